namespace Engine;

/// <summary>Something drawn in a colour, which tweens and clips can tint and fade.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
