namespace Velk;

public partial class RootUI
{
    private IEnumerable<View> Cached => ListCacheView.Where(static view => view.IsAlive());

    private IEnumerable<View> Templates => ListViewInit.OfType<View>().Where(static view => view.IsAlive());

    /// <summary>
    /// The cache itself; or, for false, the templates that are flagged as initialised, and null when there are none.
    /// </summary>
    public List<View>? GetAll(bool isInitOnScene = true)
    {
        if (isInitOnScene)
        {
            return ListCacheView;
        }

        var flagged = Templates.Where(static view => view.isInitOnScene).ToList();
        if (flagged.Count == 0)
        {
            MyLogger.LogError("[View] Can't find any view");
            return null;
        }

        MyLogger.Log($"[View] Found {flagged.Count} views");
        return flagged;
    }

    public View? Get(View? view, bool isInitOnScene) => Find(isInitOnScene, entry => entry == view, view?.Object.Name);

    /// <summary>The first view that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>(bool isInitOnScene = true) where T : View => (T?)Find(isInitOnScene, static entry => entry is T, typeof(T).Name);

    /// <summary>The same as <c>Get&lt;T&gt;(true)</c>, in place of the component lookup that has this form.</summary>
    public new T? Get<T>() where T : View => Get<T>(isInitOnScene: true);

    public View? Get(View? view)
    {
        if (view is null || !Cached.Contains(view))
        {
            LogNotFound(view?.Object.Name);
            return null;
        }

        MyLogger.Log($"[View] Found view: {view.Object.Name} is showing {view.IsShowing}");
        return view;
    }

    public bool IsExist<T>() where T : View => Cached.OfType<T>().Any();

    /// <summary>The views among the container's children, in child order.</summary>
    public List<View> GetSortedChildPages(Transform container) =>
        [.. container.Children.Select(child => child.Get<View>()).OfType<View>()];

    /// <summary>Where a view of that depth goes among pages ordered back to front: after all that are not deeper.</summary>
    public int FindInsertIndex(List<View> childPages, int targetDepth) => childPages.Count(page => page.Depth <= targetDepth);

    public void LogAllViews()
    {
        LogViews(ListCacheView);
        LogViews(ListViewInit);
        LogViews(ListViewHistory);
    }

    private static void LogViews(IReadOnlyCollection<View?> views)
    {
        MyLogger.Log($"[View] Total views: {views.Count}");
        foreach (var view in views.OfType<View>())
        {
            MyLogger.Log($"[View] View: {view.Object.Name} - IsShowing: {view.IsShowing}");
        }
    }

    private static void LogNotFound(string? name) => MyLogger.LogError("[View] Can't find view: " + name);

    private View? Find(bool isInitOnScene, Predicate<View> matches, string? name)
    {
        var found = GetAll(isInitOnScene)?.Find(entry => entry.IsAlive() && matches(entry));
        if (found is null)
        {
            LogNotFound(name);
        }
        else if (!found.isInitOnScene)
        {
            MyLogger.LogError($"[View] {name} is not init on scene");
        }

        return found;
    }

    private View? FindCached(Type exactClass) => Cached.FirstOrDefault(view => view.GetType() == exactClass);

    private View? FindTemplate(Type exactClass) => Templates.FirstOrDefault(view => view.GetType() == exactClass);
}
