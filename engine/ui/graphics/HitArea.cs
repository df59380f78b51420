namespace Engine;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Draw(Painter painter, Color color)
    {
    }
}
