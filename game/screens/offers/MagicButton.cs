/// <summary>The face of the coin magnet.</summary>
public sealed class MagicButton : RefillButton
{
    /// <summary>
    /// RefillMagnet in UIManager adds this same number, so the offer on the button matches what is
    /// paid.
    /// </summary>
    public const int NumMagicPerAd = 3;

    public required Label _numMagicPerAdText;
    public required Label _numMagicText;

    public override void UpdateUI() => ShowUses(GameData.NumMagicCollectCoin, _numMagicText, $"+{NumMagicPerAd}", _numMagicPerAdText);
}
