namespace Velk;

/// <summary>Conversions between the world, the screen and canvases.</summary>
public static class CanvasUtils
{
    private static Canvas ModuleCanvas => Main.SGameFrameworkComponents.OfType<IUiModule>().FirstOrDefault()?.Canvas
        ?? throw new InvalidOperationException("This conversion needs the UI module and its root view.");

    public static bool IsPointerOverUI() => Pointer.IsOverUi;

    public static bool IsPointerOverUIObject() => Pointer.HitUi(Input.PointerPosition) is not null;

    /// <summary>The target's place as the UI camera sees it, as far in front of the camera as that is from the plane Z = 0.</summary>
    public static Vector3 FlexPosition(Transform pointTarget, Camera camUI)
    {
        if (IsOverlay(ModuleCanvas))
        {
            return PointInOwnRectangle(pointTarget, ModuleCanvas.WorldCamera);
        }

        return camUI.ScreenToWorld(camUI.WorldToScreen(pointTarget.Position) with { Z = MathF.Abs(camUI.Transform.Position.Z) });
    }

    /// <summary>The point that the UI camera shows where the main camera shows the target.</summary>
    public static Vector3 ConvertToUICameraSpace(Transform pointTarget, Camera mainCamera, Camera uiCamera)
    {
        if (IsOverlay(ModuleCanvas))
        {
            return PointInOwnRectangle(pointTarget, uiCamera);
        }

        var onScreen = mainCamera.WorldToScreen(pointTarget.Position);
        if (onScreen.Z < 0f)
        {
            MyLogger.LogWarning("Object is behind the main camera, unable to convert position.");
            return Vector3.Zero;
        }

        return uiCamera.ScreenToWorld(onScreen) with { Z = 0f };
    }

    /// <summary>Where the camera shows a world point, measured from the canvas's pivot.</summary>
    public static Vector2 WorldToCanvasPosition(RectTransform canvas, Camera camera, Vector3 position) =>
        (camera.WorldToViewport(position).XY - canvas.Pivot) * canvas.SizeDelta;

    /// <summary>
    /// The point of the canvas over a transform, in the space of that transform's parent (its own, if it has none).
    /// </summary>
    public static Vector3 WorldToCanvasPosition(RectTransform canvas, Camera camera, Transform transform)
    {
        var onCanvas = (camera.WorldToViewport(transform.Position).XY - new Vector2(0.5f)) * canvas.Size;
        return (transform.Parent ?? transform).InverseTransformPoint(canvas.TransformPoint(onCanvas.WithZ()));
    }

    /// <summary>
    /// The pivot of one rectangle in the local space of another. A rectangle's space starts at its pivot, so no offset is due.
    /// </summary>
    public static Vector2 SwitchToRectTransform(RectTransform from, RectTransform to) => to.InverseTransformPoint(from.Position).XY;

    /// <summary>Null under an overlay canvas, or under none.</summary>
    public static Camera? GetCanvasCamera(Transform canvasChild) =>
        GetCanvas(canvasChild) is { } canvas && !IsOverlay(canvas) ? canvas.Root.WorldCamera ?? Camera.Main : null;

    /// <summary>The nearest canvas on the transform or above it.</summary>
    public static Canvas? GetCanvas(Transform transform) => transform.Object.GetInParents<Canvas>();

    private static bool IsOverlay(Canvas canvas) => canvas.Root.Mode is CanvasMode.Screen or CanvasMode.System;

    /// <summary>
    /// Takes the target's world X and Y as a screen point, and finds what lies under it in the plane of its rectangle.
    /// </summary>
    private static Vector3 PointInOwnRectangle(Transform target, Camera? camera) => target is RectTransform { Position: var position }
        ? (camera?.ScreenToWorld(position.XY) ?? position.XY).WithZ(position.Z)
        : Vector3.Zero;
}
