/*
 * Plays one whole visit to the game and then a second start, to prove that the animal, its name,
 * its voice and the gold survive. The steps depend on each other and must run in this order: each
 * leaves the game on the screen or at the place where the next begins. CarryHome returns the spot
 * where the animal was set down, and the later steps measure from it. HearASong serves both days
 * and ties each song to the pay that comes with it.
 */
namespace Tests.Game;

/// <summary>The heart of the game, on the shipped scenes and by pointer and keys alone.</summary>
public sealed class MainRoadTests
{
    /// <summary>
    /// Holds markup and an accented letter, so the comparison after the restart shows that the name
    /// comes back unchanged.
    /// </summary>
    private const string Name = "<b>Bé Heo</b>";

    [Fact]
    public void AnAdoptedAnimalSpeaksWithThePlayersVoiceEarnsGoldAndIsThereAgainNextTime()
    {
        using var host = new GameHost();
        // The music is turned down to 0 so that it cannot add to the peaks measured by HearASong,
        // which must be exactly 0 far away.
        host.SeedProgress(gold: 1000, change: save => save.SettingSaveData = new SettingSaveData(bgmVolume: 0f, sfxVolume: 1f));
        StartAndGiveAnAge(host);
        Adopt(host);
        NameAndRecord(host);
        var home = CarryHome(host);
        HearItFade(host, home);
        long gold = GatherCoins(host, home);

        // Starts the game again on the same host, so what follows comes from what the first run
        // saved.
        host.StartWithSplash();
        host.RunUntilReady();
        Assert.Equal(gold, host.Gold);
        Assert.Equal(new Vector3(home, 0f), Slot(Pig).Transform.Position);
        Assert.Equal(Name, AnimalManager.Instance.AnimalDict[Pig].Name);
        host.WalkTo(home + new Vector2(0, -1.5f));
        Assert.InRange(HearASong(host), 0.3f, 1f);
        host.Screenshot("main-road/7-next-day");
    }

    private static void StartAndGiveAnAge(GameHost host)
    {
        host.StartWithSplash();
        host.RunUntil(() => GameManager.HasInstance);
        host.Screenshot("main-road/1-splash");
        host.ClickWhenReady("Older");
        host.Run(0.5f);
        host.Screenshot("main-road/2-age");
        host.ClickWhenReady("Submit");
        host.RunUntilReady();
        host.Screenshot("main-road/3-village");
    }

    private static void Adopt(GameHost host)
    {
        host.ClickWhenReady("CollectionButton");
        host.ClickWhenReady("Adopt");
        Assert.Equal(500, host.Gold);
        host.ClickWhenReady("Hooray!");
    }

    private static void NameAndRecord(GameHost host)
    {
        host.NameAndRecord(Name, voiceSeconds: 1.5f);
        host.Screenshot("main-road/4-recorded");
        // The tolerance of 0.3 leaves room for the trimming, which keeps a tenth of a second
        // around the sound.
        Assert.Equal(1.5f, AudioClip.FromFile(host.DataPath("voice_pig.wav"))!.Length, 0.3f);
        host.Click("Done");
    }

    private static Vector2 CarryHome(GameHost host)
    {
        host.Run(1f);
        Assert.True(Player.Instance.isPickUp);
        host.WalkTo(IslandMap.Slot(0));
        host.Screenshot("main-road/5-carrying");
        host.Click("PickUp");
        // Taken right after the click and before the second of waiting, as the animal is set down
        // where the avatar stands.
        var home = host.AvatarPosition;
        host.Run(1f);
        Assert.False(Player.Instance.isPickUp);
        return home;
    }

    private static void HearItFade(GameHost host, Vector2 home)
    {
        var loudness = new List<float>();
        // Near, farther and out of earshot: the song must get quieter but still be heard at 8, and
        // be silent at 15.
        foreach (float distance in new[] { 1f, 8f, 15f })
        {
            host.WalkTo(home - Vector2.UnitX * distance, within: 1f);
            loudness.Add(HearASong(host));
        }

        Assert.True(loudness[0] > loudness[1] && loudness[1] > 0f && loudness[2] == 0f, string.Join(", ", loudness));
    }

    /// <summary>The peak of what the speaker plays during the animal's next song, which comes with its pay.</summary>
    private static float HearASong(GameHost host)
    {
        // The unpaid coins are noted first, because their next rise marks the start of a new song.
        // Listening at any other time could catch the pause between two songs.
        int paid = TimePlayGame.Instance.CoinPlayerNoneCollect;
        host.RunUntil(() => TimePlayGame.Instance.CoinPlayerNoneCollect > paid);
        host.Run(0.1f);
        return host.Listen(0.3f).Peak();
    }

    private static long GatherCoins(GameHost host, Vector2 home)
    {
        long before = host.Gold;
        // Stops short of the animal for the picture, then walks up to it, after which the gold
        // must have risen.
        host.WalkTo(home + new Vector2(0, -3), within: 1f);
        host.Screenshot("main-road/6-coins");
        host.WalkTo(home);
        Assert.True(host.Gold > before);
        Assert.Contains(NumberFormatter.FormatWithComma(host.Gold), host.VisibleTexts);
        // Returned so that the restart can be checked against the exact amount.
        return host.Gold;
    }
}
