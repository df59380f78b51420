using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Shows a text: centred, on one line, without markup and letting the pointer through, unless told otherwise.</summary>
public class Label : Graphic, IHasPreferredSize
{
    /// <summary>What is 14 px in a window of 1280×720.</summary>
    private const float SmallestReadableSize = 21;

    public Label() => IsHitTarget = false;

    [AllowNull]
    public string Text { get => Layout.Text; set => Layout.Text = value ?? ""; }

    /// <summary>The characters that show: <see cref="Text"/> without its markup.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    public float FontSize { get => Layout.Size; set => Layout.Size = value; }

    public FontWeight Weight { get => Layout.Weight; set => Layout.Weight = value; }

    public TextAlignment Alignment { get => Layout.Alignment; set => Layout.Alignment = value; }

    public bool Wrap { get => Layout.Wrap; set => Layout.Wrap = value; }

    /// <summary>Whether tags are obeyed; see <see cref="RichText"/>. Never for a player's words.</summary>
    public bool Rich { get => Layout.Rich; set => Layout.Rich = value; }

    public float OutlineWidth { get => Layout.OutlineWidth; set => Layout.OutlineWidth = value; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>When above 0, a text that would not fit its rectangle shrinks as far as this size.</summary>
    public float MinFontSize { get => Layout.MinSize; set => Layout.MinSize = value; }

    /// <summary>Lets the text shrink for as long as it stays readable.</summary>
    public bool ShrinkToFit { get => MinFontSize > 0; set => MinFontSize = value ? SmallestReadableSize : 0; }

    /// <summary>What the letters cover, in local space. It spills out of the rectangle when the text does not fit.</summary>
    public Rect TextBounds => Layout.BoundsIn(TextBox);

    internal TextLayout Layout { get; } = new();

    /// <summary>Set by an input field: the text slides this far to the left and is cut off at the rectangle.</summary>
    internal float? Scroll { get; set; }

    internal Rect TextBox => RectTransform.Rect with { X = RectTransform.Rect.X - (Scroll ?? 0) };

    public float PreferredSize(Axis axis) =>
        axis == Axis.Horizontal ? MathF.Ceiling(Layout.Measure().X) : Layout.Measure(RectTransform.Size.X).Y;

    protected internal override void Draw(Painter painter, Color color)
    {
        var matrix = Transform.LocalToWorld2D;
        Layout.Color = color;
        Layout.OutlineColor = OutlineColor;
        if (Scroll is not null)
        {
            painter.PushClip(RectTransform.Rect, matrix);
        }

        painter.DrawText(Layout, TextBox, matrix);
        if (Scroll is not null)
        {
            painter.PopClip();
        }
    }
}
