namespace Engine;

/// <summary>
/// A text and how it is set. It is laid out when first needed, and again only when something that moves its letters has
/// changed; colours are free to animate. Sizes are in the units of the box it is drawn in.
/// </summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;

    private readonly TextBlock _block = new();
    private TextBlock? _measuringBlock;
    private Vector2? _laidOutFor;
    private (float MaxWidth, Vector2 Size)? _measured;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public FontWeight Weight { get; set => Change(ref field, value); }

    public float Size { get; set => Change(ref field, value); } = 36;

    /// <summary>When above 0, a text that would not fit its box shrinks as far as this size.</summary>
    public float MinSize { get; set => Change(ref field, value); }

    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Center;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Whether tags are obeyed; see <see cref="RichText"/>.</summary>
    public bool Rich { get; set => Change(ref field, value); }

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Its alpha also fades the outline and the stretches that have a colour of their own.</summary>
    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    private float Across => (int)Alignment % 3 / 2f;

    private float Down => (int)Alignment / 3 / 2f;

    /// <summary>The room that the text wants at its full size; if it wraps, within <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        maxWidth = Wrap ? maxWidth : float.PositiveInfinity;
        if (_measured?.MaxWidth != maxWidth)
        {
            _measuringBlock ??= new TextBlock();
            _measuringBlock.SetText(Text, new TextStyle(Weight, Size), Rich);
            _measuringBlock.BreakLines(maxWidth, 1, LineSpacing);
            _measured = (maxWidth, _measuringBlock.Size);
        }

        return _measured.Value.Size;
    }

    /// <summary>What the lines cover, outline included, when the text is drawn in a box.</summary>
    public Rect BoundsIn(Rect box)
    {
        var size = BlockIn(box).Size;
        var left = box.X + ((box.Width - size.X) * Across);
        return new Rect(left, TopIn(box) - size.Y, size.X, size.Y).Grown(OutlineWidth);
    }

    /// <summary>
    /// Adds the box round each letter's ink, outline included, when the text is drawn in a box: what the letters hide of what
    /// lies behind them, more closely than <see cref="BoundsIn"/>, which holds the whole lines.
    /// </summary>
    public void AddLetterInkIn(Rect box, List<Rect> letters)
    {
        var block = BlockIn(box);
        var (top, outline) = (TopIn(box), OutlineWidth * block.Scale);
        foreach (var ink in block.Ink)
        {
            letters.Add(Rect.FromCorners(new(box.X + ink.Left, top - ink.Top), new(box.X + ink.Right, top - ink.Bottom)).Grown(outline));
        }
    }

    /// <summary>The font size after shrinking to fit a box.</summary>
    public float SizeIn(Rect box) => Size * BlockIn(box).Scale;

    public int LineCountIn(Rect box) => BlockIn(box).LineCount;

    /// <summary>The caret before the character at an index of <see cref="Text"/>: no width, and as tall as its line.</summary>
    public Rect Caret(int index, Rect box)
    {
        var (x, top, height) = BlockIn(box).Caret(index);
        return new Rect(box.X + x, TopIn(box) - top - height, 0, height);
    }

    /// <summary>The index in <see cref="Text"/> whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point, Rect box) => BlockIn(box).IndexAt(new Vector2(point.X - box.X, TopIn(box) - point.Y));

    internal float TopIn(Rect box) => box.Y + box.Height - ((box.Height - BlockIn(box).Size.Y) * Down);

    internal TextBlock BlockIn(Rect box)
    {
        var room = new Vector2(box.Width, box.Height);
        if (_laidOutFor != room)
        {
            LayOut(room);
            _laidOutFor = room;
        }

        return _block;
    }

    private void LayOut(Vector2 room)
    {
        var maxWidth = Wrap ? room.X : float.PositiveInfinity;
        var smallest = MinSize > 0 ? MinSize / Size : 1;
        _block.SetText(Text, new TextStyle(Weight, Size), Rich);
        _block.BreakLines(maxWidth, 1, LineSpacing);
        while (_block.Scale > smallest && (_block.SplitsWord || _block.Size.X > room.X || _block.Size.Y > room.Y))
        {
            _block.BreakLines(maxWidth, MathF.Max(smallest, _block.Scale * ShrinkStep), LineSpacing);
        }

        _block.Align(room.X, Across);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _laidOutFor = null;
            _measured = null;
        }
    }
}
