namespace Benchmarks;

/// <summary>
/// A sensible player. It walks to the coins, carries each animal home and saves for the cheapest thing that it lacks, and it never
/// sings a harmony. Only a purchase is made without the pointer; the time for that menu passes all the same.
/// </summary>
internal sealed partial class Child(GameHost host, bool watchesAds)
{
    private const float MenuSeconds = 6f;
    private const float AdmiringSeconds = 10f;
    private const int ChoirSize = 5;

    /// <summary>An outfit earns nothing, so it waits until it is small beside the other things on offer.</summary>
    private const int OutfitPatience = 4;

    private readonly NewPlayer _hands = new(host);
    private readonly DateTime _start = host.UtcNow;

    /// <summary>What it has come by, in order.</summary>
    public List<Gain> Diary { get; } = [];

    public double Minutes => (host.UtcNow - _start).TotalMinutes;

    private static IEnumerable<Animal> Animals => AnimalManager.Instance.GetAnimalList().Where(animal => animal.IsCollected);

    /// <summary>Plays from the first start until <paramref name="isDone"/> holds or nothing is left to buy.</summary>
    public void Play(Func<bool> isDone)
    {
        _hands.FinishTutorial();
        Welcome();
        while (!isDone() && Wish.All().MinBy(Reluctance) is { } wish)
        {
            if (host.Gold >= wish.Price)
            {
                Buy(wish);
            }
            else if (!TakeAnOffer() && !OpenAnEgg())
            {
                GatherCoins();
            }
        }
    }

    private static AnimalPos SlotOf(Animal animal) => AnimalPrefabController.Instance.GetAnimalPos(animal.AnimalData.ID)!;

    private static bool IsReadyToPlay() =>
        !UIManager.Instance._openEggUI.IsActiveAndEnabled
        && !UIManager.Instance._unlockView.IsActiveAndEnabled
        && !UIManager.Instance._adoptView.IsActiveAndEnabled;

    /// <summary>The price, except that the first camp comes first once there are animals enough to fill it.</summary>
    private double Reluctance(Wish wish) => wish.Kind switch
    {
        WishKind.Outfit => wish.Price * OutfitPatience,
        WishKind.Camp when Animals.Count() >= ChoirSize && !Diary.Exists(gain => gain.Kind == WishKind.Camp) => -1.0 / wish.Price,
        _ => wish.Price,
    };

    private void Buy(Wish wish)
    {
        if (wish.Kind == WishKind.House)
        {
            host.WalkTo(IslandMap.House - new Vector2(0, 4), within: 1f);
        }

        wish.Buy();
        if (wish.Kind != WishKind.Animal)
        {
            Note(wish.Kind, wish.Name);
        }

        host.Run(MenuSeconds);
        Welcome();
    }

    private void Note(WishKind kind, string name) => Diary.Add(new Gain(Minutes, kind, name, Wallet.Instance.CurrentGPS));

    /// <summary>Sits through whatever has hatched, names it, and brings every animal home whose land is open.</summary>
    private void Welcome()
    {
        _hands.PlayUntil(IsReadyToPlay);
        foreach (string name in Animals.Select(animal => animal.AnimalData.PrefabPath).Except(Diary.ConvertAll(gain => gain.Name)))
        {
            Note(WishKind.Animal, name);
            host.Run(AdmiringSeconds);
        }

        CarryHome();
        foreach (var stray in Animals.Select(SlotOf).Where(slot => Wish.IsOpen(slot.LandType) && !slot.IsRightArea()))
        {
            host.WalkTo(stray, within: 1.2f);
            Player.Instance.Pick(stray);
            CarryHome();
        }
    }

    private void CarryHome()
    {
        if (Animals.FirstOrDefault(animal => ReferenceEquals(SlotOf(animal), Player.Instance.CurrentPick)) is not { } carried)
        {
            return;
        }

        var data = carried.AnimalData;
        host.WalkTo(Wish.IsOpen(data.Land) ? IslandMap.Slot(data.ID - AnimalScriptableObjectData.FirstId) : IslandMap.Start);
        host.ClickWhenReady("PickUp");
    }

    /// <param name="Income">The wallet's gold per second at that moment.</param>
    internal sealed record Gain(double Minute, WishKind Kind, string Name, float Income);
}
