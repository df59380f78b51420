/// <summary>The main scene's slots, one for each animal, and the controllers that fill and drag them.</summary>
public static class AnimalSlots
{
    /// <summary>
    /// Used for width and height alike, so the preview picture is square.
    /// </summary>
    private const int PreviewPixels = 480;

    /// <summary>
    /// The catalogue's count decides how many slots are built, and the list handed to the
    /// controller keeps the catalogue's order: entry 0 gets slot 0.
    /// </summary>
    public static AnimalPrefabController Build()
    {
        var catalogue = Resources.Load<AnimalDataSO>(DataManager.ANIMAL_DATA_SO_PATH)!;
        var root = new SceneObject("Animals");
        root.Add(new AnimalPickController());
        return root.Add(new AnimalPrefabController
        {
            _previewCamera = BuildPreviewCamera(root),
            _animalPosList =
                [.. Enumerable.Range(0, catalogue.AnimalScriptableObjectList.Count).Select(index => BuildSlot(root, index))],
        });
    }

    private static Camera BuildPreviewCamera(SceneObject parent)
    {
        var camera = parent.AddChild("PreviewCamera").Add(new Camera { Size = 3.2f, Background = Palette.Sea });
        camera.RenderToImage(PreviewPixels, PreviewPixels);
        return camera;
    }

    /// <summary>
    /// The index counts from zero, but the object is named by id: index 2 gives "Slot" and FirstId
    /// + 2.
    /// </summary>
    private static AnimalPos BuildSlot(SceneObject parent, int index)
    {
        var place = IslandMap.Slot(index);
        var slot = parent.AddChild($"Slot {AnimalScriptableObjectData.FirstId + index}").Place(place);
        // The initialiser runs before the outer Add, so the sorting group and the trigger are
        // already on the slot when AnimalPos joins them. Both must sit on this same object.
        return slot.Add(new AnimalPos
        {
            _sortingGroup = slot.Add(new SortingGroup()),
            _reach = slot.Add(new CircleCollider
            {
                IsTrigger = true,
                Radius = 1.2f,
                Offset = new Vector2(0f, 0.3f),
                Meets = LayerMask.Of(Layers.Player),
            }),
            obstacleMask = LayerMask.Of(Layers.Obstacle),
            isAshore = IslandMap.IsAshore,
            emojiOffsetY = 2f,
        });
    }
}
