/*
 * Plays the prize wheel in the running game and checks what a spin pays, when it pays, and what
 * outlives a kill and restart. Most tests bring the avatar to the wheel, click in the dialog that
 * opens there and read the gold, the texts or the animals. Those about ads enter through
 * OpenWithoutFreeSpins, so that a spin has to be earned with an ad. The last two check the chance
 * table without playing.
 */
using System.Globalization;

namespace Tests.Game;

public sealed class WheelTests
{
    private const string SpinButton = "Side/Spin";

    private static SpinDialog Dialog => UIManager.Instance._spinDialog;

    [Fact]
    public void TheFreeSpinPaysTheFirstSlotOnceEvenWhenTheDialogIsClosedMidSpin()
    {
        using var host = GameHost.Play();
        host.WalkTo(IslandMap.Wheel - new Vector2(0, 1.5f));
        host.Screenshot("wheel-stand");
        host.RunUntil(() => host.IsShown("SpinDialog"));
        host.Run(1);
        host.Screenshot("wheel-free");

        host.Click(SpinButton);
        host.Run(1);
        Assert.False(host.CanClick(SpinButton));
        host.Click("SpinDialog/Panel/Close");
        host.Run(7);
        // Closing the dialog mid-spin pays nothing yet; the 500 coins come only after the use
        // press below.
        Assert.Equal(1000, host.Gold);

        host.PressUse();
        host.RunUntil(() => host.Gold != 1000);
        host.Run(0.5f);
        host.Screenshot("wheel-won");
        Assert.Contains("You received 500 coins.", host.VisibleTexts);
        Assert.True(host.IsShown("Spin/Ad"));

        // The restart shows that both the prize and the used spin were saved: 1000 + 500 gold and
        // no spin left.
        host.Kill();
        host.StartGame();
        Assert.Equal((1500, 0), (host.Gold, GameData.NumSpin));
    }

    [Fact]
    public void ASpinForAnAdStopsWithItsPrizeUnderThePointerAndHatchesIt()
    {
        using var host = OpenWithoutFreeSpins();
        const int RareEggSlot = 3;
        // All the chance lies on index 3, so that the draw lands on the egg.
        Dialog._spinData = Dialog._spinData with { rewardChances = [0, 0, 0, 100] };
        host.Click("Slot3/Prize");
        host.Run(0.5f);
        host.Screenshot("wheel-detail");
        Assert.Contains("Rare egg", host.VisibleTexts);

        host.Click(SpinButton);
        host.WatchAd();
        host.RunUntil(() => !host.IsShown("SpinDialog"));

        // The pointer is at the top, so the prize under it is the one with the greatest height,
        // whatever the wheel's angle.
        Assert.Same(Dialog.DataRewards[RareEggSlot], Dialog.DataRewards.MaxBy(prize => prize.Transform.Position.Y));
        host.RunUntil(() => host.IsShown(UIManager.Instance._unlockView.Object));
    }

    [Fact]
    public void AnEggWonJustBeforeACrashHatchesAtTheNextStart()
    {
        using var host = OpenWithoutFreeSpins();
        Dialog._spinData = Dialog._spinData with { rewardChances = [0, 0, 0, 100] };
        host.Click(SpinButton);
        host.WatchAd();
        host.RunUntil(() => host.IsShown("EggOpening"));
        // Killed while the egg is opening, the game must hatch it at the next start, and the start
        // after that must not open it again.
        host.Kill();

        host.StartGame();
        host.RunUntil(() => AnimalManager.Instance.NumAnimalsCollected() == 1, seconds: 4f);
        host.Kill();
        host.StartGame();
        Assert.False(host.IsShown("EggOpening"));
    }

    [Fact]
    public void AfterAnUnfinishedAdTheWheelStandsStillAndSaysWhy()
    {
        using var host = OpenWithoutFreeSpins();

        host.Click(SpinButton);
        host.WatchAd(seconds: 1);
        host.RunUntil(() => host.VisibleTexts.Contains("Watch the ad completely to get your reward."));

        Assert.True(Dialog.btnSpin.Interactable);
        Assert.Equal(0, Dialog.Wheel.LocalEulerAngles.Z);
    }

    /// <summary>
    /// Each range includes its upper end: with 50 and 50, a draw of 50 is slot 0 and 51 is slot 1.
    /// With 10 and 10 the ranges end at 20, so 21 falls to the last slot although its own chance is
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50, 0)]
    [InlineData(50, 50, 51, 1)]
    [InlineData(10, 10, 21, 2)]
    public void ChancesAreRangesAndTheLastSlotTakesTheRest(float first, float second, int percent, int slot) =>
        Assert.Equal(slot, new SO_SpinData { rewards = new DataRes[3], rewardChances = [first, second, 0] }.GetRewardIndex(percent));

    [Fact]
    public void TheShippedWheelHasAChanceAPictureAndANumberForEverySlot()
    {
        using var host = TestHost.WithScene();
        var table = SO_SpinData.Load();

        Assert.Equal((table.rewards.Length, 100f), (table.rewardChances.Length, table.rewardChances.Sum()));
        Assert.All(table.rewards, reward => Assert.NotNull(reward.ResIcon));
        Assert.All(table.rewards, reward => Assert.True(int.Parse(reward.Value, CultureInfo.InvariantCulture) > 0));
    }

    private static GameHost OpenWithoutFreeSpins()
    {
        // The spins are taken away before the avatar arrives, and the two seconds let the dialog
        // open. The caller disposes the host.
        var host = GameHost.Play();
        GameData.NumSpin = 0;
        host.Teleport(IslandMap.Wheel - new Vector2(0, 1.5f));
        host.Run(2);
        return host;
    }
}
