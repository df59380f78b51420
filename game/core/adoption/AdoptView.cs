/// <summary>
/// The panel on which an animal gets its name and its voice. While it is open the animals in the world are silent and the ad break
/// is paused.
/// </summary>
public sealed partial class AdoptView : Component
{
    /// <summary>
    /// Only the input field enforces this, through CharacterLimit in Show; Animal.SetName takes a
    /// name of whatever length.
    /// </summary>
    public const int NAME_LENGTH_LIMIT = 16;

    public required VoiceRecorder _voiceRecorder;
    public required AudioSource _previewAudioSource;
    public required InputField _nameInputField;
    public required SceneObject _recordStartGO;
    public required SceneObject _recordingBtnGroup;
    public required SceneObject _recoredCompleteBtnGroup;
    public required SceneObject _startPreviweingBtn;
    public required Button _pausePreviewingBtn;
    public required Button _recordStartButton;
    public required Button _playButton;
    public required Button _bottomPlayButton;
    public required Button _confirmButton;
    public required Button _tryAgainButton;
    public required Button _deleteButton;
    public required Button _pauseButton;
    public required Image _waveImage;
    public required Label _timerText;
    public required Image[] _landThumbnails;
    public required Label _inComMax;
    public required Label _inComMin;
    public required SingingPortrait _portrait;

    /// <summary>Shows the animal live, where it stands on the island.</summary>
    public required Image _worldPreview;
    public float _maxTimerSeconds = VoiceRecorder.MAX_RECORD_SECOND;

    /// <summary>
    /// Written only through SetState, so that the groups on the panel and the listeners of
    /// StateChanged follow each change.
    /// </summary>
    private UIState _state;
    private Animal? _animal;
    /// <summary>
    /// The catalogue's name key in lower case, which LogClick sends with each click. It is not the
    /// name that the player types.
    /// </summary>
    private string animalName = "";

    /// <summary>
    /// Static events hold on to their subscribers, so a reset of the process state empties both;
    /// otherwise animals from before the reset would still be called.
    /// </summary>
    static AdoptView() => ProcessState.OnReset(() => (_startRecordingAction, _endRecordingAction) = (null, null));

    /// <summary>Every animal in the world falls silent on this.</summary>
    public static event Action? _startRecordingAction;

    /// <summary>The animals may speak again.</summary>
    public static event Action? _endRecordingAction;

    /// <summary>Lets the layout dress each state beyond the groups that the panel switches itself.</summary>
    public event Action<UIState>? StateChanged;

    public enum UIState
    {
        /// <summary>No recording has been made or kept in this visit.</summary>
        Idle,
        Recording,
        Recorded,
        PlayingPreview,
    }

    public UIState State => _state;

    /// <summary>
    /// Built anew at each read. OnDisabled can still take off what OnEnabled added, because
    /// delegates on the same method and target compare equal. A button listed here needs no other
    /// wiring.
    /// </summary>
    private (Button Button, Action Handler)[] Bindings =>
    [
        (_recordStartButton, OnClickRecordStartButton),
        (_playButton, OnClickPlayButton),
        (_bottomPlayButton, OnClickPlayButton),
        (_confirmButton, OnClickCompleteButton),
        (_tryAgainButton, TryAgain),
        (_deleteButton, TryAgain),
        (_pauseButton, Done),
        (_pausePreviewingBtn, StopPreview),
    ];

    /// <summary>
    /// Opens the panel on an animal, or moves it from one animal to the next without closing, which
    /// is why it first lets go of the previous one. Calling it again for the same animal does not
    /// double the handlers.
    /// </summary>
    public void Show(Animal animal)
    {
        LeaveAnimal();
        _animal = animal;
        // From here the animal in the world goes on paying its coins, but neither speaks nor pops
        // up the amount.
        animal.ChangeIsAdoptProcessing(true);
        _nameInputField.ValueChanged += OnNameInputValueChanged;
        _voiceRecorder.OnRecordingEnd += OnRecordingEnd;
        _voiceRecorder.OnLevelChanged += OnMicLevelChanged;
        _nameInputField.Text = animal.Name ?? "";
        // Sets the mute flag on the enabled animals of the world, at opening and not first at the
        // record button. OnDisabled lifts it.
        _startRecordingAction?.Invoke();

        animalName = animal.AnimalData.NameLocalKey.ToLowerInvariant();
        _nameInputField.CharacterLimit = NAME_LENGTH_LIMIT;
        _portrait.Show(animal.AnimalData);
        _worldPreview.Sprite = AnimalPrefabController.Instance._previewCamera.Picture;
        OnMicLevelChanged(0);
        ShowTime(0);
        SetState(UIState.Idle);
        SoundManager.Instance.PlaySFX(SFXType.SFX_PaperShow);
        Object.SetActive(true);

        ShowIncome(animal);
        GlobalManager.ShowNativeNewAnimal();
        UIManager.Instance.SetAdBreakStatus(false);
    }

    protected override void OnEnabled()
    {
        foreach (var (button, handler) in Bindings)
        {
            button.Clicked += handler;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var (button, handler) in Bindings)
        {
            button.Clicked -= handler;
        }

        // Tied to disabling, so the animals get their voices back however the panel is closed.
        _endRecordingAction?.Invoke();
    }

    /// <summary>
    /// Each edit goes straight into the record, and from there to the label over the animal; it
    /// does not wait for the confirm button.
    /// </summary>
    private void OnNameInputValueChanged(string value) => _animal?.SetName(value);

    private void ShowIncome(Animal animal)
    {
        // The upper figure is the tick at home, the lower one a tenth of it, cut to whole gold but
        // at least 1. An income of 4 without house bonus shows +4 and +1, since 0.4 is cut to 0
        // and then raised.
        int interval = animal.GetIncomeInterval();
        _inComMax.Text = FormattableString.Invariant($"<color=#A8E38B>+{animal.GetFinalBase()}</color> / {interval}s");
        _inComMin.Text = FormattableString.Invariant($"<color=#F75E5E>+{animal.GetIncomeAwayFromHome()}</color> / {interval}s");
        foreach (var thumbnail in _landThumbnails)
        {
            thumbnail.Sprite = GameDataBase.Instance.GetLandSprite(animal.AnimalData.Land);
        }
    }

    private void SetState(UIState state)
    {
        // Stored before anything is switched, so that a listener of StateChanged that reads State
        // already finds the new value.
        _state = state;
        _startPreviweingBtn.SetActive(state != UIState.PlayingPreview);
        _pausePreviewingBtn.Object.SetActive(state == UIState.PlayingPreview);
        _recordStartGO.SetActive(state == UIState.Idle);
        _recordingBtnGroup.SetActive(state == UIState.Recording);
        // Stays up during a preview, which plays the recording that this group is about.
        _recoredCompleteBtnGroup.SetActive(state is UIState.Recorded or UIState.PlayingPreview);
        StateChanged?.Invoke(state);
    }

    /// <summary>Lets go of the animal shown, if any, and of a recording or a preview that is still running.</summary>
    private void LeaveAnimal()
    {
        // Needs the old animal, so the field is cleared only at the end. On the first opening it
        // is null, and removing handlers that were never added does nothing.
        _animal?.ChangeIsAdoptProcessing(false);
        _nameInputField.ValueChanged -= OnNameInputValueChanged;
        _voiceRecorder.OnRecordingEnd -= OnRecordingEnd;
        _voiceRecorder.OnLevelChanged -= OnMicLevelChanged;
        if (_voiceRecorder.IsRecording)
        {
            // The recording is thrown away, so the recorder is told to report neither its end nor
            // a level.
            _voiceRecorder.ResetRecording(notifyLevel: false, notifyRecordingEnd: false);
            SoundManager.Instance.MuteBGM(false);
        }

        _recordTimerRoutine?.Stop();
        ShowTime(0);
        SilencePreview();
        // Together with the trimmed clip below, this keeps one animal's voice from being previewed
        // for the next.
        _previewAudioSource.Clip = null;
        _lastTrimmedClip = null;
        _animal = null;
    }

    private void LogClick(string button) => TrackingManager.LogClick(button, animalName);
}
