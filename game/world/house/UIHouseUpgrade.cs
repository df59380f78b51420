/*
 * Offers the next house level for gold and holds ad breaks back while the panel is open. Show
 * activates the object, whose OnEnabled stops the breaks and fills the labels from HouseManager;
 * Hide allows them again and brings back the banner. A click on the upgrade button goes through
 * HouseManager.Upgrade, whose answer decides between closing the panel and shaking the price.
 */
using System.Globalization;

/// <summary>The panel that offers the house's next level.</summary>
public sealed class UIHouseUpgrade : Component
{
    private const float ShakeStrength = 10;
    private const float ShakeSeconds = 0.5f;

    public required Image imgCurrent;
    public required Image imgNext;
    public required Label txtDescription;
    public required Label txtBonus;
    public required Label txtCost;
    public required Label txtCurrent;
    public required Label txtNext;
    public required Button btnUpgrade;
    public required Button btnClose;
    public required SceneObject goUpgrade;
    public required SceneObject goUpgradeMax;

    public static string GetBonusText(int percent) => FormattableString.Invariant($"+{percent}% Spawn Coin For Animal");

    public void Show()
    {
        GlobalManager.HideNativeBanner();
        Object.SetActive(true);
    }

    public void Hide(bool isUpgradeSuccess)
    {
        var hud = UIManager.Instance;
        if (isUpgradeSuccess)
        {
            // Comes before the breaks are allowed again, so that the postponement is already in
            // place by then.
            hud.PostponeAdBreak();
        }

        hud.SetAdBreakStatus(true);
        if (isUpgradeSuccess)
        {
            GlobalManager.ShowInterstitial("upgrade");
        }

        GlobalManager.ShowNativeBanner();
        Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        btnUpgrade.Clicked += OnClickUpgrade;
        btnClose.Clicked += OnClickClose;
    }

    protected override void OnEnabled()
    {
        UIManager.Instance.SetAdBreakStatus(false);
        Refresh();
    }

    private void Refresh()
    {
        var house = HouseManager.Instance;
        StatusGO(isMaxLevel: house.Next is null);
        // At the top level only the bonus label is written; the other labels and the pictures keep
        // what they had.
        if (house.Next is not { } next)
        {
            txtBonus.Text = "MAX LEVEL";
            return;
        }

        imgCurrent.Sprite = house.Current.icon;
        imgNext.Sprite = next.icon;
        txtCurrent.Text = house.Current.level.ToString(CultureInfo.InvariantCulture);
        txtNext.Text = next.level.ToString(CultureInfo.InvariantCulture);
        txtDescription.Text = next.description;
        // The table holds a fraction, so 0.25 becomes 25 and reads "+25% Spawn Coin For Animal".
        txtBonus.Text = GetBonusText(Maths.RoundToInt(next.coinSpawnBonusPercent * 100));
        txtCost.Text = next.upgradeCost.ToString(CultureInfo.InvariantCulture);
    }

    private void StatusGO(bool isMaxLevel)
    {
        goUpgrade.SetActive(!isMaxLevel);
        goUpgradeMax.SetActive(isMaxLevel);
    }

    private void OnClickUpgrade()
    {
        if (HouseManager.Instance.Upgrade())
        {
            Hide(isUpgradeSuccess: true);
        }
        else
        {
            // The panel stays open here, and CanUpgrade has already shown the toast with the
            // reason.
            txtCost.Transform.ShakePosition(ShakeStrength, ShakeSeconds);
        }
    }

    private void OnClickClose() => Hide(isUpgradeSuccess: false);
}
