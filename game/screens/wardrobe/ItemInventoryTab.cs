/// <summary>One of the wardrobe's tabs, which changes shape while it is the open one.</summary>
public sealed class ItemInventoryTab : Component
{
    public static readonly Vector2 RestSize = new(150, 150);

    private const float ResizeSeconds = 0.25f;
    private static readonly Vector2 SelectedSize = new(250, 100);

    public required Button btnItem;
    public required SceneObject selectedFrame;
    public required RectTransform rectItem;

    private int _tabIndex;
    private Action<int>? onClick;

    /// <summary>
    /// Adds a click handler on each call, so call it once per tab; a second call would make one
    /// click run ClickItem twice.
    /// </summary>
    public void InitItem(int index, Action<int> onClick)
    {
        _tabIndex = index;
        this.onClick = onClick;
        btnItem.Clicked += ClickItem;
    }

    public void ClickItem()
    {
        // The callback goes first, so a handler that resets the tabs cannot undo the frame
        // switched on next.
        onClick?.Invoke(_tabIndex);
        ActiveSelectedFrame(true);
    }

    public void ActiveSelectedFrame(bool isActive)
    {
        selectedFrame.SetActive(isActive);
        // Stops a resize still running from an earlier switch, which would otherwise pull the size
        // against the new one.
        Tweens.Kill(this);
        rectItem.TweenSize(isActive ? SelectedSize : RestSize, ResizeSeconds).Ease(Ease.OutBack).Tag(this);
    }
}
