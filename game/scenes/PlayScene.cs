/// <summary>The main scene. Components are created in the order in which they are built here.</summary>
public static class PlayScene
{
    public static void Build()
    {
        SoundRig.Build();
        var borders = Island.Build();
        var signs = LandSigns.Build();
        var animals = AnimalSlots.Build();
        var player = Avatar.Build();
        var camera = WorldCamera.Build();
        var areas = Areas.Build();
        BuildPlaces(player);

        var hud = HudCanvas.Create();
        Controls.Build(hud);
        var ui = Hud.Build(hud);
        Tutorials.Build(hud);
        NoticeBoard.Build(ui._rankingPopup);

        // The root starts everything above as it is created, and the eggs need what it has started.
        var root = new SceneObject(nameof(GameManager));
        root.Add(new TimePlayGame { _animalPrefabController = animals });
        root.Add(new CostumeManager { _player = player, _animalPrefabController = animals });
        root.Add(new GameManager
        {
            _player = player,
            _cameraController = camera,
            _animalPrefabController = animals,
            _uiManager = ui,
            _localTextController = root.Add(new LocalTextController { _data = LocaleData.Load() }),
            _areaManager = areas,
            _animalLands = signs,
            _landBoder = borders,
            _isWithinReach = IslandMap.IsWithinReach,
        });
        EggField.Build();
    }

    private static void BuildPlaces(Player player)
    {
        Camps.Build();
        EggShopStall.Build();
        FishingPier.Build(player);
        WheelStand.Build();
        House.Build();
        Farm.Build();
    }
}
