namespace Engine;

/// <summary>
/// Keyed tracks and events over a length of time, written as a chain of calls and played by an <see cref="Animator"/>.
/// A clip is bound to the objects that it moves, so each instance of a template makes its own.
/// </summary>
/// <param name="length">Seconds of one pass.</param>
/// <param name="loop">Whether it starts over at its end, or holds the last pose.</param>
/// <param name="ease">The ease of keys that name none.</param>
public sealed class AnimationClip(float length, bool loop = false, Ease ease = Ease.InOutSine)
{
    public float Length { get; } = Math.Max(length, 0);

    public bool Loops { get; } = loop && length > 0;

    internal List<Track> Tracks { get; } = [];

    internal List<Action<float>> Steppers { get; } = [];

    internal List<(float Time, Action Call)> Events { get; } = [];

    /// <summary>Keys the position as an offset from where the object rests.</summary>
    public AnimationClip Offset(Transform target, params ClipPoint[] keys) => Add(PositionOf(target), keys, isRelative: true);

    /// <summary>Keys the height above where the object rests.</summary>
    public AnimationClip OffsetY(Transform target, params ClipKey[] keys) =>
        Offset(target, [.. keys.Select(key => new ClipPoint(key.Time, 0, key.Value, key.Ease))]);

    /// <summary>Keys the local scale, alike on both axes.</summary>
    public AnimationClip Scale(Transform target, params ClipKey[] keys) => Stretch(target, Paired(keys));

    /// <summary>Keys the local scale of each axis, for squash and stretch.</summary>
    public AnimationClip Stretch(Transform target, params ClipPoint[] keys) => Add(ScaleOf(target), keys);

    /// <summary>Keys the local turn in the plane, in degrees counter-clockwise.</summary>
    public AnimationClip Rotation(Transform target, params ClipKey[] keys) => Add(RotationOf(target), Paired(keys));

    public AnimationClip Alpha(ITinted target, params ClipKey[] keys) =>
        Property(target, nameof(Alpha), () => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), keys);

    public AnimationClip Alpha(CanvasGroup target, params ClipKey[] keys) =>
        Property(target, nameof(Alpha), () => target.Alpha, alpha => target.Alpha = alpha, keys);

    /// <summary>Keys any number. It keeps its last value in other states, and blends between clips that share the setter.</summary>
    public AnimationClip Float(Action<float> set, params ClipKey[] keys) =>
        Add(new Channel(set, get: null, value => set(value.X)), Paired(keys));

    /// <summary>Keys a number that, like a transform's, blends between clips and returns to rest in other states.</summary>
    public AnimationClip Property(object owner, string name, Func<float> get, Action<float> set, params ClipKey[] keys) =>
        Add(new Channel((owner, name), () => new Vector2(get()), value => set(value.X)), Paired(keys));

    /// <summary>Keys a value that changes in steps, such as a sprite. It keeps its last value in other states.</summary>
    public AnimationClip Steps<T>(Action<T> set, params (float Time, T Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        var ordered = keys.OrderBy(key => key.Time).ToArray();
        Steppers.Add(time =>
        {
            var index = 0;
            while (index + 1 < ordered.Length && ordered[index + 1].Time <= time)
            {
                index++;
            }

            set(ordered[index].Value);
        });
        return this;
    }

    public AnimationClip Sprites(SpriteRenderer target, params (float Time, Sprite? Sprite)[] keys) =>
        Steps(sprite => target.Sprite = sprite, keys);

    public AnimationClip Active(SceneObject target, params (float Time, bool IsActive)[] keys) => Steps(target.SetActive, keys);

    /// <summary>Makes a call exactly once in every pass that reaches this time, however long the frame.</summary>
    public AnimationClip Event(float time, Action call)
    {
        var at = Math.Clamp(time, 0, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= at) + 1, (at, call));
        return this;
    }

    /// <summary>An event at the clip's end.</summary>
    public AnimationClip OnEnd(Action call) => Event(Length, call);

    private static ClipPoint[] Paired(ClipKey[] keys) =>
        [.. keys.Select(key => new ClipPoint(key.Time, key.Value, key.Value, key.Ease))];

    private static Channel PositionOf(Transform target) =>
        new((target, nameof(Offset)), () => target.PlacedPosition, value => target.PlacedPosition = value);

    private static Channel ScaleOf(Transform target) => new(
        (target, nameof(Scale)),
        () => target.LocalScale.XY,
        value => target.LocalScale = new Vector3(value, target.LocalScale.Z));

    private static Channel RotationOf(Transform target) => new(
        (target, nameof(Rotation)),
        () => new Vector2(target.LocalEulerAngles.Z),
        value => target.LocalEulerAngles = target.LocalEulerAngles with { Z = value.X });

    private AnimationClip Add(Channel channel, ClipPoint[] keys, bool isRelative = false)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        if (Tracks.Exists(track => track.Channel.Identity.Equals(channel.Identity)))
        {
            throw new ArgumentException($"The clip already has a track for {channel.Identity}.");
        }

        Tracks.Add(new Track(channel, keys, ease, isRelative));
        return this;
    }
}
