/*
 * Checks small visual effects on a bare scene, without the game around them: button press, jump
 * animation, root scaling and loading cover. Each test builds its own canvas, advances the host by
 * steps or seconds and compares scale, alpha or visibility. The host is made anew for each case
 * and disposed after it.
 */
namespace Tests.Game;

public sealed class UiEffectTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AButtonSinksWhileHeldAndDisablingItCancelsThePress()
    {
        var group = new CanvasGroup();
        var button = HudCanvas.Create().AddUiChild("Go").Anchor(Anchor.TopLeft).Size(300, 100).With(group)
            .AddButton("Go", ButtonLook.Green);
        // With game time stopped, the press can only animate on unscaled time.
        Time.Scale = 0f;
        _host.Step();
        _host.MovePointer(_host.PlaceOf("Go"));
        Assert.Equal(0f, button.RectTransform.ScreenRect.Left, 0.01f);

        _host.SetMouseButton(true);
        _host.Run(0.2f);
        Assert.Equal((0.9f, 0.75f), (button.Transform.LocalScale.X, group.Alpha));

        button.Interactable = false;
        _host.Run(0.2f);
        // Disabling ends the sinking at once, but the alpha stays at 0.75 until the button is
        // interactable again.
        Assert.Equal((1f, 0.75f), (button.Transform.LocalScale.X, group.Alpha));

        // Released before the button is enabled, so that no held press can start again.
        _host.SetMouseButton(false);
        button.Interactable = true;
        _host.Run(0.2f);
        Assert.Equal((1f, 1f), (button.Transform.LocalScale.X, group.Alpha));
    }

    [Fact]
    public void AJumpStretchesUpwardsAndEndsAtRest()
    {
        // The resting scale is 2, not 1, so the jump has to work relative to it: the height
        // reaches about 2.24, or 1.12 times the rest, while the width stays.
        var jump = HudCanvas.Create().AddUiChild("Badge").Scaled(2f).Add(new UIJumpAnim());
        jump.PlayAnim();
        _host.Run(3 * jump.duration);
        Assert.Equal(2f, jump.Transform.LocalScale.X);
        Assert.Equal(2.24f, jump.Transform.LocalScale.Y, 0.04f);

        jump.Object.SetActive(false);
        _host.Run(0.1f);
        Assert.Equal(2f, jump.Transform.LocalScale.Y);
    }

    /// <summary>
    /// At a width of 1080 the heights give ratios of about 2.22 and 1.78; only the first is shrunk.
    /// </summary>
    [Theory]
    [InlineData(2400, 0.8f)]
    [InlineData(1920, 1f)]
    public void OnlyAVeryTallScreenShrinksAScaledRoot(int height, float scale)
    {
        _host.Window.Resize(new Resolution(1080, height));
        var root = HudCanvas.Create().AddUiChild("Root").With(new ScaleRootUI());
        _host.Step();

        Assert.Equal(scale, root.Transform.LocalScale.X);
    }

    [Fact]
    public void TheLoadingCoverStaysUntilItIsFadedAndCanBeUsedAgain()
    {
        var cover = HudOverlays.BuildLoading(HudCanvas.Create());
        // The second round fails if Show does not undo the fade of the first.
        for (int use = 0; use < 2; use++)
        {
            cover.Show();
            _host.Run(1f);
            Assert.True(_host.IsShown("Logo"));
            cover.PlayFadeOut();
            _host.Run(1f);
            Assert.False(cover.Object.IsActiveSelf);
        }
    }
}
