namespace Velk.Bindings;

/// <summary>Where in the viewport a jump puts its row. In a horizontal list the top is the left.</summary>
public enum JumpPosition
{
    Top = 0,
    Center = 1,
    Bottom = 2,
}
