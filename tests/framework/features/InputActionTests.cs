/*
 * Drives the input layer through simulated keys, mouse buttons, sensors and code calls, and checks
 * what InputAPI reports frame by frame. Each test starts with its own running FeatureScene, whose
 * down and up events are collected as strings in _events. Device changes take effect when the host
 * steps, so the tests set a device, step, then read.
 */
using Velk;

namespace Tests.Framework;

public sealed class InputActionTests : IDisposable
{
    private readonly List<string> _events = [];
    private FrameworkHost _host;

    public InputActionTests() => _host = Start(new FeatureScene());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The handlers are attached after the scene has started, so _events holds what happens from
    /// then on. A test that restarts the host must come through here again to keep recording.
    /// </summary>
    private FrameworkHost Start(FeatureScene scene)
    {
        var host = scene.Start();
        InputDeviceManager.OnActionDown += id => _events.Add("down " + id);
        InputDeviceManager.OnActionUp += id => _events.Add("up " + id);
        return host;
    }

    [Theory]
    [InlineData("key")]
    [InlineData("mouse")]
    [InlineData("code")]
    public void APressGoesDownIsHeldAndComesUp(string device)
    {
        // The lambdas read _host when they are called, not when they are built. The "code" case
        // falls to the default arm and uses no device at all.
        Action<bool> press = device switch
        {
            "key" => isDown => _host.SetKey(Key.Space, isDown),
            "mouse" => isDown => _host.SetMouseButton(isDown, MouseButton.Right),
            _ => isDown => InputAPI.Set("Jump", isDown),
        };
        press(true);
        // Frames joins the active flags, so "down" alone proves that Hold is still false in the
        // first frame: Down, Hold and Up never overlap here.
        Assert.Equal(["down", "hold", "hold"], Frames(3));
        press(false);
        Assert.Equal(["up", ""], Frames(2));
        Assert.Equal(["down Jump", "up Jump"], _events);
    }

    [Fact]
    public void AnActionDefinedTwiceFollowsItsLaterDefinitionOnce()
    {
        _host.Dispose();
        // The appended definition reuses the id "Jump" with Enter, so Space must stop working and
        // one press must still raise one event.
        _host = Start(new FeatureScene(data => data.inputConfigSO!.actions.Add(
            new() { id = "Jump", buttonBindings = [new() { key = Key.Enter }] })));
        _host.SetKey(Key.Space, true);
        _host.Step();
        Assert.False(InputAPI.Hold("Jump") || InputAPI.Down("Jump"));
        _host.SetKey(Key.Enter, true);
        Assert.Equal(["down", "hold", "hold"], Frames(3));
        _host.SetKey(Key.Enter, false);
        Assert.Equal(["up", ""], Frames(2));
        Assert.Equal(["down Jump", "up Jump"], _events);
        _host.AssertLogged("InputDeviceManager: the action 'Jump' is defined more than once; its last definition is used.");
    }

    [Fact]
    public void QuickPressesAreCountedAndTheLastIsBuffered()
    {
        // Each pair is the released time before a press and the click count expected after it.
        // Gaps of 0.25 s continue the series, while 0.32 s starts again at 1. DoubleTap holds at a
        // count of exactly 2, not at 3.
        foreach (var (pause, count) in new[] { (0f, 1), (0.25f, 2), (0.25f, 3), (0.32f, 1) })
        {
            _host.SetKey(Key.Space, false);
            _host.Run(pause);
            _host.SetKey(Key.Space, true);
            _host.Step();
            Assert.Equal((count, count == 2), (InputAPI.Get("Jump")!.ClickCount, InputAPI.DoubleTap("Jump")));
        }

        // The last press is now a little over 0.15 s old, outside a 0.1 s window but inside 0.2 s.
        // Removing the buffer makes the same 0.2 s query fail.
        _host.Run(0.15f);
        Assert.Equal((false, true), (InputAPI.DownBuffered("Jump", 0.1f), InputAPI.DownBuffered("Jump", 0.2f)));
        InputAPI.RemoveBuffer("Jump");
        Assert.False(InputAPI.DownBuffered("Jump", 0.2f));
    }

    [Fact]
    public void AContextCancelsActionsWithoutARelease()
    {
        _host.SetKey(Key.Space, true);
        _host.SetKey(Key.Escape, true);
        foreach (var context in new[] { InputContext.Gameplay, InputContext.UI, InputContext.Cutscene, InputContext.Gameplay })
        {
            InputContextManager.Set(context);
            // Two steps are needed because the first frame of a press reports Down, and Hold
            // follows in the second.
            _host.Step(2);
            Assert.Equal((context == InputContext.Gameplay, context != InputContext.Cutscene),
                (InputAPI.Hold("Jump"), InputAPI.Hold("UI_Back")));
        }

        // Both keys stay pressed throughout. UI cancels Jump and Cutscene cancels UI_Back without
        // an "up", and the return to Gameplay presses both again, which gives four downs.
        Assert.Equal(["down Jump", "down UI_Back", "down Jump", "down UI_Back"], _events);
    }

    [Fact]
    public void AxesThePointerAndTheSensorsAreRead()
    {
        InputAPI.Set("Steer", 5f);
        InputAPI.Set("Jump", 5f);
        _host.SetKey(Key.A, true);
        _host.SetKey(Key.Up, true);
        _host.MovePointer(new Vector2(Screen.Width / 2f, Screen.Height));
        _host.Loop.Send(new WheelTurned(-Vector2.UnitY));
        _host.Loop.Send(new GyroscopeSensed(Quaternion.Identity, -Vector3.UnitY));
        _host.Step();
        var jump = InputAPI.Get("Jump")!;
        // Steer reads -1 although code set it to 5, whereas Jump, set the same way, keeps 5
        // unclamped.
        Assert.Equal((new Vector2(-1, 1), -1f, 5f), (InputAPI.Axis("Move"), InputAPI.Get("Steer")!.Axis, jump.Axis));
        Assert.Equal((new Vector2(0, 9), MouseScrollDirection.Down, -Vector3.UnitY),
            (jump.WorldPosition.XY, jump.ScrollDir, jump.Gravity));
        // Scrolling lasts a single frame, so a second step without a new wheel message resets it.
        // The final lookup shows that action ids are case-sensitive.
        _host.Step();
        Assert.Equal(MouseScrollDirection.None, jump.ScrollDir);
        Assert.Null(InputAPI.Get("jump"));
    }

    /// <summary>
    /// The collection expression runs the lazy query at once, so calling this advances the host by
    /// count frames.
    /// </summary>
    private List<string> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        _host.Step();
        return (InputAPI.Down("Jump") ? "down" : "") + (InputAPI.Hold("Jump") ? "hold" : "") + (InputAPI.Up("Jump") ? "up" : "");
    })];
}
