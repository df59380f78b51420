namespace Velk;

/// <summary>
/// The UI module: it finds the scene's <see cref="Velk.RootUI"/> at start-up and hands every view operation to it. Without a root
/// each operation logs an error and does nothing.
/// </summary>
public partial class UIManager : GameFrameworkComponent, IUiModule
{
    private RootUI? _rootUI;

    public RootUI? RootUI
    {
        get
        {
            MyLogger.LogErrorIf(!_rootUI.IsAlive(), "RootUI is null. Please check the initialization of the UIManager.");
            return _rootUI.IsAlive() ? _rootUI : null;
        }
    }

    public Canvas? Canvas => RootUI?.Canvas;

    public Camera? UICamera => RootUI?.UICamera;

    public override void OnInit()
    {
        _rootUI = Scenes.Find<RootUI>();
        _rootUI?.Initialize();
    }

    public void Open(View? view, object?[]? data = null, bool hidePrevView = false) => RootUI?.Open(view, data, hidePrevView);

    public T? Open<T>(object?[]? data = null, bool hidePrevView = false) where T : View => RootUI?.Open<T>(data, hidePrevView);

    public T? TryOpen<T>(object?[]? data = null, bool isHidePrevPopup = false) where T : View =>
        RootUI?.TryOpen<T>(data, isHidePrevPopup);

    public void OpenAddStack(View? view, object?[]? data = null, bool hidePrevView = false) =>
        RootUI?.OpenAddStack(view, data, hidePrevView);

    public void OpenAddStack<T>(object?[]? data = null, bool hidePrevView = false, Action<T>? onOpened = null) where T : View =>
        RootUI?.OpenAddStack(data, hidePrevView, onOpened);

    public View? OpenPrevious(bool hidePrevView = false) => RootUI?.OpenPrevious(data: null, hidePrevView);

    public AlertView? OpenAlert<T>(AlertSetup? setup) where T : AlertView => RootUI?.OpenAlert<T>(setup);

    public T? Spawn<T>(string path, object?[]? data = null, bool cache = true, bool hidePrevView = false) where T : View =>
        RootUI?.Spawn<T>(path, data, cache, hidePrevView);

    public T? SpawnCache<T>(T view, object?[]? data = null, bool hidePrevView = false) where T : View =>
        RootUI?.Spawn(view, data, hidePrevView);

    public void Hide(View? view) => RootUI?.Hide(view);

    public void HideAll() => RootUI?.HideAll();

    public void HideAllIgnoreView<T>() where T : View => RootUI?.HideIgnore<T>();

    public void HideAllIgnoreView<T>(T[]? viewsToKeep) where T : View => RootUI?.HideIgnore(viewsToKeep);

    public void Delete<T>(T? popup) where T : View => RootUI?.Delete(popup);

    public T? Get<T>(bool isInitOnScene) where T : View => RootUI?.Get<T>(isInitOnScene);

    /// <inheritdoc cref="RootUI.Get{T}()"/>
    public new T? Get<T>() where T : View => Get<T>(isInitOnScene: true);

    public List<View>? GetAll(bool isInitOnScene = true) => RootUI?.GetAll(isInitOnScene);

    /// <summary>False for a view that is not cached.</summary>
    public bool IsShowing(View? view) => RootUI?.Get(view, isInitOnScene: true) is { IsShowing: true };
}
