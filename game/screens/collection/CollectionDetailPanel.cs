/// <summary>The album's page for the selected animal, with its two actions: adopt it, or record its voice again.</summary>
public sealed partial class CollectionDetailPanel : Component
{
    private const string UnknownName = "???";
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    public required Label _nameText;
    public required Label _incomeText;
    public required Label _incomeText2;
    public required Label _descText;
    public required Image _animalIcon;
    public required Image _animalIconShadow;
    public required Button _adoptButton;
    public required Label _adoptCostText;
    public required SceneObject _adoptButtonFrame_ON;
    public required SceneObject _adoptButtonFrame_OFF;
    public required Button _editButton;
    public required Label _editCostText;
    public required SceneObject _editButtonFrame_ON;
    public required SceneObject _editButtonFrame_OFF;
    public required SceneObject _adoptGO;
    public required Image imgLand1;
    public required Image imgLand2;
    public required RecordEditButton _recordEditBtn;

    private Animal? _animal;
    /// <summary>
    /// True while the pulse loop runs. SetPulsing sets it and the tween's kill callback clears it.
    /// </summary>
    private bool _isTweening;

    public void Show(Animal animal)
    {
        // Dropping the previous animal first keeps its name changes off this page, and keeps the
        // wallet handler from being added twice when Show follows Show without a Hide.
        ForgetAnimal();
        _animal = animal;
        animal.OnNameChanged += UpdateNameText;
        Wallet.Instance.OnGoldChanged += UpdateDetailPanel;

        var data = animal.AnimalData;
        long income = animal.GetFinalBase();
        // An animal not yet collected hides its name behind the placeholder, though its income and
        // description are still filled in below.
        UpdateNameText(animal.IsCollected ? KnownNameOf(animal) : UnknownName);
        _incomeText.Text = IncomeLine("#8BCA3F", income, data.IncomeInterval);
        _incomeText2.Text = IncomeLine("#ED5653", income * Animal.ShareAwayFromHome, data.IncomeInterval);
        _descText.Text = GameManager.Instance.GetLocaleText(data.DescLocalKey);
        _animalIcon.Sprite = _animalIconShadow.Sprite = Sprite.Load(data.IconPath);
        _adoptCostText.Text = NumberFormatter.FormatWithComma(data.AdoptCost);
        _editCostText.Text = NumberFormatter.FormatWithComma(data.EditCost);
        UpdateState();
        Object.SetActive(true);
        imgLand1.Sprite = imgLand2.Sprite = GameDataBase.Instance.GetLandSprite(data.Land);
    }

    public void Hide()
    {
        ForgetAnimal();
        // Deactivating also ends the pulse through its KillOnDisable link, provided the pulsing
        // object sits under this one.
        Object.SetActive(false);
    }

    /// <summary>Refreshes the animal already shown, whichever one was collected.</summary>
    public void UpdateDetailPanel(Animal animal) => UpdateState();

    /// <summary>
    /// The wallet's handler. The amount is ignored because UpdateState asks the wallet itself
    /// whether the cost is covered.
    /// </summary>
    public void UpdateDetailPanel(long currentGold) => UpdateState();

    protected override void OnDestroyed() => ForgetAnimal();

    /// <summary>
    /// A null or empty name means the player gave none, so the localized name of the animal stands
    /// in.
    /// </summary>
    private static string KnownNameOf(Animal animal) =>
        string.IsNullOrEmpty(animal.Name) ? GameManager.Instance.GetLocaleText(animal.AnimalData.NameLocalKey) : animal.Name;

    private static string IncomeLine(string colour, double amount, int interval) =>
        FormattableString.Invariant($"<color={colour}>+{NumberFormatter.FormatWithComma(amount)}</color>/{interval}s");

    /// <summary>
    /// Undoes both subscriptions of Show. It may run repeatedly or before any Show: a null animal
    /// is skipped, and removing a handler that was not added does nothing.
    /// </summary>
    private void ForgetAnimal()
    {
        _animal?.OnNameChanged -= UpdateNameText;
        Wallet.Instance.OnGoldChanged -= UpdateDetailPanel;
        _animal = null;
    }

    private void UpdateNameText(string name) => _nameText.Text = name;

    private void UpdateState()
    {
        // Refreshes can arrive from outside while no animal is selected, and there is nothing to
        // draw then.
        if (_animal is null)
        {
            return;
        }

        if (_animal.IsCollected)
        {
            SetUnlock();
        }
        else
        {
            SetLock();
        }

        // A re-recording is paid from GameData.NumEditRecord and not in gold, so the edit frame
        // stays on whatever the balance is.
        _editCostText.Color = Color.White;
        _editButtonFrame_OFF.SetActive(false);
        _editButtonFrame_ON.SetActive(true);

        bool isAffordable = Wallet.Instance.HasEnoughGold(_animal.AnimalData.AdoptCost);
        _adoptCostText.Color = isAffordable ? Color.White : Color.Red;
        _adoptButtonFrame_ON.SetActive(isAffordable);
        _adoptButtonFrame_OFF.SetActive(!isAffordable);
        SetPulsing(isAffordable);
    }

    private void SetLock() => ShowAsCollected(false);

    private void SetUnlock() => ShowAsCollected(true);

    /// <summary>
    /// Switches two pairs in opposite directions: icon against shadow, and edit button against
    /// adopt button. One of each pair is active afterwards.
    /// </summary>
    private void ShowAsCollected(bool isCollected)
    {
        _animalIcon.Object.SetActive(isCollected);
        _animalIconShadow.Object.SetActive(!isCollected);
        _adoptButton.Object.SetActive(!isCollected);
        _editButton.Object.SetActive(isCollected);
    }

    private void SetPulsing(bool isOn)
    {
        // Gold can change many times while the page is open. Restarting a running pulse each time
        // would snap the button back to its rest size.
        if (isOn && _isTweening)
        {
            return;
        }

        _isTweening = isOn;
        Tweens.Kill(_adoptGO.Transform);
        // A killed tween leaves the scale wherever it was, so it is set back to one before
        // stopping or starting over.
        _adoptGO.Transform.LocalScale = Vector3.One;
        if (isOn)
        {
            // Swells to 1.1 in half a second and back in another half, so a full beat takes one
            // second. Clearing the flag on kill matters when the object is disabled: otherwise the
            // next SetPulsing(true) would return early and the button would stay still.
            _adoptGO.Transform.TweenScale(PulseScale, PulseSeconds).Ease(Ease.InOutSine).Loop(LoopMode.BackAndForth)
                .Link(_adoptGO, TweenLink.KillOnDisable).OnKill(() => _isTweening = false);
        }
    }
}
