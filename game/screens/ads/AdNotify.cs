/*
 * Runs a short countdown with a ring and a number, then asks GlobalManager for the native popup,
 * lingers a second and hides itself. Enabling the object or calling Show starts it from the top,
 * and each start stops the routine before it, so two countdowns never run side by side.
 */
using System.Collections;
using System.Globalization;

/// <summary>Counts down to the ad break's native popup.</summary>
public sealed class AdNotify : Component
{
    private const float CountdownSeconds = 3.3f;
    private const float StepSeconds = 0.1f;
    private const float LingerSeconds = 1f;

    public required Label _text;
    public required Image _circleFill;

    public void Show()
    {
        Object.SetActive(true);
        // Needed when the object is already active, because OnEnabled does not run again then.
        Restart();
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnEnabled() => Restart();

    private void Restart()
    {
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        var step = Wait.Seconds(StepSeconds);
        for (float remaining = CountdownSeconds; remaining >= 0f; remaining -= StepSeconds)
        {
            ShowRemaining(remaining);
            yield return step;
        }

        ShowRemaining(0f);
        GlobalManager.ShowNativePopup(GlobalManager.AdBreakPlacement, UIManager.Instance.UpdateTimeCheckNativePopup);
        yield return Wait.Seconds(LingerSeconds);
        Hide();
    }

    private void ShowRemaining(float seconds)
    {
        _circleFill.FillAmount = seconds / CountdownSeconds;
        _text.Text = Maths.RoundToInt(seconds).ToString(CultureInfo.InvariantCulture);
    }
}
