/*
 * Tests the consent manager against a recording platform that answers only when told to. The
 * constructor swaps that platform in and turns automatic initialization off before a test starts
 * the kit. Calls on the manager reach RecordingConsent, which keeps their callbacks; Answer then
 * releases them, and the test checks the results, the analytics events and their order. The last
 * test puts the local platform back.
 */
namespace Tests.Kit;

public sealed class ConsentTests : IDisposable
{
    private readonly KitHost _host = new();
    private readonly RecordingConsent _consent = new();

    public ConsentTests()
    {
        _host.Settings.SDK_AUTO_INIT = false;
        _host.ReplaceVendors = local => local with { Consent = _consent };
    }

    public void Dispose() => _host.Dispose();

    private static GoogleUmpManager Ump => GoogleUmpManager.Instance;

    [Fact]
    public void ThePlatformIsAskedUntilItHasOnceAllowedAds()
    {
        _host.StartKit();

        Assert.False(GoogleUmpManager.CanRequestAds);
        Assert.False(GoogleUmpManager.CanRequestAds);
        _consent.Allows = true;
        Assert.True(GoogleUmpManager.CanRequestAds);
        // A yes is kept: the next read still returns true although the platform now says no, and
        // it does not ask again, so Asked stops at 3.
        _consent.Allows = false;
        Assert.True(GoogleUmpManager.CanRequestAds);

        Assert.Equal(3, _consent.Asked);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "ump_update_failed")]
    public void AnUpdateCallsBackBeforeItReportsAndAsksForTheTestGeographyOnlyWhenSet(bool isDebugGeo, string? failure)
    {
        _host.Settings.UMP_DEBUG_GEO_ENABLE = isDebugGeo;
        _host.Settings.UMP_TEST_DEVICES = ["device-a"];
        _host.StartKit();
        // Automatic initialization is off, so analytics is started by hand; the test reads the
        // events that reach its back end.
        AnalyticsManager.Instance.Initialize(null);
        _host.RunUntil(() => AnalyticsManager.IsInitialized == true);
        string outcome = failure ?? "ump_update_success";
        int? reportedBeforeCallback = null;

        // Counts the outcome events at the moment of the callback: 0 shows that the callback ran
        // before the report was logged.
        Ump.UpdateConsentStatus(() => reportedBeforeCallback = _host.Events().Count(entry => entry.Name == outcome));
        // This request has no callback and waits beside the first. One Answer completes both, and
        // each must report its own outcome.
        Ump.UpdateConsentStatus(null);
        _consent.Answer(failure is null ? null : "offline");

        // Without the debug setting the request carries no test devices, even though one is
        // configured.
        Assert.Equal(isDebugGeo ? ["device-a"] : null, _consent.Requests[0].Debug?.TestDevices);
        Assert.Equal(0, reportedBeforeCallback);
        var sent = _host.Events().Where(entry => entry.Name.StartsWith("ump_update", StringComparison.Ordinal)).ToList();
        Assert.Equal(["ump_update", "ump_update", outcome, outcome], sent.Select(entry => entry.Name));
        string parameters = failure is null ? """{"status":"Required"}""" : """{"status":"Required","message":"offline"}""";
        Assert.Equal(parameters, sent[^1].Parameters);
    }

    [Fact]
    public void ThePrivacyFormReportsItsErrorOrNothing()
    {
        _host.StartKit();
        var results = new List<string?>();
        _consent.PrivacyOptions = PrivacyOptionsRequirement.Required;

        Ump.ShowPrivacyOptionsForm(results.Add);
        _consent.Answer(null);
        Ump.ShowPrivacyOptionsForm(results.Add);
        _consent.Answer("closed by the system");
        // A missing callback must be tolerated; the two results below come from the earlier calls.
        Ump.ShowPrivacyOptionsForm(null);
        _consent.Answer(null);

        Assert.Equal([null, "closed by the system"], results);
        Assert.True(Ump.IsNeedEnablePrivacyButton());
    }

    [Fact]
    public void TheLocalPlatformNeedsNoPrivacyButton()
    {
        // Overrides the constructor's replacement before the kit starts, so the local consent
        // service stays in use.
        _host.ReplaceVendors = local => local;
        _host.StartKit();

        Assert.Equal((true, false), (GoogleUmpManager.CanRequestAds, Ump.IsNeedEnablePrivacyButton()));
    }

    /// <summary>
    /// Holds callbacks back so that a test can look at the state between a call and its answer.
    /// Updates and both kinds of form share one waiting list, so Answer gives them all the same
    /// error, or null for success.
    /// </summary>
    private sealed class RecordingConsent : IConsentService
    {
        private readonly List<Action<string?>> _waiting = [];

        public bool Allows { get; set; }
        public int Asked { get; private set; }
        public List<ConsentRequest> Requests { get; } = [];
        public ConsentStatus Status => ConsentStatus.Required;
        public PrivacyOptionsRequirement PrivacyOptions { get; set; }

        public bool CanRequestAds
        {
            get
            {
                // Reading the property is itself what gets counted, so an extra read in a test
                // changes Asked.
                Asked++;
                return Allows;
            }
        }

        public void Update(ConsentRequest request, Action<string?> onDone)
        {
            Requests.Add(request);
            _waiting.Add(onDone);
        }

        public void ShowFormIfRequired(Action<string?> onDismissed) => _waiting.Add(onDismissed);

        public void ShowPrivacyOptions(Action<string?> onDismissed) => _waiting.Add(onDismissed);

        /// <summary>Answers every call that waits.</summary>
        public void Answer(string? error)
        {
            // The list is copied and cleared before any callback runs. A callback that makes a new
            // request then waits for the next Answer; adding to the list while ForEach walks it
            // would throw.
            var waiting = _waiting.ToList();
            _waiting.Clear();
            waiting.ForEach(answer => answer(error));
        }
    }
}
