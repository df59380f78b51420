namespace Tests.Game;

/// <summary>
/// Measures how much of the avatar's figure shows past the animals drawn in front of it, where a player leaves it standing: an
/// animal that hides it must fade as the scenery does, and every other animal must stay whole.
/// </summary>
public sealed class AnimalSeeThroughTests
{
    /// <summary>What the avatar must show of its figure wherever it stands, counting a faded animal as seen through.</summary>
    private const float LeastShowing = 0.9f;

    /// <summary>A picture drawn at least this opaque hides what lies behind it.</summary>
    private const float Opaque = 0.6f;

    /// <summary>
    /// The figure is sampled otherwise than the game samples it, so the shares are taken on either side of the game's: where less
    /// shows, the animal must fade; where more shows, it must not.
    /// </summary>
    private const float PlainlyHidden = GivesWayToAvatar.LeastShowing - 0.1f;
    private const float PlainlySeen = GivesWayToAvatar.LeastShowing + 0.2f;

    /// <summary>Long enough for two hops and a song.</summary>
    private const float EveryHopAndSong = 15f;

    private const float InkStep = 0.1f;

    /// <summary>The tallest animal, and the widest.</summary>
    private const int Giraffe = 10014;
    private const int Mammoth = 10025;

    /// <summary>Two big animals, each of which hides no more than half of the avatar standing between them.</summary>
    private const int Lion = 10026;
    private const int Whale = 10030;

    /// <summary>Long enough for an animal to settle over the avatar or off it, and fade.</summary>
    private const float SettledAfter = 1f;

    /// <summary>How often the share is read in the second half of the time in which an animal settles.</summary>
    private const int SettleSamples = 5;

    /// <summary>A step of the avatar, in units, as a player taps a key to walk one.</summary>
    private const float Step = 0.5f;

    /// <summary>Longer than the slowest breath of an animal, with its hop.</summary>
    private const float BreathAndHop = 7.5f;

    private static Player Avatar => Player.Instance;

    /// <summary>Where a player may put an animal down about the avatar: a half step and a step, every way round.</summary>
    private static readonly Vector2[] AboutTheAvatar =
    [
        .. new[] { 0.5f, 1f }.SelectMany(steps => new Vector2[]
        {
            new(0, -1), new(0, 1), new(-1, 0), new(1, 0), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1),
        }.Select(way => way * steps * Step)),
    ];

    public static TheoryData<CostumeID> EveryCostume => [.. Enum.GetValues<CostumeID>()];

    [Fact]
    public void AnAnimalSetDownForTheOneAdoptedFromTheAlbumLetsTheAvatarBeSeen()
    {
        using var host = GameHost.Play(5000, Pig);
        Avatar.Pick(Slot(Pig));
        host.Run(1f);

        host.Open("CollectionButton");
        host.Open("Cell1");
        host.Click("Offer/Adopt");
        host.ClickWhenReady("Hooray!");
        host.NameAndRecord("Puddle");
        host.Open("All done!");
        host.Run(1f);
        host.Screenshot("see-through/album-adoption");

        Assert.Same(Slot(Duck), Avatar.CurrentPick);
        Assert.Equal(Avatar.Transform.Position, Slot(Pig).Transform.Position);
        Assert.Equal(1f, PictureOf(Duck).Color.A);
        AssertSeen();

        // With its hands empty the avatar steps aside from the two, and neither hides it any more.
        host.Click("PickUp");
        host.Run(1f);
        host.Screenshot("see-through/album-adoption-both-set-down");
        AssertSeen();
        Assert.Equal((1f, 1f), (PictureOf(Pig).Color.A, PictureOf(Duck).Color.A));
    }

    [Fact]
    public void AnAnimalLeftAtTheStartLetsTheAvatarBeSeenAtEveryLaunchAndOnTheWayHomeFromAVisit()
    {
        using var host = new GameHost();
        host.SeedProgress(animals: [Pig], change: save => save.AnimalPosSaveDataDict[Pig] = new(Pig, IslandMap.Start.WithZ(), 0));
        host.StartGame();
        host.Run(1f);
        host.Screenshot("see-through/launch");
        AssertSeen();

        host.Visit(GameDataBase.AnyNormalWorld);
        host.GoHome();
        host.Run(1f);
        host.Screenshot("see-through/home-from-a-visit");
        AssertSeen();
    }

    /// <summary>
    /// An animal put down about the avatar, wherever that is, and left there, while the player stands still through its breaths and
    /// hops: in the frame as it is drawn, the avatar's body shows, and so does most of its figure.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryCostume))]
    public void AnAnimalPutDownAboutTheAvatarNeverHidesItsBodyWhileThePlayerStandsStill(CostumeID look)
    {
        using var host = GameHost.Play(0, Pig);
        CostumeManager.Instance.EquipCostume(look);
        host.Run(SettledAfter);
        var feet = Avatar.Transform.Position;
        var hidden = new List<string>();
        foreach (var spot in AboutTheAvatar)
        {
            Slot(Pig).Transform.Position = feet + new Vector3(spot, 0f);
            host.Run(SettledAfter);
            var settled = AvatarInSight.Measure();
            host.Run(BreathAndHop);
            var later = AvatarInSight.Measure();
            if (Math.Min(settled.BodyShare, later.BodyShare) < PlainlyHidden || Math.Min(settled.Share, later.Share) < PlainlyHidden)
            {
                hidden.Add($"With the pig at {spot}: {settled} once it settles, and {later} a breath later.");
            }
        }

        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
    }

    /// <summary>The avatar stands at the start, and the animal where the player put it down before closing the game.</summary>
    [Theory]
    [InlineData(CostumeID.Boy, 0f, -Step)]
    [InlineData(CostumeID.Girl, 0f, -Step)]
    [InlineData(CostumeID.Boy, Step / 2, -Step / 2)]
    [InlineData(CostumeID.Girl, Step / 2, 0f)]
    public void AnAnimalPutDownNearTheStartNeverHidesTheAvatarsBodyAtALaunchOrOnTheWayHomeFromAVisit(CostumeID look, float x, float y)
    {
        using var host = new GameHost();
        host.SeedProgress(animals: [Pig], change: save =>
        {
            save.AnimalPosSaveDataDict[Pig] = new(Pig, (IslandMap.Start + new Vector2(x, y)).WithZ(), 0);
            save.CostumeSaveData = new CostumeSaveData(new() { [CostumeID.Girl] = true, [look] = true }, look);
        });
        host.StartGame();
        AssertBodyShows(host, "launch", $"see-through/near-the-start/{look}-{x}-{y}-launch");

        host.Visit(GameDataBase.AnyNormalWorld);
        host.GoHome();
        AssertBodyShows(host, "return from a visit", $"see-through/near-the-start/{look}-{x}-{y}-home");
    }

    /// <summary>
    /// The animal stands about the avatar on a grid. At each place the shares of the figure and of its body that show past its ink
    /// and the letters of its name are measured here, apart from the game: where much less than half of either shows, the animal
    /// must fade; where much more of both shows, or where it stands behind, it must stay whole. Its name is never faded.
    /// </summary>
    [Theory]
    [InlineData(Pig)]
    [InlineData(Giraffe)]
    [InlineData(Mammoth)]
    public void AnAnimalFadesWhereItHidesMostOfTheAvatarAndNowhereElse(int animal)
    {
        using var host = GameHost.Play(0, animal);
        var feet = Avatar.Transform.Position;
        var wrong = new List<string>();
        for (float y = -2f; y <= 2f; y += 0.5f)
        {
            for (float x = -2f; x <= 2f; x += 0.5f)
            {
                Slot(animal).Transform.Position = feet + new Vector3(x, y, 0f);
                var (least, most) = SharesWhileItSettles(host);
                float alpha = PictureOf(animal).Color.A;
                if ((most < PlainlyHidden && alpha > Opaque) || (least > PlainlySeen && alpha < 1f))
                {
                    wrong.Add($"At ({x}, {y}) {least:P0} to {most:P0} of the avatar or its body shows, and the animal is drawn at an alpha of {alpha}.");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
        Assert.All(Spawned(animal).Object.GetAllInChildren<WorldText>(), word => Assert.Equal(1f, word.Color.A));
    }

    /// <summary>At these places the animal hides about half of the avatar, a little more as it hops and sings: it must not flicker.</summary>
    [Theory]
    [InlineData(-0.6f, -0.1f)]
    [InlineData(0.6f, -0.1f)]
    [InlineData(0.5f, -0.2f)]
    [InlineData(0.75f, 0f)]
    public void AnAnimalAtTheEdgeOfHidingTheAvatarStaysAsItIsThroughItsHopsAndSongs(float x, float y)
    {
        using var host = GameHost.Play(0, Pig);
        Slot(Pig).Transform.Position = Avatar.Transform.Position + new Vector3(x, y, 0f);
        host.Run(SettledAfter);
        Assert.InRange(Shares(0f, withNames: true).Figure, PlainlyHidden, PlainlySeen);

        int changes = 0;
        bool isFaded = PictureOf(Pig).Color.A < 1f;
        for (float time = 0; time < EveryHopAndSong; time += HeadlessHost.FrameSeconds)
        {
            host.Step();
            bool isFadedNow = PictureOf(Pig).Color.A < 1f;
            changes += isFadedNow == isFaded ? 0 : 1;
            isFaded = isFadedNow;
        }

        Assert.True(changes <= 1, $"The animal faded or came back {changes} times.");
    }

    [Fact]
    public void TwoAnimalsThatHideTheAvatarOnlyTogetherBothFade()
    {
        using var host = GameHost.Play(0, Whale, Lion);
        var feet = Avatar.Transform.Position;
        Slot(Whale).Transform.Position = feet + new Vector3(-1.2f, -0.1f, 0f);
        Slot(Lion).Transform.Position = feet + new Vector3(1.2f, -0.1f, 0f);
        host.Run(SettledAfter);
        host.Screenshot("see-through/between-two");
        Assert.All([Whale, Lion], animal => Assert.InRange(Shares(0f, only: animal).Figure, GivesWayToAvatar.LeastShowing, 1f));
        Assert.InRange(Shares(0f).Figure, 0f, PlainlyHidden);

        Assert.Equal((SeeThrough.FadedAlpha, SeeThrough.FadedAlpha), (PictureOf(Whale).Color.A, PictureOf(Lion).Color.A));
        AssertSeen();

        Slot(Lion).Transform.Position = feet + new Vector3(4f, -0.1f, 0f);
        host.Run(SettledAfter);
        Assert.Equal(1f, PictureOf(Lion).Color.A);
    }

    [Fact]
    public void AnAnimalOnTheScreenThatRecordsItStaysWholeAndFadesAgainOnceThatCloses()
    {
        using var host = GameHost.Play(1000, Pig);
        Slot(Pig).Transform.Position = Avatar.Transform.Position;
        host.Run(SettledAfter);
        Assert.Equal(SeeThrough.FadedAlpha, PictureOf(Pig).Color.A);

        UIManager.Instance.OnClickCollectionButton();
        host.ClickWhenReady("RecordAgain");
        host.Run(0.5f);
        host.Screenshot("see-through/recording-again");
        Assert.Equal(1f, PictureOf(Pig).Color.A);

        host.Click("Step3/Done");
        host.Run(1f);
        Assert.Equal(SeeThrough.FadedAlpha, PictureOf(Pig).Color.A);
    }

    private static SpriteRenderer PictureOf(int animal) =>
        Spawned(animal).Object.GetAllInChildren<SpriteRenderer>().Single(picture => picture.Object.Name == "Picture");

    /// <summary>
    /// Runs until the animals have settled, and tells the least and the most that shows of the figure or of its body, whichever is
    /// less, as the game counts it, over the last half of that time: breaths and hops move it to and fro.
    /// </summary>
    private static (float Least, float Most) SharesWhileItSettles(GameHost host)
    {
        host.Run(SettledAfter / 2);
        var (least, most) = (1f, 0f);
        for (int sample = 0; sample < SettleSamples; sample++)
        {
            host.Run(SettledAfter / 2 / SettleSamples);
            var (figure, body) = Shares(leastAlpha: 0f, withNames: true);
            float showing = MathF.Min(figure, body);
            (least, most) = (MathF.Min(least, showing), MathF.Max(most, showing));
        }

        return (least, most);
    }

    private static void AssertSeen()
    {
        float showing = Shares(leastAlpha: Opaque).Figure;
        Assert.True(showing >= LeastShowing, $"Only {showing:P0} of the avatar's figure shows past the animals in front of it.");
    }

    /// <summary>Stands still long after the animals have settled, and reads the drawn frame for the avatar's body.</summary>
    private static void AssertBodyShows(GameHost host, string when, string picture)
    {
        host.Run(SettledAfter);
        var settled = AvatarInSight.Measure(picture);
        host.Run(BreathAndHop);
        var later = AvatarInSight.Measure();
        Assert.True(
            Math.Min(settled.BodyShare, later.BodyShare) >= PlainlyHidden && Math.Min(settled.Share, later.Share) >= PlainlyHidden,
            $"At the {when}, {settled} once the animals settle, and {later} a breath later.");
    }

    /// <summary>
    /// The shares of the costume's ink, as it is drawn now, and of that of its body below the head, that no animal drawn in front
    /// of the avatar covers.
    /// </summary>
    /// <param name="leastAlpha">How opaque an animal must be drawn to count.</param>
    /// <param name="withNames">Whether the letters of the animals' names count, as they do for whether an animal fades.</param>
    /// <param name="only">The animals that count, when not all of them do.</param>
    private static (float Figure, float Body) Shares(float leastAlpha, bool withNames = false, params int[] only)
    {
        var resolved = Avatar._visualRoot.Object.GetAllInChildren<SpriteResolver>()
            .Where(part => part.Get<SpriteRenderer>() is { Sprite: not null, Color.A: > 0 }).ToArray();
        var parts = Array.ConvertAll(resolved, part => part.Get<SpriteRenderer>()!);
        var heads = Array.ConvertAll(Array.FindAll(resolved, part => part.Part == "head"), part => part.Get<SpriteRenderer>()!);
        var ink = parts.Select(InkBounds).Aggregate(Union);
        var figure = GridOver(ink).Where(point => Array.Exists(parts, part => IsOpaqueAt(part, point))).ToArray();
        var body = Array.FindAll(figure, point => !Array.Exists(heads, head => IsOpaqueAt(head, point)));
        var inFront = Scenes.FindAll<AnimalPrefab>()
            .Where(animal => !animal.Transform.IsChildOf(Avatar.Transform) && (only.Length == 0 || only.Contains(animal.Animal!.AnimalData.ID)))
            .Where(animal => SeeThroughTests.OrderAmongAll(animal.Object.GetAllInChildren<SpriteRenderer>()[0]) >= Avatar.PlayerSoft)
            .ToArray();
        var covering = inFront.SelectMany(animal => animal.Object.GetAllInChildren<SpriteRenderer>())
            .Where(picture => picture is { Sprite: not null, Color.A: > 0 } && picture.Color.A >= leastAlpha).ToArray();
        var letters = new List<Rect>();
        foreach (var animal in withNames ? inFront : [])
        {
            animal.Object.GetInChildren<AnimalCanvas>()!._nameText.AddLetterInk(letters);
        }

        float ShareShowing(Vector2[] points) => (float)points.Count(point =>
            !Array.Exists(covering, picture => IsOpaqueAt(picture, point)) && !letters.Exists(letter => letter.Contains(point))) / points.Length;
        return (ShareShowing(figure), ShareShowing(body));
    }

    private static IEnumerable<Vector2> GridOver(Rect area)
    {
        for (float y = area.Bottom; y <= area.Top; y += InkStep)
        {
            for (float x = area.Left; x <= area.Right; x += InkStep)
            {
                yield return new(x, y);
            }
        }
    }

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

    private static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
