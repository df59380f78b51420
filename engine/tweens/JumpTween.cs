namespace Engine;

/// <summary>Travels to a point in parabolic hops. The ease paces the travel; the hops keep an even beat.</summary>
internal sealed class JumpTween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float duration)
    : Tween(duration, target: null)
{
    private Vector3 _start;

    private protected override void Begin() => _start = get();

    private protected override void Show(float progress)
    {
        var hop = Fraction * Math.Max(jumps, 1) % 1;
        var lift = 4 * height * hop * (1 - hop);
        set((progress == 1 ? end : _start + ((end - _start) * progress)) + new Vector3(0, lift, 0));
    }
}
