using System.Collections;

/// <summary>
/// A stage with five spots. In a harmony the animals on them sing and pay once, in an order that each kind of camp sets.
/// </summary>
public abstract class Camp : Component
{
    private const float RestSeconds = 0.5f;

    public Spot _spot_01 = null!, _spot_02 = null!, _spot_03 = null!, _spot_04 = null!, _spot_05 = null!;

    private CampType _campType;
    private SceneObject? _activeMusicIcon;
    private bool _isHarmonyPlaying;
    private bool _isPlayerInCamp;
    private bool _isShowToast;

    public CampType CampType => _campType;

    protected Spot[] Spots => [_spot_01, _spot_02, _spot_03, _spot_04, _spot_05];

    /// <summary>Wires a camp of any kind, before it is added to its object.</summary>
    /// <param name="spots">Five, in the order of play.</param>
    /// <param name="activeMusicIcon">Shown while the avatar is in the camp.</param>
    public void Furnish(CampType type, Spot[] spots, SceneObject activeMusicIcon)
    {
        _campType = type;
        (_spot_01, _spot_02, _spot_03, _spot_04, _spot_05) = (spots[0], spots[1], spots[2], spots[3], spots[4]);
        _activeMusicIcon = activeMusicIcon;
    }

    public void StartHarmony()
    {
        if (!_isHarmonyPlaying)
        {
            _isHarmonyPlaying = true;
            StartRoutine(Co_StartHarmony());
        }
    }

    /// <summary>The groups of spots that sing together, one group after another.</summary>
    protected abstract IEnumerable<Spot[]> Arrange();

    protected override void OnFrame()
    {
        if (_isPlayerInCamp && !ModalScreen.IsAnyOpen && Input.Keys.WasPressed(Key.Space))
        {
            StartHarmony();
        }
    }

    protected override void OnDisabled() => _isHarmonyPlaying = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Player)
        {
            return;
        }

        SetPlayerInCamp(true);
        if (!_isShowToast)
        {
            _isShowToast = true;
            ToastManager.Instance.ShowToast(GameManager.Instance.GetLocaleText("CAMPSHOPUI_TOAST_CAMPGUIDE"));
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
        {
            SetPlayerInCamp(false);
        }
    }

    /// <summary>Has the group sing and pay, and gives the wait for its slowest voice; null when its spots are empty.</summary>
    private static Wait? Co_VoicePlay(Spot[] spots)
    {
        var singers = spots.Select(spot => spot.GetCurrentAnimalPrefab()).OfType<AnimalPrefab>().ToList();
        if (singers.Count == 0)
        {
            return null;
        }

        float slowest = singers.Min(singer => singer.GetVoiceSpeed());
        foreach (var singer in singers)
        {
            singer.PlayVoice();
            singer.AddIncome();
        }

        return Wait.Seconds(1 / slowest);
    }

    private IEnumerator Co_StartHarmony()
    {
        yield return null;
        foreach (var group in Arrange())
        {
            if (Co_VoicePlay(group) is { } singing)
            {
                yield return singing;
            }
        }

        yield return Wait.Seconds(RestSeconds);
        _isHarmonyPlaying = false;
    }

    private void SetPlayerInCamp(bool isInside)
    {
        _isPlayerInCamp = isInside;
        _activeMusicIcon?.SetActive(isInside);
    }
}
