namespace Velk;

public partial class RootUI
{
    private const string OpenedMessage = "[View] Opened view: ";

    /// <summary>
    /// Opens the view of the same exact class as <paramref name="view"/>, which may be a template or an instance.
    /// </summary>
    /// <param name="checkShowing">
    /// Leaves a view that is showing alone; otherwise it gets the data and another history entry.
    /// </param>
    public View? Open(View? view, object?[]? data = null, bool hidePrevView = false, bool checkShowing = true)
    {
        if (view is null)
        {
            LogMissingTemplate("null");
            return null;
        }

        return OpenExact(view.GetType(), data, hidePrevView, checkShowing, "[View] Opened view IsShowing: ");
    }

    /// <summary>Opens the view whose exact class is <typeparamref name="T"/>.</summary>
    public T? Open<T>(object?[]? data = null, bool hidePrevView = false, bool checkShowing = true) where T : View =>
        (T?)OpenExact(typeof(T), data, hidePrevView, checkShowing, OpenedMessage);

    /// <summary>Also opens a view that is showing, which refreshes its data.</summary>
    public T? TryOpen<T>(object?[]? data = null, bool hidePrevView = false) where T : View =>
        Open<T>(data, hidePrevView, checkShowing: false);

    /// <summary>Opens a new copy, which is neither cached nor in the history.</summary>
    public AlertView? OpenAlert<T>(AlertSetup? setup) where T : AlertView
    {
        if (FindTemplate(typeof(T)) is not T template)
        {
            LogMissingTemplate(typeof(T).Name);
            return null;
        }

        var alert = SpawnAlert(template);
        alert.Open([setup]);
        MyLogger.Log(OpenedMessage + alert.Object.Name);
        return alert;
    }

    /// <summary>
    /// Opens the cached <typeparamref name="T"/>; when there is none, spawns <paramref name="view"/> and leaves it closed.
    /// </summary>
    public T? Spawn<T>(T view, object?[]? data = null, bool hidePrevView = false) where T : View =>
        IsExist<T>() ? Open<T>(data, hidePrevView) : SpawnViewCache(view);

    /// <summary>Opens the cached <typeparamref name="T"/>; when there is none, spawns the resource and leaves it closed.</summary>
    /// <param name="cache">Makes no difference: a spawned view is always cached.</param>
    public T? Spawn<T>(string path, object?[]? data = null, bool cache = true, bool hidePrevView = false) where T : View =>
        IsExist<T>() ? Open<T>(data, hidePrevView) : SpawnFromResource<T>(path);

    public T SpawnViewCache<T>(T view) where T : View => AddToCache(Adopt(Copy(view)));

    public T? SpawnFromResource<T>(string path) where T : View
    {
        var copy = Resources.Find<Template>(path)?.InstantiateInactive(_viewContainer);
        if (copy?.Get<T>() is { } view)
        {
            return AddToCache(Adopt(view));
        }

        copy?.DestroyNow();
        MyLogger.LogError("[View] Can't find popup with path: " + path);
        return null;
    }

    public T SpawnAlert<T>(T view) where T : View
    {
        var alert = Adopt(Copy(view));
        MyLogger.Log("[View] Spawn Alert view: " + alert.Object.Name);
        return alert;
    }

    private static void LogMissingTemplate(string className) =>
        MyLogger.LogError("[View] Can't find view prefab for type: " + className);

    private View? OpenExact(Type type, object?[]? data, bool hidePrevView, bool checkShowing, string showingMessage)
    {
        // First, since hiding may delete the very view that is asked for.
        if (hidePrevView && ListViewHistory.TryPeek(out var previous) && previous.IsAlive())
        {
            previous.Hide();
        }

        var view = FindCached(type) ?? (FindTemplate(type) is { } template ? SpawnViewCache(template) : null);
        if (view is null)
        {
            LogMissingTemplate(type.Name);
        }
        else if (view.IsShowing && checkShowing)
        {
            MyLogger.Log(showingMessage + view.Object.Name);
        }
        else
        {
            view.Open(data);
            ListViewHistory.Push(view);
            MyLogger.Log(OpenedMessage + view.Object.Name);
        }

        return view;
    }

    private T Copy<T>(T view) where T : View => Prototypes.TemplateOf(view).InstantiateInactive(_viewContainer).Get<T>()!;

    private T Adopt<T>(T view) where T : View
    {
        view.Initialize(this);
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.LocalScale = Vector3.One;
        return view;
    }

    private T AddToCache<T>(T view) where T : View
    {
        MyLogger.Log("[View] Spawn view: " + view.Object.Name);
        if (!ListCacheView.Contains(view))
        {
            ListCacheView.Add(view);
        }

        return view;
    }
}
