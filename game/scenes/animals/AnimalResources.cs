/// <summary>The catalogue, and a template for each animal in it.</summary>
public static class AnimalResources
{
    public static void Register()
    {
        var catalogue = AssetFiles.ReadTable<AnimalDataSO>("animals");
        Resources.Register(DataManager.ANIMAL_DATA_SO_PATH, () => catalogue);
        foreach (var animal in catalogue.AnimalScriptableObjectList)
        {
            Resources.Register(animal.PrefabPath, () => AnimalTemplate.Of(animal));
        }
    }
}
