namespace Engine;

/// <summary>
/// The root of a tree of UI. Graphics below it are drawn parents first and in sibling order; disabling it hides them all.
/// A canvas inside another one is just part of that tree, unless it has <see cref="OverrideSorting"/>.
/// </summary>
public sealed class Canvas : WorldRenderer
{
    /// <summary>How far, in world units, children may stick out of a canvas without vanishing at the view's edge.</summary>
    private const float Overhang = 6;

    private Canvas? _outer;
    private bool _isListedInWorld;

    /// <summary>Only counts on a root canvas.</summary>
    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            RelistTree();
        }
    }

    /// <summary>Lifts a nested canvas out of its parent's order and masks, to be sorted by its own sorting order.</summary>
    public bool OverrideSorting
    {
        get;
        set
        {
            field = value;
            RelistTree();
        }
    }

    /// <summary>The camera that shows a canvas in the world; the main one when not set.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Whether what this canvas holds takes the pointer at all.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Whether a graphic that is mirrored, and so seen from behind, lets the pointer through.</summary>
    public bool IgnoresReversedGraphics { get; set; }

    public RectTransform RectTransform => Object.RectTransform;

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas Root => (IsActiveAndEnabled ? _outer : FindOuter())?.Root ?? this;

    /// <summary>Screen pixels to a canvas unit, on a canvas that fills the screen.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(ScreenSize) : 1;

    public override Rect Bounds => RectTransform.Rect.Transformed(Transform.LocalToWorld2D).Grown(Overhang);

    internal bool IsOnScreen => Root.Mode is CanvasMode.Screen or CanvasMode.System;

    internal Camera? ViewingCamera => IsOnScreen ? null : Root.WorldCamera ?? Camera.Main;

    /// <summary>Whether it is drawn and hit in a pass of its own, and no canvas above it is switched off.</summary>
    internal bool IsLayer => (_outer is null || OverrideSorting) && IsSwitchedOn;

    private static Vector2 ScreenSize => Vector2.Max(Screen.Size, Vector2.One);

    private bool IsSwitchedOn => Enabled && (_outer?.IsSwitchedOn ?? true);

    /// <summary>Makes a canvas that fills the screen and is at least 1920×1080 units large, whatever the window's shape.</summary>
    public static SceneObject CreateOnScreen(string name, int sortingOrder = 0, SceneObject? parent = null) =>
        CreateScaled(name, parent, new Canvas { SortingOrder = sortingOrder });

    /// <summary>Like <see cref="CreateOnScreen"/>, on the <see cref="CanvasMode.System"/> layer.</summary>
    public static SceneObject CreateOnSystemLayer(string name, int sortingOrder = 0, SceneObject? parent = null) =>
        CreateScaled(name, parent, new Canvas { Mode = CanvasMode.System, SortingOrder = sortingOrder });

    /// <summary>Makes a canvas that stands in the world, where one of its units is as large as a pixel of a sprite.</summary>
    public static SceneObject CreateInWorld(string name, SceneObject? parent = null, int sortingOrder = 0)
    {
        var root = new SceneObject(name, parent, new RectTransform { LocalScale = new Vector3(1 / Sprite.PixelsPerUnit) });
        return root.With(new Canvas { Mode = CanvasMode.World, SortingOrder = sortingOrder });
    }

    /// <summary>Fits the canvases to the screen and runs all layouts now, without waiting for the end of the frame.</summary>
    public static void UpdateLayout()
    {
        Canvases.FitToScreen();
        LayoutController.ArrangeAll();
    }

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.World || _outer is not null)
        {
            return;
        }

        var view = ViewingCamera?.VisibleRect ?? new Rect(Vector2.Zero, ScreenSize);
        var size = ScreenSize / ScaleFactor;
        RectTransform.Pivot = Anchor.Center;
        RectTransform.Size = size;
        Transform.LocalScale = new Vector3(view.Height / size.Y) / (Transform.Parent?.WorldScale ?? Vector3.One);
        Transform.Position = view.Center.WithZ();
    }

    protected internal override void Draw(Painter painter)
    {
        if (IsLayer)
        {
            CanvasTree.Draw(this, painter);
        }
    }

    protected override void OnEnabled()
    {
        Canvases.Add(this);
        Relist();
    }

    protected override void OnDisabled()
    {
        Canvases.Remove(this);
        ListInWorld(false);
    }

    protected override void OnParentChanged() => Relist();

    private static SceneObject CreateScaled(string name, SceneObject? parent, Canvas canvas)
    {
        var root = new SceneObject(name, parent, new RectTransform()).With(new CanvasScaler()).With(canvas);
        canvas._outer = canvas.FindOuter();
        canvas.FitToScreen();
        return root;
    }

    private Canvas? FindOuter() => Object.Parent?.GetInParents<Canvas>();

    private void RelistTree()
    {
        if (IsActiveAndEnabled)
        {
            Object.GetAllInChildren<Canvas>().ForEach(static canvas => canvas.Relist());
        }
    }

    private void Relist()
    {
        _outer = FindOuter();
        ListInWorld(IsActiveAndEnabled && !IsOnScreen);
        FitToScreen();
    }

    private void ListInWorld(bool isListed)
    {
        if (isListed && !_isListedInWorld)
        {
            base.OnEnabled();
        }
        else if (!isListed && _isListedInWorld)
        {
            base.OnDisabled();
        }

        _isListedInWorld = isListed;
    }
}
