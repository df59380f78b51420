/// <summary>The filled part of the loading bar, which grows from a dot to its parent's width and glides over the jumps.</summary>
public sealed class SplashBarFill : Component
{
    private const float BarsPerSecond = 2f;

    public required SplashCtrl _splash;

    private float _shown;

    protected override void OnAfterFrame()
    {
        var track = Object.Parent!.RectTransform.Size;
        _shown = Maths.MoveTowards(_shown, _splash.Progress, BarsPerSecond * Time.UnscaledDelta);
        Object.Size(Maths.Lerp(track.Y, track.X, _shown), track.Y);
    }
}
