/// <summary>Sells the camps and keeps those that are not bought out of the world.</summary>
public sealed class CampManager : MonoSingleton<CampManager>
{
    /// <summary>One camp of each type.</summary>
    public required List<Camp> _campList;

    private readonly Dictionary<CampType, bool> _campStateDict = [];

    private readonly Dictionary<CampType, long> _campCostDict = new()
    {
        [CampType.Jungle] = 2000,
        [CampType.Forest] = 4000,
        [CampType.Snow] = 6000,
        [CampType.Savannah] = 8000,
    };

    public IReadOnlyDictionary<CampType, bool> CampStateDict => _campStateDict;

    public void Init() => Init(new CampSaveData(false, false, false, false));

    public void Init(CampSaveData saveData)
    {
        _campStateDict[CampType.Forest] = saveData.IsBuy_Forest;
        _campStateDict[CampType.Snow] = saveData.IsBuy_Snow;
        _campStateDict[CampType.Jungle] = saveData.IsBuy_Jungle;
        _campStateDict[CampType.Savannah] = saveData.IsBuy_Savannah;
        RefreshSetActive_AllCamps();
    }

    public void RefreshSetActive_AllCamps()
    {
        foreach (var (type, isBought) in _campStateDict)
        {
            Find(type)?.Object.SetActive(isBought);
        }
    }

    public bool GetCampState(CampType type) => _campStateDict.GetValueOrDefault(type);

    public long GetCampCost(CampType type) => _campCostDict.GetValueOrDefault(type);

    /// <summary>False when gold is short. It does not ask whether the camp is owned already.</summary>
    public bool BuyCamp(CampType type)
    {
        long cost = GetCampCost(type);
        if (!Wallet.Instance.HasEnoughGold(cost))
        {
            return false;
        }

        // Paying saves the game, so the camp is marked first.
        _campStateDict[type] = true;
        RefreshSetActive_AllCamps();
        Wallet.Instance.ReduceGold(cost);
        GameManager.Instance.CameraController.StartFocusOnCamp(Find(type)?.Transform);
        return true;
    }

    private Camp? Find(CampType type) => _campList.Find(camp => camp.CampType == type);
}
