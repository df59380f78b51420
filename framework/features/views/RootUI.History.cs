namespace Velk;

public partial class RootUI
{
    /// <summary>Drops the newest entry of the history and opens the one before it.</summary>
    public View? OpenPrevious(object?[]? data = null, bool isHidePrevPopup = false)
    {
        if (ListViewHistory.Count < 2)
        {
            MyLogger.LogWarning("[View] No previous view to open");
            return null;
        }

        var current = ListViewHistory.Pop();
        if (isHidePrevPopup && current.IsAlive())
        {
            TryHide(current, error => "[View] Error hiding current view: " + error.Message);
        }

        return ReopenTop(data);
    }

    /// <summary>Hides a view and takes it off the history, if it is the newest entry.</summary>
    public void Remove(View? view)
    {
        if (!view.IsAlive() || ListViewHistory.Count == 0)
        {
            return;
        }

        if (ListViewHistory.Peek() == view)
        {
            Hide(ListViewHistory.Pop());
        }
        else
        {
            MyLogger.LogWarning($"[View] Can't remove {view.Object.Name}: not on top of history");
        }
    }

    /// <summary>Hides the newest entry and takes it off the history.</summary>
    /// <param name="hidePrevView">Then opens the entry before it, which stays in the history.</param>
    public void Remove(bool hidePrevView = false)
    {
        if (!ListViewHistory.TryPop(out var top))
        {
            return;
        }

        Hide(top);
        if (hidePrevView && ListViewHistory.Count > 0)
        {
            ReopenTop(data: null);
        }
    }

    public void RemoveAll()
    {
        while (ListViewHistory.TryPop(out var view))
        {
            if (!view.IsAlive())
            {
                MyLogger.LogWarning("[View] curView null view");
            }
            else if (view.IsShowing)
            {
                TryHide(view, error => "[View] Error hiding popped view: " + error.Message);
            }
        }
    }

    private View? ReopenTop(object?[]? data)
    {
        if (!ListViewHistory.TryPeek(out var previous) || !previous.IsAlive())
        {
            MyLogger.LogWarning("[View] Previous view is null or destroyed");
            return null;
        }

        previous.Open(data);
        MyLogger.Log("[View] Opened previous view: " + previous.Object.Name);
        return previous;
    }
}
