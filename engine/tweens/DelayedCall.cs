namespace Engine;

/// <summary>A tween that changes nothing and only has an end.</summary>
internal sealed class DelayedCall(float seconds) : Tween(seconds, target: null)
{
    private protected override void Show(float progress)
    {
    }
}
