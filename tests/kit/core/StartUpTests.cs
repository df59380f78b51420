/*
 * Checks when the kit's services start, what holds them back, and what counts as a session. Most
 * tests start a host, run its simulated clock up to a condition or for a set time, and compare the
 * log, the events each back end received and the elapsed time. SilentConsent, put in through
 * ReplaceVendors before the start, leaves consent unanswered, so the time-outs and the late
 * release can be seen. The last test covers the queue that brings other threads' actions to the
 * main thread.
 */
namespace Tests.Kit;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Static, so a new test instance does not reset it. The check for exactly 1 holds only while a
    /// single test case in the process runs CountStaticRun.
    /// </summary>
    private static int staticRuns;

    private readonly KitHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    // Without the automatic consent step, the services start three frames in, whatever consent would say.
    [InlineData(true, true, 0.2f)]
    [InlineData(false, true, 5.1f)]
    [InlineData(false, false, 0.05f)]
    public void ServicesStartInOrderOnceConsentHasAnsweredOrTimedOut(bool consentAnswers, bool isAutoUmp, float expectedSeconds)
    {
        _host.Settings.SDK_AUTO_UMP = isAutoUmp;
        _host.ReplaceVendors = local => consentAnswers ? local : local with { Consent = new SilentConsent() };
        _host.StartKit();

        // Stops at the first service's line. No frame runs between here and the order check, so
        // all five services have to start by the time this wait returns.
        _host.RunUntil(() => _host.HasLogged("AnalyticsManager: Initializing"));

        Assert.InRange(Time.Real, expectedSeconds - 0.15f, expectedSeconds + 0.15f);
        string[] order = ["AnalyticsManager", "RemoteConfig", "AdsManager", "FacebookManager", "TiktokManager"];
        // Lines that are not a start line map to null and are dropped below. A service that
        // started twice would appear twice and fail the comparison.
        var started = _host.Logged.Select(line => order.FirstOrDefault(name => line.Message == $"[SDK] {name}: Initializing"));
        Assert.Equal(order, started.OfType<string>());
        _host.Run(1f);
        var sent = _host.Events().Select(entry => entry.Name).ToList();
        // The update is requested only with the automatic step, and the form event appears only
        // where consent stays silent.
        Assert.Equal((isAutoUmp, !consentAnswers && isAutoUmp), (sent.Contains("ump_update"), sent.Contains("ump_loadshow")));
    }

    [Fact]
    public void WithoutAutomaticStartNothingStartsUntilAsked()
    {
        _host.Settings.SDK_AUTO_INIT = false;
        _host.StartKit();
        // Six seconds is longer than the 5 s that start-up allows consent, so a time-out cannot
        // start the services either.
        _host.Run(6f);
        Assert.Equal((false, null), (_host.HasLogged("Initializing"), RemoteConfigManager.IsInitialized));

        ZembraSDK.Instance.InitSDK();
        _host.RunUntil(() => RemoteConfigManager.IsInitialized.HasValue && AnalyticsManager.IsInitialized.HasValue, 1f);
    }

    [Fact]
    public void AFailedConsentFormStillReleasesTheServicesThatWaitForIt()
    {
        var consent = new SilentConsent();
        _host.ReplaceVendors = local => local with { Consent = consent };
        _host.StartKit();
        AnalyticsManager.LogEvent("early");
        // Past the 5 s of the start-up but well within the attribution back end's own 60 s wait,
        // so "early" must still be held back.
        _host.Run(8f);
        Assert.Empty(_host.Events(LocalAttribution.Backend));

        // The callback exists only once the kit has asked for the form; if it had not, this line
        // would throw.
        consent.DismissForm!("no form");
        _host.Run(0.5f);

        Assert.Contains(("early", "{}"), _host.Events(LocalAttribution.Backend));
        Assert.Contains(("ump_loadshow_failed", """{"status":"Unknown","message":"no form"}"""), _host.Events());
    }

    [Fact]
    public void WithoutConsentTheBackEndsThatWaitForItStartAtTheirTimeOuts()
    {
        _host.ReplaceVendors = local => local with { Consent = new SilentConsent() };
        _host.StartKit();
        AnalyticsManager.LogEvent("first");
        AnalyticsManager.LogEvent("second");

        _host.RunUntil(() => _host.Events(LocalBusinessEvents.Backend).Count > 0);
        float businessEventsStart = Time.Real;
        // The limit covers the 50 s or so that remain between the two back ends, at about 15 s and
        // 65 s.
        _host.RunUntil(() => _host.Events(LocalAttribution.Backend).Count > 0, 70f);

        // The start-up itself gives consent 5 s; each back end then waits for it on its own.
        Assert.InRange(businessEventsStart, 5f + 10f - 0.2f, 5f + 10f + 0.5f);
        Assert.InRange(Time.Real, 5f + 60f - 0.2f, 5f + 60f + 0.5f);
        Assert.Equal(["first", "second"], _host.Events(LocalAttribution.Backend).Select(sent => sent.Name).Take(2));
    }

    [Fact]
    public void OnlyARestartOrALongAbsenceCountsASession()
    {
        // A second AnalyticsManager is added during the start, and it must not count a session of
        // its own.
        _host.StartReadyKit(() =>
            new SceneObject("Copy").Add(new AnalyticsManager { firebaseManager = new(), appsflyerManager = new() }));
        string userId = DataSdkManager.UserId;
        Assert.Matches("^[0-9A-F]{32}$", userId);
        Assert.True(DataSdkManager.IsFirstOpen);

        // The two absences lie on either side of 1800 s. The first start counts 1, 1799 s adds
        // nothing, 1801 s makes it 2, and the restart below makes it 3.
        foreach (float away in (float[])[1799f, 1801f])
        {
            _host.Loop.SetMinimised(true);
            _host.Step(1, away);
            _host.Loop.SetMinimised(false);
        }

        Assert.Equal(2, DataSdkManager.UserData.SessionCount);
        _host.StartReadyKit();
        Assert.Equal((3, false, userId), (DataSdkManager.UserData.SessionCount, DataSdkManager.IsFirstOpen, DataSdkManager.UserId));
    }

    [Fact]
    public void LoadingTheFirstSceneAgainKeepsTheRunningKitAndItsVendors()
    {
        _host.StartReadyKit();
        var vendors = KitVendors.Current;

        Scenes.Load(0);
        _host.Run(1f);

        Assert.Same(vendors, KitVendors.Current);
        Assert.Equal(1, DataSdkManager.UserData.SessionCount);
    }

    [Fact]
    public void TheQueueRunsOtherThreadsActionsInOrderAndSurvivesOneThatThrows()
    {
        _host.StartKit();
        var ran = new List<int>();
        // A static method group gives a delegate without a target, which the queue must also be
        // able to run.
        Action withoutTarget = CountStaticRun;
        Assert.Null(withoutTarget.Target);
        Task.Run(() =>
        {
            // The inner call is made while the queue is running, so its action waits for the next
            // step. That is why 2 comes after 1 although it was queued first.
            MainThreadExecutor.Execute(() => MainThreadExecutor.Execute(() => ran.Add(2)));
            MainThreadExecutor.Execute(static () => throw new InvalidOperationException("broken"));
            MainThreadExecutor.Execute(() => ran.Add(1));
            // Waiting for the task puts all four actions in the queue before the first step.
            MainThreadExecutor.Execute(withoutTarget);
        }).Wait();

        _host.Step();
        Assert.Equal([1], ran);
        Assert.Equal(1, staticRuns);
        _host.Step();
        Assert.Equal([1, 2], ran);
        _host.ExpectError("broken");
    }

    private static void CountStaticRun() => staticRuns++;

    /// <summary>
    /// Takes every request and answers none by itself. ShowFormIfRequired keeps its callback, so a
    /// test can dismiss the form when it chooses.
    /// </summary>
    private sealed class SilentConsent : IConsentService
    {
        public Action<string?>? DismissForm { get; private set; }
        public bool CanRequestAds => false;
        public ConsentStatus Status => ConsentStatus.Unknown;
        public PrivacyOptionsRequirement PrivacyOptions => PrivacyOptionsRequirement.Unknown;

        public void Update(ConsentRequest request, Action<string?> onDone) { }

        public void ShowFormIfRequired(Action<string?> onDismissed) => DismissForm = onDismissed;

        public void ShowPrivacyOptions(Action<string?> onDismissed) { }
    }
}
