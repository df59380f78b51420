namespace Engine;

/// <summary>How far a clip has played, and which of its events are due. Each is handed out once a pass.</summary>
internal struct Playhead(AnimationClip clip)
{
    /// <summary>Frame times are rounded, so their sum may fall this much short of a time that they reach.</summary>
    private const double Tolerance = 1e-5;

    private long _eventsTaken;

    public double Elapsed { get; set; }

    public readonly float ClipTime => clip.Loops ? (float)(Elapsed % clip.Length) : IsFinished ? clip.Length : (float)Elapsed;

    public readonly bool IsFinished => !clip.Loops && HasPlayed(1);

    /// <summary>When the next event is due, on the scale of <see cref="Elapsed"/>.</summary>
    public readonly double NextEventAt
    {
        get
        {
            var count = clip.Events.Count;
            return count == 0 || (!clip.Loops && _eventsTaken >= count)
                ? double.PositiveInfinity
                : (_eventsTaken / count * (double)clip.Length) + clip.Events[(int)(_eventsTaken % count)].Time;
        }
    }

    public readonly bool HasPlayed(float passes) => HasReached(passes * clip.Length);

    public readonly bool HasReached(double time) => Elapsed + Tolerance >= time;

    public Action TakeEvent() => clip.Events[(int)(_eventsTaken++ % clip.Events.Count)].Call;
}
