/// <summary>The screens that analytics can be told of.</summary>
public enum EScreenName
{
    Splash,
    ChooseCharacter,
    Tutorial,
    Collection,
    Unlock,
    Adopt,
    Wardrobe,
    EggShop,
    EggOpening,
    CampShop,
    AreaShop,
    House,
    Spin,
    Fishing,
    Reward,
    Ranking,
    FriendWorld,
    Settings,
    InGame,
}
