namespace Velk;

public partial class View
{
    private const int ScreenDepth = -1000;
    private const int PopupDepth = 1000;
    private const int OverlayDepth = 10_000;

    public int Depth => DepthBase + depthEdit;

    public int _depth => Depth;

    private int DepthBase => viewType switch
    {
        EViewType.Screen => ScreenDepth,
        EViewType.Popup => PopupDepth,
        EViewType.Overlay => OverlayDepth,
        _ => 0,
    };

    public void SetDepth(EViewType viewType, int depth)
    {
        this.viewType = viewType;
        depthEdit = depth;
        SortHierarchyByDepth();
    }

    /// <summary>
    /// Orders all the root's views by type and then by <see cref="depthEdit"/>, which never lifts one out of its type.
    /// </summary>
    public void SortHierarchyByDepth()
    {
        if (!_rootUI.IsAlive())
        {
            return;
        }

        var views = _rootUI.GetSortedChildPages(_rootUI.ViewContainer);
        foreach (var (index, view) in views.OrderBy(view => view.DepthBase).ThenBy(view => view.depthEdit).Index())
        {
            view.Transform.SiblingIndex = index;
        }
    }
}
