namespace Velk;

/// <summary>The root of the view stack: the canvas, the templates, the spawned views, their history and the popup queue.</summary>
public sealed partial class RootUI : Component
{
    private const string ObjectName = " ========== [RootUI] ==========";
    private const float DefaultPixelsPerUnit = 100f;

    public Camera? _uiCamera;
    public required Canvas _canvas;
    public CanvasScaler? _canvasScaler;
    public required Transform _viewContainer;
    public bool isPortrait = true;
    public bool dontDestroyOnLoad = true;
    public bool isUpdateRatioScaler = true;

    /// <summary>The templates, in the order of the view list. An empty row leaves a null.</summary>
    public List<View?> ListViewInit { get; set; } = [];

    /// <summary>The spawned views, oldest first.</summary>
    public List<View> ListCacheView { get; set; } = [];

    /// <summary>One entry for each opening. Hiding and deleting leave it as it is.</summary>
    public Stack<View> ListViewHistory { get; set; } = new();

    public Camera? UICamera => _uiCamera;
    public Canvas Canvas => _canvas;
    public CanvasScaler? CanvasScaler => _canvasScaler;
    public Transform ViewContainer => _viewContainer;
    public bool IsPortrait => isPortrait;

    // The engine has one sorting layer and rasterises its art at the size shown, so these three are kept but change no pixel.
    public string SortingLayerName { get; set; } = "Default";
    public bool PixelPerfect { get; set; }
    public float ReferencePixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    private static ListViewSO? ViewList => Main.Instance?.configInit?.data?.listViewS0;

    public void Initialize()
    {
        Object.Name = ObjectName;
        if (dontDestroyOnLoad)
        {
            Object.KeepAcrossScenes();
        }

        if (ViewList is not null)
        {
            Preload();
        }

        if (isUpdateRatioScaler)
        {
            Main.UI?.SetupCanvasScaleForRatio();
        }
    }

    /// <summary>
    /// Takes the templates from the view list and spawns those marked for it, unless their class is cached already.
    /// </summary>
    public void Preload()
    {
        if (ViewList?.Views is not { } rows)
        {
            MyLogger.LogError("[View] is null");
            return;
        }

        ListViewInit = rows.ConvertAll(row => row?.view);
        foreach (var (index, template) in ListViewInit.Index())
        {
            MyLogger.LogErrorIf(!template.IsAlive(), $"[View] ListViewInit[{index}] is null");
        }

        foreach (var template in Templates.Where(each => each.isPreloadSpawn && FindCached(each.GetType()) is null).ToList())
        {
            SpawnViewCache(template);
        }
    }

    /// <summary>Lays the canvas out for 1080×1920 by its width, or for 1920×1080 by its height.</summary>
    public void SetupCanvas()
    {
        ReferencePixelsPerUnit = DefaultPixelsPerUnit;
        if (_canvasScaler is { } scaler)
        {
            var landscape = UIManager.DefaultResolution;
            scaler.MatchMode = ScreenMatchMode.MatchWidthOrHeight;
            scaler.ReferenceResolution = isPortrait ? new Vector2(landscape.Y, landscape.X) : landscape;
            scaler.Match = isPortrait ? 0f : 1f;
        }
    }
}
