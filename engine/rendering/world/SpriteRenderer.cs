namespace Engine;

/// <summary>Shows a sprite in the world with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : WorldRenderer, ITinted
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours; black gives its silhouette.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its tint multiplies <see cref="Color"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>Mirrors the sprite about its pivot, leaving the object's children alone.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Rect Bounds => (Sprite?.Bounds ?? default).Transformed(ToWorld);

    private Matrix3x2 ToWorld =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.LocalToWorld2D : Transform.LocalToWorld2D;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, Sprite.Bounds, ToWorld, Material is null ? Color : Color * Material.Tint);
        }
    }
}
