/// <summary>
/// The gold of the prizes that burst out as coins at the avatar, from the step that won them until the wallet that gathered their
/// coins is saved. Coins are never stored, so it is kept in the preferences, and a start pays what the last run left behind.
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
    /// Credits gathered gold, of which <paramref name="prize"/> was a prize's. That part stays owed on the disk until the wallet is
    /// saved, as the gold of the animals' coins waits for the next save, so that a crash meanwhile neither loses it nor pays it
    /// twice.
    /// </summary>
    public static void Credit(long gold, long prize)
    {
        Wallet.Instance.AddGold(gold);
        s_gathered = Math.Min(Gold, s_gathered + Math.Max(0, prize));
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

    /// <summary>Pays, in one step, what the last run still owed: its coins are gone.</summary>
    public static void PayLeftovers()
    {
        int owed = Gold;
        if (owed > 0)
        {
            using var action = StorageAction.Begin();
            s_gathered = 0;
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
