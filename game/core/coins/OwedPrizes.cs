/// <summary>
/// The gold of the prizes that burst out as coins at the avatar, and of the absence laid around the animals, from the step that gave
/// them until the wallet that gathered their coins is saved. Coins are never stored, so it is kept in the preferences, and a start
/// pays what the last run left behind.
/// </summary>
public static class OwedPrizes
{
    private const string Key = GAMEKEY.OWED_PRIZE_GOLD;

    /// <summary>Of the debt, what the wallet has gathered since its last save: it leaves the debt in the step of the next one.</summary>
    private static long s_gathered;

    static OwedPrizes() => ProcessState.OnReset(() => s_gathered = 0);

    public static int Gold => Preferences.GetInt(Key);

    /// <summary>
    /// A coin of a prize, since nothing else bursts out at the avatar. Gold joins only coins of its own source, so the prize's
    /// coins carry all of it.
    /// </summary>
    public static bool IsPrize(GoldController.GoldRuntime gold) =>
        GameManager.HasInstance && gold.source == GameManager.Instance.PlayerTransform;

    /// <summary>What of a coin's value is owed: all of a prize's, the part of an absence's that is its own.</summary>
    public static int OwedIn(GoldController.GoldRuntime gold) => IsPrize(gold) ? gold.value : gold.owed;

    /// <summary>Owes gold that is about to lie as coins, in the step of the action that gives it.</summary>
    public static void Owe(long gold)
    {
        if (gold > 0)
        {
            using var action = StorageAction.Begin();
            Preferences.SetInt(Key, int.CreateSaturating(Gold + gold));
            Preferences.Flush();
        }
    }

    /// <summary>
    /// Credits gathered gold, of which <paramref name="owed"/> was owed. That part stays owed on the disk until the wallet is saved,
    /// as the gold of the animals' coins waits for the next save, so that a crash meanwhile neither loses it nor pays it twice.
    /// </summary>
    public static void Credit(long gold, long owed)
    {
        Wallet.Instance.AddGold(gold);
        s_gathered = Math.Min(Gold, s_gathered + Math.Max(0, owed));
    }

    /// <summary>
    /// Takes what was gathered off the debt, in the save that is being written: called inside its action. Should the action not
    /// reach the disk, the debt is as it was, and the gathered gold waits for the next save.
    /// </summary>
    public static void SettleInSave()
    {
        long taken = Math.Min(Gold, s_gathered);
        if (taken <= 0)
        {
            return;
        }

        s_gathered -= taken;
        Lower(taken);
        StorageAction.WhenEnded(isWritten =>
        {
            if (!isWritten)
            {
                Preferences.SetInt(Key, int.CreateSaturating(Gold + taken));
                s_gathered += taken;
            }
        });
    }

    /// <summary>
    /// Pays, in one step, what is owed for coins that are gone: the last run's, or those left behind when the player went visiting.
    /// Coins that still lie, as those of the absence just laid, wait for the player.
    /// </summary>
    public static void PayLeftovers()
    {
        long owed = Gold - s_gathered - GoldController.Instance.OwedUngathered();
        if (owed > 0)
        {
            using var action = StorageAction.Begin();
            Lower(owed);
            Wallet.Instance.AddGold(owed);
            GameManager.Instance.SaveGame();
        }
    }

    private static void Lower(long gold)
    {
        if (Gold - gold > 0)
        {
            Preferences.SetInt(Key, (int)(Gold - gold));
        }
        else
        {
            Preferences.Delete(Key);
        }
    }
}
