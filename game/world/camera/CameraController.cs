using System.Collections;

/// <summary>Keeps the camera on the avatar, and shows a place for a moment after it has been bought.</summary>
public sealed class CameraController : Component
{
    /// <summary>The share of the gap that would be closed in a second at the present speed.</summary>
    private const float _followSmoothTime = 5;

    private const float AreaFocusSeconds = 2;
    private const float CampFocusSeconds = 3;

    /// <summary>The main camera when left unset.</summary>
    public Camera? _camera;

    public Vector3 _cameraOffset = new(0, 0, -10);

    private Player? _player;
    private Transform? _followTarget;

    public event Action? OnStartFocusOnAnimal;

    public event Action? OnEndFocusOnAnimal;

    public event Action? OnStartFocusOnArea;

    public event Action? OnEndFocusOnArea;

    public event Action? OnStartFocusOnCamp;

    public event Action? OnEndFocusOnCamp;

    /// <summary>Finds an animal's world object by its id.</summary>
    public Func<int, AnimalPrefab?>? OnGetAnimalPrefab { get; set; }

    public void Init(Player? player)
    {
        _player = player;
        FollowAvatar();
    }

    public void StartFocusOnArea(Transform? area) => StartRoutine(Co_FocusOnArea(area));

    public void StartFocusOnCamp(Transform? camp) => StartRoutine(Co_FocusOnCamp(camp));

    public IEnumerator Co_FocusOnArea(Transform? area)
    {
        OnStartFocusOnArea?.Invoke();
        yield return LookAt(area, AreaFocusSeconds);
        OnEndFocusOnArea?.Invoke();
    }

    public IEnumerator Co_FocusOnCamp(Transform? camp)
    {
        OnStartFocusOnCamp?.Invoke();
        yield return LookAt(camp, CampFocusSeconds);
        OnEndFocusOnCamp?.Invoke();
    }

    /// <summary>Only announces a focus: a new animal is handed to the avatar, so the camera is there already.</summary>
    public void GuideToAnimalPos(Animal? animal)
    {
        OnStartFocusOnAnimal?.Invoke();
        OnEndFocusOnAnimal?.Invoke();
    }

    protected override void OnCreated() => _camera ??= Camera.Main;

    protected override void OnAfterFrame()
    {
        if (_camera.IsAlive() && _followTarget.IsAlive())
        {
            var desired = _followTarget.Position.XY.WithZ() + _cameraOffset;
            float share = Math.Clamp(Time.Delta * _followSmoothTime, 0, 1);
            _camera.Transform.Position = Vector3.Lerp(_camera.Transform.Position, desired, share);
        }
    }

    private IEnumerator LookAt(Transform? place, float seconds)
    {
        if (place.IsAlive())
        {
            _followTarget = place;
        }

        yield return Wait.Seconds(seconds);
        FollowAvatar();
    }

    private void FollowAvatar()
    {
        if (_player.IsAlive())
        {
            _followTarget = _player.Transform;
        }
    }
}
