using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Gathers coloured triangles, in target pixels, that share a sheet, and draws them in one call.</summary>
internal sealed partial class TriangleBatch : IDisposable
{
    private const string SkiaLibrary = "libSkiaSharp";
    private const int Capacity = 3 * 4096;

    private readonly SKPoint[] _positions = new SKPoint[Capacity];
    private readonly SKPoint[] _texels = new SKPoint[Capacity];
    private readonly uint[] _colors = new uint[Capacity];
    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private SKCanvas? _canvas;
    private ImageSheet? _sheet;
    private int _count;

    /// <summary>Says where the next corners go and what they show; no sheet means plain colour.</summary>
    public void Use(SKCanvas canvas, ImageSheet? sheet)
    {
        if (sheet != _sheet)
        {
            Flush();
        }

        _canvas = canvas;
        _sheet = sheet;
    }

    public void Add(SKPoint position, SKPoint texel, SKColor color)
    {
        _positions[_count] = position;
        _texels[_count] = texel;
        _colors[_count] = (uint)color;
        if (++_count == Capacity)
        {
            Flush();
        }
    }

    public void Flush()
    {
        if (_count == 0 || _canvas is null)
        {
            return;
        }

        _paint.Shader = _sheet?.Shader;
        _canvas.ResetMatrix();
        var texels = _sheet is null ? default : MemoryMarshal.Cast<SKPoint, float>(_texels);
        var positions = MemoryMarshal.Cast<SKPoint, float>(_positions);
        var vertices = MakeVertices(SKVertexMode.Triangles, _count, positions, texels, _colors, 0, 0);
        DrawVertices(_canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
        ReleaseVertices(vertices);
        _count = 0;
    }

    public void Dispose() => _paint.Dispose();

    // SkiaSharp's own wrappers want arrays of the exact length and make an object for each call: garbage in every frame.
    [LibraryImport(SkiaLibrary, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode,
        int count,
        ReadOnlySpan<float> positions,
        ReadOnlySpan<float> texels,
        ReadOnlySpan<uint> colors,
        int indexCount,
        nint indices);

    [LibraryImport(SkiaLibrary, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(SkiaLibrary, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
