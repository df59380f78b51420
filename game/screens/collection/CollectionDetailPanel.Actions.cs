public sealed partial class CollectionDetailPanel
{
    public void OnClickAdoptButton()
    {
        if (_animal is not { } animal)
        {
            return;
        }

        using var action = StorageAction.Begin();
        AnimalManager.Instance.AdoptAnimal(animal);
        SaveLoadSystem.AddInt(Preferences.GetInt(CollectionCellsPanel.SelectedIndexKey));
        TrackingManager.LogUnlock("unlock_animal_ui", AnalyticsNameOf(animal));
    }

    /// <summary>Spends a re-recording, or offers an ad for more when none is left.</summary>
    public void OnClickEditButton()
    {
        if (_animal is not { } animal)
        {
            return;
        }

        using var action = StorageAction.Begin();
        _recordEditBtn._button.Interactable = false;
        if (GameData.NumEditRecord <= 0)
        {
            GlobalManager.ShowRewarded("record_edit_add", RefillRecordings, () => _recordEditBtn._button.Interactable = true);
        }
        else
        {
            GameData.NumEditRecord--;
            AnimalManager.Instance.EditAnimal(animal);
            _recordEditBtn.UpdateUI();
            _recordEditBtn._button.Interactable = true;
        }

        TrackingManager.LogClick("record_again_btn", AnalyticsNameOf(animal));
    }

    private static string AnalyticsNameOf(Animal animal) => animal.AnimalData.NameLocalKey.ToLowerInvariant();

    private void RefillRecordings()
    {
        // Kept at once, in the step that ends the ad: a crash must not make the player watch it again.
        GameData.NumEditRecord += RecordEditButton.NumPerAd;
        Preferences.Flush();
        _recordEditBtn.UpdateUI();
    }
}
