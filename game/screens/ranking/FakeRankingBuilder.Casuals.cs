// The crowd, which is never stored.
public static partial class FakeRankingBuilder
{
    private const int CasualAvatars = 20;

    /// <summary>
    /// The player's row is found again by name, avatar and world together, so a name added here
    /// should differ from the one RankingPopup gives the player.
    /// </summary>
    private static readonly string[] fakeRankingNames90 =
    [
        "MochiMimi", "CocoBean", "LuluSky", "PeachPop", "VictorTiger", "BunnyBoo", "SunnyTofu", "MiloStar", "DaisyPuff",
        "PandaPip", "LinaBell", "TacoMew", "CookieRay", "MintyFox", "BoboFizz", "CloudNini", "NekoPop", "JellyBean",
        "PinkyRoll", "KikiBloom", "MomoCake", "RicoPuff", "TinaMoon", "FluffyJoy", "ChocoLala", "PoppyMew", "MimiToast",
        "BiscuitSky", "LemonBun", "NanaBerry", "MikaPop", "DodoCloud", "PuffyMilk", "TotoBun", "CindyStar", "PeanutJoy",
        "LuluPeach", "AvaSpark", "KiraMint", "BunnyBlue", "CocoTwinkle", "MangoMew", "RuruPop", "JennyPuff", "Shadow94",
        "NikoBean", "EllieCloud", "BebeStar", "MochaRoll", "CiciBloom", "PeachNini", "HanaPop", "YoyoBerry", "MimiBiscuit",
        "LinaToast", "DaisyBean", "ToffeeSky", "PandaMoon", "NoriJoy", "LuluBun", "ChocoBean", "BoboStar", "KikiPeach",
        "MintCloud", "RikaBloom", "MiloBunny", "CookiePop", "Velk", "TinaBerry", "BiscuitJoy", "MewMewRay", "CocoPanda",
        "FifiToast", "PinkyBean", "SunnyBloom", "DodoPuff", "MangoTwinkle", "Ginger", "BunnyMint", "LemonJoy", "CloudyBoo",
        "NinaSpark", "PeachFizz", "MimiMoon", "ToffeePop", "BoboPeach", "CindyBun", "PuddingStar", "TacoBerry", "FluffyBean",
    ];

    /// <summary>
    /// Takes each name once, in a single pass: the sort buffers the rows, so hearts, avatar and
    /// world are drawn once per row and then stay put.
    /// </summary>
    public static List<FriendUIData> BuildCasualPlayerData90() => ByHearts(fakeRankingNames90.Select(CreateCasualPlayer));

    public static FriendUIData CreateCasualPlayer(string playerName) =>
        new()
        {
            name = playerName,
            totalHeart = GenerateCasualHeart(),
            avatar = DrawAvatar(CasualAvatars),
            world = GenerateCasualWorld(),
        };

    /// <summary>
    /// Draws one row on its own, so its name can also occur in a crowd built separately, with other
    /// hearts.
    /// </summary>
    public static FriendUIData GetRandomCasualPlayerData() => CreateCasualPlayer(Rng.Pick(fakeRankingNames90));

    /// <summary>
    /// The limits are cumulative, so the bands have chances of 45, 30, 18 and 7 percent. A draw of
    /// 0.8 passes the first two and gives 1400 to 3199 hearts. The top band reaches above the
    /// fewest hearts a pro can have, so the two groups can mix.
    /// </summary>
    public static int GenerateCasualHeart() => Rng.Value switch
    {
        < 0.45f => Between(20, 449),
        < 0.75f => Between(450, 1399),
        < 0.93f => Between(1400, 3199),
        _ => Between(3200, 5199),
    };

    public static int GenerateCasualWorld() => GameDataBase.AnyNormalWorld;
}
