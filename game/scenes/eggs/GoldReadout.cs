/// <summary>Shows the player's gold on a screen that covers the wallet.</summary>
public sealed class GoldReadout : Component
{
    public required Label _text;

    protected override void OnEnabled()
    {
        Wallet.Instance.OnGoldChanged += Show;
        Show(Wallet.Instance.CurrentGold);
    }

    protected override void OnDisabled() => Wallet.Instance.OnGoldChanged -= Show;

    private void Show(long gold) => _text.Text = NumberFormatter.FormatWithComma(gold);
}
