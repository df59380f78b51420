/// <summary>The guided tutorial's progress, stored as its number: 0 is a new game, and 4 and 6 never occur.</summary>
public enum ETutorialStep
{
    MoveShopEgg = 1,
    BuyShopEgg,
    TabInfo,
    MoveToArea,
    DropAnimal,
    BuyEgg,
    DoneTut,
}
