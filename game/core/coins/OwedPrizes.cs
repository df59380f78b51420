/// <summary>
/// The gold of the prizes that burst out as coins at the avatar, from the step that won them until their coins are gathered.
/// Coins are never stored, so it is kept in the preferences, and a start pays what the last run left on the ground.
/// </summary>
public static class OwedPrizes
{
    private const string Key = GAMEKEY.OWED_PRIZE_GOLD;

    public static int Gold => Preferences.GetInt(Key);

    /// <summary>
    /// A coin of a prize, since nothing else bursts out at the avatar. Gold joins only coins of its own source, so the prize's
    /// coins carry all of it.
    /// </summary>
    public static bool IsPrize(GoldController.GoldRuntime gold) =>
        GameManager.HasInstance && gold.source == GameManager.Instance.PlayerTransform;

    /// <summary>Owes a prize that is about to burst out, in the step of the action that won it.</summary>
    public static void Owe(int gold)
    {
        if (gold > 0)
        {
            using var action = StorageAction.Begin();
            Preferences.SetInt(Key, int.CreateSaturating((long)Gold + gold));
            Preferences.Flush();
        }
    }

    /// <summary>
    /// Credits gathered gold, of which <paramref name="prize"/> was a prize's: that part leaves the debt and the wallet is saved
    /// in one step, so that a crash between neither takes it nor pays it twice.
    /// </summary>
    public static void Credit(long gold, long prize)
    {
        if (prize <= 0 || Gold <= 0)
        {
            Wallet.Instance.AddGold(gold);
            return;
        }

        using var action = StorageAction.Begin();
        Settle((int)Math.Min(prize, Gold));
        Wallet.Instance.AddGold(gold);
        GameManager.Instance.SaveGame();
    }

    /// <summary>Pays, in one step, what the last run still owed: its coins are gone.</summary>
    public static void PayLeftovers()
    {
        int owed = Gold;
        if (owed > 0)
        {
            using var action = StorageAction.Begin();
            Settle(owed);
            Wallet.Instance.AddGold(owed);
            GameManager.Instance.SaveGame();
        }
    }

    private static void Settle(int gold)
    {
        if (Gold - gold > 0)
        {
            Preferences.SetInt(Key, Gold - gold);
        }
        else
        {
            Preferences.Delete(Key);
        }
    }
}
