/*
 * Exercises the options consent popup on a canvas built in code: its countdown, choice, submit
 * button and analytics events. BuildOptions makes a popup with two options; a test shows it, steps
 * the host once so that the first state is drawn, then moves time on and reads what the callbacks
 * received. The kit is made ready before the popup is built, and remote settings are written
 * before that.
 */
namespace Tests.Kit;

public sealed class ConsentPopupTests : IDisposable
{
    private static readonly Color Chosen = Color.Hex(0xffcc33);

    private readonly KitHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnOptionsPopupIsNamedByItsHostAndATimeOutForgetsAnEarlierSubmit()
    {
        _host.StartReadyKit();
        DataSdkManager.UserData.IsOptionsConsentSubmited = true;
        var selected = new List<int>();
        var dismissed = new List<int>();
        var popup = BuildOptions("  Play  Style ");

        // The 5 passed here is the preselected option, not the countdown, which starts at 5 for a
        // preselected 0 as well. It matches neither of the two options, so nothing is painted, yet
        // both callbacks still receive it.
        popup.Show(selected.Add, dismissed.Add, 5);
        _host.Step();
        Assert.Equal("Closing in 5", _host.Find<Label>("Countdown").Text);
        _host.Run(7f);

        Assert.Equal([5], selected);
        Assert.Equal([5], dismissed);
        Assert.All(popup._optionButtons, option => Assert.Equal(Color.White, option.bgImage!.Color));
        Assert.False(DataSdkManager.UserData.IsOptionsConsentSubmited);
        // The padded name becomes play_style: trimmed, in lower case, with the double space
        // reduced to one underscore.
        Assert.Equal(
            [("play_style_popup_show", """{"count":"1"}"""), ("play_style_popup_hide", """{"status":"ignore","message":"5"}""")],
            _host.Events().Where(sent => sent.Name.StartsWith("play_style", StringComparison.Ordinal)));
    }

    [Fact]
    public void AChoiceIsPaintedAndTheSubmitButtonWaitsForTheRemoteDelay()
    {
        _host.WriteRemoteConfig("""{ "app_option_select_consent_time_show_submit_btn": 2 }""");
        _host.StartReadyKit();
        var popup = BuildOptions("option_select");
        var dismissed = new List<int>();
        popup.Show(null, dismissed.Add, 0);
        _host.Step();
        Assert.Equal(Chosen, popup._optionButtons[0].bgImage!.Color);

        _host.Click("Option1");
        // The remote delay is 2 seconds, so the button is still hidden after 1.9 and can be
        // clicked after 2.1.
        _host.Run(1.9f);
        Assert.False(_host.IsShown("Submit"));
        _host.Run(0.2f);
        _host.Click("Submit");
        // Runs well past the countdown to prove that it does not dismiss the popup a second time
        // after the submit.
        _host.Run(10f);

        Assert.Equal((Color.White, Chosen), (popup._optionButtons[0].bgImage!.Color, popup._optionButtons[1].bgImage!.Color));
        Assert.Equal([1], dismissed);
        Assert.True(DataSdkManager.UserData.IsOptionsConsentSubmited);
    }

    [Fact]
    public void ACountdownTextThatIsNoFormatShowsTheBareNumberAndStillCloses()
    {
        _host.StartReadyKit();
        var dismissed = new List<int>();
        // The lone brace at the end makes this an invalid format string, on which string.Format
        // throws.
        var popup = BuildOptions("option_select", "Closing in {0} s {");

        popup.Show(null, dismissed.Add, 0);
        _host.Step();
        Assert.Equal("5", _host.Find<Label>("Countdown").Text);
        _host.Run(7f);

        Assert.Equal([0], dismissed);
        // The text is rewritten as the countdown falls, but the complaint must be logged once, not
        // for every number.
        Assert.Single(_host.Logged, entry => entry.Message.Contains("ConsentPopup: the countdown text \"Closing in {0} s {\" is no format"));
    }

    private static OptionSelectConsent BuildOptions(string name, string countdownText = "Closing in {0}")
    {
        var root = Canvas.CreateOnScreen("Consent");
        var countdown = root.AddUiChild("Countdown").At(0, -200).Size(300, 40).Add(new Label { Text = countdownText });
        return root.Add(new OptionSelectConsent
        {
            _consentName = name,
            _textCountDownMeshPro = countdown,
            _colorOptionSelected = Chosen,
            _buttonSubmit = root.AddUiChild("Submit").At(0, -100).Size(200, 80).With(new Image()).Add(new Button()),
            _optionButtons = [.. Enumerable.Range(0, 2).Select(index =>
            {
                // The cells are 200 wide and centred at -150 and 150, which leaves a gap of 100,
                // so a click on one cannot land on the other.
                var cell = root.AddUiChild($"Option{index}").At((index * 300) - 150, 100).Size(200, 200);
                return cell.Add(new OptionSelectButton { bgImage = cell.Add(new Image()), button = cell.Add(new Button()) });
            })],
        });
    }
}
