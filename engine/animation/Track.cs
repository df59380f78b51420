/*
 * Turns a clip time into a value by easing between the two sorted keys around it.
 */
namespace Engine;

/// <summary>The keys of one property in one clip; relative keys are added to its rest value.</summary>
internal sealed class Track(Channel channel, IEnumerable<ClipPoint> keys, Ease defaultEase, bool isRelative)
{
    /// <summary>
    /// The sort is stable, so where keys share a time the last one given wins from then on, making
    /// a jump.
    /// </summary>
    private readonly ClipPoint[] _keys = [.. keys.OrderBy(key => key.Time)];

    public Channel Channel => channel;

    public Vector2 Sample(float time, Vector2 rest) => isRelative ? rest + KeyedAt(time) : KeyedAt(time);

    private Vector2 KeyedAt(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        // Before the first key or past the last, both indexes clamp to one key, so progress is 0
        // and its value holds.
        var from = _keys[Math.Max(next - 1, 0)];
        var to = _keys[Math.Min(next, _keys.Length - 1)];
        var progress = to.Time > from.Time ? (to.Ease ?? defaultEase).Evaluate((time - from.Time) / (to.Time - from.Time)) : 0;
        return new Vector2(from.X, from.Y) + (new Vector2(to.X - from.X, to.Y - from.Y) * progress);
    }
}
