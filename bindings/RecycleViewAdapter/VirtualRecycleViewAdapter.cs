namespace Velk.Bindings;

/// <summary>
/// Shows any number of items through the few rows that are in or near the viewport of the <see cref="ScrollView"/> on its object.
/// Rows stand in slots, one pitch apart from the content's top or left edge; the offset is how far the list is scrolled from there.
/// A finite list has one slot for each item. In an infinite one every integer is a slot, and the items repeat.
/// </summary>
public partial class VirtualRecycleViewAdapter<TModel, TView> : Component where TView : Component, IRecyclerItem<TModel>
{
    public Template<TView>? ItemPrefab;
    public SizeMode SizeOption = SizeMode.Manual;
    public float ItemWidth = 200;
    public float ItemHeight = 100;

    /// <summary>Rows kept beyond each end of the viewport.</summary>
    public int Buffer = 2;

    /// <summary>Rows put into the pool at start.</summary>
    public int Prewarm = 5;

    public ScrollDirection Direction = ScrollDirection.Vertical;
    public float SpacingX;
    public float SpacingY;

    /// <summary>Disables this component, and so its snapping, while an animated jump runs.</summary>
    public bool DisableInputDuringJump = true;

    public bool JumpUseUnscaledTime = true;
    public bool IsInfinite;
    public bool EnableSnap;

    /// <summary>Tốc độ Snap (đơn vị item/giây). Giá trị cao hơn = Snap nhanh hơn.</summary>
    public float SnapSpeed = 0.25f;

    /// <summary>Đích đến khi cuộn dừng lại (Nearest, Previous/Next).</summary>
    public SnapTargetType SnapTarget = SnapTargetType.Nearest;

    /// <summary>Tốc độ tối thiểu để cuộn được xem là Flick/Swipe, vượt qua SnapTarget=Nearest.</summary>
    public float ThresholdSpeedToSnap = 1000;

    private ScrollDragState? _scrollDragState;
    private ScrollView? _scrollRect;

    /// <summary>Which sizes of a row are taken from its template.</summary>
    public enum SizeMode
    {
        Manual = 0,
        UsePrefabX = 1,
        UsePrefabY = 2,
        UsePrefabXY = 3,
    }

    public ScrollView ScrollRect => _scrollRect.IsAlive() ? _scrollRect : _scrollRect = Object.GetOrAdd<ScrollView>();

    public RectTransform? Viewport => ScrollRect.Viewport;

    public RectTransform? Content => ScrollRect.Content;

    /// <summary>Whether <see cref="ItemWidth"/> is set by hand.</summary>
    public bool ShowWidthField => SizeOption is SizeMode.Manual or SizeMode.UsePrefabY;

    /// <summary>Whether <see cref="ItemHeight"/> is set by hand.</summary>
    public bool ShowHeightField => SizeOption is SizeMode.Manual or SizeMode.UsePrefabX;

    protected override void OnCreated()
    {
        _scrollRect = Object.GetOrAdd<ScrollView>();
        _scrollDragState = Object.GetOrAdd<ScrollDragState>();
        UpdateSizesFromPrefab();
        _poolRecycleView = ItemPrefab is null ? null : new PoolRecycleView<TView>(ItemPrefab, Content);
        Enabled = true;
    }

    protected override void OnStarted()
    {
        PrewarmPool();
        ScrollRect.ValueChanged += OnScroll;
        ScrollRect.Movement = IsInfinite ? ScrollMovement.Unrestricted : ScrollMovement.Clamped;
        LayOut();
    }

    protected override void OnAfterFrame()
    {
        ClampContentPosition();
        RefreshIfMoved();
        TrySnapToCenter();
    }

    protected override void OnDestroyed()
    {
        UnbindSource();
        _poolRecycleView?.Clear();
        _active.Clear();
        _scrollRect?.ValueChanged -= OnScroll;
        if (_scrollTweener is { IsActive: true })
        {
            _scrollRect?.RemoveValueListeners();
            _scrollTweener.Kill();
        }
    }

    private void OnScroll(Vector2 position) => FollowOffset();

    private void FollowOffset()
    {
        ClampContentPosition();
        Refresh();
    }

    private void LayOut()
    {
        UpdateContentSize();
        Refresh();
    }

    private void UpdateSizesFromPrefab()
    {
        if (ItemPrefab is null || SizeOption == SizeMode.Manual)
        {
            return;
        }

        // A template is a recipe, so only an instance has a size. This one stays inactive and runs no hook.
        var sample = ItemPrefab.Instantiate(Content, static row => row.SetActive(false));
        if (sample.Transform is RectTransform rect)
        {
            ItemWidth = ShowWidthField ? ItemWidth : rect.Size.X;
            ItemHeight = ShowHeightField ? ItemHeight : rect.Size.Y;
        }

        sample.Object.DestroyNow();
    }
}
