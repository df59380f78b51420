/*
 * Starts the kit with its ads for the ad tests and gathers what happens into one ordered list. A
 * test changes settings, units and ad options first, then calls StartAds, and calls Listen only
 * afterwards, so that preloading is not recorded. The Game component inside the scene adds pauses
 * and resumes to the same list, which lets a test check their order among the ad events.
 */
using Zembra.Data;

namespace Tests.Kit;

/// <summary>The kit with its ads, over a meadow, and a record of what the ads announce.</summary>
public sealed class AdsHost : KitHost
{
    /// <summary>Remote values under which the policy allows every ad at once.</summary>
    public const string NoPacing = """
        "ad_inters_time_play_to_show": 0, "ad_inters_time_interval": 0,
        "ad_inters_time_reduce_reward": 0, "ad_openad_time_interval_show": 0
        """;

    /// <summary>The ad events that are listened to, and the application's own notices, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Raised by Game on its frames, so a value that stands still shows that the game was held.
    /// </summary>
    public int GameFrames { get; private set; }

    public static AdmobNetworkManager Admob => AdsManager.Instance._admobManager;

    /// <summary>
    /// Throws unless exactly one unit has the name. Changes to the unit belong before StartAds.
    /// </summary>
    public AdUnitConfig Unit(string name) => Settings.ADMOB_AD_UNIT!.Single(unit => unit.Name == name);

    /// <param name="remote">The members of the remote configuration's JSON object.</param>
    public void StartAds(string remote = NoPacing, bool preload = true, Action? buildRest = null)
    {
        // The braces are added here, so an empty string still gives a valid, empty object.
        WriteRemoteConfig($"{{ {remote} }}");
        StartReadyKit(() =>
        {
            Canvas.CreateOnScreen("Game").AddUiChild("Meadow").Stretch().With(new Image { Color = Color.Hex(0x9ada62) })
                .Add(new Game(this));
            buildRest?.Invoke();
        });
        // Waits for an answer of either kind: a failed initialisation ends the wait too.
        RunUntil(() => AdsManager.IsInitialized.HasValue);
        DataSdkManager.PreloadPrefabResources();
        AdsManager.IsCanShowBackOpenAd = true;
        if (preload)
        {
            AdsManager.PreloadAdsManually();
            Run(2f);
        }
    }

    /// <summary>
    /// Handlers are added and not removed, so listening twice to the same events records each of
    /// them twice.
    /// </summary>
    public void Listen(AdEvents events)
    {
        events.OnLoadEvent += _ => Heard.Add("load");
        events.OnLoadedEvent += (_, _) => Heard.Add("loaded");
        events.OnLoadedFailedEvent += (_, _, error) => Heard.Add($"load failed: {error}");
        events.OnDisplayEvent += _ => Heard.Add("display");
        events.OnDisplayingEvent += _ => Heard.Add("displaying");
        events.OnDisplayedEvent += _ => Heard.Add("displayed");
        events.OnDisplayFailedEvent += (_, _) => Heard.Add("display failed");
        events.OnClickedEvent += _ => Heard.Add("clicked");
        events.OnPaidEvent += (_, _) => Heard.Add("paid");
        events.OnClosedEvent += _ => Heard.Add("closed");
        events.WhenCompleted((_, status) => Heard.Add($"completed {status}"));
    }

    public void LeaveAndReturn(float seconds)
    {
        Loop.SetMinimised(true);
        Step(1, seconds);
        Loop.SetMinimised(false);
    }

    private sealed class Game(AdsHost host) : Component
    {
        protected override void OnFrame()
        {
            Assert.False(Application.IsPaused);
            host.GameFrames++;
        }

        protected override void OnPauseChanged(bool isPaused) => host.Heard.Add(isPaused ? "pause" : "resume");
    }
}
