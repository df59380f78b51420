/*
 * Plays fishing at the pier through the states of the zone: casting, waiting, biting and back to
 * none. Walking up to the spot starts a cast, pressing use during a bite lands the catch, and
 * after a gold catch the rod casts again by itself. The first class covers catches, misses and
 * turning away; the second adds an animal that competes for the avatar's attention or its hands.
 * The catch count is static and decides when a catch is an egg, so some tests set it beforehand.
 */
using static FishingZone;

namespace Tests.Game;

public sealed class FishingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one plays its own game.
    /// </summary>
    private readonly GameHost _host = GameHost.Play();
    private readonly FishingZone _zone;

    public FishingTests() => _zone = Scenes.Find<FishingZone>()!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACatchPaysGoldThatSurvivesARestart()
    {
        _host.WalkTo(IslandMap.FishingSpot);
        RunUntil(FishingState.Waiting);
        float landed = Time.Real;
        _host.Run(1);
        _host.Screenshot("fishing-waiting");
        RunUntil(FishingState.Biting);
        // The bite comes 3 seconds after the line lands; the second run for the screenshot is part
        // of them.
        Assert.Equal(3, Time.Real - landed, tolerance: 0.05f);
        _host.Run(0.5f);
        _host.Screenshot("fishing-bite");

        _host.PressUse();
        _host.Run(0.2f);
        _host.Screenshot("fishing-reel");
        RunUntil(FishingState.None);
        long gold = _host.Gold;
        // A catch adds 5 to 25 gold to the starting 1000.
        Assert.InRange(gold, 1005, 1025);
        RunUntil(FishingState.Casting);

        _host.StartGame();
        Assert.Equal((gold, 1), ((long)_host.SaveFile["CurrentGold"]!, SuccessCatchCount));
    }

    [Fact]
    public void ReelingEarlyMissingTheBiteAndTurningAwayCatchNothing()
    {
        _host.Teleport(IslandMap.FishingSpot);
        RunUntil(FishingState.Waiting);
        // Reeling in before the bite ends the cast with nothing.
        _host.PressUse();
        RunUntil(FishingState.None);

        RunUntil(FishingState.Biting);
        // A bite left alone passes, and the same cast goes back to waiting.
        RunUntil(FishingState.Waiting);
        // The bite still comes with the time scale at zero, so the wait must run on unscaled time.
        Time.Scale = 0;
        RunUntil(FishingState.Biting);
        Time.Scale = 1;

        // The water lies to the left, so a step to the right turns the avatar away, which ends the
        // cast and hides the line.
        _host.Press(Key.D);
        Assert.Equal(FishingState.None, _zone.State);
        Assert.False(_zone.fishingSpot.fishingLine.Enabled);
        _host.PressUse();
        _host.Run(6);
        Assert.Equal((1000, 0), (_host.Gold, SuccessCatchCount));

        // Leaving the zone and coming back starts a cast without a key press.
        _host.WalkTo(IslandMap.FishingSpot + new Vector2(4, 0));
        _host.WalkTo(IslandMap.FishingSpot);
        RunUntil(FishingState.Waiting);
    }

    [Fact]
    public void TurningAwayEndsTheCastButTheRodCastsAgainOnceTheAvatarFacesTheWater()
    {
        _host.WalkTo(IslandMap.FishingSpot);
        RunUntil(FishingState.Waiting);
        _host.Press(Key.D);
        _host.Run(0.3f);
        Assert.Equal(FishingState.None, _zone.State);

        _host.Press(Key.A);
        _host.Run(0.3f);
        Assert.False(Player.Instance.isFacingRight);
        // The icon shows what the use key would act on; facing the water again, it is the rod.
        Assert.True(Player.Instance.CanInteract(out int icon));
        Assert.Equal(_zone.ID, icon);
        _host.PressUse();
        _host.Step();
        Assert.Equal(FishingState.Casting, _zone.State);
    }

    [Fact]
    public void TheThirdCatchIsAnEggWithAnAnimal()
    {
        // The next catch is the third, the first of the fixed egg catches.
        SuccessCatchCount = 2;
        _host.Teleport(IslandMap.FishingSpot);
        RunUntil(FishingState.Biting);

        _host.PressUse();
        _host.RunUntil(() => _host.IsShown(UIManager.Instance._unlockView.Object));
        // After a gold catch the rod would have cast again by now; after an egg it stays still,
        // and no gold is paid.
        _host.Run(8);

        Assert.Equal(FishingState.None, _zone.State);
        Assert.Equal(1000, _host.Gold);
    }

    [Fact]
    public void AfterAnEggWithADuplicateTheAvatarFishesOn()
    {
        // With all animals collected, whatever the egg holds is a duplicate.
        AnimalManager.Instance.GetAnimalList().ForEach(animal => animal.SetIsCollected(true));
        SuccessCatchCount = 2;
        _host.Teleport(IslandMap.FishingSpot);
        RunUntil(FishingState.Biting);

        _host.PressUse();
        _host.ClickWhenReady("Hooray!");

        RunUntil(FishingState.Biting);
    }

    [Fact]
    public void EggsComeAtFixedCatchesAndThenNineTimesInAHundred()
    {
        Assert.Equal([3, 10, 20, 50], Enumerable.Range(1, 50).Where(CheckIfEggReward));
        // 9% of 100,000 is 9,000 with a standard deviation of about 90, so the margin of 400 is
        // over four deviations and a chance failure is rare.
        Assert.InRange(Enumerable.Range(51, 100_000).Count(CheckIfEggReward), 8_600, 9_400);
    }

    private void RunUntil(FishingState state) => _host.RunUntil(() => _zone.State == state, seconds: 10);
}

/// <summary>Fishing with an animal about: one carried to the pier, or one that wanders past the rod.</summary>
public sealed class FishingAmongAnimalsTests : IDisposable
{
    private readonly GameHost _host = GameHost.Play(0, Pig);
    /// <summary>
    /// Field initialisers run in the order they are written, so the game is already playing when
    /// the zone is looked up.
    /// </summary>
    private readonly FishingZone _zone = Scenes.Find<FishingZone>()!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAnimalThatBrushesPastLeavesTheCastGoing()
    {
        _host.WalkTo(IslandMap.FishingSpot);
        RunUntil(FishingState.Waiting);

        Slot(Pig).Transform.Position = (_host.AvatarPosition + new Vector2(0.3f, 0)).WithZ();
        _host.Run(0.3f);
        // Even with the pig 0.3 units away, the use key must stay with the rod while a cast is on.
        Assert.True(Player.Instance.CanInteract(out int icon));
        Assert.Equal(_zone.ID, icon);
        Slot(Pig).Transform.Position = (_host.AvatarPosition + new Vector2(0, 8)).WithZ();
        // Together with the 0.3 seconds before, 2.6 have passed, less than the 3 of the wait, so
        // the cast must still be waiting.
        _host.Run(2.3f);
        Assert.Equal(FishingState.Waiting, _zone.State);

        RunUntil(FishingState.Biting);
        _host.PressUse();
        RunUntil(FishingState.None);
        Assert.Equal(1, SuccessCatchCount);
    }

    [Fact]
    public void AnAnimalCarriedToThePierAndSetDownLetsTheAvatarFish()
    {
        Player.Instance.Pick(Slot(Pig));
        _host.WalkTo(IslandMap.FishingSpot);
        _host.Run(3);
        // With an animal in hand, arriving at the spot starts no cast.
        Assert.Equal(FishingState.None, _zone.State);

        _host.Click("PickUp");
        // Moved 8 units off, the pig is out of reach and cannot claim the use key.
        Slot(Pig).Transform.Position = (_host.AvatarPosition + new Vector2(0, 8)).WithZ();
        _host.Run(0.5f);
        _host.PressUse();
        RunUntil(FishingState.Waiting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PickingUpAnAnimalEndsTheCastButTheRodCastsAgainOnceItIsSetDown(bool walksOffAndBack)
    {
        _host.WalkTo(IslandMap.FishingSpot);
        RunUntil(FishingState.Waiting);
        Slot(Pig).Transform.Position = (_host.AvatarPosition + new Vector2(0.3f, 0)).WithZ();
        _host.Run(0.3f);

        _host.Click("PickUp");
        _host.Run(0.5f);
        Assert.True(Player.Instance.isPickUp);
        Assert.Equal(FishingState.None, _zone.State);
        Assert.False(_zone.fishingSpot.fishingLine.Enabled);
        // Coming back into the zone normally casts by itself. Doing so with full hands must not
        // keep the rod from casting later.
        if (walksOffAndBack)
        {
            _host.WalkTo(IslandMap.FishingSpot + new Vector2(4, 0));
            _host.WalkTo(IslandMap.FishingSpot);
        }

        // The same button picks up and sets down.
        _host.Click("PickUp");
        Slot(Pig).Transform.Position = (_host.AvatarPosition + new Vector2(0, 8)).WithZ();
        _host.Run(0.3f);
        Assert.True(Player.Instance.CanInteract(out int icon));
        Assert.Equal(_zone.ID, icon);
        _host.PressUse();
        _host.Step();
        Assert.Equal(FishingState.Casting, _zone.State);
        RunUntil(FishingState.Waiting);
    }

    private void RunUntil(FishingState state) => _host.RunUntil(() => _zone.State == state, seconds: 10);
}
