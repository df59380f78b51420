/// <summary>
/// The points at which the avatar's costume is drawn as it stands, for whatever asks whether it hides the avatar: without the
/// items it wears, what it carries, its shadow or its name. Every such thing asks the same, so the last answer is kept.
/// </summary>
/// <remarks>
/// Taken about the holder that mirrors the figure, so that one answer serves either facing, a jump and a step aside alike.
/// </remarks>
public static class AvatarFigure
{
    private const float InkStep = 0.2f;

    private static (Player Avatar, Skin? Costume, Vector2[] Points, Rect Bounds)? _known;

    static AvatarFigure() => ProcessState.OnReset(() => _known = null);

    /// <summary>The points, the outer ones first, since those are the ones that show; and their bounds.</summary>
    public static (Vector2[] Points, Rect Bounds) Of(Player avatar)
    {
        var costume = avatar._spriteLibrary.Skin;
        if (_known is not { } known || known.Avatar != avatar || known.Costume != costume)
        {
            _known = known = Measure(avatar, costume);
        }

        return (known.Points, known.Bounds);
    }

    /// <summary>Where the holder puts a point of the figure in the world now.</summary>
    public static Matrix3x2 ToWorld(Player avatar) => avatar._ItemTransform.LocalToWorld2D;

    private static (Player, Skin?, Vector2[], Rect) Measure(Player avatar, Skin? costume)
    {
        Matrix3x2.Invert(ToWorld(avatar), out var toHolder);
        var parts = avatar._visualRoot.Object.GetAllInChildren<SpriteResolver>().Select(part => part.Get<SpriteRenderer>())
            .OfType<SpriteRenderer>().Where(part => part is { Sprite: not null, Color.A: > 0 }).Select(PictureInk.Of).ToArray();
        if (parts.Length == 0)
        {
            return (avatar, costume, [], default);
        }

        var drawn = parts.Select(part => part.Bounds).Aggregate(PictureInk.Union);
        Vector2[] points =
        [
            .. Grid(drawn).Where(point => Array.Exists(parts, part => part.Covers(point)))
                .OrderByDescending(point => Vector2.DistanceSquared(point, drawn.Center))
                .Select(point => Vector2.Transform(point, toHolder)),
        ];
        var bounds = points.Length == 0 ? default : Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return (avatar, costume, points, bounds);
    }

    /// <summary>The points of a grid over the area, its edges included.</summary>
    private static IEnumerable<Vector2> Grid(Rect area)
    {
        var steps = Vector2.Max(Vector2.One, new(MathF.Ceiling(area.Width / InkStep), MathF.Ceiling(area.Height / InkStep)));
        for (int row = 0; row <= steps.Y; row++)
        {
            for (int column = 0; column <= steps.X; column++)
            {
                yield return area.Min + (area.Size * new Vector2(column, row) / steps);
            }
        }
    }
}
