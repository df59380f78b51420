/// <summary>Keeps the house's level and sells the next one, whose bonus raises every animal's income.</summary>
public sealed class HouseManager : MonoSingleton<HouseManager>
{
    public required HouseDatabaseSO database;

    public HouseRuntime runtime { get; } = new();

    public HouseData Current => runtime.Current(database);

    public HouseData? Next => runtime.Next(database);

    /// <summary>When the answer is no, a toast says why.</summary>
    public bool CanUpgrade()
    {
        if (Next is { } next && Wallet.Instance.HasEnoughGold(next.upgradeCost))
        {
            return true;
        }

        UIManager.Instance.NotiUI.Show(runtime.CanUpgrade(database) ? "Not enough gold!" : "House is at max level!");
        return false;
    }

    public bool Upgrade()
    {
        if (!CanUpgrade())
        {
            return false;
        }

        // The level, its bonus and the gold reach the disk in one step.
        using var action = StorageAction.Begin();
        runtime.currentLevel++;
        ApplyHouse();
        runtime.Save();
        Wallet.Instance.ReduceGold(Current.upgradeCost);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        runtime.Load(database);
    }

    protected override void OnStarted() => OnInit();

    private void OnInit() => HouseView.Instance.SetSpriteHouse(Current.icon);

    private void ApplyHouse()
    {
        HouseView.Instance.SetHouse(Current.icon);
        GameData.SetHouseBonus(Current.coinSpawnBonusPercent);
    }
}
