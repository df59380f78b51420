namespace Engine;

/// <summary>A number at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>; the ease leads up to the key.</summary>
public readonly record struct ClipKey(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
