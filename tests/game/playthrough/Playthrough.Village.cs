/*
 * Visits the village's gifts, wheel, pier, farm, settings, house and wardrobe, and takes a picture
 * of each screen. The chapters share the host's gold: the gifts and the cheat raise it, and the
 * house and the wardrobe spend it, so the cheat is played before them. WalkUpTo serves the places
 * whose dialog opens when the avatar stands near, while the other screens are opened by their
 * buttons.
 */
namespace Tests.Game;

internal sealed partial class Playthrough
{
    /// <summary>
    /// Added to PlayerSteps.IdleCheatPresses for the total number of clicks on the version, after
    /// which the gold must exceed 500,000.
    /// </summary>
    private const int PayingCheatPresses = 5;

    public void TakeTheGifts()
    {
        long before = host.Gold;
        host.Open("FreeGold");
        album.Add("gift");
        host.Open("Reward/Panel/Claim");
        // The same button gives the first gift at once, but the second only after an ad, which is
        // why WatchAd comes before the second claim.
        host.Open("FreeGold");
        album.Add("rewarded-ad", after: 1f);
        host.WatchAd();
        host.Open("Reward/Panel/Claim");
        host.Click("Magnet");
        album.Add("magnet", after: 0.4f);
        Assert.True(host.Gold > before);
    }

    public void SpinTheWheel()
    {
        WalkUpTo(IslandMap.Wheel - new Vector2(0, 1.5f), "SpinDialog");
        album.Add("wheel");
        host.Click("Side/Spin");
        host.RunUntil(() => host.VisibleTexts.Exists(text => text.StartsWith("You received")));
        album.Add("wheel-won", after: 0.5f);
        host.Close("SpinDialog");
    }

    public void GoFishing()
    {
        var pier = Scenes.Find<FishingZone>()!;
        host.WalkTo(IslandMap.FishingSpot);
        // The catch depends on pressing while the state is Biting, so the picture's delay must
        // stay shorter than the bite.
        host.RunUntil(() => pier.State == FishingZone.FishingState.Biting);
        album.Add("fishing", after: 0.4f);
        host.PressUse();
        // Compares with exactly one, so no fish may have been caught earlier in this playthrough.
        host.RunUntil(() => FishingZone.SuccessCatchCount == 1);
        album.Add("fishing-catch", after: 0.3f);

        host.WalkTo(IslandMap.Farm);
        host.RunUntil(() => host.VisibleTexts.Contains("Coming Soon!"));
        album.Add("farm", after: 0.4f);
        // Waits until the notice has gone, so that it does not show in the next chapter's
        // pictures.
        host.RunUntil(() => !host.IsShown("Coming Soon!"));
    }

    public void CheatInTheSettings()
    {
        host.Open("SettingsButton");
        album.Add("settings");
        host.ClickRepeatedly("Version", PlayerSteps.IdleCheatPresses + PayingCheatPresses);
        host.Open("Rate");
        album.Add("rate-us");
        host.Close("RateUs");
        host.Close("Settings");
        Assert.True(host.Gold > 500_000);
    }

    public void BuildTheHouse()
    {
        WalkUpTo(IslandMap.House - new Vector2(0, 1), "HouseUpgrade");
        album.Add("house");
        host.Click("Offer/Upgrade");
        album.Add("house-building", after: 1f);
        // Gives the building time to finish before the bonus is read.
        host.Run(2f);
        Assert.True(GameData.HouseBonus > 0);
    }

    public void DressUp()
    {
        host.Open("WardrobeButton");
        host.Open("Content/BeeGirl");
        album.Add("wardrobe");
        host.Open("Costume/Buy");
        album.Add("wardrobe-bought");
        host.Open("Okay");
        host.Open("CharmsTab/Face");
        host.Open("Hip1");
        host.Open("UseItem");
        album.Add("wardrobe-charms");
        host.Open("HatsTab/Face");
        host.Open("Hat1");
        host.Open("UseItem");
        album.Add("wardrobe-hats");
        host.Open("Close");
        Assert.Equal(1, GameDataBase.Instance.GetEquipItemId(TypeItemInventory.Hat));
    }

    /// <summary>Stands by something until its dialog has opened by itself.</summary>
    private void WalkUpTo(Vector2 place, string dialog)
    {
        host.WalkTo(place);
        host.RunUntil(() => host.IsShown(dialog));
        // The dialog counts as shown before this extra second, which passes before the caller
        // takes a picture or clicks in it.
        host.Run(1f);
    }
}
