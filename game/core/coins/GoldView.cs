/// <summary>The object that shows one coin. <see cref="GoldController"/> moves it; it has no frames of its own.</summary>
public sealed class GoldView : Component
{
    private const int SmallestLabelledValue = 2;

    /// <summary>What is scaled; the coin's own transform when unset.</summary>
    public Transform? visual;

    public SpriteRenderer? spriteRenderer;

    /// <summary>On only while the coin lies on the ground.</summary>
    public Collider? triggerCollider;

    public WorldText? valueText;

    public GoldController? controller { get; private set; }
    public GoldController.GoldRuntime? runtime { get; private set; }

    public Transform Visual => visual ?? Transform;
    public SpriteRenderer? SpriteRenderer => spriteRenderer;

    public void Bind(GoldController ownerController, GoldController.GoldRuntime goldRuntime) =>
        (controller, runtime) = (ownerController, goldRuntime);

    /// <summary>The pool outlives scenes, and a coin's record would keep the scene of its source in memory.</summary>
    public void Unbind() => runtime = null;

    public void SetCollider(bool isEnable) => triggerCollider?.Enabled = isEnable;

    public void SetValueText(int value)
    {
        // Most coins have no label, and a disabled one costs the renderer nothing.
        bool isLabelled = value >= SmallestLabelledValue;
        valueText?.Enabled = isLabelled;
        valueText?.Text = isLabelled ? FormattableString.Invariant($"x{value}") : "";
    }

    /// <summary>Where the label lies in the world; null for a coin that has none.</summary>
    public Rect? LabelBounds => valueText is { Text.Length: > 0 } label ? label.Bounds : null;

    /// <summary>Shows or hides a label that the coin has, as a heap decides; a coin worth 1 stays bare.</summary>
    public void ShowValueText(bool isShown) => valueText?.Enabled = isShown && valueText.Text.Length > 0;

    public void SetActiveView(bool isActive) => Object.SetActive(isActive);

    public void SetSortingOrder(int order)
    {
        spriteRenderer?.SortingOrder = order;
        valueText?.SortingOrder = order + 1;
    }
}
