/// <summary>The root of the main scene's HUD, through which the game reaches every screen, dialog and toast.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public const string NotiPath = "UI/NotiUI";

    public required WalletView[] _walletView;
    public required CollectionView _collectionView;
    public required UnlockView _unlockView;
    public required AdoptView _adoptView;
    public required FocusView _focusView;
    public required SettingView _settingView;
    public required EggAnimationUI _openEggUI;
    public required RateUsUI _rateUsUI;
    public required SceneObject _allUIBlock;
    public required AreaShopUI _areaShopUI;
    public required ShopEggUI _shopEggUI;
    public required UIHouseUpgrade _houseUpgradeUI;
    public required CampShopUI _campShopUI;
    public required CostumeUI _costumeUI;
    public required SpinDialog _spinDialog;
    public required RankingPopup _rankingPopup;
    public required ReceiveUI _rewardDialog;
    public NotiUI? _notiUI;

    public WalletView[] WalletView => _walletView;
    public CollectionView CollectionView => _collectionView;
    public FocusView FocusView => _focusView;
    public AreaShopUI AreaShopUI => _areaShopUI;
    public CampShopUI CampShopUI => _campShopUI;
    public CostumeUI CostumeUI => _costumeUI;
    public ShopEggUI ShopEggUI => _shopEggUI;
    public UIHouseUpgrade HouseUpgradeUI => _houseUpgradeUI;

    /// <summary>The reusable toast. A HUD that was given none makes its own.</summary>
    public NotiUI NotiUI => _notiUI ??= Resources.Load<Template<NotiUI>>(NotiPath)!.Instantiate(Transform);

    public void Init()
    {
        SetFocusableAnimal(null);
        HideAdBreakDialog();
    }

    public void ShowAdoptView(Animal animal) => _adoptView.Show(animal);

    /// <summary>Reveals a newly adopted animal, then asks for its name and voice.</summary>
    public void ShowUnlockView(Animal animal) => _unlockView.Show(animal, ShowAdoptView, false);

    /// <summary>Reveals an animal that the player already has.</summary>
    public void ShowUnlockView(Animal animal, Action<Animal> onAdopt) => _unlockView.Show(animal, onAdopt, true);

    public void ShowAreaShopUI() => _areaShopUI.Show();

    public void HideAreaShopUI() => _areaShopUI.Hide();

    public void ShowSpinDialog() => _spinDialog.Open();

    public void ShowRateUs() => _rateUsUI.Show();

    public void ShowRewardDialog(ReceiveInfor[] receiveInfors, bool saveData, Action? onHide, string? title) =>
        _rewardDialog.Show(receiveInfors, saveData, onHide, title);

    public void HideRewardDialog() => _rewardDialog.Hide();

    public void SetFocusableAnimal(AnimalPrefab? animal) => _focusView.SetFocusableAnimal(animal);

    public void ShowAllUIBlock() => _allUIBlock.SetActive(true);

    public void HideAllUIBlock() => _allUIBlock.SetActive(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        _rankingButton.Clicked += ShowRankingPopup;
        _mageticBtn._button.Clicked += Magetic;
        _ = NotiUI;
        MatchScreenShape();
    }

    // A window, unlike a phone, can change its shape at any time.
    protected override void OnFrame() => MatchScreenShape();

    private void MatchScreenShape() => Get<CanvasScaler>()?.Match = SdkScreenUtils.IsTablet() || SdkScreenUtils.IsPortrait() ? 0f : 1f;
}
