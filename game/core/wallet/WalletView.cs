/// <summary>Shows the gold while it is enabled, and pops up small amounts of income.</summary>
public sealed class WalletView : Component
{
    public Label? _currentGoldText;

    /// <summary>A pool of <see cref="WalletViewIncomeFX"/>.</summary>
    public required ObjectPool _goldFXPool;

    /// <summary>The largest sideways shift of a pop-up.</summary>
    public float horizontalOffset = 10f;

    public void UpdateGoldText(long currentGold) => _currentGoldText?.Text = NumberFormatter.FormatWithComma(currentGold);

    public void PlayIncomeFX(long income)
    {
        float shift = Rng.Range(-horizontalOffset, horizontalOffset);
        var popUp = (WalletViewIncomeFX)_goldFXPool.GetObj();
        popUp.SetIncomeText(income);
        popUp.GetRectTransform().AnchoredPosition = new Vector2(shift, 0f);
    }

    protected override void OnEnabled()
    {
        Wallet.Instance.OnGoldChanged += UpdateGoldText;
        UpdateGoldEnable();
    }

    protected override void OnDisabled() => Wallet.Instance.OnGoldChanged -= UpdateGoldText;

    private void UpdateGoldEnable() => UpdateGoldText(Wallet.Instance.CurrentGold);
}
