/// <summary>The game as a host runs it: its scenes and its resources.</summary>
public static class ChattervaleGame
{
    public const string PlaySceneName = "PlayScene";
    /// <summary>
    /// The place in Definition's scene list, counted from 0: Splash, PlayScene, FriendWorld.
    /// Reordering the list means changing this too.
    /// </summary>
    public const int FriendSceneIndex = 2;

    /// <summary>
    /// The scenes and PrepareRun are handed over as methods, not called here.
    /// </summary>
    public static GameDefinition Definition { get; } = new(
        "Chattervale",
        [
            new SceneDefinition("Splash", SplashScene.Build),
            new SceneDefinition(PlaySceneName, PlayScene.Build),
            new SceneDefinition("FriendWorld", FriendScene.Build),
        ])
    {
        Identifier = "games.chattervale",
        Prepare = PrepareRun,
    };

    /// <summary>
    /// The starting flag goes up first, so the singletons and resources are set up with it already
    /// raised.
    /// </summary>
    private static void PrepareRun()
    {
        // Until the game opens, in the main scene.
        SafeFile.IsStarting = true;
        Velk.SingletonManager.InitializeManager();
        RegisterResources();
    }

    private static void RegisterResources()
    {
        KitScreens.Register();
        AnimalResources.Register();
        AvatarResources.Register();
        WardrobeResources.Register();
        EggResources.Register();
        HudResources.Register();
        FriendWorlds.Register();
    }
}
