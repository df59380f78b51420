namespace Velk;

/// <summary>The layer of a view. From back to front: screens, untyped views, popups, overlays.</summary>
public enum EViewType
{
    None = 0,
    Popup = 1,
    Overlay = 2,
    Screen = 3,
}
