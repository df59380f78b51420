/// <summary>How far the animals' voices carry.</summary>
public sealed record AnimalVoice2DConfig
{
    private const float NarrowestFade = 0.01f;

    /// <summary>Up to here a voice is at its loudest.</summary>
    public float minHearDistance = 1f;

    /// <summary>From here on it is silent.</summary>
    public float maxHearDistance = 7f;

    public float maxVolume = 1f;

    /// <summary>Seconds between two looks at the distance.</summary>
    public float updateInterval = 0.05f;

    public bool stopWhenOutOfRange;

    /// <summary>The volume's factor from the inner distance (0) to the outer (1); a straight line when there is none.</summary>
    public Curve? volumeCurve = Curve.EaseInOut(0f, 1f, 1f, 0f);

    public float VolumeAt(float distance)
    {
        float outer = MathF.Max(maxHearDistance, minHearDistance + NarrowestFade);
        return Maths.InverseLerp(minHearDistance, outer, distance) switch
        {
            <= 0f => maxVolume,
            >= 1f => 0f,
            var t => Maths.Clamp01(volumeCurve?.Evaluate(t) ?? 1f - t) * maxVolume,
        };
    }
}
