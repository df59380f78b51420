using Velk;

public sealed partial class FishingZone
{
    private const string CatchCountKey = "SuccessCatchCount";
    private const int LastSureEgg = 50;

    /// <summary>A draw from 0 to 99 has to beat this.</summary>
    private const int EggDrawToBeat = 90;

    public int minGold = 5;
    public int maxGold = 25;
    public PlayerCanvas? playerCanvas;

    /// <summary>The catches of the whole game, in every zone.</summary>
    public static int SuccessCatchCount
    {
        get => Preferences.GetInt(CatchCountKey);
        set => Preferences.SetInt(CatchCountKey, value);
    }

    /// <param name="count">The catches so far, this one included.</param>
    public static bool CheckIfEggReward(int count) =>
        count is 3 or 10 or 20 or LastSureEgg || (count > LastSureEgg && Rng.Range(0, 100) > EggDrawToBeat);

    private void GiveReward()
    {
        bool isEgg = CheckIfEggReward(SuccessCatchCount);
        MyLogger.Log($"[FishingZone] Reward for catch #{SuccessCatchCount} | isEgg={isEgg}");
        if (!isEgg)
        {
            GiveGold();
        }
        else if (AnimalEgeGenarate.HasInstance)
        {
            // The next cast waits for the egg: made behind its screen, it would splash through the recording of the new voice.
            Angler?.isShow = true;
            EggPrize.Open(AnimalEggConfig.EggType.Normal, onOpened: RearmHoldRing);
        }
    }

    private void GiveGold()
    {
        int gold = Rng.Range(minGold, maxGold + 1);
        Wallet.Instance.AddGold(gold);

        // In the catch's step with its count, which a write of the preferences alone would otherwise take to the disk first.
        if (GameManager.HasInstance)
        {
            GameManager.Instance.SaveGame();
        }

        playerCanvas?.UpdateIncomeText(gold);
        SoundManager.Play(SFXType.fishing_catched);
    }
}
