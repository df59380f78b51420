/*
 * Tests the watcher that opens a popup over the game when the connection is lost. Start brings up
 * the ads kit, registers a popup under the configured prefab name and begins checking. A test then
 * switches Network.IsReachable or supplies a probe server, and runs the host to see the popup come
 * and go. Settings are changed before the kit starts.
 */
namespace Tests.Kit;

public sealed class InternetCheckerTests : IDisposable
{
    private readonly AdsHost _host = new();

    public InternetCheckerTests() => _host.Settings.NETWORK_CHECK_ENABLE = true;

    private bool IsPopupUp => _host.IsShown("NoInternet");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WhileOfflineThePopupFreezesTheGameAndKeepsTheAdsAway()
    {
        Start();
        AdsManager.ShowNativeAdCustom("home", "native_banner");
        // A scale other than 1 shows that reconnecting restores the earlier value and does not
        // simply reset it to 1.
        Time.Scale = 0.5f;

        Network.IsReachable = false;
        _host.Run(1.1f);
        Assert.Equal((true, 0f, false), (IsPopupUp, Time.Scale, _host.IsShown("native_banner")));
        _host.Click("WiFi");
        Assert.True(_host.HasLogged("Wi-Fi settings"));
        // Dismissing closes the popup at once, but while the device is offline it is back within
        // 0.2 seconds.
        _host.Click("Dismiss");
        Assert.False(IsPopupUp);
        _host.Run(0.2f);
        Assert.True(IsPopupUp);

        Network.IsReachable = true;
        _host.Run(0.2f);
        Assert.Equal((false, 0.5f, true), (IsPopupUp, Time.Scale, _host.IsShown("native_banner")));

        InternetChecker.StopCheck();
        Network.IsReachable = false;
        _host.Run(2f);
        Assert.False(IsPopupUp);
    }

    /// <summary>
    /// Reaching the server is not enough: a 204 keeps the popup away, while a 200 opens it.
    /// </summary>
    [Theory]
    [InlineData(204, false)]
    [InlineData(200, true)]
    public void TheServerIsProbedAtOnceAndThenEveryRemoteInterval(int status, bool opensPopup)
    {
        using var server = new LoopbackServer(_ => new Reply(status));
        _host.Settings.NETWORK_CHECK_SERVER_URL = server.Url("/probe");
        _host.Settings.NETWORK_CHECK_INTERVAL_REMOTE = 20f;
        Start();

        _host.RunUntil(() => server.Requests.Count == 1);
        _host.Run(0.9f);
        Assert.Equal(opensPopup, IsPopupUp);
        // About 18 seconds in, the second probe is not due yet, and a popup opened by the 200 has
        // closed without one. The probe must then come within 8 more seconds, a window that covers
        // the interval of 20.
        _host.Run(17f);
        Assert.Equal((false, 1), (IsPopupUp, server.Requests.Count));
        _host.RunUntil(() => server.Requests.Count == 2, 8f);

        Assert.All(server.Requests, request => Assert.Equal(("HEAD", "/probe"), (request.Method, request.Target)));
    }

    /// <summary>
    /// The local switch is on and the prefab name is empty in both rows, so the remote flag alone
    /// decides whether the missing popup is reported.
    /// </summary>
    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 0)]
    public void OnlyAnActiveWatcherComplainsOfAMissingPopup(string isActive, int complaints)
    {
        _host.Settings.NETWORK_CHECK_NOTIFY_PREFAB = "";
        _host.StartAds($"\"internet_checker_active\": {isActive}", preload: false);

        InternetChecker.StartCheck(0f);

        Assert.Equal(complaints, _host.ExcuseErrors("InternetCheck: popupNoInternet is null"));
    }

    private static InternetCheckerObject BuildPopup()
    {
        var popup = Canvas.CreateOnScreen("NoInternet", 600);
        return popup.Add(new InternetCheckerObject
        {
            _openSettings = popup.AddUiChild("WiFi").At(-200, 0).With(new Image()).Add(new Button()),
            _closeButton = popup.AddUiChild("Dismiss").At(200, 0).With(new Image()).Add(new Button()),
        });
    }

    private void Start()
    {
        // The template's name, NoInternet, is the one IsPopupUp looks for, so the two must change
        // together.
        _host.StartAds(buildRest: () => Resources.Register(
            _host.Settings.NETWORK_CHECK_NOTIFY_PREFAB, () => new Template<InternetCheckerObject>("NoInternet", BuildPopup)));
        InternetChecker.StartCheck(0f);
    }
}
