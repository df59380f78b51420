/// <summary>The avatar: it walks, gathers coins, carries one animal at a time and uses whatever it stands next to.</summary>
public sealed partial class Player : MonoSingleton<Player>, IPicker, IInteractor
{
    public const string RunFlag = "isRun";
    public const string CarryFlag = "isCarry";

    private const float WalkSpeed = 7;
    private const float CarrySpeed = 9;
    private const float JoystickDeadZone = 0.01f;

    public required Body rb;
    public required Animator animator;

    /// <summary>Sorts the parts of the figure as one sprite.</summary>
    public required SortingGroup _sortingGroup;

    /// <summary>Holds the figure with its items, drawn facing left; it is mirrored to face right.</summary>
    public required Transform _ItemTransform;

    public PlayerCanvas? playerCanvas;
    public bool isFacingRight;

    /// <summary>
    /// One flag, not a count: a single MoveUnlock frees the avatar however many times it was
    /// locked.
    /// </summary>
    private bool _isMoveLock;
    private Vector2 _input;

    public float MoveSpeed => onPickUpAnimal ? CarrySpeed : WalkSpeed;

    public bool IsFacingRight => isFacingRight;

    /// <summary>
    /// The sign runs against the figure's X scale: facing right is 1 here but -1 in Face, because
    /// the figure is drawn facing left.
    /// </summary>
    public int PLayerFacing => isFacingRight ? 1 : -1;

    public int PlayerSoft => _sortingGroup.SortingOrder;

    public Transform PickableTransform => Transform;

    public void MoveLock() => _isMoveLock = true;

    public void MoveUnlock() => _isMoveLock = false;

    public void MoveLock(Animal? animal) => MoveLock();

    public void MoveUnlock(Animal? animal) => MoveUnlock();

    public void ForceFaceLeft() => Face(right: false);

    protected override void OnStarted()
    {
        HideLoading();
        UpdateEquipment();
        RememberRestPose();
    }

    protected override void OnFrame()
    {
        // Behind a screen it would walk off unseen, or open a second screen by standing at a door.
        if (_isMoveLock || ModalScreen.IsAnyOpen)
        {
            // The physics step goes on applying the last _input, so returning without clearing it
            // would leave the avatar walking and its run animation on.
            Steer(Vector2.Zero);
            return;
        }

        var axes = ReadAxes();
        // Normalizing keeps a diagonal from being faster: (1, 1) becomes about (0.71, 0.71). It
        // also means that a light push of the stick moves at full speed.
        Steer(axes.Normalized);
        // With no sideways input the avatar keeps its facing, so walking straight up or down does
        // not turn it.
        Face(right: axes.X == 0 ? isFacingRight : axes.X > 0);
        UpdateHoldRing();
        if (Input.Keys.WasPressed(Key.Space))
        {
            PlayHappyJump();
        }

        if (_currentPick is IInformation carried)
        {
            AttendTo(carried);
        }
    }

    /// <summary>
    /// Direction is gathered per frame and applied per physics step. MoveSpeed is read here, so
    /// picking up or dropping an animal changes the speed without new input.
    /// </summary>
    protected override void OnPhysicsStep() => rb.Velocity = _input * MoveSpeed;

    protected override void OnDestroyed() => _happyJumpSeq?.Kill();

    private static Vector2 ReadAxes()
    {
        var keys = new Vector2(Input.Horizontal, Input.Vertical);
        if (!MobileController.HasInstance)
        {
            return keys;
        }

        var stick = MobileController.Instance;
        // Each axis chooses for itself: a stick at 0.005 is within the dead zone and yields to a
        // key at 1, while the other axis may still come from the stick.
        return new Vector2(
            MathF.Abs(stick.Horizontal) > JoystickDeadZone ? stick.Horizontal : keys.X,
            MathF.Abs(stick.Vertical) > JoystickDeadZone ? stick.Vertical : keys.Y);
    }

    private static void PlaySound(SFXType sound) => SoundManager.Instance.PlaySFX(sound);

    private static void RefreshControls() => MobileController._mobileButtonEvent?.Invoke();

    private void Steer(Vector2 direction)
    {
        _input = direction;
        animator.SetFlag(RunFlag, direction != Vector2.Zero);
    }

    /// <summary>
    /// OnFrame calls this on each frame in which the avatar may move, not just on a turn. While
    /// isPickUp is set, PickAnimal therefore runs as often, and has to bear being repeated with the
    /// same side.
    /// </summary>
    private void Face(bool right)
    {
        isFacingRight = right;
        _ItemTransform.LocalScale = new Vector3(right ? -1 : 1, 1, 1);
        if (isPickUp)
        {
            PickAnimal(isLeft: !right);
        }
    }
}
