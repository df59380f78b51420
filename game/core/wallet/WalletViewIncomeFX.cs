/// <summary>One "+200" by the wallet. Its clip calls <see cref="BackTrans"/> when it ends.</summary>
public sealed class WalletViewIncomeFX : ObjectPoolObj
{
    public required Label _incomeText;
    public required RectTransform _rectTransform;

    public void SetIncomeText(long income) => _incomeText.Text = $"+{income}";

    public RectTransform GetRectTransform() => _rectTransform;

    public override void BackTrans()
    {
        base.BackTrans();
        _rectTransform.AnchoredPosition = Vector2.Zero;
    }
}
