/// <summary>Counts the time played, measures the time away, and turns the absence before this run into gold on the ground.</summary>
public sealed class TimePlayGame : MonoSingleton<TimePlayGame>
{
    public const string LAST_EXIT_TIME_KEY = "LAST_EXIT_TIME_UTC";
    public const string TimePlayedKey = "TimePlayedInSeconds";
    private const string PaidOutKey = "CoinPlayerNoneCollect";

    private const float ShortestPaidAbsence = 30 * 60;
    private const float LongestPaidAbsence = 8 * 60 * 60;
    private const float OfflineShare = 0.01f;

    private static bool _isAbsencePaid;

    public required AnimalPrefabController _animalPrefabController;

    /// <summary>With its fraction, or frames shorter than a second would never count.</summary>
    private double _timePlayedInSeconds;

    static TimePlayGame() => ProcessState.OnReset(() => _isAbsencePaid = false);

    /// <summary>Whole seconds since the stored exit time; 0 when there is none.</summary>
    public long OfflineSeconds { get; private set; }

    /// <summary>All the gold that the animals have paid out. Add to it with <see cref="CountPaidOut"/>.</summary>
    public int CoinPlayerNoneCollect { get; set; }

    public int GetTimePlayedInSeconds() => (int)_timePlayedInSeconds;

    public void CountPaidOut(long gold) => CoinPlayerNoneCollect = int.CreateSaturating((Int128)CoinPlayerNoneCollect + gold);

    /// <summary>
    /// Lays the whole offline gold around each animal. Only the first call of a run pays. The coins are owed and the absence is
    /// ended in one step, so that a kill afterwards neither loses them nor pays the absence again.
    /// </summary>
    public void CallOfflineTime()
    {
        var animals = _animalPrefabController.GetCurrentActiveAnimalTransforms();
        long gold = _isAbsencePaid ? 0 : CalGoldOffline(OfflineSeconds);
        _isAbsencePaid = true;
        CoinPlayerNoneCollect = Preferences.GetInt(PaidOutKey);
        CountPaidOut(gold);
        GoldController.Instance.UpdateCoinPerSource();

        // The debt's write takes the exit time along; when nothing was laid, the next save writes it.
        SaveExitTime();
        OwedPrizes.Owe(GoldController.Instance.LayOwedGold(animals, int.CreateSaturating(gold)));
    }

    /// <summary>
    /// Called in the step of every save: what has been played so far is then never counted as time away, should the game be killed
    /// or crash. While the game is paused the pause has noted the time, from which the absence runs.
    /// </summary>
    public static void NoteInSave()
    {
        if (HasInstance && !Application.IsPaused)
        {
            Instance.SaveExitTime();
        }
    }

    /// <summary>
    /// Time passes in another scene, where this one is not: once this run's absence has been paid, all of it up to now is time
    /// played, and from now on the player may be away.
    /// </summary>
    public static void NoteTimeElsewhere()
    {
        if (_isAbsencePaid)
        {
            Preferences.SetString(LAST_EXIT_TIME_KEY, StoredDate.Pack(Time.UtcNow));
        }
    }

    public long CalGoldOffline(float offlineTime)
    {
        if (offlineTime < ShortestPaidAbsence)
        {
            return 0;
        }

        float seconds = MathF.Min(offlineTime, LongestPaidAbsence);
        double total = 0;
        foreach (var animal in _animalPrefabController.GetCurrentActiveAnimalList())
        {
            if (animal.IsAlive() && animal.GetInCome() is >= 1 and var income && animal.InComeInterval > 0)
            {
                total += MathF.Truncate(seconds / animal.InComeInterval) * income * OfflineShare;
            }
        }

        return (long)total;
    }

    public void CalculateOfflineTime()
    {
        _timePlayedInSeconds = Preferences.GetInt(TimePlayedKey);
        OfflineSeconds = StoredDate.Unpack(Preferences.GetString(LAST_EXIT_TIME_KEY)) is { } exit
            ? Math.Max(0, (long)(Time.UtcNow - exit).TotalSeconds)
            : 0;
    }

    public void SaveExitTime()
    {
        // A pause behind the splash, such as its ad, must not wipe out an absence that has yet to be paid.
        if (_isAbsencePaid || OfflineSeconds < ShortestPaidAbsence)
        {
            Preferences.SetString(LAST_EXIT_TIME_KEY, StoredDate.Pack(Time.UtcNow));
        }

        Preferences.SetInt(PaidOutKey, CoinPlayerNoneCollect);
        Preferences.SetInt(TimePlayedKey, GetTimePlayedInSeconds());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CoinPlayerNoneCollect = Preferences.GetInt(PaidOutKey);
        CalculateOfflineTime();
    }

    protected override void OnFrame() => _timePlayedInSeconds += Time.Delta;

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            SaveExitTime();
        }
        else
        {
            CalculateOfflineTime();
        }
    }

    protected override void OnQuit() => SaveExitTime();

    // The game may be closed in another scene, where nothing would note the time.
    protected override void OnDestroyed() => SaveExitTime();
}
