/// <summary>
/// The points at which the avatar's costume is drawn as it stands, for whatever asks whether it hides the avatar: without the
/// items it wears, what it carries, its shadow or its name. Every such thing asks the same, so the last answer is kept.
/// </summary>
/// <remarks>
/// Taken about the holder that mirrors the figure, so that one answer serves either facing, a jump and a step aside alike. The
/// points lie on an even grid, so that they count the figure by its area; those of the body are told from those of the head,
/// which is the larger part of the figure, so that a thing that leaves only the head showing can be seen to hide the avatar.
/// </remarks>
public static class AvatarFigure
{
    private const float InkStep = 0.1f;

    /// <summary>The costume's part that is the head; every other part is of the body.</summary>
    private const string HeadPart = "head";

    private static (Player Avatar, Skin? Costume, Vector2[] Points, bool[] OfBody, int OnBody, Rect Bounds)? _known;

    static AvatarFigure() => ProcessState.OnReset(() => _known = null);

    /// <summary>
    /// The points, the outer ones first, since those are the ones that show; which of them are of the body, below the head, and
    /// how many; and their bounds.
    /// </summary>
    public static (Vector2[] Points, bool[] OfBody, int OnBody, Rect Bounds) Of(Player avatar)
    {
        var costume = avatar._spriteLibrary.Skin;
        if (_known is not { } known || known.Avatar != avatar || known.Costume != costume)
        {
            _known = known = Measure(avatar, costume);
        }

        return (known.Points, known.OfBody, known.OnBody, known.Bounds);
    }

    /// <summary>Where the holder puts a point of the figure in the world now.</summary>
    public static Matrix3x2 ToWorld(Player avatar) => avatar._ItemTransform.LocalToWorld2D;

    private static (Player, Skin?, Vector2[], bool[], int, Rect) Measure(Player avatar, Skin? costume)
    {
        Matrix3x2.Invert(ToWorld(avatar), out var toHolder);
        var resolved = avatar._visualRoot.Object.GetAllInChildren<SpriteResolver>()
            .Select(part => (part.Part, Picture: part.Get<SpriteRenderer>()))
            .Where(part => part.Picture is { Sprite: not null, Color.A: > 0 }).ToArray();
        var parts = Array.ConvertAll(resolved, part => PictureInk.Of(part.Picture!));
        var heads = Array.ConvertAll(Array.FindAll(resolved, part => part.Part == HeadPart), part => PictureInk.Of(part.Picture!));
        if (parts.Length == 0)
        {
            return (avatar, costume, [], [], 0, default);
        }

        var drawn = parts.Select(part => part.Bounds).Aggregate(PictureInk.Union);
        var inked = Grid(drawn).Where(point => Array.Exists(parts, part => part.Covers(point)))
            .OrderByDescending(point => Vector2.DistanceSquared(point, drawn.Center)).ToArray();
        var points = Array.ConvertAll(inked, point => Vector2.Transform(point, toHolder));
        var ofBody = Array.ConvertAll(inked, point => !Array.Exists(heads, head => head.Covers(point)));
        var bounds = points.Length == 0 ? default : Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return (avatar, costume, points, ofBody, Array.FindAll(ofBody, isOfBody => isOfBody).Length, bounds);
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
