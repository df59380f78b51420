using System.Collections;

/// <summary>
/// Finds, by the ink of its pictures, the places behind a standing thing from which it hides the avatar's figure, and has the
/// thing fade while the avatar stands there. A thing too small or too sparse to hide anyone is left as it is.
/// </summary>
/// <remarks>
/// Reading the ink draws the pictures, so it waits until the avatar comes near: by their bounds alone, most things are
/// ruled out at once, and the rest are measured one at a time as the avatar walks about. A new costume starts it over.
/// </remarks>
public sealed class HidesAvatar : Component
{
    /// <summary>The share of the figure that may still show past the thing while the player has lost sight of the avatar.</summary>
    public const float MostShowing = 0.1f;

    /// <summary>How finely the places and the pictures are sampled, in units.</summary>
    private const float PlaceStep = 0.25f;
    private const float CoverStep = 0.1f;

    private Player? _avatar;
    private BoxCollider? _near;
    private SceneObject? _behind;
    private bool _isMeasured;
    private int _touching;

    protected override void OnStarted()
    {
        if (Player.HasInstance)
        {
            _avatar = Player.Instance;
            _avatar.CostumeChanged += Prepare;
            Prepare();
        }
    }

    protected override void OnDestroyed()
    {
        if (_avatar is not null)
        {
            _avatar.CostumeChanged -= Prepare;
        }
    }

    private void OnApproached()
    {
        _touching++;
        if (!_isMeasured)
        {
            Measure();
        }
    }

    private void OnLeft() => _touching = Math.Max(0, _touching - 1);

    /// <summary>Marks out, by the pictures' bounds, where the avatar might be hidden, to measure the thing when it comes near.</summary>
    private void Prepare()
    {
        Forget();
        var pictures = Pictures();
        if (!_avatar.IsAlive() || FigureOf(_avatar) is not { Length: > 0 } figure || pictures.Length == 0
            || Candidates(pictures.Select(Bounds).Aggregate(PictureInk.Union), figure) is not { } zone)
        {
            if (_near is not null)
            {
                _near.Enabled = false;
            }

            return;
        }

        // On an object of its own, so that whatever else the thing's object does on a contact is not set off from further away.
        _near ??= Object.AddChild("Near").With(new Approach { Entered = OnApproached, Left = OnLeft })
            .Add(new BoxCollider { IsTrigger = true, Meets = LayerMask.Of(Layers.Player) });
        var local = InLocal(zone.Grown(PlaceStep));
        (_near.Size, _near.Offset, _near.Enabled) = (local.Size, local.Center, true);
        if (_touching > 0)
        {
            Measure();
        }
    }

    /// <summary>Finds the places by the ink, and fades the thing there.</summary>
    private void Measure()
    {
        _isMeasured = true;
        var pictures = Pictures();
        if (_avatar.IsAlive() && FigureOf(_avatar) is { Length: > 0 } figure && pictures.Length > 0
            && PlacesHidden(Array.ConvertAll(pictures, PictureInk.Of), figure) is { } places)
        {
            _behind = AddFade(pictures, places, ReachOf(_avatar));
        }
    }

    /// <summary>Leaves the thing whole and unmeasured.</summary>
    private void Forget()
    {
        _isMeasured = false;
        if (_behind is null)
        {
            return;
        }

        foreach (var fader in _behind.GetAllInChildren<SeeThrough>())
        {
            Tweens.Kill(fader.Picture);
            fader.Picture.Color = fader.Picture.Color.WithAlpha(1f);
        }

        _behind.DestroyNow();
        _behind = null;
    }

    private SpriteRenderer[] Pictures() => [.. Object.GetAllInChildren<SpriteRenderer>().Where(IsDrawn)];

    /// <summary>The points at which the figure is drawn, about its feet, as the avatar faces now.</summary>
    /// <remarks>Taken about the figure's own root, which rests between the feet, so that a jump or a step aside does not move it.</remarks>
    private static Vector2[] FigureOf(Player avatar)
    {
        Matrix3x2.Invert(avatar._visualRoot.LocalToWorld2D, out var toFeet);
        var toRoot = AvatarFigure.ToWorld(avatar) * toFeet;
        return Array.ConvertAll(AvatarFigure.Of(avatar).Points, point => Vector2.Transform(point, toRoot));
    }

    /// <summary>The places for the feet, behind the thing, at which the figure could lie within the pictures but for a sliver.</summary>
    private Rect? Candidates(Rect pictures, Vector2[] figure)
    {
        var (low, high) = (figure.Aggregate(Vector2.Min), figure.Aggregate(Vector2.Max));
        var sliver = (high - low) * MostShowing;
        float behind = Transform.Position.Y + (PlaceStep / 2);
        var nearest = new Vector2(pictures.Left - low.X - sliver.X, MathF.Max(behind, pictures.Bottom - low.Y - sliver.Y));
        var furthest = new Vector2(pictures.Right - high.X + sliver.X, pictures.Top - high.Y + sliver.Y);
        return furthest.X < nearest.X || furthest.Y < nearest.Y ? null : Rect.FromCorners(nearest, furthest);
    }

    /// <summary>The bounds of the places for the feet, behind the thing, at which no more than a sliver of the figure shows.</summary>
    private Rect? PlacesHidden(PictureInk[] pictures, Vector2[] figure)
    {
        if (Candidates(pictures.Select(picture => picture.Bounds).Aggregate(PictureInk.Union), figure) is not { } candidates)
        {
            return null;
        }

        int mostShowing = (int)(figure.Length * MostShowing);
        var cover = Cover.Of(pictures);
        var hidden = Grid(candidates, PlaceStep).Where(place => Showing(cover, figure, place, mostShowing) <= mostShowing).ToArray();

        if (hidden.Length == 0)
        {
            return null;
        }

        // A step round them holds what lies between the places sampled, as long as it is behind the foot.
        var around = Rect.FromCorners(hidden.Aggregate(Vector2.Min), hidden.Aggregate(Vector2.Max)).Grown(PlaceStep);
        return Rect.FromCorners(new(around.Left, MathF.Max(around.Bottom, Transform.Position.Y)), around.Max);
    }

    /// <summary>How many of the figure's points show past the pictures, counted up to one past <paramref name="enough"/>.</summary>
    private static int Showing(Cover cover, Vector2[] figure, Vector2 feet, int enough)
    {
        int showing = 0;
        foreach (var point in figure)
        {
            if (!cover.IsOpaqueAt(feet + point) && ++showing > enough)
            {
                break;
            }
        }

        return showing;
    }

    /// <summary>
    /// Fades every picture while the avatar's reach touches the places. Their lowest edge is met only as the feet come to it, so
    /// that the thing stays whole while the avatar walks in front of it.
    /// </summary>
    private SceneObject AddFade(SpriteRenderer[] pictures, Rect places, float reach)
    {
        float bottom = places.Bottom + reach;
        var local = InLocal(Rect.FromCorners(new(places.Left, bottom), new(places.Right, MathF.Max(places.Top, bottom))));
        var behind = Object.AddChild("Behind");
        behind.Add(new BoxCollider { Size = local.Size, Offset = local.Center, IsTrigger = true, Meets = LayerMask.Of(Layers.Player) });
        foreach (var picture in pictures)
        {
            behind.Add(new SeeThrough { Picture = picture });
        }

        return behind;
    }

    private Rect InLocal(Rect world)
    {
        Matrix3x2.Invert(Transform.LocalToWorld2D, out var toLocal);
        return world.Transformed(toLocal);
    }

    private static Rect Bounds(SpriteRenderer picture) => PictureInk.Drawn(picture, picture.Sprite!.Bounds);

    private static bool IsDrawn(SpriteRenderer picture) => picture is { Sprite: not null, Color.A: > 0 };

    private static float ReachOf(Player avatar) =>
        avatar.Object.GetAllInChildren<CircleCollider>().Find(circle => circle.IsTrigger && circle.Object == avatar.Object)?.Radius ?? 0f;

    /// <summary>The points of a grid over the area, its edges included.</summary>
    private static IEnumerable<Vector2> Grid(Rect area, float step)
    {
        var steps = Vector2.Max(Vector2.One, new(MathF.Ceiling(area.Width / step), MathF.Ceiling(area.Height / step)));
        for (int row = 0; row <= steps.Y; row++)
        {
            for (int column = 0; column <= steps.X; column++)
            {
                yield return area.Min + (area.Size * new Vector2(column, row) / steps);
            }
        }
    }

    /// <summary>Where the pictures together hide what lies behind them, read once on a fine grid, as every place asks it often.</summary>
    private sealed class Cover(Rect area, BitArray cells, int columns)
    {
        public static Cover Of(PictureInk[] pictures)
        {
            var area = pictures.Select(picture => picture.Bounds).Aggregate(PictureInk.Union);
            int columns = Math.Max(1, (int)MathF.Ceiling(area.Width / CoverStep));
            int rows = Math.Max(1, (int)MathF.Ceiling(area.Height / CoverStep));
            var cells = new BitArray(columns * rows);
            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                {
                    var center = area.Min + (new Vector2(column + 0.5f, row + 0.5f) * CoverStep);
                    cells[(row * columns) + column] = Array.Exists(pictures, picture => picture.Covers(center));
                }
            }

            return new(area, cells, columns);
        }

        public bool IsOpaqueAt(Vector2 point)
        {
            var cell = (point - area.Min) / CoverStep;
            int index = ((int)cell.Y * columns) + Math.Min((int)cell.X, columns - 1);
            return area.Contains(point) && index < cells.Length && cells[index];
        }
    }

    /// <summary>Tells the thing when the avatar comes near it and when it goes.</summary>
    private sealed class Approach : Component
    {
        public required Action Entered { get; init; }

        public required Action Left { get; init; }

        protected override void OnTriggerEnter(Collider other) => Entered();

        protected override void OnTriggerExit(Collider other) => Left();
    }
}
