namespace Engine;

/// <summary>Fades an object with all its descendants, and decides whether they take input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false the controls below ignore the player, but still cover what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through to what lies behind. An alpha of 0 alone does not do that.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.Object.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
