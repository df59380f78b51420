/*
 * Plays the game by weighted random moves, from pressing buttons to resizing, minimising and
 * restarting. Play draws the moves, and Make carries out each one, then looks for errors in the
 * log. After each batch of moves, ReturnToTheWorld proves that the player is not stuck. Choices
 * come from one seeded generator, so a failing run can be repeated from its seed. Restart replaces
 * the running game but keeps the host's data, and demands that possessions survive.
 */
namespace Tests.Game;

/// <summary>Does whatever a toddler and an unkind computer might, in an order that its seed repeats.</summary>
internal sealed partial class RandomPlayer(GameHost host, int seed)
{
    private const int RememberedMoves = 25;
    /// <summary>
    /// The moves between two checks may pile up dialogs, held keys and a lost focus, which the
    /// check then has to undo.
    /// </summary>
    private const int MovesBetweenChecks = 60;

    private static readonly Key[] Directions = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];
    private static readonly Resolution[] Sizes = [new(640, 360), new(1280, 720), new(1024, 768), new(2560, 1080), new(700, 1000)];

    /// <summary>
    /// Awkward input for text fields: markup, format braces, quotes, a path, joined emoji,
    /// right-to-left script, stacked accents, control characters, separators and great length.
    /// </summary>
    private static readonly string[] Words =
    [
        "Pip", "Bé Heo", " ", "<b>", "</color><size=900>", "{0}{", "\"\\", "../../x",
        "🐷👩‍👩‍👧", "مرحبا", "e\u0301\u0301", "\t\r\n\0",
        "2026-01-02T03:04:05Z", "-1,5", "a|b;c", new('W', 300),
    ];

    /// <summary>
    /// An added, removed or reordered draw changes everything that follows it, so an old seed then
    /// no longer leads to the same play.
    /// </summary>
    private readonly Random _random = new(seed);
    private readonly Queue<string> _lastMoves = new();
    /// <summary>
    /// The scaled clock counts only the current run, so Restart stores the total here before it
    /// ends one.
    /// </summary>
    private double _secondsOfEarlierRuns;

    public bool Restarts { get; init; }

    /// <summary>Picks out the errors that the test has asked for.</summary>
    public Predicate<LogEntry> IsExpected { get; init; } = _ => false;

    /// <summary>How often each kind of move was made.</summary>
    public SortedDictionary<string, int> Tally { get; init; } = [];

    /// <summary>How often each button was pressed, by its path.</summary>
    public Dictionary<string, int> Pressed { get; init; } = [];

    /// <summary>Game time, over all runs: pauses, ads and absences do not count.</summary>
    public double SecondsPlayed => _secondsOfEarlierRuns + Time.On(Clock.Scaled);

    /// <summary>Fails at the first logged error or dead end, with the moves that led there.</summary>
    public void Play(double seconds)
    {
        // Each move is repeated by its weight, so a plain Pick is a weighted one. Without restarts
        // the weights add up to 250, which gives PressAButton 70 in 250, or 28 percent.
        var moves = Moves().SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)).ToArray();
        double end = SecondsPlayed + seconds;
        while (SecondsPlayed < end)
        {
            for (int i = 0; i < MovesBetweenChecks && SecondsPlayed < end; i++)
            {
                Make(Pick(moves));
                // Two of the seven choices are 0, so now and then the next move follows with no
                // step between.
                host.Step(Pick([0, 0, 1, 3, 10, 20, 45]));
            }

            // This also runs after a batch that the end of the time cut short, so each call to
            // Play that makes moves ends with a check.
            Make(ReturnToTheWorld);
        }
    }

    /// <summary>
    /// A weight of 0 repeats the move no times, which is how Restart stays out of the draw.
    /// </summary>
    private (int Weight, Action Make)[] Moves() =>
    [
        (70, PressAButton), (20, PressAControl), (12, CloseADialog),
        (10, PressAButtonRapidly), (20, ClickAnywhere), (14, DragAnywhere), (6, HoldThePointer), (8, TurnTheWheel),
        (20, Walk), (24, GoSomewhere), (14, PressAKey), (10, TypeSomething), (4, Speak), (4, Resize), (3, LoseFocus), (2, Minimise),
        (3, Stall), (5, Linger), (1, Draw), (Restarts ? 2 : 0, Restart),
    ];

    private void Make(Action move)
    {
        // Away from home the moves share one entry, so the named counts stand for the main scene.
        Count(GameManager.HasInstance ? move.Method.Name : "away from the main scene");
        Note($"{SecondsPlayed:F1} s: {move.Method.Name}");
        move();
        // Errors logged by the steps between two moves are found here too, and so are charged to
        // the later move. Clearing the log keeps an expected error from being looked at twice, and
        // a nested Make checks its own part first.
        var error = host.Logged.Find(entry => entry.Level == LogLevel.Error && !IsExpected(entry));
        host.Logged.Clear();
        Require(error is null, $"{error}");
    }

    private void PressAButton()
    {
        // A friend's world has few buttons but the way home, and would be left at once.
        if (!GameManager.HasInstance && Chance(0.9))
        {
            // Nested in Make, so the notes show both the move drawn and the one made instead.
            Make(GoSomewhere);
        }
        else if (host.PressableButtons is [_, ..] buttons)
        {
            // Of a few, the one least tried, so that thirty album cells do not crowd out what lies behind one button.
            Press(Enumerable.Range(0, 3).Select(_ => Pick(buttons)).MinBy(button => Pressed.GetValueOrDefault(button.Object.Path))!);
        }
    }

    private void PressAControl() => PressOneNamed("/Controls/");

    private void CloseADialog() => PressOneNamed("/Close");

    private void PressOneNamed(string name)
    {
        if (host.PressableButtons.FindAll(button => button.Object.Path.Contains(name)) is [_, ..] buttons)
        {
            Press(Pick(buttons));
        }
    }

    private void PressAButtonRapidly()
    {
        PressAButton();
        // One to three further clicks land where the pointer was left, even if the first press has
        // removed the button or opened something over it.
        for (int i = _random.Next(1, 4); i > 0; i--)
        {
            host.ClickAt(Input.PointerPosition);
        }
    }

    private void Press(Button button)
    {
        Note($"  {button.Object.Path}");
        // Counted before the click, so that a press that fails is in the numbers as well.
        Pressed[button.Object.Path] = Pressed.GetValueOrDefault(button.Object.Path) + 1;
        host.Click(button);
    }

    private void ClickAnywhere() => host.ClickAt(AnyPoint());

    private void DragAnywhere()
    {
        var sliders = Scenes.FindAll<Slider>();
        var from = sliders.Count > 0 && Chance(0.5) ? Pick(sliders).Object.RectTransform.ScreenRect.Center : AnyPoint();
        // The end point runs from 0.2 of a screen before one edge to 0.2 beyond the other, so
        // drags can leave the window. One in five is not released.
        host.Drag(from, (AnyPoint() * 1.4f) - (Screen.Size * 0.2f), release: Chance(0.8));
    }

    private void HoldThePointer()
    {
        var buttons = host.PressableButtons;
        host.MovePointer(buttons.Count > 0 ? Pick(buttons).Object.RectTransform.ScreenRect.Center : AnyPoint());
        host.SetMouseButton(true, Chance(0.8) ? MouseButton.Left : MouseButton.Right);
        host.Step(_random.Next(120));
        host.SetMouseButton(false, MouseButton.Right);
        // Three times in ten this button is down afterwards and stays so into the next moves,
        // until LetGo or another move releases it.
        host.SetMouseButton(Chance(0.3));
    }

    private void TurnTheWheel()
    {
        host.MovePointer(AnyPoint());
        host.Loop.Send(new WheelTurned(new Vector2(_random.Next(-2, 3), _random.Next(-30, 31))));
    }

    private void Walk()
    {
        // Opposite keys may be held together. When LetGo is skipped, the avatar keeps walking
        // during the moves that follow.
        Array.ForEach(Directions, key => host.SetKey(key, Chance(0.25)));
        host.Step(_random.Next(150));
        if (Chance(0.8))
        {
            LetGo();
        }
    }

    /// <summary>Skips the walk to something of interest, but only where a walk would lead.</summary>
    private void GoSomewhere()
    {
        if (!Player.HasInstance || !IsWorldInView)
        {
            return;
        }

        Vector2[] sights =
        [
            IslandMap.EggShop, IslandMap.House, IslandMap.Wheel, IslandMap.FishingSpot, IslandMap.Farm, IslandMap.FruitTree,
            IslandMap.RankingBoard, IslandMap.WindIslandGate.Sign, IslandMap.DeepCaveGate.Sign,
            IslandMap.Camp(Pick(Enum.GetValues<CampType>())), .. SomePlacesOf<EgePrefab>(), .. SomePlacesOf<AnimalPrefab>(),
        ];
        // Aims one unit below the sight. With no way there, or an empty one, nothing happens, so
        // the avatar is not put where it could not have walked.
        if (GameHost.FindWay(host.AvatarPosition, Pick(sights) - Vector2.UnitY, within: 1f) is { Count: > 0 } way)
        {
            Note($"  {way.Last()}");
            host.Teleport(way.Last());
            PressAControl();
        }

        // At most four of each kind are offered, so that a crowded island does not push out the
        // fixed places.
        IEnumerable<Vector2> SomePlacesOf<T>() where T : Component =>
            Scenes.FindAll<T>().OrderBy(_ => _random.Next()).Take(4).Select(thing => thing.Transform.Position.XY);
    }

    private void PressAKey()
    {
        var key = Chance(0.5) ? Pick([Key.Escape, Key.Space, Key.Enter, Key.Backspace, Key.E]) : Pick(Enum.GetValues<Key>());
        Note($"  {key}");
        // Control is released after the key in any case; left down, it would turn later keys into
        // shortcuts.
        host.SetKey(Key.LeftControl, Chance(0.2));
        host.Press(key);
        host.SetKey(Key.LeftControl, false);
    }

    private void TypeSomething()
    {
        // Clicking a field is meant to focus it, but the text is typed even when there is none, so
        // typing with no field is tried as well.
        if (Scenes.FindAll<InputField>() is [_, ..] fields)
        {
            host.ClickAt(Pick(fields).Object.RectTransform.ScreenRect.Center);
        }

        host.Type(Pick(Words));
    }

    private void Speak()
    {
        // Both states are drawn anew each time, so a missing or broken microphone can recover at a
        // later Speak.
        host.Microphone.IsPluggedIn = Chance(0.9);
        host.Microphone.IsBroken = Chance(0.05);
        if (host.Microphone.IsOpen)
        {
            host.Microphone.Say(Sounds.Tone(Pick([0.001f, 0.5f, 6f]), Pick([0f, 0.5f, 1f])));
        }
    }

    private void Resize() => host.Window.Resize(Pick(Sizes));

    private void LoseFocus()
    {
        host.Loop.SetFocused(false);
        host.Step(_random.Next(60));
        host.Loop.SetFocused(true);
    }

    private void Minimise()
    {
        host.Loop.SetMinimised(true);
        host.Step(1, Pick([0.1f, 30f, 4000f, 90_000f]));
        host.Loop.SetMinimised(false);
    }

    private void Stall() => host.Step(1, Pick([0f, 0.2f, 3f]));

    private void Linger() => host.Run(_random.Next(1, 8));

    private void Draw() => Renderer.Capture().Dispose();

    /// <summary>Quits or is killed, stays away (or sets the clock back), and returns to all that it owned.</summary>
    private void Restart()
    {
        bool isKilled = Chance(0.5);
        // Taken before the game ends. A kill may lose recent gold, so 0 is expected then and the
        // last check cannot fail; possessions must survive either way.
        var (owned, gold) = (Possessions(), isKilled ? 0 : host.Gold);
        _secondsOfEarlierRuns = SecondsPlayed;
        Action end = isKilled ? host.Kill : host.Quit;
        Count(end.Method.Name);
        Note($"  {end.Method.Name}");
        end();
        // The time away may be none, 9,000 hours, which is 375 days, or minus 30, which sets the
        // clock back.
        host.UtcNow += TimeSpan.FromHours(Pick([0, 0, 1, 30, 9000, -30]));
        host.Seed = _random.Next();
        host.StartWithSplash();
        for (int i = _random.Next(8); i > 0; i--)
        {
            // Only moves that need no main scene, since the splash may still be showing.
            Make(Pick<Action>([ClickAnywhere, PressAKey, Resize, LoseFocus, Minimise, Stall]));
            host.Step(_random.Next(30));
        }

        // Possessions is empty until the game is ready, so comparing earlier would report
        // everything as lost.
        SitThroughTheSplash();
        // Except looks one way only: things gained while away are fine, and no difference gives an
        // empty text.
        string lost = string.Join(", ", owned.Except(Possessions()));
        Require(lost.Length == 0, $"{end.Method.Name} lost {lost}.");
        Require(host.Gold >= gold, $"Quit lost {gold - host.Gold} gold.");
    }

    private void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    private void Note(string line)
    {
        _lastMoves.Enqueue(line);
        if (_lastMoves.Count > RememberedMoves)
        {
            _lastMoves.Dequeue();
        }
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>
    /// NextDouble stays below 1, so a share of 1 always holds and a share of 0 never does.
    /// </summary>
    private bool Chance(double share) => _random.NextDouble() < share;

    /// <summary>
    /// An empty list throws here, so callers whose list may be empty check it first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
