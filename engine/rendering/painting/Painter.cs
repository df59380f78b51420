using SkiaSharp;

namespace Engine;

/// <summary>
/// The surface that world and UI draw on. Y is up. Each call takes the matrix from its own space to the painter's: the world
/// while a camera draws, otherwise the target's pixels counted from the bottom left.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private readonly TriangleBatch _batch = new();
    private readonly SKPaint _imagePaint = new();
    private SKColorFilter? _tintFilter;
    private SKColor _tintFilterColor;
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _roundedClip = new();
    private readonly Stack<Rect> _outerClips = new();
    private SKCanvas? _canvas;
    private Matrix3x2 _flip;
    private Rect _clip;
    private int _saveCount;
    private object? _cover;

    /// <summary>Multiplies the opacity of everything drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The GPU that the target lives on, or none when it is drawn by the processor.</summary>
    internal GRRecordingContext? Gpu { get; private set; }

    /// <summary>Whether it paints for a window, where being on time matters more than full detail.</summary>
    internal bool IsLive { get; set; }

    /// <summary>Whether a picture was drawn coarser than asked, or left out, since <see cref="Begin"/>, as it was still being made.</summary>
    internal bool ShowedStandIn { get; set; }

    /// <summary>With them, still pictures are drawn faster by the processor, and up to half a pixel off.</summary>
    internal Stamps? Stamps { get; set; }

    /// <summary>From the painter's space to the canvas's pixels, which count from the top left.</summary>
    internal Matrix3x2 ToCanvas { get; private set; }

    /// <summary>The part of the canvas, in its pixels, that can still be drawn on.</summary>
    internal Rect CanvasClip => _clip;

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("The painter has not begun.");

    /// <summary>Starts drawing on a canvas of the given size in pixels.</summary>
    public void Begin(SKCanvas canvas, int width, int height)
    {
        _canvas = canvas;
        _saveCount = canvas.Save();
        _flip = new Matrix3x2(1, 0, 0, -1, 0, height);
        _clip = new Rect(0, 0, width, height);
        _outerClips.Clear();
        _cover = null;
        ShowedStandIn = false;
        Gpu = canvas.Context;
        ToCanvas = _flip;
        Alpha = 1;
    }

    /// <summary>Draws what is still batched and leaves the canvas as it was found.</summary>
    public void End()
    {
        _batch.Flush();
        Canvas.RestoreToCount(_saveCount);
        _canvas = null;
    }

    public void Clear(Color color)
    {
        _batch.Flush();
        Canvas.Clear(color.ToSkia());
    }

    /// <summary>Whether any of a rectangle may fall inside the current clip.</summary>
    public bool IsVisible(Rect rect, in Matrix3x2 matrix) => rect.Transformed(matrix * ToCanvas).Overlaps(_clip);

    /// <summary>Confines drawing to a rectangle, within the clips already pushed, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, in Matrix3x2 matrix, float radius = 0)
    {
        var toCanvas = matrix * ToCanvas;
        _outerClips.Push(_clip);
        _clip = SKRect.Intersect(_clip.ToSkia(), rect.Transformed(toCanvas).ToSkia()).ToRect();
        Place(toCanvas).Save();
        if (radius > 0)
        {
            _roundedClip.SetRect(rect.ToSkia(), radius, radius);
            Canvas.ClipRoundRect(_roundedClip, antialias: true);
        }
        else
        {
            Canvas.ClipRect(rect.ToSkia());
        }
    }

    public void PopClip()
    {
        _batch.Flush();
        _clip = _outerClips.Pop();
        Canvas.Restore();
    }

    public void FillRect(Rect rect, in Matrix3x2 matrix, Color color) => DrawSprite(null, rect, matrix, color);

    public void FillRoundedRect(Rect rect, float radius, in Matrix3x2 matrix, Color color) =>
        Place(matrix * ToCanvas).DrawRoundRect(rect.ToSkia(), radius, radius, ShapePaint(color));

    public void FillPath(SKPath path, in Matrix3x2 matrix, Color color) => Place(matrix * ToCanvas).DrawPath(path, ShapePaint(color));

    /// <summary>Draws along a path with round ends and corners.</summary>
    public void StrokePath(SKPath path, float width, in Matrix3x2 matrix, Color color) =>
        Place(matrix * ToCanvas).DrawPath(path, ShapePaint(color, width));

    /// <summary>Draws a straight line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, in Matrix3x2 matrix, Color color) =>
        Place(matrix * ToCanvas).DrawLine(from.ToSkia(), to.ToSkia(), ShapePaint(color, width));

    public void Dispose()
    {
        _batch.Dispose();
        _imagePaint.Dispose();
        _tintFilter?.Dispose();
        _shapePaint.Dispose();
        _roundedClip.Dispose();
    }

    /// <summary>Sets the matrix from the painter's space to the target's pixels, counted from the bottom left.</summary>
    internal void SetView(in Matrix3x2 view) => ToCanvas = view * _flip;

    /// <summary>
    /// Fills no pixel until <see cref="Reach"/> is told of <paramref name="cover"/>, outside all clips. What is drawn meanwhile is
    /// still rasterised, so it is ready when the cover goes.
    /// </summary>
    internal void SkipUntil(object? cover)
    {
        _cover = cover;
        if (cover is not null)
        {
            Canvas.Save();
            Canvas.ClipRect(SKRect.Empty);
        }
    }

    internal void Reach(object next)
    {
        if (next == _cover)
        {
            _batch.Flush();
            Canvas.Restore();
            _cover = null;
        }
    }

    /// <summary>Copies an image pixel for pixel, with its top left corner at a pixel of the canvas.</summary>
    internal void Blit(SKImage image, float left, float top) =>
        Place(Matrix3x2.Identity).DrawImage(image, left, top, SKSamplingOptions.Default);

    /// <summary>Readies the canvas for a call that bypasses the batch.</summary>
    private SKCanvas Place(in Matrix3x2 toCanvas)
    {
        _batch.Flush();
        Canvas.SetMatrix(toCanvas.ToSkia());
        return Canvas;
    }

    private SKPaint ShapePaint(Color color, float strokeWidth = 0)
    {
        _shapePaint.Color = color.ToSkia(Alpha);
        _shapePaint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        _shapePaint.StrokeWidth = MathF.Max(0, strokeWidth);
        return _shapePaint;
    }
}
