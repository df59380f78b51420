namespace Engine;

/// <summary>
/// An upright orthographic view of the world, centred on its object. Screen points are pixels from the bottom left,
/// viewport points run from 0 to 1, and in both z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    private readonly DrawOrder _order = new();
    private CameraImage? _image;

    static Camera() => ProcessState.OnReset(Active.Clear);

    /// <summary>The camera that draws the screen: of the enabled ones without an image, the one enabled first.</summary>
    public static Camera? Main => Active.Find(camera => camera._image is null);

    /// <summary>Half the height of the view, in units.</summary>
    public float Size { get; set; } = 9;

    public Color Background { get; set; } = Color.Black;

    /// <summary>When set, only what it accepts is drawn.</summary>
    public Predicate<WorldRenderer>? Filter { get; set; }

    public Vector2 PixelSize => _image?.Size ?? new Vector2(Screen.Width, Screen.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world in view.</summary>
    public Rect VisibleRect => new(Transform.Position.X - (Size * Aspect), Transform.Position.Y - Size, 2 * Size * Aspect, 2 * Size);

    /// <summary>
    /// Takes the camera off the screen and gives a live picture of its view, of a size in layout pixels.
    /// The camera costs nothing while the picture is not shown.
    /// </summary>
    public Sprite RenderToImage(int width, int height)
    {
        _image?.Dispose();
        return _image = new CameraImage(this, new Vector2(width, height));
    }

    /// <summary>The picture that <see cref="RenderToImage"/> gave last; none for a camera that draws to the screen.</summary>
    public Sprite? Picture => _image;

    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = VisibleRect;
        return new Vector3((point.X - view.X) / view.Width, (point.Y - view.Y) / view.Height, point.Z - Transform.Position.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var view = VisibleRect;
        return new Vector3(view.X + (point.X * view.Width), view.Y + (point.Y * view.Height), point.Z + Transform.Position.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Vector2 WorldToScreen(Vector2 point) => WorldToScreen(new Vector3(point, 0)).XY;

    public Vector2 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0)).XY;

    internal void Draw(Painter painter, int width, int height)
    {
        // The view moves by whole pixels, so the cached ground is copied, not resampled, and nothing shimmers on it.
        var view = VisibleRect;
        var scale = height / view.Height;
        var origin = Vector2.Round((new Vector2(width, height) / 2) - (Transform.Position.XY * scale));
        painter.Clear(Background);
        painter.SetView(new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y));
        foreach (var renderer in _order.Arrange(WorldRenderer.Active, view, Filter))
        {
            try
            {
                renderer.Draw(painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        painter.SetView(Matrix3x2.Identity);
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);

    protected override void OnDestroyed() => _image?.Dispose();
}
