/// <summary>Lifts the canvas of the ad surfaces to its place above the game, and scales it for the screen's shape.</summary>
public sealed class OverlayCanvas : Component
{
    public Canvas? _canvasUI;

    protected override void OnStarted()
    {
        _canvasUI?.SortingOrder = DataSdkManager.IaaSettings.OverlayCanvasOrder;
        _canvasUI?.Get<CanvasScaler>()?.Match = SdkScreenUtils.IsTablet() == SdkScreenUtils.IsPortrait() ? 1f : 0f;
    }
}
