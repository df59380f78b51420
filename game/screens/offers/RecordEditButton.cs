/// <summary>The face of the button that records an animal's voice again.</summary>
public sealed class RecordEditButton : RefillButton
{
    public const int NumPerAd = 5;

    public required Label _numRecordPerAdText;
    public required Label _numRecordText;

    public override void UpdateUI() => ShowUses(GameData.NumEditRecord, _numRecordText, $"+{NumPerAd} RECORD", _numRecordPerAdText);
}
