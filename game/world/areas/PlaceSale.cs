/// <summary>What selling a camp and selling an area have in common.</summary>
public static class PlaceSale
{
    /// <summary>Writes a price, in white with the one look when the wallet holds it and in red with the other when not.</summary>
    public static void ShowPrice(long price, Label text, SceneObject affordableLook, SceneObject unaffordableLook)
    {
        bool canAfford = Wallet.Instance.HasEnoughGold(price);
        text.Text = NumberFormatter.FormatWithComma(price);
        text.Color = canAfford ? Color.White : Color.Red;
        affordableLook.SetActive(canAfford);
        unaffordableLook.SetActive(!canAfford);
    }
}
