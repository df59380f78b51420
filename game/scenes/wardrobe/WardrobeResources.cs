/// <summary>The tables of costumes and items, and the character choice.</summary>
public static class WardrobeResources
{
    public const string InventoryPath = "Data/Inventory";

    /// <summary>
    /// Only functions are handed over here, so no table is read and no template is built until
    /// Resources calls the function registered for that path.
    /// </summary>
    public static void Register()
    {
        Resources.Register(DataManager.COSTUME_DATA_SO_PATH, () => AssetFiles.ReadTable<CostumeDataSO>("costumes"));
        Resources.Register(InventoryPath, () => AssetFiles.ReadTable<SO_Inventory>("items"));
        Resources.Register("UI/ChooseCharacterUI", () => new Template<ChooseCharacterUI>("ChooseCharacter", CharacterScreen.Build));
    }
}
