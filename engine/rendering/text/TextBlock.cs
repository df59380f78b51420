/*
 * Lays out a text in stages: SetText turns characters into letters with a glyph and a style,
 * BreakLines cuts these into lines, Align shifts the lines, and the runs and ink boxes are built
 * from them on first reading. The calls must come in that order, since each stage works from what
 * the one before left, and new text does not clear the old lines. Caret and IndexAt translate
 * between places in the source text, tags included, and points in the layout.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Engine;

/// <summary>A text's characters broken into lines. Its y runs down from the top of the first line, as Skia's does.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps a text from wrapping in a box that was made to its own measure.</summary>
    private const float Slack = 0.01f;

    private readonly List<Letter> _letters = [];
    /// <summary>
    /// Holds at least one line after BreakLines, even for an empty text; Caret and IndexAt rely on
    /// that.
    /// </summary>
    private readonly List<Line> _lines = [];
    private readonly List<Run> _runs = [];
    private readonly List<Rect> _ink = [];
    private float _plainSize;
    private int _textLength;

    public Vector2 Size { get; private set; }

    /// <summary>How far the text was shrunk: 1 at its full size.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount => _lines.Count;

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>What there is to draw, made when first asked for.</summary>
    public ReadOnlySpan<Run> Runs
    {
        get
        {
            if (_runs.Count == 0)
            {
                BuildRuns();
            }

            return CollectionsMarshal.AsSpan(_runs);
        }
    }

    /// <summary>The box round each letter's ink, outline aside, made with the runs.</summary>
    public ReadOnlySpan<Rect> Ink
    {
        get
        {
            if (_runs.Count == 0)
            {
                BuildRuns();
            }

            return CollectionsMarshal.AsSpan(_ink);
        }
    }

    public void SetText(string text, TextStyle plain, bool rich)
    {
        _letters.Clear();
        _plainSize = plain.Size;
        _textLength = text.Length;
        if (!rich || !text.Contains('<'))
        {
            AddLetters(text, 0, text.Length, plain);
            return;
        }

        foreach (var (start, end, style) in RichText.Spans(text, plain))
        {
            AddLetters(text, start, end, style);
        }
    }

    public void BreakLines(float maxWidth, float scale, float lineSpacing)
    {
        // The block owns its blobs, so runs read earlier must not be drawn after this.
        _runs.ForEach(run => run.Blob.Dispose());
        _runs.Clear();
        _ink.Clear();
        _lines.Clear();
        (Scale, Size, SplitsWord) = (scale, Vector2.Zero, false);
        var (start, top) = (0, 0f);
        // The equality gives an empty text one line, and a text that ends in a newline an empty
        // last line for the caret.
        while (start <= _letters.Count)
        {
            var (end, next) = FindLineEnd(start, maxWidth + Slack);
            var line = new Line(start, end, 0, top, WidthOf(start, end), LargestSize(start, end));
            _lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), top + line.Height);
            top += line.Height * lineSpacing;
            start = next;
        }
    }

    /// <summary>Moves each line to the left (0), the middle (0.5) or the right (1) of a box.</summary>
    public void Align(float boxWidth, float across)
    {
        foreach (ref var line in CollectionsMarshal.AsSpan(_lines))
        {
            line = line with { Left = (boxWidth - line.Width) * across };
        }
    }

    /// <summary>The caret before the character at an index of the text.</summary>
    public (float X, float Top, float Height) Caret(int index)
    {
        // Finds the first letter at or after the index, so an index inside a tag or on a dropped
        // carriage return moves on to the next letter shown.
        var letter = 0;
        while (letter < _letters.Count && _letters[letter].Index < index)
        {
            letter++;
        }

        var row = _lines.Count - 1;
        while (_lines[row].Start > letter)
        {
            row--;
        }

        var line = _lines[row];
        return (line.Left + WidthOf(line.Start, Math.Min(letter, line.End)), line.Top, line.Height);
    }

    /// <summary>The index in the text whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        // A point above the first line counts as on it, and one below the last as on the last.
        var line = _lines[Math.Max(0, _lines.FindLastIndex(other => other.Top <= point.Y))];
        var (letter, x) = (line.Start, line.Left);
        // The caret passes a letter once the point is beyond its middle: for one 10 wide, 4 stays
        // before it and 6 goes after.
        while (letter < line.End && x + (Advance(letter) / 2) < point.X)
        {
            x += Advance(letter++);
        }

        return letter < _letters.Count ? _letters[letter].Index : _textLength;
    }

    private void AddLetters(string text, int start, int end, TextStyle style)
    {
        while (start < end)
        {
            Rune.DecodeFromUtf16(text.AsSpan(start, end - start), out var rune, out var length);
            var shown = Rune.IsControl(rune) ? ' ' : rune.Value;
            // Dropping the carriage return makes a Windows line ending one break. Other control
            // characters keep a letter, drawn as a space, so the caret can stand at them.
            if (rune.Value != '\r')
            {
                _letters.Add(new Letter(start, shown == ' ', rune.Value == '\n', Fonts.GlyphOf(shown, style.Weight), style));
            }

            start += length;
        }
    }

    /// <summary>Where the line's letters end, and where the next line starts: past the last letter when there is none.</summary>
    private (int End, int Next) FindLineEnd(int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < _letters.Count; i++)
        {
            width += Advance(i);
            if (_letters[i].EndsLine)
            {
                return (i, i + 1);
            }

            // A space never forces a break itself, so spaces may run past the width.
            if (_letters[i].IsSpace)
            {
                lastSpace = i;
            }
            else if (width > maxWidth && i > start)
            {
                // With letters 10 wide and room for 30, "ab cd" overflows at c and breaks at the
                // space, which neither line holds. Without a space the word is split here;
                // requiring i > start leaves at least one letter on the line, so the loop in
                // BreakLines moves on.
                SplitsWord |= lastSpace < 0;
                return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
            }
        }

        return (_letters.Count, _letters.Count + 1);
    }

    private float Advance(int letter) => _letters[letter].Glyph.Advance * _letters[letter].Style.Size * Scale;

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
        }

        return width;
    }

    private float LargestSize(int start, int end)
    {
        // An empty line has no letters to measure, so the plain size gives it height.
        var size = start == end ? _plainSize : 0;
        for (var i = start; i < end; i++)
        {
            size = MathF.Max(size, _letters[i].Style.Size);
        }

        return size * Scale;
    }

    private void BuildRuns()
    {
        foreach (var line in _lines)
        {
            var (start, x) = (line.Start, line.Left);
            for (var end = start + 1; end <= line.End; end++)
            {
                // Going up to line.End inclusive closes the last run; an empty line never enters
                // the loop.
                if (end == line.End || !_letters[end].IsSetLike(_letters[start]))
                {
                    // Runs of different sizes share the baseline set by the line's largest: at
                    // size 40 it lies 39.2 below the top.
                    AddRun(start, end, new SKPoint(x, line.Top + (line.FontSize * Fonts.Ascent)));
                    x += WidthOf(start, end);
                    start = end;
                }
            }
        }
    }

    private void AddRun(int start, int end, SKPoint origin)
    {
        var glyphs = new ushort[end - start];
        for (var i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = _letters[start + i].Glyph.Id;
        }

        var style = _letters[start].Style;
        using var font = Fonts.Create(_letters[start].Glyph.Face, style.Size * Scale, style.Italic);
        using var builder = new SKTextBlobBuilder();
        var positions = font.GetGlyphPositions(glyphs, origin);
        builder.AddPositionedRun(glyphs, font, positions);
        font.GetGlyphWidths(glyphs, out SKRect[] inks);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var (at, ink) = (positions[i], inks[i]);
            // Glyphs without ink, such as spaces, add no box, so boxes do not match letters by
            // index.
            if (ink.Width > 0 && ink.Height > 0)
            {
                _ink.Add(Rect.FromCorners(new(at.X + ink.Left, at.Y + ink.Top), new(at.X + ink.Right, at.Y + ink.Bottom)));
            }
        }

        if (builder.Build() is { } blob)
        {
            _runs.Add(new Run(blob, style.Color));
        }
    }

    internal readonly record struct Run(SKTextBlob Blob, Color? Color);

    private readonly record struct Letter(int Index, bool IsSpace, bool EndsLine, Fonts.Glyph Glyph, TextStyle Style)
    {
        /// <summary>
        /// Faces are compared too, since a glyph borrowed from another font can share the style but
        /// needs its own run.
        /// </summary>
        public bool IsSetLike(Letter other) => Style == other.Style && Glyph.Face == other.Glyph.Face;
    }

    /// <summary>
    /// Start and End index the letters, not the text, and End is exclusive.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Left, float Top, float Width, float FontSize)
    {
        public float Height => FontSize * Fonts.LineHeight;
    }
}
