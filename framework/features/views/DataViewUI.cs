namespace Velk;

/// <summary>
/// A row of the view list. Only <see cref="view"/> counts; the rest repeats its settings for whoever reads the list.
/// </summary>
public sealed class DataViewUI
{
    public EViewType viewType;
    public bool isPreloadSpawn = true;
    public bool isRemoveOnHide;
    public int depth;

    /// <summary>The template: see <see cref="Prototypes"/>.</summary>
    public View? view;

    public static DataViewUI Of(View view) => new()
    {
        viewType = view.viewType,
        isPreloadSpawn = view.isPreloadSpawn,
        isRemoveOnHide = view.isRemoveOnHide,
        depth = view.depthEdit,
        view = view,
    };
}
