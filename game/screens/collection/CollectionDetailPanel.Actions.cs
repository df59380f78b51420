using Zembra.Data;

public sealed partial class CollectionDetailPanel
{
    private const float FailureToastSeconds = 1.5f;

    public void OnClickAdoptButton()
    {
        if (_animal is not { } animal)
        {
            return;
        }

        AnimalManager.Instance.AdoptAnimal(animal);
        SaveLoadSystem.AddInt(Preferences.GetInt(CollectionCellsPanel.SelectedIndexKey));
        AnalyticsManager.LogEvent("unlock_item", new() { ["position"] = "unlock_animal_ui", ["unlock_id"] = AnalyticsNameOf(animal) });
    }

    /// <summary>Spends a re-recording, or offers an ad for more when none is left.</summary>
    public void OnClickEditButton()
    {
        if (_animal is not { } animal)
        {
            return;
        }

        _recordEditBtn._button.Interactable = false;
        if (GameData.NumEditRecord <= 0)
        {
            AdsManager.ShowRewarded("record_edit_add", OnRefillAdDone, true);
        }
        else
        {
            GameData.NumEditRecord--;
            AnimalManager.Instance.EditAnimal(animal);
            _recordEditBtn.UpdateUI();
            _recordEditBtn._button.Interactable = true;
        }

        AnalyticsManager.LogEvent("ui_click", new() { ["animal_name"] = AnalyticsNameOf(animal), ["btn_name"] = "record_again_btn" });
    }

    private static string AnalyticsNameOf(Animal animal) => animal.AnimalData.NameLocalKey.ToLowerInvariant();

    private void OnRefillAdDone(AdShowStatus status, bool earned)
    {
        _recordEditBtn._button.Interactable = true;
        if (status != AdShowStatus.ShowOk || !earned)
        {
            GlobalManager.ShowNotiRewardAdFailed(status, FailureToastSeconds);
            return;
        }

        GameData.NumEditRecord += RecordEditButton.NumPerAd;
        _recordEditBtn.UpdateUI();
    }
}
