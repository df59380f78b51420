namespace Velk;

/// <summary>The volume of a sound. With a duration, in scaled seconds, it gets there from <see cref="init"/>.</summary>
public sealed class VolumeFade(float init = 0f, float target = 1f, float duration = 0f)
{
    public float init = init;
    public float target = target;
    public float duration = duration;
}
