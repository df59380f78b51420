/// <summary>The joystick and the four buttons: it passes presses to the avatar and lights the buttons that can act.</summary>
public sealed class MobileController : MonoSingleton<MobileController>
{
    /// <summary>Where the tutorial's hand points, in the button cluster.</summary>
    public static readonly Vector2 InforPos = new(-25, -191), DropPos = new(25, 19), InteracPos = new(225, 74);

    /// <summary>Raised by whatever changes what the avatar can pick, drop, use or inspect.</summary>
    public static Action? _mobileButtonEvent;

    public required Joystick _joystick;
    public required InteracMenuBtn _interacBtn;
    public required Button _emojiBtn;
    public required MenuButton _infoBtn;
    public RectTransform? _handTutorial;
    public required PickUpBtn _pickUpBtn;

    /// <summary>
    /// The event is static and outlives any one controller, so a process reset must drop its
    /// handlers or old ones would still be called.
    /// </summary>
    static MobileController() => ProcessState.OnReset(() => _mobileButtonEvent = null);

    public Joystick Joystick => _joystick;

    public float Horizontal => _joystick.Horizontal;

    public float Vertical => _joystick.Vertical;

    public void InteractBtn() => Player.Instance.Interact();

    public void InforBtn()
    {
        Player.Instance.ShowInfo();
        // The info press works at any step, but just at BuyShopEgg does it also move the tutorial
        // on. From TabInfo on, the avatar's arrow and drop hints begin to answer.
        if (TutorialGameManager.HasInstance && TutorialGameManager.Instance.CurrentTutorialStep == ETutorialStep.BuyShopEgg)
        {
            TutorialGameManager.Instance.SetTutorial(ETutorialStep.TabInfo);
            TutorialGameManager.Instance.MoveNextToAre();
            HideTutorial();
        }
    }

    public void MobileButtonEvent()
    {
        // The event can be raised while there is no avatar; the buttons then keep their last look.
        if (!Player.HasInstance)
        {
            return;
        }

        var player = Player.Instance;
        _interacBtn.interactable = player.CanInteract(out int icon);
        // Must follow the line above, because setting interactable resets the icon to entry 0.
        _interacBtn.SetIcon(icon);
        _infoBtn.interactable = player.canShowInfor();
        // Dropping wins over picking: if both are possible, the button shows the drop picture.
        _pickUpBtn.SetBtnState(player.CanPickUp, player.CanDrop);
    }

    public void ShakeInteractButton(bool shake)
    {
        // Lets callers start or stop the pulse even when the button is already destroyed.
        if (!_interacBtn.IsAlive())
        {
            return;
        }

        if (shake)
        {
            _interacBtn.DoShakeButton();
        }
        else
        {
            _interacBtn.DoCancelShakeButton();
        }
    }

    public void ShowTutorialInfo() => PointAt(InforPos);

    public void ShowTutorialDrop() => PointAt(DropPos);

    public void ShowTutorialInterac() => PointAt(InteracPos);

    public void HideTutorial() => _handTutorial?.Object.SetActive(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        _interacBtn.Button.Clicked += InteractBtn;
        // The avatar is looked up at each press, not when the buttons are wired, so the controls
        // can be created before it and will follow a later one.
        _pickUpBtn._pickUpBtn.Clicked += () => Player.Instance.PickAnimal();
        _emojiBtn.Clicked += () => Player.Instance.PlayEmoji(isJumping: true);
        _infoBtn.Button.Clicked += InforBtn;
        HideTutorial();
    }

    /// <summary>
    /// Paired with OnDisabled, so that disabled controls are not updated and enabling them again
    /// does not add a second handler.
    /// </summary>
    protected override void OnEnabled() => _mobileButtonEvent += MobileButtonEvent;

    protected override void OnDisabled() => _mobileButtonEvent -= MobileButtonEvent;

    /// <summary>
    /// There is one hand for all hints, so pointing at a new place takes it away from the last.
    /// Without a hand the hints do nothing.
    /// </summary>
    private void PointAt(Vector2 place)
    {
        if (_handTutorial is { } hand)
        {
            hand.Object.SetActive(true);
            hand.AnchoredPosition = place;
        }
    }
}
