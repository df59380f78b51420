namespace Engine;

/// <summary>A pair at a time, written <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>; the ease leads up to the key.</summary>
public readonly record struct ClipPoint(float Time, float X, float Y, Ease? Ease = null)
{
    public static implicit operator ClipPoint((float Time, float X, float Y) key) => new(key.Time, key.X, key.Y);

    public static implicit operator ClipPoint((float Time, float X, float Y, Ease Ease) key) => new(key.Time, key.X, key.Y, key.Ease);
}
