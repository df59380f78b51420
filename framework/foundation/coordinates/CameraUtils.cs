namespace Velk;

/// <summary>
/// The extent of a camera's view, and what lies inside it. The forms that take a position use <see cref="sizeCamera"/>.
/// </summary>
public class CameraUtils : Component
{
    private const float ReferenceWidth = 1080f;
    private const float ReferenceHeight = 1920f;

    static CameraUtils() => ProcessState.OnReset(() => sizeCamera = default);

    public enum LimitType
    {
        MaxLimitX = 0,
        MinLimitX = 1,
        MaxLimitY = 2,
        MinLimitY = 3,
    }

    /// <summary>The width and height of the view in the world, as a caller last set them.</summary>
    public static Vector2 sizeCamera { get; private set; }

    /// <summary>The screen's width against that of an upright 1080 by 1920 one.</summary>
    public static float XScale => Screen.Width / ReferenceWidth;

    public static float YScale => Screen.Height / ReferenceHeight;

    public static float WorldWidth(Camera camera) => camera.VisibleRect.Width;

    public static float WorldHeight(Camera camera) => camera.VisibleRect.Height;

    public static Rect OrthographicVisibleRect(Camera camera) => camera.VisibleRect;

    public static void SetSize(Vector2 size) => sizeCamera = size;

    public static Vector2 GetSize() => sizeCamera;

    public static Rect GetBounds(Vector3 posCamera) => Rect.FromCenter(posCamera.XY, sizeCamera);

    public static float GetLimitCamera(Vector3 posCamera, LimitType limitType) => limitType switch
    {
        LimitType.MaxLimitX => posCamera.X + sizeCamera.X / 2f,
        LimitType.MinLimitX => posCamera.X - sizeCamera.X / 2f,
        LimitType.MaxLimitY => posCamera.Y + sizeCamera.Y / 2f,
        LimitType.MinLimitY => posCamera.Y - sizeCamera.Y / 2f,
        _ => 0f,
    };

    /// <summary>The point of the camera's own plane under a screen point; Y is not flipped.</summary>
    public static Vector3 GUIPositionToWorldPosition(Camera camera, Vector2 guiPosition) => camera.ScreenToWorld(guiPosition.WithZ());

    public static Vector3 GUIDeltaToWorldDelta(Camera camera, Vector2 guiDelta) =>
        GUIPositionToWorldPosition(camera, guiDelta) - GUIPositionToWorldPosition(camera, Vector2.Zero);

    public static bool IsObjectVisible(Camera camera, WorldRenderer renderer) => Touch(camera.VisibleRect, renderer.Bounds);

    /// <summary>Also true behind the camera.</summary>
    public static bool IsPointVisible(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f };

    /// <summary>In view, and not behind the camera.</summary>
    public static bool IsTargetVisible(Transform go, Camera camera) =>
        IsPointVisible(camera, go.Position) && camera.WorldToViewport(go.Position).Z >= 0f;

    /// <summary>Edges count. The view has no depth here, so only a point with Z 0 can be inside.</summary>
    public static bool IsObjectVisibleOnCamera(Vector3 posCamera, Vector3 pos) =>
        pos.Z == 0f && IsObjectVisibleOnCamera(posCamera, new Rect(pos.XY, Vector2.Zero));

    /// <summary>Edges count.</summary>
    public static bool IsObjectVisibleOnCamera(Vector3 posCamera, Rect other) => Touch(GetBounds(posCamera), other);

    /// <summary>Moves the camera, at its own depth, to the target's local position.</summary>
    public static void FocusOn2D(Camera camera, Transform target) =>
        camera.Transform.Position = target.LocalPosition with { Z = camera.Transform.Position.Z };

    private static bool Touch(Rect a, Rect b) => a.Left <= b.Right && b.Left <= a.Right && a.Bottom <= b.Top && b.Bottom <= a.Top;
}
