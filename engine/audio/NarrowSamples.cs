using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// 16-bit samples kept outside the managed heap. A sound that lets go of them gives their memory back at once, and reading one
/// back asks nothing of the collector, which would otherwise count every voice read again towards a full collection.
/// </summary>
internal sealed unsafe class NarrowSamples : IDisposable
{
    /// <summary>No samples: what a sound holds while it has let go of its own.</summary>
    public static readonly NarrowSamples None = new(ReadOnlySpan<short>.Empty);

    private short* _samples;

    public NarrowSamples(ReadOnlySpan<short> samples)
    {
        Length = samples.Length;
        if (Length > 0)
        {
            _samples = (short*)NativeMemory.Alloc((nuint)Length, sizeof(short));
            samples.CopyTo(new Span<short>(_samples, Length));
        }
    }

    ~NarrowSamples() => Free();

    public int Length { get; private set; }

    public ReadOnlySpan<short> Span => new(_samples, Length);

    /// <summary>The sample at an index, or silence outside them.</summary>
    public short this[long index] => (ulong)index < (ulong)Length ? _samples[index] : (short)0;

    /// <summary>Only once nothing reads them, on any thread: the mixer's voices and every reader check before.</summary>
    public void Dispose()
    {
        if (this != None)
        {
            Free();
            GC.SuppressFinalize(this);
        }
    }

    private void Free()
    {
        if (_samples != null)
        {
            Length = 0;
            NativeMemory.Free(_samples);
            _samples = null;
        }
    }
}
