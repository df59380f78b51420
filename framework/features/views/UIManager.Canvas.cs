namespace Velk;

public partial class UIManager
{
    internal static readonly Vector2 DefaultResolution = new(1920, 1080);

    /// <summary>A screen whose long side is less than this many short sides is a tablet's.</summary>
    private const float TabletRatio = 1.65f;

    /// <summary>A screen wider than this many heights is matched by its height.</summary>
    private const float WideRatio = 0.65f;

    private static float Aspect => Screen.Size.X / Screen.Size.Y;

    private static float MatchForAspect => Aspect > WideRatio ? 1f : 0f;

    public void SetCanvas(int sortOrder = 0, string sortingLayerName = "Default", CanvasMode renderMode = CanvasMode.Screen,
        bool pixelPerfect = false, Camera? camera = null)
    {
        if (RootUI is { } root)
        {
            root.Canvas.Mode = renderMode;
            root.Canvas.SortingOrder = sortOrder;
            root.SortingLayerName = sortingLayerName;
            root.PixelPerfect = pixelPerfect;
            root.Canvas.WorldCamera = camera;
        }
    }

    /// <summary>
    /// A scaler that matches width or height will follow the width on tablets and tall screens, and the height on wide ones.
    /// </summary>
    public void SetupCanvasScaleForRatio()
    {
        if (RootUI?.CanvasScaler is not { IsDestroyed: false } scaler)
        {
            MyLogger.LogWarning("CanvasScaler  is not set up in the RootUI. Please ensure it is assigned.");
            return;
        }

        scaler.Match = IsIpad() ? 0f : MatchForAspect;
        string match = Maths.Approximately(scaler.Match, 1f) ? "1 (Match Width)" : "0 (Match Height)";
        MyLogger.Log(FormattableString.Invariant($"Ratio: {Aspect}. IsPad {IsIpad()} matchWidthOrHeight: {match}"));
    }

    public bool IsIpad() => (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) < TabletRatio;

    public void SetCanvasScaler(CanvasScaleMode scaleMode, float scaleFactor, float referencePixelsPerUnit) =>
        ChangeScaler(scaleMode, referencePixelsPerUnit, scaler => scaler.ScaleFactor = scaleFactor);

    public void SetCanvasScaler(CanvasScaleMode scaleMode, Vector2? referenceResolution, ScreenMatchMode screenMatchMode,
        float matchWidthOrHeight, float referencePixelsPerUnit) =>
        ChangeScaler(scaleMode, referencePixelsPerUnit, scaler =>
        {
            scaler.ReferenceResolution = referenceResolution ?? DefaultResolution;
            scaler.MatchMode = screenMatchMode;
            scaler.Match = matchWidthOrHeight;
        });

    /// <param name="autoMatchForRatio">When false, the scaler keeps the match value that it has.</param>
    public void SetCanvasScaler(CanvasScaleMode scaleMode, Vector2? referenceResolution, ScreenMatchMode screenMatchMode,
        bool autoMatchForRatio, float referencePixelsPerUnit)
    {
        float match = autoMatchForRatio ? MatchForAspect : _rootUI?.CanvasScaler?.Match ?? 0f;
        SetCanvasScaler(scaleMode, referenceResolution, screenMatchMode, match, referencePixelsPerUnit);
    }

    /// <summary>Lets the pointer pass through graphics that are seen from behind.</summary>
    public void ShowRayCast() => Canvas?.IgnoresReversedGraphics = true;

    public void HideRayCast() => Canvas?.IgnoresReversedGraphics = false;

    private void ChangeScaler(CanvasScaleMode scaleMode, float referencePixelsPerUnit, Action<CanvasScaler> change)
    {
        if (RootUI is { CanvasScaler: { } scaler } root)
        {
            scaler.ScaleMode = scaleMode;
            change(scaler);
            root.ReferencePixelsPerUnit = referencePixelsPerUnit;
        }
    }
}
