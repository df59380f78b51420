/// <summary>The canvas on which a scene's controls and screens are built.</summary>
public static class HudCanvas
{
    /// <summary>The gap between the HUD and the edge of the screen.</summary>
    public const float Margin = 32;

    private const int OverlayOrder = 50;

    public static SceneObject Create() => Canvas.CreateOnScreen("Hud");

    /// <summary>Lifts an object above every screen, also those that are added to the canvas later.</summary>
    public static SceneObject AboveScreens(this SceneObject target) =>
        target.With(new Canvas { OverrideSorting = true, SortingOrder = OverlayOrder });
}
