/*
 * Drives the tutorial of a new game through NewPlayer, which acts on a GameHost until a condition
 * holds or the tutorial is finished. The game has to be started before NewPlayer plays. Several
 * tests then disturb the run, by a quit, a kill, an adoption from the album or an animal put down
 * early, and use FinishTutorial to show that it can still be completed. Progress is read from
 * NewPlayer.Step, from the animals' records and from what is on screen.
 */
namespace Tests.Game;

public sealed class FirstRunTests
{
    /// <summary>
    /// Names the points at which a run can be interrupted. Some are recognised by what is shown and
    /// others by static game state, so the latter ignore the host and are only valid while a game
    /// is running.
    /// </summary>
    private static readonly Dictionary<string, Func<GameHost, bool>> Moments = new()
    {
        ["choice"] = host => host.IsShown("Let's go!"),
        ["dialogue"] = host => host.IsShown("Dialogue"),
        ["shop"] = _ => NewPlayer.Step == 1,
        ["reveal"] = _ => NewPlayer.Step == 2,
        ["naming"] = _ => UIManager.Instance._adoptView.IsActiveAndEnabled,
        ["asking"] = _ => Player.Instance.isPickUp,
        ["carrying"] = _ => NewPlayer.Step == 3,
        ["egg"] = _ => NewPlayer.Step == 5,
        ["hatching"] = _ => NewPlayer.Step == 7,
    };

    /// <summary>
    /// Nine moments, each with a quit and with a kill, give 18 cases. The cases carry the keys and
    /// not the delegates, and the test looks the delegate up again.
    /// </summary>
    public static MatrixTheoryData<string, bool> Interruptions => new(Moments.Keys, [false, true]);

    [Fact]
    public void FromAnEmptyFolderTheHintsLeadToTwoSpeakingAnimals()
    {
        using var host = new GameHost(withAds: true);
        host.StartWithSplash();
        host.RunUntilReady();
        var player = new NewPlayer(host);

        // Step 5 is reached with just one animal collected. The second is the pig, and play goes
        // on until it has a voice.
        player.PlayUntil(() => NewPlayer.Step == 5);
        var first = Assert.Single(AnimalManager.Instance.GetAnimalList(), animal => animal.IsCollected);
        Assert.Contains(first.AnimalData.ID, EggResources.Shop.FirstAnimals);
        Assert.True(Slot(first.AnimalData.ID).IsRightArea());
        Assert.Equal(1021, Preferences.GetInt("EggPrice_Normal"));

        player.PlayUntil(() => AnimalManager.Instance.AnimalDict[Pig].Voice is not null);
        Assert.Equal(7, NewPlayer.Step);
        Assert.NotNull(first.Voice);
        Assert.True((bool)host.SaveFile["IsTutorialCompleted"]!);
        Assert.False(host.IsShown("Goal"));
        Assert.False(Player.Instance.tutorialNavigation!.IsActiveAndEnabled);
        host.RunUntil(() => AnimalEgeGenarate.Instance.GetAliveEggCount() > 0, seconds: 51f);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void TheTutorialCanBeFinishedAfterAQuitOrAKill(string moment, bool isKilled)
    {
        using var host = new GameHost();
        host.StartGame();
        var player = new NewPlayer(host);
        player.PlayUntil(() => Moments[moment](host));
        // Flushed in both cases, so a kill also resumes from the preferences as they stood at the
        // chosen moment.
        Preferences.Flush();
        if (isKilled)
        {
            host.Kill();
        }

        host.StartGame();
        player.FinishTutorial();
        host.Run(EggAnimationUI.OpenSeconds);

        Assert.Equal(2, AnimalManager.Instance.NumAnimalsCollected());
        // After an interruption at the reveal or the naming, no animal called Pip with a voice may
        // exist. For the other moments one must.
        bool wasRecorded = moment is not ("reveal" or "naming");
        Assert.Equal(wasRecorded, AnimalManager.Instance.GetAnimalList().Any(animal => animal is { Name: "Pip", Voice: not null }));
        Assert.Empty(AnimalEgeGenarate.Instance.AliveEggs);
    }

    [Fact]
    public void AdoptingFromTheAlbumBeforeTheFirstEggLeavesNoStrayHint()
    {
        using var host = new GameHost();
        host.StartGame();
        var player = new NewPlayer(host);
        player.PlayUntil(() => host.IsShown("Goal"));
        host.ClickWhenReady("CollectionButton");
        // This adoption takes the place of the first shop egg, so the hand pointing to the next
        // action must be gone once the animal is picked up.
        host.ClickWhenReady("Adopt");
        player.PlayUntil(() => Player.Instance.isPickUp);

        Assert.False(host.IsShown("TutorialHand/Picture"));
        player.FinishTutorial();
    }

    [Fact]
    public void AnAnimalPutDownTooEarlyIsPointedOutAgain()
    {
        using var host = new GameHost();
        host.StartGame();
        var player = new NewPlayer(host);
        player.PlayUntil(() => Player.Instance.isPickUp);

        host.ClickWhenReady("Put down");
        host.WalkTo(IslandMap.Start);
        // There is no assertion here: the test passes when FinishTutorial returns without
        // throwing, which needs the animal to be found again.
        player.FinishTutorial();
    }

    [Fact]
    public void APlayerWhoCannotPayForTheFirstEggIsSentForGold()
    {
        using var host = new GameHost();
        host.StartGame();
        var player = new NewPlayer(host);
        player.PlayUntil(() => host.IsShown("Goal"));

        // Taking 200 gold leaves too little for the egg, and giving 50 back is enough for the run
        // to reach the purchase.
        Wallet.Instance.ReduceGold(200);
        host.Step();
        Assert.Contains(GameManager.Instance.GetLocaleText("TUTORIAL_NEED_GOLD"), host.VisibleTexts);

        Wallet.Instance.AddGold(50);
        player.PlayUntil(() => NewPlayer.Step == (int)ETutorialStep.BuyShopEgg);
    }

    [Fact]
    public void AFirstAnimalThatNeverReachedTheSaveIsHatchedAgain()
    {
        using var host = new GameHost();
        // Seeded before the start, so the game wakes at the egg purchase step while no animal has
        // been saved.
        host.SeedPreferences(() => Preferences.SetInt(GAMEKEY.TUTORIAL_KEY, (int)ETutorialStep.BuyShopEgg));
        host.StartGame();
        new NewPlayer(host).FinishTutorial();
    }

    [Fact]
    public void TheDialogueHoldsTheAvatarAndATapFirstCompletesASentence()
    {
        using var host = new GameHost();
        host.StartGame();
        new NewPlayer(host).PlayUntil(() => host.IsShown("Dialogue"));
        string sentence = GameManager.Instance.GetLocaleText("DIALOGUE_TALK_01");
        host.SetKey(Key.D, true);

        // The first tap must not bring up DIALOGUE_TALK_01. Only the second does, once
        // Box/Continue is shown. D is held down throughout, so an avatar still at the start proves
        // that walking is blocked.
        host.Click("Dialogue/Next");
        Assert.DoesNotContain(sentence, host.VisibleTexts);
        host.RunUntil(() => host.IsShown("Box/Continue"));
        host.Click("Dialogue/Next");

        Assert.Contains(sentence, host.VisibleTexts);
        Assert.Equal(IslandMap.Start, host.AvatarPosition);
    }
}
