/// <summary>Moves a slot by dragging it with the pointer. No control starts such a drag: in the game, animals are carried.</summary>
public sealed class AnimalPickController : MonoSingleton<AnimalPickController>
{
    /// <summary>
    /// Null means that no drag is under way. It is read through IsAlive, so a slot destroyed in
    /// mid-drag also counts as none.
    /// </summary>
    private AnimalPos? _pickedAnimalPos;
    private LayerMask _bgLayerMask;
    private Vector3 _pickedStartWorldPos;
    /// <summary>
    /// OnFrame compares this with the current frame, so a release seen in the very frame of the
    /// pick does not drop the slot at once.
    /// </summary>
    private int _justPickedFrame = -1;
    private Camera? _cam;

    public event Action? OnPickStartAnimalSpawnPos;
    public event Action? OnPickEndAnimalSpawnPos;

    /// <summary>
    /// Looks the camera up again once the cached one is gone, for instance after a scene change. It
    /// can still be null, so callers test it.
    /// </summary>
    private Camera? Cam => _cam.IsAlive() ? _cam : _cam = Camera.Main;

    /// <summary>
    /// Has to run before drops are tested, since IsPointerOverBGCollider reads the mask stored
    /// here.
    /// </summary>
    public void Init() => _bgLayerMask = LayerMask.Of(Layers.Background);

    /// <summary>Starts a drag, unless one is under way or the slot is empty.</summary>
    public void OnPickAnimalSpawnPos(AnimalPos animalPos)
    {
        if (_pickedAnimalPos.IsAlive() || !animalPos.IsPickable())
        {
            return;
        }

        _pickedAnimalPos = animalPos;
        _pickedStartWorldPos = animalPos.Transform.Position;
        animalPos.SetPickState();
        _justPickedFrame = Time.FrameCount;
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Up);
        OnPickStartAnimalSpawnPos?.Invoke();
    }

    /// <summary>
    /// Decides where a released slot ends up. Plain background sends it back to its start with a
    /// toast; otherwise it stays where the drag left it, and only the sorting order of its name
    /// depends on the ground.
    /// </summary>
    public void TryDropAtPointer(Vector2 screenPos)
    {
        if (!_pickedAnimalPos.IsAlive())
        {
            return;
        }

        if (IsPointerOverBGCollider(screenPos))
        {
            ToastManager.Instance.ShowToast(GameManager.Instance.GetLocaleText("TOAST_NOTPLACE"));
            ReturnToStartAndDrop();
            return;
        }

        if (IsPointerOverUpperGround(screenPos))
        {
            _pickedAnimalPos.SetPlaceUpperGround();
        }
        else
        {
            _pickedAnimalPos.SetPlaceLowerGround();
        }

        DropCurrent();
    }

    public void ReturnToStartAndDrop()
    {
        if (_pickedAnimalPos.IsAlive())
        {
            _pickedAnimalPos.Transform.Position = _pickedStartWorldPos;
            DropCurrent();
        }
    }

    /// <summary>
    /// Ends the drag at the slot's present position. The field is cleared before the event is
    /// raised, so a handler may start a new drag, and the game is saved last.
    /// </summary>
    public void DropCurrent()
    {
        if (!_pickedAnimalPos.IsAlive())
        {
            return;
        }

        _pickedAnimalPos.SetUnpickState();
        _pickedAnimalPos = null;
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Down);
        OnPickEndAnimalSpawnPos?.Invoke();
        GameManager.Instance.SaveGame(lightweight: true);
    }

    /// <summary>
    /// Upper ground wins where the two layers overlap, so a point over both is a valid place.
    /// </summary>
    public bool IsPointerOverBGCollider(Vector2 screenPos) => IsOver(screenPos, _bgLayerMask) && !IsPointerOverUpperGround(screenPos);

    public bool IsPointerOverUpperGround(Vector2 screenPos) => IsOver(screenPos, LayerMask.Of(Layers.UpperGround));

    public bool TryGetPointerState(out Vector2 screenPos, out bool isHolding, out bool isReleased)
    {
        var touch = Input.FirstTouch;
        screenPos = touch?.Position ?? default;
        isHolding = touch?.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        // Whatever phase is not one of the three holding ones counts as a release, a cancelled
        // touch included. Without a touch both flags are false and the position is the default.
        isReleased = touch.HasValue && !isHolding;
        return touch.HasValue;
    }

    protected override void OnFrame()
    {
        if (!_pickedAnimalPos.IsAlive() || Cam is not { } camera || !TryGetPointerState(out var point, out bool isHolding, out _))
        {
            return;
        }

        // Clamping changes only a point outside the screen. At x = -5 it gives 0, the two differ,
        // and the slot goes back to its start.
        if (point != Vector2.Clamp(point, Vector2.Zero, Screen.Size))
        {
            ReturnToStartAndDrop();
        }
        else if (isHolding)
        {
            _pickedAnimalPos.Transform.Position = camera.ScreenToWorld(point).WithZ();
        }
        else if (Time.FrameCount != _justPickedFrame)
        {
            TryDropAtPointer(point);
        }
    }

    /// <summary>
    /// Without a camera nothing counts as hit.
    /// </summary>
    private bool IsOver(Vector2 screenPos, LayerMask layers) =>
        Cam is { } camera && Physics.OverlapPoint(camera.ScreenToWorld(screenPos), layers).IsAlive();
}
