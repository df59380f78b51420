namespace Velk;

/// <summary>The list of every view that a <see cref="RootUI"/> can open.</summary>
public sealed class ListViewSO
{
    public string tooltip = "All list of views in the project. You can add remove edit info views in here.";
    public List<DataViewUI?>? _listView = [];

    public List<DataViewUI?>? Views => _listView;

    public void CheckNullView()
    {
        foreach (var row in Views ?? [])
        {
            MyLogger.LogErrorIf(row?.view.IsAlive() != true, "_listView[i]  is null");
        }
    }
}
