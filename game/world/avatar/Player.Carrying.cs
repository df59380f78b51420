public sealed partial class Player
{
    private const float CarryReach = 0.8f;
    private const float CarryHeight = -0.3f;
    private const float CarryTilt = -20;

    /// <summary>The parent of the carried slot.</summary>
    public required Transform pickUpPos;

    public bool onPickUpAnimal;

    private IPickable? _currentPick;
    private IPickable? _currentInteractPick;

    public IPickable? CurrentPick => _currentPick;

    /// <summary>The pickable in reach.</summary>
    public IPickable? CurrentInteractPick => _currentInteractPick;

    public bool CanPickUp => _currentInteractPick is not null;

    public bool CanDrop => isPickUp;

    public bool isPickUp => _currentPick is not null;

    public bool CanPick(IPickable target) => CanPickUp;

    /// <summary>What the pick and drop button does.</summary>
    public void PickAnimal()
    {
        if (_currentPick is { } carried)
        {
            Drop(carried, Transform.Position);
            PlaySound(SFXType.SFX_BTNCommon_Down);
            FinishDropLesson();
        }
        else if (_currentInteractPick is { } inReach)
        {
            Pick(inReach);
            PlaySound(SFXType.SFX_BTNCommon_Up);
        }
    }

    public void Pick(IPickable target)
    {
        target.OnPicked(this);
        if (target is IInformation information)
        {
            _currentInfo = information;
            RefreshControls();
        }
    }

    /// <summary>A slot's answer to <see cref="Pick"/>. Whatever was carried before is set down first.</summary>
    public void PickUpAnimal(AnimalPos slot)
    {
        if (_currentPick is { } carried)
        {
            Drop(carried, Transform.Position);
        }

        SetCarried(slot);
        PickAnimal(isLeft: !isFacingRight);
        slot.Transform.SetParent(pickUpPos);
        slot.Transform.LocalRotation = Quaternion.Identity;
        slot.Transform.LocalPosition = Vector3.Zero;

        // The egg shop, the fishing rod and the carried animal itself are not for full hands.
        if (_currentInteract?.CanInteract(this) == false)
        {
            ForgetInteractable();
        }
    }

    public void Drop(IPickable target, Vector3 dropPosition)
    {
        target.OnDropped(this, dropPosition);
        SetCarried(null);
        _currentInfo = null;

        // Set down at the avatar's feet, it never left the trigger, so no new contact will offer it again.
        if (dropPosition == Transform.Position)
        {
            _currentInteractPick = target;
        }

        RefreshControls();
    }

    private void SetCarried(IPickable? carried)
    {
        _currentPick = carried;
        onPickUpAnimal = carried is not null;
        animator.SetFlag(CarryFlag, onPickUpAnimal);
    }

    private void PickAnimal(bool isLeft)
    {
        pickUpPos.LocalPosition = new Vector3(isLeft ? -CarryReach : CarryReach, CarryHeight, 0);
        pickUpPos.LocalEulerAngles = new Vector3(0, isLeft ? 0 : 180, CarryTilt);
    }

    /// <summary>Keeps the carried animal's bubble on offer and the tutorial's hints current, except while the bubble is up.</summary>
    private void AttendTo(IInformation carried)
    {
        if (!carried.CanGetInfo())
        {
            return;
        }

        if (_currentInfo is null)
        {
            _currentInfo = carried;
            RefreshControls();
        }

        TutorialPickToArea();
    }
}
