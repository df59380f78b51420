using SkiaSharp;

namespace Engine;

/// <summary>Draws on a bitmap with several processors: a frame is recorded, then played into all its bands at once.</summary>
public sealed class BandedCanvas : IDisposable
{
    private const int MostThreads = 6;

    /// <summary>More bands than threads, since some parts of a picture are much busier than others.</summary>
    private const int BandsPerThread = 2;

    private readonly ParallelOptions _threads = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, MostThreads) };
    private readonly SKPictureRecorder _recorder = new();
    private readonly SKCanvas[] _bands;
    private readonly SKRect _area;

    public BandedCanvas(SKBitmap target)
    {
        _area = SKRect.Create(target.Width, target.Height);
        _bands = new SKCanvas[_threads.MaxDegreeOfParallelism * BandsPerThread];
        for (var i = 0; i < _bands.Length; i++)
        {
            var (top, bottom) = (i * target.Height / _bands.Length, (i + 1) * target.Height / _bands.Length);
            _bands[i] = new SKCanvas(target);
            _bands[i].ClipRect(new SKRect(0, top, target.Width, bottom));
        }
    }

    /// <summary>The canvas for the next frame. Nothing reaches the bitmap before <see cref="EndFrame"/>.</summary>
    public SKCanvas BeginFrame() => _recorder.BeginRecording(_area);

    public void EndFrame()
    {
        using var frame = _recorder.EndRecording();
        Parallel.For(0, _bands.Length, _threads, band => frame.Playback(_bands[band]));
    }

    public void Dispose()
    {
        Array.ForEach(_bands, band => band.Dispose());
        _recorder.Dispose();
    }
}
