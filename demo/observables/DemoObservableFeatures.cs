/*
 * Runs through the observable features once on creation and then offers a panel to trigger them by
 * hand. ShowPersistence loads the score and name before it starts saving them, and ShowOperators
 * subscribes log messages to combined, filtered, distinct and throttled values. The subscriptions
 * are collected in _disposer, which OnDestroyed releases.
 */
namespace Velk.Bindings.Example;

/// <summary>Shows persistence and the operators at work, in the log.</summary>
public class DemoObservableFeatures : Component
{
    public DebugPanel? Panel;
    public Observable<int> PlayerScore = new(0);
    public Observable<int> MaxScore = new(100);
    public Observable<string> PlayerName = new("Guest");
    public Observable<string> SearchInput = new("");

    private const string ScoreKey = "Demo_PlayerScore";
    private const string NameKey = "Demo_PlayerName";
    private const int Milestone = 100;
    private const int RaisedMaxScore = 200;
    private const int RapidSteps = 10;
    private const float ThrottleSeconds = 0.5f;

    private readonly BindContext _disposer = new();
    private Observable<string>? _scoreProgressText;

    protected override void OnCreated()
    {
        ShowPersistence();
        ShowOperators();
        if (Panel.IsAlive())
        {
            Fill(Panel);
        }
    }

    protected override void OnDestroyed()
    {
        // Unbinding comes before the deletions, so that the savers cannot write the keys again
        // afterwards.
        _disposer.UnbindAll();
        Preferences.Delete(ScoreKey);
        Preferences.Delete(NameKey);
        Log.Info("The demonstration's preference keys were cleared.");
    }

    private void ShowPersistence()
    {
        Log.Info("--- DEMO PERSISTENCE ---");
        // Loaded before SaveToPrefs is attached, so the stored value is read before the saver can
        // touch the key.
        PlayerScore.LoadFromPrefs(ScoreKey, 0);
        PlayerName.LoadFromPrefs(NameKey, "Guest");
        Log.Info($"Loaded Initial Data: {PlayerName.Value} with Score: {PlayerScore.Value}");
        _disposer.Add(PlayerScore.SaveToPrefs(ScoreKey));
        _disposer.Add(PlayerName.SaveToPrefs(NameKey));
        // Changed after the saver is attached, so that there is a change for it to store.
        PlayerName.Value = "Velk_Tester";
    }

    private void ShowOperators()
    {
        Log.Info("\n--- DEMO OPERATORS ---");
        // The cast avoids integer division, which would turn 50 / 200 into 0; as floats it is
        // 0.25, shown as 25 percent.
        _scoreProgressText = PlayerScore.CombineLatest(
            MaxScore, static (score, max) => FormattableString.Invariant($"Progress: {score}/{max} ({(float)score / max:P0})"));
        _disposer.Add(_scoreProgressText.BindTo(static text => Log.Info($"[COMBINE] Progress Text Updated: {text}")));
        // BindTo has already logged the text once; raising the maximum makes the combined text
        // change without a new score.
        MaxScore.Value = RaisedMaxScore;

        // Reacts to exactly 100, not to passing it: a jump from 99 to 101 logs nothing.
        _disposer.Add(PlayerScore.Where(
            static score => score == Milestone,
            static score => Log.Info($"[WHERE] CONGRATS! Score hit the exact milestone: {score}")));
        _disposer.Add(SearchInput.DistinctUntilChanged(static input => Log.Info($"[DISTINCT] Perform Search Query: '{input}'")));
        _disposer.Add(PlayerScore.Throttle(
            ThrottleSeconds,
            static score => Log.Info($"[THROTTLE] High-cost action (e.g., VFX update) triggered for score: {score}")));
    }

    private void Fill(DebugPanel panel)
    {
        panel.Row().Label(() => $"Score: {PlayerScore.Value}");
        panel.Row().Label(() => $"Name: {PlayerName.Value}");
        panel.Row().Button("Increase Score Rapidly (x10)", IncreaseRapidly);
        panel.Row().Button("Set Score to 100 (Trigger WHERE)", () => PlayerScore.Value = Milestone);
        panel.Row().Label("Search Input (Distinct):");
        panel.Row().Field("Search", () => SearchInput.Value, text => SearchInput.Value = text);
    }

    private void IncreaseRapidly()
    {
        for (int i = 0; i < RapidSteps; i++)
        {
            // Each step is a separate write, so a run from 95 to 105 still meets the milestone at
            // 100, and Throttle gets a burst to thin out.
            PlayerScore.Value++;
        }
    }
}
