// The visitor comes in the costume worn at home.
public sealed partial class FakeFriendManager
{
    public CostumeID EquippedCostumeID { get; private set; }

    public void Init(CostumeSaveData? costumeSaveData)
    {
        // A missing save only warns here and the method goes on, because the visitor still has to
        // wear something.
        if (costumeSaveData is null)
        {
            Log.Warning("[CostumeManager] Init failed: costumeSaveData is null. Using default data.");
        }

        // Girl stands in when there is no save at all; a saved ID goes through the same checks in
        // EquipCostume as any other.
        EquipCostume(costumeSaveData?.EquippedCostumeID ?? CostumeID.Girl);
    }

    public void EquipCostume(CostumeID costumeID)
    {
        // An ID without costume data ends the call before anything changes, so the previous ID and
        // skin stay.
        if (DataManager.Instance.GetCostumeData(costumeID) is not { } costume)
        {
            Log.Error($"[CostumeManager] EquipCostume failed: CostumeData is null. costumeID = {costumeID}");
            return;
        }

        // The ID is recorded before the skin is looked up, so it changes even when LoadSkin
        // returns null or the player is not alive. In the first case ChangeCostume receives null.
        EquippedCostumeID = costumeID;
        var skin = LoadSkin(costume);
        if (_player.IsAlive())
        {
            _player.ChangeCostume(skin);
        }
        else
        {
            Log.Error("[CostumeManager] _player is null. Cannot change player costume.");
        }
    }

    private static Skin? LoadSkin(CostumeData costume)
    {
        if (string.IsNullOrEmpty(costume.SpriteLibraryPath))
        {
            Log.Warning($"[CostumeManager] SpriteLibraryPath is null or empty. costumeID = {costume.CostumeID}");
            return null;
        }

        var skin = Resources.Find<Skin>(costume.SpriteLibraryPath);
        if (skin is null)
        {
            Log.Error($"[CostumeManager] SpriteLibraryAsset not found at path: {costume.SpriteLibraryPath}");
        }

        return skin;
    }
}
