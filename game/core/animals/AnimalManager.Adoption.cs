public sealed partial class AnimalManager
{
    private const float DuplicatePriceShare = 0.5f;
    private const float DuplicateIncomeSeconds = 10f;
    private const float DuplicateDivisor = 10f;

    /// <summary>
    /// The ids of duplicates whose gold is owed, from before their reveal until it is paid. The save keeps them with the gold, so
    /// that one write both pays and clears a debt.
    /// </summary>
    private readonly List<int> _owedDuplicates = [];

    /// <summary>A new animal has been adopted, with gold or from an egg.</summary>
    public event Action<Animal>? OnAdoptAnimal;

    /// <summary>A voice is about to be recorded again.</summary>
    public event Action<Animal>? OnEditAnimal;

    public event Action<Animal>? OnProcessStartAdoptEdit;
    public event Action<Animal>? OnProcessEndAdoptEdit;

    /// <summary>Adopts with gold; does nothing when the gold is short.</summary>
    public void AdoptAnimal(Animal animal)
    {
        // The gold goes and the animal comes in one step.
        using var action = StorageAction.Begin();
        if (animal.IsCollected)
        {
            RevealDuplicate(animal);
        }
        else if (Wallet.Instance.HasEnoughGold(animal.AnimalData.AdoptCost))
        {
            Wallet.Instance.ReduceGold(animal.AnimalData.AdoptCost);
            Welcome(animal);
            GameManager.Instance.UpdateAnimaInLand();
            CostumeManager.Instance.UpdateAnimalsCostumeVoice();
        }
    }

    /// <summary>Adopts what came out of an egg, for free. False for a duplicate, which pays gold instead.</summary>
    public bool AdoptAnimalBuyEgg(Animal animal)
    {
        if (animal.IsCollected)
        {
            RevealDuplicate(animal);
            return false;
        }

        Welcome(animal);
        CostumeManager.Instance.UpdateAnimalsCostumeVoice();
        GameManager.Instance.UpdateAnimaInLand();
        return true;
    }

    /// <summary>
    /// What a duplicate pays: it grows with the price of eggs and the player's income, and is never below its own price.
    /// </summary>
    public int GetDuplicateCoin(Animal animal)
    {
        if (!animal.IsCollected)
        {
            return 0;
        }

        int adoptCost = int.CreateSaturating(animal.AnimalData.AdoptCost);
        int eggPrice = Preferences.GetInt($"EggPrice_{animal.AnimalData.Rarity}", adoptCost);
        float payout = (eggPrice * DuplicatePriceShare + Wallet.Instance.CurrentGPS * DuplicateIncomeSeconds) / DuplicateDivisor;
        return Math.Max(Maths.RoundToInt(payout), adoptCost);
    }

    /// <summary>Starts recording the voice again. A player who cannot pay for it may do it all the same.</summary>
    public void EditAnimal(Animal animal)
    {
        Wallet.Instance.ReduceGold(animal.AnimalData.EditCost);
        Notify_OnAdoptEditProcessStart(animal);
        OnEditAnimal?.Invoke(animal);
        GameManager.Instance.IsJustOpen = false;
    }

    /// <summary>The ids of the duplicates whose gold is still owed, once for each.</summary>
    public IReadOnlyList<int> OwedDuplicates => _owedDuplicates;

    /// <summary>Takes the debts that the save holds, in place of any others.</summary>
    public void RestoreOwedDuplicates(IEnumerable<int>? owed)
    {
        _owedDuplicates.Clear();
        _owedDuplicates.AddRange(owed ?? []);
    }

    /// <summary>Pays the duplicates whose reveal the last run did not finish.</summary>
    public void PayOwedDuplicates()
    {
        foreach (int id in _owedDuplicates.ToList())
        {
            if (AnimalDict.TryGetValue(id, out var animal))
            {
                PayForDuplicate(animal);
            }
            else
            {
                Log.Warning($"A duplicate of animal {id} was owed, but the game has no such animal.");
                _owedDuplicates.Remove(id);
            }
        }
    }

    public void Notify_OnAdoptEditProcessStart(Animal animal) => OnProcessStartAdoptEdit?.Invoke(animal);

    public void Notify_OnAdoptEditProcessEnd(Animal animal) => OnProcessEndAdoptEdit?.Invoke(animal);

    private void Welcome(Animal animal)
    {
        AnimalCollectStateChange(animal.AnimalData.ID, true);
        TutorialManager.Instance.TryEndTutorial();
        GameManager.Instance.SaveGame(lightweight: false);
        Notify_OnAdoptEditProcessStart(animal);
        OnAdoptAnimal?.Invoke(animal);
        GoldController.Instance.UpdateCoinPerSource();
    }

    /// <summary>A crash or a quit during the reveal must not take what the egg was bought for: the gold is owed first.</summary>
    private void RevealDuplicate(Animal animal)
    {
        _owedDuplicates.Add(animal.AnimalData.ID);
        GameManager.Instance.SaveGame();
        UIManager.Instance.ShowUnlockView(animal, PayForDuplicate);
    }

    private void PayForDuplicate(Animal animal)
    {
        int coins = GetDuplicateCoin(animal);
        Wallet.Instance.AddGold(coins);
        _owedDuplicates.Remove(animal.AnimalData.ID);
        GameManager.Instance.SaveGame();
        UIManager.Instance.NotiUI.Show(
            FormattableString.Invariant($"You received {coins} coins for adopting a duplicate {ShownName(animal)}."));
    }

    /// <summary>The name that the player gave, or else the animal's own.</summary>
    private static string ShownName(Animal animal) => string.IsNullOrWhiteSpace(animal.Name)
        ? GameManager.Instance.GetLocaleText(animal.AnimalData.NameLocalKey)
        : animal.Name;
}
