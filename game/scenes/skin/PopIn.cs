/// <summary>Springs its object to full size each time it appears, whatever the time scale.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.85f;
    private const float Seconds = 0.22f;

    protected override void OnEnabled()
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(StartScale);
        Transform.TweenScale(1f, Seconds).Ease(Ease.OutBack).Unscaled();
    }
}
