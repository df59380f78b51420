/// <summary>What outlives the scenes and serves the animals in all of them: the database, the coins and the emoji.</summary>
public static class AnimalServices
{
    private const float CoinScale = 1.1f;

    /// <summary>A voice is whole within a few steps, and has faded by the time its animal nears the side of the screen.</summary>
    private static AnimalVoice2DConfig Hearing => new() { minHearDistance = 2.5f, maxHearDistance = 13f };

    public static void Build()
    {
        new SceneObject("GameDataBase").Add(new GameDataBase
        {
            _animalDataSO = Resources.Load<AnimalDataSO>(DataManager.ANIMAL_DATA_SO_PATH),
            _emojiDataBase = new() { SpriteEmojiDataList = [.. Enum.GetValues<EmojiDataBase.ESpriteEmojiType>().Select(Emoji)] },
            _inventory = Resources.Load<SO_Inventory>(WardrobeResources.InventoryPath)!,
            _sprLands = [.. Enum.GetValues<AnimalLandType>().Select(land => Sprite.Load(ArtPaths.EmblemOf(land)))],
            _animalVoice2DConfig = Hearing,
        });
        new SceneObject("GoldController").Add(new GoldController
        {
            goldPrefab = new Template<GoldView>("Coin", BuildCoin),
            isOpenGround = point => IslandMap.IsAshore(point) && Physics.OverlapPoint(point, LayerMask.Of(Layers.Obstacle)) is null,
            wayOutOfClosedGround = point => GameManager.HasInstance ? GameManager.Instance.AreaManager.WayOutOfClosedArea(point) : null,

            // Wide enough to leave an animal's feet, and most of the coins' labels, in view.
            burstRadiusMin = 0.9f,
            burstRadiusMax = 2.9f,
        });
        new SceneObject("FloatingEmojiController").Add(new FloatingEmojiController
        {
            emojiPrefab = new Template<FloatingEmojiSprite>("Emoji", BuildEmoji),
        });
    }

    /// <summary>A kind's pictures are numbered from 1.</summary>
    private static EmojiDataBase.SpriteEmojiData Emoji(EmojiDataBase.ESpriteEmojiType kind)
    {
        var paths = Enumerable.InfiniteSequence(1, 1).Select(variant => $"emoji/{ArtPaths.NameOf(kind)}_{variant}")
            .TakeWhile(Sprite.Exists);
        return new EmojiDataBase.SpriteEmojiData(kind, [.. paths.Select(Sprite.Load)]);
    }

    private static GoldView BuildCoin()
    {
        var coin = new SceneObject("Coin").OnLayer(Layers.Coin);
        var visual = coin.AddChild("Visual");
        return coin.Add(new GoldView
        {
            visual = visual.Transform,
            spriteRenderer = visual.AddChild("Picture").Place(0f, 0.15f).Scaled(CoinScale).AddSprite("coins/coin"),
            valueText = visual.AddChild("Value").Place(0f, 0.13f).AddWorldText(size: 25),
            triggerCollider = coin.AddAvatarTrigger(new CircleCollider { Radius = 0.6f }),
        });
    }

    /// <summary>The picture stands off to the side, like a thought, so that it hides neither the face nor the name.</summary>
    private static FloatingEmojiSprite BuildEmoji()
    {
        var emoji = new SceneObject("Emoji");
        var picture = emoji.AddChild("Picture").Place(-1.85f, 0f).Scaled(0.85f);
        return emoji.Add(
            new FloatingEmojiSprite { spriteRenderer = picture.Add(new SpriteRenderer { SortingOrder = SortOrder.Effects }) });
    }
}
