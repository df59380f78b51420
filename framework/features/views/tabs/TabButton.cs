namespace Velk;

/// <summary>Selects its page of a <see cref="TabGroup"/> when a graphic on it is clicked.</summary>
public class TabButton : Component, IPointerClickHandler
{
    public int index;
    public Action? onTabSelected;
    public Action? onTabDeselected;

    private TabGroup? _tabGroup;

    public int Index => index;

    public void Initialize(TabGroup tabGroup, int index)
    {
        _tabGroup = tabGroup;
        this.index = index;
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Select();

    public virtual void Select()
    {
        _tabGroup?.SelectTab(this);
        onTabSelected?.Invoke();
    }

    public virtual void DeSelect() => onTabDeselected?.Invoke();
}
