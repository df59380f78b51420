namespace Engine;

/// <summary>A label in the world that needs no canvas. Its sizes are in layout pixels, like a sprite's.</summary>
public sealed class WorldText : WorldRenderer, ITinted
{
    public TextLayout Layout { get; } = new();

    public string Text
    {
        get => Layout.Text;
        set => Layout.Text = value;
    }

    public Color Color
    {
        get => Layout.Color;
        set => Layout.Color = value;
    }

    /// <summary>The box, centred on the object, to wrap or shrink in. Without one the text is aligned on the position.</summary>
    public Vector2 BoxSize { get; set; }

    public override Rect Bounds => Layout.BoundsIn(Box).Transformed(ToWorld);

    private Rect Box => Rect.FromCenter(Vector2.Zero, BoxSize);

    private Matrix3x2 ToWorld => Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Transform.LocalToWorld2D;

    /// <summary>Adds where each letter's ink lies in the world: what it hides of what lies behind it.</summary>
    public void AddLetterInk(List<Rect> letters)
    {
        int first = letters.Count;
        Layout.AddLetterInkIn(Box, letters);
        for (int i = first; i < letters.Count; i++)
        {
            letters[i] = letters[i].Transformed(ToWorld);
        }
    }

    protected internal override void Draw(Painter painter) => painter.DrawText(Layout, Box, ToWorld);
}
