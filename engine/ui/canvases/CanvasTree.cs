/*
 * Recurses from a canvas's transform to draw its graphics, to find the one under a point, or to
 * find one that hides the screen. Drawing hands the tint down and visits a node before its
 * children; the two searches visit the last child first and the node after its children, so what
 * is painted later is found sooner. All three turn back where BelongsTo fails, which leaves a
 * nested canvas with its own sorting to a separate pass.
 */
namespace Engine;

/// <summary>Walks what a canvas holds: parents before children and in sibling order to draw, the other way to find a hit.</summary>
internal static class CanvasTree
{
    public static void Draw(Canvas canvas, Painter painter) =>
        Draw(canvas.Transform, canvas, painter, TintOf(canvas.Transform.Parent));

    /// <summary>The foremost graphic that takes the pointer at a point of the canvas's world.</summary>
    public static Graphic? HitTest(Canvas canvas, Vector2 point)
    {
        // The recursion starts at the canvas itself, so groups and canvases above it have to be
        // asked here. Masks above are not asked, as a nested layer is lifted out of them.
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
        {
            if (LetsPointerThrough(above))
            {
                return null;
            }
        }

        return HitTest(canvas.Transform, canvas, point);
    }

    /// <summary>The foremost graphic, outside all masks, that is opaque over the whole screen.</summary>
    public static Graphic? FindCover(Canvas canvas) =>
        TintOf(canvas.Transform.Parent).A < 1 ? null : FindCover(canvas.Transform, canvas);

    /// <summary>The tint that the groups and controls on and above a transform add up to.</summary>
    public static Color TintOf(Transform? node) => node is null ? Color.White : TintOf(node.Parent) * OwnTint(node);

    private static void Draw(Transform node, Canvas canvas, Painter painter, Color inheritedTint)
    {
        if (!BelongsTo(node, canvas))
        {
            return;
        }

        var tint = inheritedTint * OwnTint(node);
        // Alphas multiply, so nothing further down could become visible again. The graphic's own
        // colour is not part of this tint, so a transparent graphic still has its children drawn.
        if (tint.A <= 0)
        {
            return;
        }

        foreach (var component in node.Object.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
            {
                painter.Reach(graphic);
                Log.Guard((graphic, painter, color: graphic.Color * tint), static call => call.graphic.Draw(call.painter, call.color));
            }
        }

        // Pushed after the node's own graphics, so only descendants are clipped. The same local
        // decides the pop, which keeps the two paired.
        var mask = MaskOn(node);
        if (mask is not null)
        {
            painter.PushClip(mask.RectTransform.Rect, node.LocalToWorld2D, mask.CornerRadius);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Draw(node.GetChild(i), canvas, painter, tint);
        }

        if (mask is not null)
        {
            painter.PopClip();
        }
    }

    private static Image? FindCover(Transform node, Canvas canvas)
    {
        // Checking each node's own alpha on the way down stands in for passing a tint along.
        if (!BelongsTo(node, canvas) || OwnTint(node).A < 1 || MaskOn(node) is not null)
        {
            return null;
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (FindCover(node.GetChild(i), canvas) is { } cover)
            {
                return cover;
            }
        }

        return node.Get<Image>() is { IsActiveAndEnabled: true, HidesScreen: true } image ? image : null;
    }

    private static Graphic? HitTest(Transform node, Canvas canvas, Vector2 point)
    {
        if (!BelongsTo(node, canvas) || LetsPointerThrough(node) || MaskOn(node)?.RectTransform.ContainsWorldPoint(point) == false)
        {
            return null;
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (HitTest(node.GetChild(i), canvas, point) is { } hit)
            {
                return hit;
            }
        }

        // A scale of (-1, 1) gives a negative determinant and counts as mirrored; (-1, -1) is a
        // half turn, gives a positive one and does not.
        var isIgnored = canvas.IgnoresReversedGraphics && node.LocalToWorld2D.GetDeterminant() < 0;
        foreach (var component in node.Object.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true, IsHitTarget: true } graphic && !isIgnored
                && graphic.RectTransform.ContainsWorldPoint(point))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>
    /// The starting canvas passes even when it overrides sorting. A disabled nested canvas fails,
    /// which hides its whole subtree.
    /// </summary>
    private static bool BelongsTo(Transform node, Canvas canvas) => node.Object.IsActiveSelf
        && (node.Get<Canvas>() is not { } nested || nested == canvas || nested is { Enabled: true, OverrideSorting: false });

    private static bool LetsPointerThrough(Transform node) =>
        node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false } || node.Get<Canvas>() is { TakesPointer: false };

    private static Mask? MaskOn(Transform node) => node.Get<Mask>() is { Enabled: true } mask ? mask : null;

    /// <summary>
    /// A group scales only the alpha, a disabled control every channel: a group at 0.5 beside a
    /// disabled tint with alpha 0.5 leaves 0.25.
    /// </summary>
    private static Color OwnTint(Transform node)
    {
        var tint = Color.White;
        foreach (var component in node.Object.Components)
        {
            if (component is CanvasGroup { Enabled: true } group)
            {
                tint.A *= group.Alpha;
            }
            else if (component is Selectable { Interactable: false } control)
            {
                tint *= control.DisabledTint;
            }
        }

        return tint;
    }
}
