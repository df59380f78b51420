namespace Velk.Bindings;

/// <summary>Which row a flick settles on, counted from the one nearest to the centre.</summary>
public enum SnapTargetType
{
    Nearest = 0,
    Previous = 1,
    Next = 2,
}
