namespace Tests.Engine;

/// <summary>A world with a camera at the origin, where a unit is 40 pixels, and plain squares to put in it.</summary>
internal sealed class Stage : IDisposable
{
    public static readonly Color Backdrop = Color.Hex(0x808080);

    public Stage() => Camera = new SceneObject("Camera").Add(new Camera { Background = Backdrop });

    public TestHost Host { get; } = TestHost.WithScene();

    public Camera Camera { get; }

    /// <summary>Two units wide: red, green, blue and white quarters, from the top left.</summary>
    public static Sprite Quarters { get; } = Sprite.FromTexture(Texture.Create(120, 120, (x, y) =>
        y >= 60 ? (x < 60 ? Color.Red : Color.Green) : (x < 60 ? Color.Blue : Color.White)));

    public static Sprite White { get; } = Sprite.FromTexture(Texture.Create(120, 120, (_, _) => Color.White));

    public static SpriteRenderer Square(Color color, int order = 0, SceneObject? parent = null) =>
        new SceneObject("Square", parent).Add(new SpriteRenderer { Sprite = White, Color = color, SortingOrder = order });

    /// <summary>Adds something to the world that draws whatever it is told to.</summary>
    public static void Paint(Action<Painter> draw) => new SceneObject("Painting").Add(new Painting(draw));

    /// <summary>Draws a frame and checks the colours at points of the world.</summary>
    public void Expect(params (float X, float Y, Color Color)[] points)
    {
        using var frame = Renderer.Capture();
        foreach (var (x, y, expected) in points)
        {
            var pixel = Camera.WorldToScreen(new Vector2(x, y));
            var seen = frame.GetPixel((int)pixel.X, (int)pixel.Y);
            var error = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B).Length();
            Assert.True(error < 0.03f, $"At ({x}, {y}) expected {expected} but saw {seen}.");
        }
    }

    public void Dispose() => Host.Dispose();

    private sealed class Painting(Action<Painter> draw) : WorldRenderer
    {
        public override Rect Bounds => new(-20, -20, 40, 40);

        protected internal override void Draw(Painter painter) => draw(painter);
    }
}
