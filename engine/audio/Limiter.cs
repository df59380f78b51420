namespace Engine;

/// <summary>
/// Keeps a stereo mix within full scale by turning it down at once and back up slowly. A quiet mix passes untouched.
/// </summary>
internal sealed class Limiter
{
    private const float ReleaseSeconds = 0.25f;
    private const float ReleasePerFrame = 1f / (ReleaseSeconds * Mixdown.SampleRate);

    private float _envelope = 1f;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Mixdown.Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (!float.IsFinite(peak))
            {
                stereo[i] = stereo[i + 1] = 0f;
                continue;
            }

            _envelope = Math.Max(Math.Max(peak, 1f), _envelope * (1f - ReleasePerFrame));
            stereo[i] /= _envelope;
            stereo[i + 1] /= _envelope;
        }
    }
}
