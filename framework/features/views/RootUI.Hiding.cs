/*
 * Hides cached views singly or in bulk, and deletes them. Each hide ends in TryHide, which logs an
 * exception instead of passing it on, so one failing view does not stop a bulk hide. The work is
 * done on ListCacheView alone, so the history can still hold views deleted here.
 */
namespace Velk;

public partial class RootUI
{
    public void Hide(View? view)
    {
        // Alerts are refused here too, since SpawnAlert does not cache them.
        if (!view.IsAlive() || !ListCacheView.Contains(view))
        {
            MyLogger.LogError("[View] Can't hide: invalid view");
        }
        else if (!view.IsShowing)
        {
            MyLogger.Log($"[View] Can't hide: {view.Object.Name} is not showing");
        }
        else
        {
            TryHide(view, error => $"[View] Hide failed: {view.Object.Name} - {error.Message}");
        }
    }

    public void HideAll() => HideNewestFirst(nameof(HideAll), static _ => false);

    /// <summary>Hides every view that is not a <typeparamref name="T"/>.</summary>
    public void HideIgnore<T>() where T : View
    {
        // Goes oldest first, and leaves destroyed entries in the cache.
        foreach (var view in ListCacheView.ToList())
        {
            if (!view.IsAlive())
            {
                MyLogger.Log("[View] view is null in HideIgnore");
            }
            else if (view is not T && view.IsShowing)
            {
                TryHide(view, error => $"[View] Error hiding view {view.Object.Name}: {error.Message}");
            }
        }
    }

    /// <summary>
    /// With A, B, C cached and showing, keeping [B] hides C, then A. A null array keeps nothing.
    /// </summary>
    public void HideIgnore<T>(T[]? viewsToKeep) where T : View =>
        HideNewestFirst(nameof(HideIgnore), view => view is T candidate && viewsToKeep is not null && viewsToKeep.Contains(candidate));

    /// <summary>Destroys a cached view; any other is left alone.</summary>
    /// <param name="action">Runs after the view has left the cache and before it is destroyed.</param>
    public void Delete<T>(T? view, Action? action = null) where T : View
    {
        // Removal doubles as the guard: if the action calls Delete again for this view, nothing
        // happens.
        if (view is not null && ListCacheView.Remove(view))
        {
            MyLogger.Log("[View] Delete view: " + view.Object.Name);
            action?.Invoke();
            view.Object.Destroy();
        }
    }

    public void CleanNull() => ListCacheView.RemoveAll(static view => !view.IsAlive());

    private static void TryHide(View view, Func<Exception, string> describe)
    {
        try
        {
            view.Hide();
        }
        catch (Exception error)
        {
            MyLogger.LogError(describe(error));
        }
    }

    // Walks a copy, since a hiding may delete views.
    private void HideNewestFirst(string operation, Predicate<View> isKept)
    {
        // Called statically because the list's own Reverse() would reorder the cache in place.
        foreach (var view in Enumerable.Reverse(ListCacheView).ToList())
        {
            // Checked at each turn, as an earlier hide may have destroyed this entry of the copy.
            if (!view.IsAlive())
            {
                MyLogger.LogError($"[View] Null found in {operation} -> removing");
                ListCacheView.Remove(view!);
            }
            else if (view.IsShowing && !isKept(view))
            {
                TryHide(view, error => $"[View] Error hiding {view.Object.Name}: {error}");
            }
        }
    }
}
