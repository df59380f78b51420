/// <summary>Asks the player's age with a stepper. Once an age has been submitted, the kit remembers not to ask again.</summary>
public sealed class PopupAgeConsent : ConsentPopup
{
    private const int StartAge = 20;
    private const int MinAge = 12;
    private const int MaxAge = 35;

    public required Button _buttonNext;
    public required Button _buttonPrev;
    public required Label _textAge;

    private Action? _onDismissed;
    private int _ageUser;

    protected override string SubmitDelayKey => "app_age_consent_time_show_submit_btn";

    /// <param name="onDismissed">Called once, on submit or time-out. The caller then calls <see cref="Hide"/>.</param>
    public void Show(Action? onDismissed)
    {
        LogCount("age_popup_show", DataSdkManager.UserData.SessionCount);
        Open();
        _onDismissed = onDismissed;
        SetAge(StartAge);
    }

    public void Hide()
    {
        LogCount("age_popup_hide", DataSdkManager.UserData.SessionCount);
        RemoveIfAsked();
    }

    public void OnNextAgeClick() => StepAge(+1);

    public void OnPrevAgeClick() => StepAge(-1);

    protected override void OnCreated()
    {
        base.OnCreated();
        _buttonNext.Clicked += OnNextAgeClick;
        _buttonPrev.Clicked += OnPrevAgeClick;
    }

    protected override void Dismiss(bool isSubmited) => SubmitAge(isSubmited);

    private static void LogCount(string eventName, int count) =>
        AnalyticsManager.LogEvent(eventName, SdkKeys.Event.ParamCount, count);

    private void SubmitAge(bool isSubmited)
    {
        StopAsking();
        if (isSubmited)
        {
            DataSdkManager.UserData.IsAgeConsentSubmited = true;
            LogCount("age_popup_submit", _ageUser);
        }

        _onDismissed?.Invoke();
    }

    private void StepAge(int step)
    {
        NoteChoice();
        SetAge(_ageUser + step);
    }

    /// <summary>One step beyond either end stands for all the ages there.</summary>
    private void SetAge(int age)
    {
        _ageUser = Math.Clamp(age, MinAge - 1, MaxAge + 1);
        _textAge.Text = _ageUser switch { > MaxAge => $">{MaxAge}", < MinAge => $"<{MinAge}", _ => $"{_ageUser}" };
    }
}
