/// <summary>A consent popup with a row of options. What they mean is its caller's business; its events carry its name.</summary>
public sealed class OptionSelectConsent : ConsentPopup
{
    /// <summary>
    /// The order matters: an option's place here is the index given to the callbacks and to
    /// analytics.
    /// </summary>
    public required OptionSelectButton[] _optionButtons;
    public string _consentName = "option_select";

    /// <summary>Takes the countdown when <see cref="ConsentPopup._textCountDown"/> is not set.</summary>
    public Label? _textCountDownMeshPro;

    public Sprite? _bgOptionNormal;
    public Sprite? _bgOptionSelected;
    public Color _colorOptionNormal = Color.White;
    public Color _colorOptionSelected = Color.White;

    private Action<int>? _onOptionSelected;
    private Action<int>? _onDismissed;
    /// <summary>
    /// -1 means that nothing is chosen; it is reported as it is.
    /// </summary>
    private int _indexSelected = -1;

    protected override string SubmitDelayKey => "app_option_select_consent_time_show_submit_btn";
    protected override Label? CountdownLabel => _textCountDown ?? _textCountDownMeshPro;

    /// <param name="onOptionSelected">Called now and at every choice.</param>
    /// <param name="onDismissed">Called once, on submit or time-out.</param>
    /// <param name="optionSelectIndexDefault">An index outside the options chooses nothing.</param>
    public void Show(Action<int>? onOptionSelected, Action<int>? onDismissed, int optionSelectIndexDefault = -1)
    {
        // Must come first. The first activation may run OnCreated, which hooks up the buttons and
        // normalizes the name used in the event below.
        Open();
        (_onOptionSelected, _onDismissed) = (onOptionSelected, onDismissed);
        // Goes round NoteChoice, so a default choice is painted and reported but does not reveal
        // the submit button.
        Choose(optionSelectIndexDefault);
        AnalyticsManager.LogEvent($"{_consentName}_popup_show", SdkKeys.Event.ParamCount, DataSdkManager.UserData.SessionCount);
    }

    public void Hide(bool isSubmited)
    {
        // Stopping the countdown and disabling the buttons first keeps a time-out or a late click
        // from dismissing the popup a second time.
        StopAsking();
        Array.ForEach(_optionButtons, option => option.button.Interactable = false);
        // Stored before the callback, which gets only the index: after a time-out that may still
        // be the default or the last choice, so this flag is what tells the two endings apart.
        DataSdkManager.UserData.IsOptionsConsentSubmited = isSubmited;
        AnalyticsManager.LogEvent($"{_consentName}_popup_hide", new()
        {
            [SdkKeys.Event.ParamStatus] = isSubmited ? "submited" : "ignore",
            [SdkKeys.Event.ParamMessage] = _indexSelected,
        });
        _onDismissed?.Invoke(_indexSelected);
        RemoveIfAsked();
    }

    public void OptionButtonClick(int buttonIndex)
    {
        NoteChoice();
        Choose(buttonIndex);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // " My  Option " becomes "my_option". The double spaces are replaced in one pass, so three
        // in a row still leave two underscores.
        _consentName = _consentName.Trim().Replace("  ", " ").Replace(' ', '_').ToLowerInvariant();
        foreach (var (index, option) in _optionButtons.Index())
        {
            // Each turn of the loop has its own index, so every handler keeps the number of its
            // own button.
            option.button.Clicked += () => OptionButtonClick(index);
        }

        Object.SetActive(false);
    }

    protected override void Dismiss(bool isSubmited) => Hide(isSubmited);

    private void Choose(int chosen)
    {
        _indexSelected = chosen;
        // Repaints the whole row, which also clears the previous choice; an index outside the
        // options leaves all of them normal.
        foreach (var (index, option) in _optionButtons.Index())
        {
            bool isChosen = index == chosen;
            option.SetBg(isChosen ? _bgOptionSelected : _bgOptionNormal, isChosen ? _colorOptionSelected : _colorOptionNormal);
        }

        _onOptionSelected?.Invoke(chosen);
    }
}
