/*
 * Offers two templates, a square and a round shape with matching colliders, which build a new
 * object whenever they are instantiated. Both go through Shape, which differs only by picture,
 * colour and height.
 */
namespace Velk.Bindings.Example;

/// <summary>The flat cube and sphere of the auto-binder's demonstration. They stand beside the lowest panel.</summary>
internal static class DemoShapes
{
    private const float Width = 1.5f;
    private const float X = -7.1f;

    public static Template Cube { get; } = new("Cube", () => Shape("ui/rounded", Color.Hex(0xff7f6b), -4.8f).With(new BoxCollider()));

    public static Template Sphere { get; } = new("Sphere", () =>
        Shape("ui/circle", Color.Hex(0x4fa8e8), -6.7f).With(new CircleCollider()));

    private static SceneObject Shape(string picture, Color color, float y)
    {
        var shape = new SceneObject("Shape").Place(X, y);
        var renderer = shape.AddChild("Picture").Add(new SpriteRenderer { Sprite = Sprite.Load(picture), Color = color });
        // Scales the picture to a width of 1.5: one that is 3 wide gets 0.5. The division comes
        // before the fallback, so a missing sprite gives a scale of 1.
        renderer.Transform.LocalScale = new Vector3(Width / renderer.Sprite?.Bounds.Width ?? 1);
        return shape;
    }
}
