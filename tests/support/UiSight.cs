namespace Tests.Support;

/// <summary>What a player can see and reach of the UI, and why not.</summary>
internal static class UiSight
{
    private const float FaintestAlpha = 0.01f;

    /// <summary>Where a rectangle is tried, as shares of it: the centre first.</summary>
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>The UI objects, shown or not, whose path ends in <paramref name="target"/> or whose label reads so.</summary>
    public static List<SceneObject> Matching(string target) =>
    [
        .. Scenes.FindAll<RectTransform>(includeInactive: true).Select(rect => rect.Object).Where(candidate =>
            PathEndsIn(candidate, target) || candidate.Get<Label>()?.PlainText == target),
    ];

    /// <summary>Null for an object that draws something on screen, itself or through its children.</summary>
    public static string? WhyNotShown(SceneObject target)
    {
        if (!target.IsActiveInHierarchy)
        {
            return $"is hidden: {Ancestry(target).LastOrDefault(node => !node.IsActiveSelf)?.Path ?? "it"} is inactive";
        }

        var reasons = target.GetAllInChildren<Graphic>().ConvertAll(WhyNotShown);
        return reasons.Contains(null) ? null : reasons.FirstOrDefault() ?? "has nothing to draw";
    }

    public static string? WhyNotShown(Graphic graphic) => graphic switch
    {
        { IsActiveAndEnabled: false } or Label { Text: "" } => "has nothing to draw",
        _ when graphic.Object.GetInParents<Canvas>() is null => "is on no canvas",
        _ when Ancestry(graphic.Object).Any(node => node.Get<Canvas>() is { Enabled: false }) => "is hidden: its canvas is disabled",
        _ when CanvasTree.TintOf(graphic.Transform).A * (graphic.IsHitTarget ? 1 : graphic.Alpha) < FaintestAlpha => "is transparent",
        _ when VisibleRect(graphic.Object) is null => $"is off screen, masked or without size, at {ScreenRectOf(graphic.Object)}",
        _ => null,
    };

    /// <summary>The part of an object's rectangle that lies on the screen and inside its masks.</summary>
    public static Rect? VisibleRect(SceneObject target)
    {
        var rect = ScreenRectOf(target);
        var (min, max) = (Vector2.Max(rect.Min, Vector2.Zero), Vector2.Min(rect.Max, Screen.Size));
        foreach (var node in Ancestry(target).TakeWhile(node => node.Get<Canvas>() is not { OverrideSorting: true }))
        {
            if (node.Get<Mask>() is { Enabled: true })
            {
                var clip = node.RectTransform.ScreenRect;
                (min, max) = (Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max));
            }
        }

        return max.X > min.X && max.Y > min.Y ? new Rect(min, max - min) : null;
    }

    /// <summary>The object that answers a press on <paramref name="hit"/>: the nearest that listens to presses or clicks.</summary>
    public static SceneObject? Receiver(SceneObject? hit)
    {
        var (click, down) = (Pointer.Nearest<IPointerClickHandler>(hit), Pointer.Nearest<IPointerDownHandler>(hit));
        return click is null || (down is not null && down.Transform.IsChildOf(click.Transform)) ? down : click;
    }

    /// <summary>A screen point on the object at which a press reaches its receiver.</summary>
    public static Vector2? ReachablePoint(SceneObject target)
    {
        if (Receiver(target) is not { } receiver || VisibleRect(target) is not { } rect)
        {
            return null;
        }

        return Aims.Select(aim => (Vector2?)(rect.Min + (rect.Size * aim)))
            .FirstOrDefault(point => Receiver(Pointer.Hit(point!.Value)) == receiver);
    }

    /// <summary>Null for a shown object on which a press would have an effect.</summary>
    public static string? WhyNotPressable(SceneObject target)
    {
        if (Receiver(target) is not { } receiver)
        {
            return "takes no presses";
        }

        if (ReachablePoint(target) is null)
        {
            return VisibleRect(target) is { } rect && Pointer.Hit(rect.Center) is { } cover
                ? $"is covered by {cover.Path}"
                : "is not reached by the pointer: it has no hit target, a group lets presses through, or the game is suspended";
        }

        return receiver.Get<Selectable>() is { AcceptsInput: false } ? "is not interactable" : null;
    }

    /// <summary>The name is tried first, since making every object's path is slow.</summary>
    private static bool PathEndsIn(SceneObject candidate, string target) =>
        (target.EndsWith(candidate.Name, StringComparison.Ordinal) || candidate.Name.Contains('/'))
        && $"/{candidate.Path}".EndsWith($"/{target}", StringComparison.Ordinal);

    private static Rect ScreenRectOf(SceneObject target) => target.Get<Label>() is { } label && target.Get<Selectable>() is null
        ? label.RectTransform.ToScreen(label.Scroll is null ? label.TextBounds : label.RectTransform.Rect)
        : target.RectTransform.ScreenRect;

    private static IEnumerable<SceneObject> Ancestry(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }
}
