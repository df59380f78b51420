namespace Tests.Game;

/// <summary>
/// Finds, by the ink of the pictures, everything that stands in the world and can hide the whole avatar behind it, and stands the
/// avatar there. No list of objects is kept here: a new tree, prop or building is found as these are.
/// </summary>
public sealed class SeeThroughTests
{
    private const float FeetRadius = 0.45f;
    private const float PlaceStep = 0.25f;
    private const float InkStep = 0.15f;
    private const float FadeSeconds = 0.4f;

    /// <summary>
    /// The figure is sampled otherwise than the game samples it, so the shares are taken on either side of the game's: where less
    /// shows, the thing must fade; where more shows everywhere, it must not.
    /// </summary>
    private const float PlainlyHidden = HidesAvatar.MostShowing / 2;
    private const float NearlyHidden = HidesAvatar.MostShowing * 2;

    /// <summary>Orders of things that stand; flat things lie far below them and labels far above.</summary>
    private const int StandingBand = SortOrder.StepsPerUnit * 100;

    /// <summary>A standing thing: what is sorted as one, with every picture drawn with it and the words written on it.</summary>
    private sealed record Thing(SceneObject Root, SpriteRenderer[] Pictures, Graphic[] Words)
    {
        public override string ToString() => $"{Root.Path} at {Root.Transform.Position.XY}";
    }

    /// <summary>
    /// At home, in the two costumes that a new player chooses between and in one with ears, put on in this order; and in a
    /// friend's world, whose scenery is scattered otherwise, in the friend's costume.
    /// </summary>
    [Theory]
    [InlineData(false, CostumeID.Girl)]
    [InlineData(false, CostumeID.Girl, CostumeID.Boy)]
    [InlineData(false, CostumeID.Girl, CostumeID.TigerBoy, CostumeID.Boy)]
    [InlineData(true)]
    public void WhateverCanHideTheWholeAvatarFadesWhileItStandsBehindAndNothingElseDoes(bool isVisiting, params CostumeID[] looks)
    {
        using var host = GameHost.Play();
        foreach (var look in looks)
        {
            // Up in a happy jump, as a costume is put on while the avatar cheers.
            Player.Instance.PlayHappyJump();
            host.Run(0.2f);
            CostumeManager.Instance.EquipCostume(look);
            host.Run(0.5f);
        }

        if (isVisiting)
        {
            Assert.True(GameDataBase.Instance.SetWold(GameDataBase.AnyNormalWorld));
            host.RunUntilLanded();
        }

        var avatar = DrawnFigure();
        var things = StandingThings();
        var hiding = things.Select(thing => (Thing: thing, Places: Outermost(HiddenPlaces(thing, avatar, PlainlyHidden))))
            .Where(found => found.Places.Length > 0).ToList();
        Assert.Contains(hiding, found => found.Thing.Root.Name.StartsWith("wheel", StringComparison.Ordinal));
        Assert.Contains(hiding, found => found.Thing.Root.Path.StartsWith("Island/Frost/tree_", StringComparison.Ordinal));

        var hidden = new List<string>();
        foreach (var (thing, place) in hiding.SelectMany(found => found.Places, (found, place) => (found.Thing, place)))
        {
            Stand(host, place);
            var covering = thing.Pictures.Where(picture => InkBounds(picture).Overlaps(Shifted(avatar.Bounds, place)));
            if (!covering.All(picture => picture.Color.A is > 0.3f and < 0.6f)
                || !thing.Words.All(word => AlphaOf(word) is > 0.3f and < 0.6f))
            {
                hidden.Add($"{thing} hides the avatar at {place}");
            }
        }

        Stand(host, IslandMap.Start);
        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
        Assert.All(hiding.SelectMany(found => found.Thing.Pictures), picture => Assert.Equal(1f, picture.Color.A));
        Assert.All(hiding.SelectMany(found => found.Thing.Words), word => Assert.Equal(1f, AlphaOf(word)));

        var fading = Scenes.FindAll<SeeThrough>()
            .Select(fader => things.Find(thing => thing.Pictures.Contains(fader.Picture))!).Distinct();
        Assert.All(fading, thing => Assert.NotEmpty(HiddenPlaces(thing, avatar, NearlyHidden)));
    }

    /// <summary>The avatar's figure as it is drawn, about the point between its feet; its shadow and its name are left out.</summary>
    private sealed record Figure(Rect Bounds, Vector2[] Ink);

    private static Figure DrawnFigure()
    {
        var feet = Player.Instance.Transform.Position.XY;
        var parts = Player.Instance.Object.Transform.Find("Figure")!.Object.GetAllInChildren<SpriteRenderer>()
            .Where(part => part.Color.A > 0 && part.Object.Name != "Shadow").ToArray();
        var drawn = parts.Select(InkBounds).Aggregate(Union);
        var ink = GridOver(drawn).Where(point => Array.Exists(parts, part => IsOpaqueAt(part, point))).Select(point => point - feet);
        return new(Shifted(drawn, -feet), [.. ink]);
    }

    /// <summary>The points of a fine grid over the area, its edges included.</summary>
    private static IEnumerable<Vector2> GridOver(Rect area)
    {
        var steps = new Vector2(MathF.Ceiling(area.Width / InkStep), MathF.Ceiling(area.Height / InkStep));
        for (int row = 0; row <= steps.Y; row++)
        {
            for (int column = 0; column <= steps.X; column++)
            {
                yield return area.Min + (area.Size * new Vector2(column, row) / steps);
            }
        }
    }

    private static List<Thing> StandingThings() =>
    [
        .. Scenes.FindAll<SpriteRenderer>()
            .Where(picture => picture.Sprite is not null && picture.Color.A > 0 && Math.Abs(OrderAmongAll(picture)) < StandingBand)
            .Select(picture => (Root: RootOf(picture), Picture: picture))
            .Where(found => found.Root is not null && found.Root.GetInParents<Player>() is null)
            .GroupBy(found => found.Root!, found => found.Picture)
            .Select(group => new Thing(group.Key, [.. group], WordsOn(group.Key))),
    ];

    /// <summary>What canvases in the world that are sorted among the standing things show on this one.</summary>
    private static Graphic[] WordsOn(SceneObject root) =>
    [
        .. root.GetAllInChildren<Canvas>().Where(canvas => canvas.Mode == CanvasMode.World && Math.Abs(canvas.SortingOrder) < StandingBand)
            .SelectMany(canvas => canvas.Object.GetAllInChildren<Graphic>()),
    ];

    /// <summary>How opaque a graphic is drawn, with the groups that it lies in.</summary>
    private static float AlphaOf(Graphic graphic)
    {
        float alpha = graphic.Color.A;
        for (var node = graphic.Transform; node is not null; node = node.Parent)
        {
            alpha *= node.Object.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1f;
        }

        return alpha;
    }

    /// <summary>What is sorted once where it stands; things that move, as animals and the avatar do, are left out.</summary>
    private static SceneObject? RootOf(SpriteRenderer picture) =>
        picture.Object.GetInParents<StaticYSort>()?.Object ?? picture.Object.GetInParents<SortingGroup>() switch
        {
            { } group when group.Object.GetInParents<DynamicYSortGroup>() is null => group.Object,
            _ => null,
        };

    /// <summary>The order by which a picture is sorted among all that stands: that of its outermost group.</summary>
    internal static int OrderAmongAll(SpriteRenderer picture)
    {
        Sortable outermost = picture;
        for (var holder = picture.Object; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<SortingGroup>() is { Enabled: true } group)
            {
                outermost = group;
            }
        }

        return outermost.SortingOrder;
    }

    /// <summary>The places behind the thing from which no more than that share of the avatar's figure shows past its pictures.</summary>
    private static List<Vector2> HiddenPlaces(Thing thing, Figure figure, float mostShowing)
    {
        var (ink, avatar) = (thing.Pictures.Select(InkBounds).Aggregate(Union), figure.Bounds);
        var sliver = avatar.Size * mostShowing;
        float lowest = MathF.Max(thing.Root.Transform.Position.Y + PlaceStep, ink.Bottom - avatar.Bottom - sliver.Y);
        var places = new List<Vector2>();
        for (float y = lowest; y <= ink.Top - avatar.Top + sliver.Y; y += PlaceStep)
        {
            for (float x = ink.Left - avatar.Left - sliver.X; x <= ink.Right - avatar.Right + sliver.X; x += PlaceStep)
            {
                if (Covers(thing, figure, new(x, y), mostShowing))
                {
                    places.Add(new(x, y));
                }
            }
        }

        return places;
    }

    /// <summary>Of the places where the avatar can stand, the nearest to the foot, the furthest, and the furthest to each side.</summary>
    private static Vector2[] Outermost(List<Vector2> places)
    {
        var free = places.FindAll(feet => IslandMap.IsAshore(feet)
            && Physics.OverlapCircle(feet, FeetRadius, LayerMask.Of(Layers.Obstacle)) is null);
        return free.Count == 0 ? [] : [.. new[]
        {
            free.MinBy(place => place.Y), free.MaxBy(place => place.Y), free.MinBy(place => place.X), free.MaxBy(place => place.X),
        }.Distinct()];
    }

    /// <summary>Whether no more than that share of the figure shows past the thing.</summary>
    private static bool Covers(Thing thing, Figure avatar, Vector2 feet, float mostShowing) =>
        avatar.Ink.Count(point => !Array.Exists(thing.Pictures, picture => IsOpaqueAt(picture, feet + point)))
            <= (int)(avatar.Ink.Length * mostShowing);

    private static bool IsOpaqueAt(SpriteRenderer picture, Vector2 point)
    {
        Matrix3x2.Invert(picture.Transform.LocalToWorld2D, out var toPicture);
        var local = Vector2.Transform(point, toPicture);
        return picture.Sprite!.IsOpaqueAt(picture.FlipX ? local with { X = -local.X } : local);
    }

    private static Rect InkBounds(SpriteRenderer picture)
    {
        var ink = picture.Sprite!.InkBounds;
        var mirrored = picture.FlipX ? Rect.FromCorners(new(-ink.Left, ink.Bottom), new(-ink.Right, ink.Top)) : ink;
        return mirrored.Transformed(picture.Transform.LocalToWorld2D);
    }

    private static Rect Shifted(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size);

    private static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static void Stand(GameHost host, Vector2 feet)
    {
        Player.Instance.Transform.Position = new Vector3(feet, 0f);
        host.Run(FadeSeconds);
    }
}
