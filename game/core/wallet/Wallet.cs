/// <summary>The player's gold, and what the animals earn a second. It outlives every scene.</summary>
public sealed class Wallet
{
    public const long GOLD_LIMIT = 999_999_999_999_999;

    private static Wallet? _instance;

    static Wallet() => ProcessState.OnReset(() => _instance = null);

    /// <summary>Carries the new total.</summary>
    public event Action<long>? OnGoldChanged;

    public event Action<float>? OnGPSChanged;

    public static Wallet Instance => _instance ??= new Wallet();

    public long CurrentGold { get; set; }
    public float CurrentGPS { get; set; }

    public void Init(long gold)
    {
        CurrentGold = gold;
        UIGoldInvoke();
    }

    public void UpdateGPS(float newGPS)
    {
        CurrentGPS = newGPS;
        OnGPSChanged?.Invoke(newGPS);
    }

    public bool HasEnoughGold(long amount) => CurrentGold >= amount;

    public void AddGold(long amount)
    {
        if (amount > 0)
        {
            AddGoldRaw(amount);
            UIGoldInvoke();
        }
    }

    /// <summary>Adds without telling anyone: follow a run of these with <see cref="UIGoldInvoke"/>.</summary>
    public void AddGoldRaw(long amount)
    {
        if (amount > 0)
        {
            CurrentGold = CurrentGold > GOLD_LIMIT - amount ? GOLD_LIMIT : CurrentGold + amount;
        }
    }

    public void UIGoldInvoke() => OnGoldChanged?.Invoke(CurrentGold);

    /// <summary>Spends and saves. Does nothing when the gold is short, so ask <see cref="HasEnoughGold"/> first.</summary>
    public void ReduceGold(long amount)
    {
        if (!HasEnoughGold(amount))
        {
            return;
        }

        CurrentGold -= amount;
        if (GameManager.HasInstance)
        {
            GameManager.Instance.SaveGame(lightweight: false);
        }

        SoundManager.Play(SFXType.SFX_Buy);
        UIGoldInvoke();
    }
}
