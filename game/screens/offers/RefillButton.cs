using System.Globalization;

/// <summary>A button that shows its uses left, or what an ad would give when there are none.</summary>
public abstract class RefillButton : Component
{
    public required Button _button;
    public required SceneObject _adContent;
    public required SceneObject _numMagicContent;

    public abstract void UpdateUI();

    protected override void OnEnabled() => UpdateUI();

    protected void ShowUses(int uses, Label usesText, string offer, Label offerText)
    {
        _adContent.SetActive(uses <= 0);
        _numMagicContent.SetActive(uses > 0);
        usesText.Text = uses.ToString(CultureInfo.InvariantCulture);
        offerText.Text = offer;
    }
}
