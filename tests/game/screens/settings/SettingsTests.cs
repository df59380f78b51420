/*
 * Works the settings screen of a running game and checks what its controls change: volumes,
 * window, language saves, the Version cheat and the rating popup. xUnit makes a new instance per
 * test, so the constructor opens the settings anew each time and the tests begin with the screen
 * already shown.
 */
namespace Tests.Game;

public sealed class SettingsTests : IDisposable
{
    private readonly GameHost _host = GameHost.Play();

    public SettingsTests()
    {
        _host.Click("SettingsButton");
        _host.Run(0.3f);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void VolumesAreShownAppliedAndFoundAgainAfterARestart()
    {
        _host.Click("MusicVolume");
        // The click on MusicVolume sets half volume, while this long drag to the left takes the
        // sound down to 0%.
        _host.Drag("SoundVolume", new Vector2(-600, 0));
        _host.Screenshot("screens/settings");
        _host.Press(Key.Escape);
        Assert.False(_host.IsShown("MusicVolume"));

        _host.StartGame();
        _host.Click("SettingsButton");

        Assert.Equal(0.5f, SoundManager.Instance.CurrentBGMVolume, 0.005f);
        Assert.Superset(new HashSet<string> { "50%", "0%" }, _host.VisibleTexts.ToHashSet());
    }

    [Fact]
    public void TheWindowTakesTheChosenSizeAndMode()
    {
        _host.Click("Resolution");
        _host.Run(0.2f);
        _host.Screenshot("screens/settings-sizes");
        Assert.DoesNotContain("2560 x 1440", _host.VisibleTexts);
        _host.Click("1600 x 900");
        _host.Step();
        _host.Click("FullScreen");

        Assert.Equal((new Resolution(1600, 900), true), (_host.Window.Size, _host.Window.IsFullScreen));
    }

    [Fact]
    public void TheCheatPaysFromTheThirtyFirstPressAlsoAfterReopening()
    {
        _host.Click("Settings/Panel/Close");
        _host.Click("SettingsButton");
        _host.Run(0.3f);
        // One press more than IdleCheatPresses pays once: 1000 gold plus 100,000 gives 101,000.
        _host.ClickRepeatedly("Version", PlayerSteps.IdleCheatPresses + 1);

        Assert.Equal(101_000, _host.Gold);
    }

    [Theory]
    [InlineData(14, 1)]
    [InlineData(15, 0)]
    public void TwoQuickChangesToAKnownLanguageSaveOnce(int index, int expectedSaves)
    {
        var steps = new List<WriteStep>();
        _host.InterceptWrites((step, path) => steps.AddRange(path.Contains(SaveLoadSystem.FileName) ? [step] : []));
        UIManager.Instance._settingView.OnLanguageChanged(index);
        UIManager.Instance._settingView.OnLanguageChanged(index);
        _host.Run(0.5f);

        // A save may pass through several write steps, so only repeats of the first step are
        // counted, one per save. When nothing was written the list is empty, the predicate never
        // runs, and steps[0] cannot throw.
        Assert.Equal(expectedSaves, steps.Count(step => step == steps[0]));
    }

    [Fact]
    public void RateUsOpensOverTheSettingsAsOftenAsAsked()
    {
        for (int visit = 0; visit < 2; visit++)
        {
            _host.ClickWhenReady("Rate");
            _host.ClickWhenReady("RateUs/Panel/Close");
            Assert.False(_host.IsShown("RateUs"));
        }
    }
}
