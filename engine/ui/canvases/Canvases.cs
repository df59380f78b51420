namespace Engine;

/// <summary>All enabled canvases, in their order from back to front: the world's, the screen's, the system's.</summary>
internal static class Canvases
{
    private static readonly List<Canvas> Active = [];

    static Canvases() => ProcessState.OnReset(Active.Clear);

    public static void Add(Canvas canvas) => Active.Add(canvas);

    public static void Remove(Canvas canvas) => Active.Remove(canvas);

    public static void FitToScreen()
    {
        foreach (var canvas in Active)
        {
            canvas.FitToScreen();
        }
    }

    /// <summary>Draws those on the screen; cameras draw the others.</summary>
    public static void DrawOnScreen(Painter painter)
    {
        Active.SortNearlySorted(DepthOf);
        foreach (var canvas in Active)
        {
            if (canvas.IsOnScreen)
            {
                canvas.Draw(painter);
            }
        }
    }

    /// <summary>The foremost graphic that hides the whole screen, so that nothing behind it need be painted.</summary>
    public static Graphic? FindCover()
    {
        Active.SortNearlySorted(DepthOf);
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            if (Active[i] is { IsOnScreen: true, IsLayer: true } canvas && CanvasTree.FindCover(canvas) is { } cover)
            {
                return cover;
            }
        }

        return null;
    }

    public static Graphic? HitTest(Vector2 screenPoint)
    {
        Active.SortNearlySorted(DepthOf);
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            var canvas = Active[i];
            if (canvas.IsLayer && (!Application.IsSuspended || canvas.Root.Mode == CanvasMode.System)
                && CanvasTree.HitTest(canvas, canvas.ViewingCamera?.ScreenToWorld(screenPoint) ?? screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static (int Tier, long Order) DepthOf(Canvas canvas) =>
        (canvas.Root.Mode switch { CanvasMode.System => 2, CanvasMode.Screen => 1, _ => 0 }, canvas.SortKey);
}
