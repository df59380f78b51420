using System.Globalization;

/// <summary>Reports, at every pause and at quit, each mark of play time that this run has reached. A run has exactly one.</summary>
public sealed class PlaySessionTracker : Component
{
    private readonly int[] sections = [60, 300, 600, 1200];
    private float startTime;

    public void SendPlayEvents()
    {
        float elapsed = Time.Real - startTime;
        foreach (int mark in sections.Where(mark => elapsed >= mark))
        {
            string seconds = mark.ToString(CultureInfo.InvariantCulture);
            AnalyticsManager.LogEvent(TrackingManager.EventName.play_session, TrackingManager.Parameter.play_time, seconds);
        }
    }

    protected override void OnCreated()
    {
        startTime = Time.Real;
        Object.KeepAcrossScenes();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            SendPlayEvents();
        }
    }

    protected override void OnQuit() => SendPlayEvents();
}
