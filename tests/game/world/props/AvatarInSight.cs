namespace Tests.Game;

/// <summary>
/// Reads, in the frame as it is drawn, how much of the avatar a player sees past the animals in front of it. The frame is drawn
/// with and without the avatar's figure, and both again without the animals: a pixel belongs to the figure where the figure
/// changes it with the animals away, and it shows where enough of that change still comes through them. The head and what it
/// wears are told apart from the body the same way.
/// </summary>
internal static class AvatarInSight
{
    /// <summary>The least change, on any channel, by which the figure marks a pixel as its own.</summary>
    private const float Contrast = 0.12f;

    /// <summary>
    /// A pixel shows where at least this share of the figure's change comes through: an animal faded as the scenery fades lets
    /// more than half of it through, an opaque one none.
    /// </summary>
    private const float ComesThrough = 0.4f;

    /// <summary>Room around the figure, in pixels, for what its bounds miss.</summary>
    private const int Margin = 8;

    /// <summary>How much larger the saved pictures are drawn than the screen shows them, for a person to look at.</summary>
    private const int Enlarged = 3;

    /// <summary>The figure's pixels and those of them that show, of the whole and of the body below the head.</summary>
    public readonly record struct Sight(int Figure, int FigureShowing, int Body, int BodyShowing)
    {
        public float Share => Figure == 0 ? 0f : (float)FigureShowing / Figure;

        public float BodyShare => Body == 0 ? 0f : (float)BodyShowing / Body;

        public override string ToString() => $"{Share:P0} of the figure and {BodyShare:P0} of its body show";
    }

    /// <summary>Measures the frame as it stands; with a name, also saves it and the figure's mask to "artifacts/<paramref name="name"/>".</summary>
    public static Sight Measure(string? name = null)
    {
        var avatar = Player.Instance;
        var figure = DrawnIn(avatar._ItemTransform.Object);
        var head = DrawnIn(avatar._ItemTransform.Object.GetAllInChildren<SpriteResolver>().Single(part => part.Part == "head").Object);
        var animals = Scenes.FindAll<AnimalPrefab>().Where(animal => !animal.Transform.IsChildOf(avatar.Transform))
            .SelectMany(animal => DrawnIn(animal.Object)).ToArray();
        var area = ScreenArea(figure);

        using var seen = Capture(area);
        using var seenWithout = Capture(area, figure);
        using var alone = Capture(area, animals);
        using var aloneWithout = Capture(area, [.. animals, .. figure]);
        using var aloneHeadless = Capture(area, [.. animals, .. head]);
        if (name is not null)
        {
            Save(seen, name);
            Save(alone, $"{name}-alone");
        }

        var (own, showing, body, bodyShowing) = (0, 0, 0, 0);
        for (int y = 0; y < area.Height; y++)
        {
            for (int x = 0; x < area.Width; x++)
            {
                float change = Change(alone, aloneWithout, x, y);
                if (change < Contrast)
                {
                    continue;
                }

                bool shows = Change(seen, seenWithout, x, y) >= change * ComesThrough;
                bool isBody = Change(alone, aloneHeadless, x, y) < Contrast;
                (own, showing) = (own + 1, showing + (shows ? 1 : 0));
                (body, bodyShowing) = isBody ? (body + 1, bodyShowing + (shows ? 1 : 0)) : (body, bodyShowing);
            }
        }

        return new(own, showing, body, bodyShowing);
    }

    private static WorldRenderer[] DrawnIn(SceneObject root) =>
        [.. root.GetAllInChildren<WorldRenderer>().Where(drawn => drawn is { Enabled: true, Object.IsActiveInHierarchy: true })];

    /// <summary>The block of the screen, in pixels from the bottom left, that holds the figure.</summary>
    private static (int X, int Y, int Width, int Height) ScreenArea(WorldRenderer[] figure)
    {
        var bounds = figure.Select(part => part.Bounds).Aggregate(PictureInk.Union);
        var camera = Camera.Main!;
        var (low, high) = (camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        int left = Math.Max(0, (int)low.X - Margin);
        int bottom = Math.Max(0, (int)low.Y - Margin);
        int right = Math.Min(Screen.Width, (int)MathF.Ceiling(high.X) + Margin);
        int top = Math.Min(Screen.Height, (int)MathF.Ceiling(high.Y) + Margin);
        return (left, bottom, right - left, top - bottom);
    }

    /// <summary>Draws the frame with some things left out, and keeps the block.</summary>
    private static Texture Capture((int X, int Y, int Width, int Height) area, params WorldRenderer[] leftOut)
    {
        foreach (var drawn in leftOut)
        {
            drawn.Enabled = false;
        }

        try
        {
            using var frame = Renderer.Capture();
            return frame.Crop(area.X, area.Y, area.Width, area.Height);
        }
        finally
        {
            foreach (var drawn in leftOut)
            {
                drawn.Enabled = true;
            }
        }
    }

    private static void Save(Texture picture, string name)
    {
        using var larger = picture.Resize(picture.Width * Enlarged, picture.Height * Enlarged);
        File.WriteAllBytes(TestHost.ArtifactPath($"{name}.png"), larger.EncodePng());
    }

    private static float Change(Texture a, Texture b, int x, int y)
    {
        var (one, other) = (a.GetPixel(x, y), b.GetPixel(x, y));
        return Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B)));
    }
}
