namespace Velk;

/// <summary>A tab bar. Its owner calls <see cref="Initialize"/> and then <see cref="SelectCurrentTab"/>.</summary>
public class TabGroup : Component
{
    public required TabButton[] tabButtons;

    /// <summary>A page for each button, in the same order.</summary>
    public required Tab[] tabs;

    public int defaultTab;

    private TabButton? _tabSelected;

    public void Initialize()
    {
        foreach (var (index, button) in tabButtons.Index())
        {
            button.Initialize(this, index);
        }

        Array.ForEach(tabs, static tab => tab.Initialize());
        _tabSelected = tabButtons[defaultTab];
    }

    public void SelectCurrentTab() => _tabSelected?.Select();

    public void SelectTab(TabButton tabButton)
    {
        ResetTab();
        _tabSelected = tabButton;
        tabs[tabButton.Index].Active();
    }

    /// <summary>Deselects every button and deactivates every page, the selected ones too.</summary>
    public void ResetTab()
    {
        foreach (var (button, tab) in tabButtons.Zip(tabs))
        {
            button.DeSelect();
            tab.DeActive();
        }
    }
}
