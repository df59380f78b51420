/*
 * Exercises the Bind extensions on real widgets, in both directions where a widget takes input.
 * Each test adds its widget to one shared object under a canvas, binds it, then changes either
 * side and compares the two. Player input goes through the host, so a click or typed text takes
 * the widget's own path. The edge cases are failed formatting, a maximum of zero, an index past
 * the last option, and missing or destroyed targets.
 */
namespace Tests.Bindings;

public sealed class WidgetBindingTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly SceneObject _widget = Canvas.CreateOnScreen("Canvas").AddUiChild("Widget").Size(400, 80);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The label goes from 6 / 2 = "3" to empty when the division by zero throws, and recovers with
    /// 6 / 3 = "2". Once the handle is disposed the 30 is not shown. A null observable shows the
    /// default of its type, "0".
    /// </summary>
    [Fact]
    public void TextFollowsItsValuesAndIsEmptyWhenFormattingFails()
    {
        var label = _widget.Add<Label>();
        Observable<int> a = 6, b = 2;
        using (label.Bind(a, b, (x, y) => $"{x / y}"))
        {
            Assert.Equal("3", label.Text);
            b.Value = 0;
            Assert.Equal("", label.Text);
            b.Value = 3;
        }

        a.Value = 30;
        Assert.Equal("2", label.Text);
        label.Bind((Observable<int>?)null);
        label.BindColor(Color.Red);
        Assert.Equal(("0", Color.Red), (label.Text, label.Color));
    }

    [Fact]
    public void TwoWayBindingsExchangeEachChangeOnce()
    {
        var toggle = _widget.AddToggle(WidgetStyle.Plain);
        var isOn = new Observable<bool>();
        var heard = new List<string>();
        // The binding subscribes before the test does, so a click reaches isOn first and "value
        // True" precedes "toggle True". Setting isOn moves the toggle without raising its
        // ValueChanged, so no "toggle False" is heard.
        var handle = toggle.Bind(isOn, twoWay: true);
        toggle.ValueChanged += value => heard.Add($"toggle {value}");
        isOn.OnChanged += value => heard.Add($"value {value}");

        _host.Click(toggle);
        isOn.Value = false;
        Assert.False(toggle.IsOn);
        handle.Dispose();
        _host.Click(toggle);
        Assert.Equal(["value True", "toggle True", "value False", "toggle True"], heard);
    }

    [Fact]
    public void ASliderShowsAShareOfItsMaximum()
    {
        var slider = _widget.AddSlider(WidgetStyle.Plain);
        Observable<float> value = 50f, max = 200f;
        slider.Bind(value, max, twoWay: true);
        // Half of 200 writes 100 back. A new maximum moves only the slider, to 100 / 400 = 0.25,
        // and a maximum of 0 shows it full while the value stays 100.
        slider.Value = 0.5f;
        max.Value = 400;
        Assert.Equal((100, 0.25f), (value.Value, slider.Value));
        max.Value = 0;
        Assert.Equal((100, 1), (value.Value, slider.Value));
        slider.Bind(value, null);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AListenerMayCorrectWhatThePlayerEntered()
    {
        var field = _widget.AddInputField("", WidgetStyle.Plain);
        var name = new Observable<string>("");
        field.Bind(name, twoWay: true);
        // This writes to the observable while the field's own change is still being passed on, and
        // the corrected text must return to the field.
        name.OnValueChanged += (_, text) => name.Value = text.ToUpperInvariant();
        _host.Type("Widget", "owl");
        Assert.Equal(("OWL", "OWL"), (name.Value, field.Text));
    }

    /// <summary>
    /// With three options the index 7 shows as 2, the last. The model keeps its 7 until something
    /// picks an option.
    /// </summary>
    [Fact]
    public void ADropdownShowsTheNearestOptionWithoutWritingItBack()
    {
        var dropdown = _widget.AddDropdown(["a", "b", "c"], WidgetStyle.Plain);
        Observable<int> index = 7;
        dropdown.Bind(index, twoWay: true);
        Assert.Equal((2, 7), (dropdown.Value, index.Value));
        dropdown.Value = 1;
        Assert.Equal(1, index.Value);
    }

    [Fact]
    public void ATriggerFiresForNewValuesOnly()
    {
        var animator = _widget.Add(new Animator()).State("Idle").State("Hit").OnTrigger("hit", "Hit");
        Observable<int> hits = 3;
        animator.BindTriggerOnChange("hit", hits);
        // The same 3 again must not set the trigger. The step gives the animator a frame in which
        // it would have changed state.
        hits.ForceNotify();
        _host.Step();
        Assert.Equal("Idle", animator.CurrentState);
        hits.Value = 4;
        _host.Step();
        Assert.Equal("Hit", animator.CurrentState);
    }

    [Fact]
    public void DestroyedAndMissingWidgetsAreLeftAlone()
    {
        var group = _widget.Add<CanvasGroup>();
        Observable<float> alpha = 0.5f;
        group.BindAlpha(alpha);
        _widget.DestroyNow();
        // The group is destroyed but can still be read, so an unchanged 0.5 shows that the write
        // never arrived.
        alpha.Value = 0.1f;
        // Binding nothing, or binding to a null widget, still returns a handle that can be
        // disposed of.
        group.BindAlpha(null).Dispose();
        ((Toggle?)null).Bind(true, twoWay: true).Dispose();
        Assert.Equal(0.5f, group.Alpha);
    }
}
