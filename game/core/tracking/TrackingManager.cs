/// <summary>Reports the screen in view, and names the game's analytics events and their parameters.</summary>
public sealed class TrackingManager : SdkMonoSingleton<TrackingManager>
{
    public EScreenName CurScreenName { get; private set; }
    public EScreenName LastScreenName { get; }

    public static void SetScreenName(EScreenName screenName)
    {
        if (!HasInstance)
        {
            return;
        }

        Instance.CurScreenName = screenName;

        // Screen views are not queued as events are, and the splash is up before analytics is.
        if (AnalyticsManager.IsInitialized is null)
        {
            AnalyticsManager.OnInitialized += Report;
        }
        else
        {
            Report();
        }

        void Report() => AnalyticsManager.SetFirebaseScreenView(screenName.ToString(), "");
    }

    public static void LogClick(string button) => AnalyticsManager.LogEvent(EventName.ui_click, Parameter.btn_name, button);

    /// <summary>A press on a button that concerns one animal.</summary>
    public static void LogClick(string button, string animalName) =>
        AnalyticsManager.LogEvent(EventName.ui_click, new() { [Parameter.animal_name] = animalName, [Parameter.btn_name] = button });

    /// <param name="position">The screen on which it was asked for.</param>
    public static void LogUnlock(string position, string id) =>
        AnalyticsManager.LogEvent(EventName.unlock_item, new() { [Parameter.location] = position, [Parameter.unlock_id] = id });

    public static class EventName
    {
        public const string ui_click = "ui_click";
        public const string unlock_item = "unlock_item";
        public const string play_session = "play_section";
    }

    public static class Parameter
    {
        public const string btn_name = "btn_name";
        public const string location = "position";
        public const string unlock_id = "unlock_id";
        public const string animal_name = "animal_name";
        public const string play_time = "play_time";
    }
}
