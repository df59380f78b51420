/*
 * Ties sliders, toggles, input fields, dropdowns and buttons to observables. A Bind first shows
 * the value through OneWay, whose handle covers that direction, and for two-way use then
 * subscribes a local WriteBack to the widget's ValueChanged. BothWays joins the two handles into
 * the one that the caller disposes.
 */
namespace Velk.Bindings;

public static partial class UIBindingExtensions
{
    private const float SmallestMaximum = 0.000001f;

    /// <summary>Shows a value as a share of a maximum, on a slider that runs from 0 to 1.</summary>
    public static IDisposable Bind(this Slider? slider, Observable<float>? value, Observable<float>? max, bool twoWay = false)
    {
        var shown = OneWay(slider, value, max, ShowShare);
        // Writing back needs a live slider and both sources. If a source is missing, the slider
        // shows 0 and the one-way handle is returned.
        if (!twoWay || !slider.IsAlive() || value is null || max is null)
        {
            return shown;
        }

        // Naming the handler lets the same one be removed on disposal; two separate lambdas would
        // not match.
        slider.ValueChanged += WriteBack;
        return BothWays(shown, () => slider.ValueChanged -= WriteBack);

        // Undoes the division in ShowShare, with the same floor: position 0.5 under a maximum of
        // 200 stores 100.
        void WriteBack(float position) => value.SetValue(Math.Max(max.Value, SmallestMaximum) * position);
    }

    public static IDisposable Bind(this Toggle? toggle, Observable<bool>? src, bool twoWay = false)
    {
        var shown = OneWay(toggle, src, false, ShowState);
        if (!twoWay || !toggle.IsAlive() || src is null)
        {
            return shown;
        }

        toggle.ValueChanged += WriteBack;
        return BothWays(shown, () => toggle.ValueChanged -= WriteBack);

        void WriteBack(bool isOn) => src.SetValue(isOn);
    }

    public static IDisposable Bind(this InputField? input, Observable<string>? src, bool twoWay = false)
    {
        var shown = OneWay(input, src, "", ShowText);
        if (!twoWay || !input.IsAlive() || src is null)
        {
            return shown;
        }

        input.ValueChanged += WriteBack;
        return BothWays(shown, () => input.ValueChanged -= WriteBack);

        // When src reports the typed text back, ShowText finds the field already holding it and
        // writes nothing.
        void WriteBack(string newText) => src.Value = newText;
    }

    /// <summary>An index outside the options selects the nearest one.</summary>
    public static IDisposable Bind(this Dropdown? dp, Observable<int>? selectedIndex, bool twoWay = false)
    {
        var shown = OneWay(dp, selectedIndex, 0, ShowOption);
        if (!twoWay || !dp.IsAlive() || selectedIndex is null)
        {
            return shown;
        }

        dp.ValueChanged += WriteBack;
        return BothWays(shown, () => dp.ValueChanged -= WriteBack);

        void WriteBack(int index) => selectedIndex.SetValue(index);
    }

    public static IDisposable BindOnClick(this Button? btn, Action? onClick)
    {
        if (!btn.IsAlive() || onClick is null)
        {
            return NoBinding;
        }

        btn.Clicked += onClick;
        return new Disposer(() => btn.Clicked -= onClick);
    }

    public static IDisposable BindInteractable(this Selectable? selectable, Observable<bool>? interactable) =>
        OneWay(selectable, interactable, true, static (control, isOn) => control.Interactable = isOn);

    private static CombinedDisposer BothWays(Disposer shown, Action stopWritingBack) => new(shown, new Disposer(stopWritingBack));

    /// <summary>
    /// The floor replaces a maximum of zero or less, so there is no division by zero: 75 of 100
    /// gives 0.75, 5 of 0 is clamped to 1, and 0 of 0 gives 0. There is no fallback, so a failed
    /// write is dropped.
    /// </summary>
    private static void ShowShare(Slider slider, float value, float max) =>
        WriteOr(() => slider.SetValueSilently(Maths.Clamp01(value / (max > 0 ? max : SmallestMaximum))), null);

    private static void ShowState(Toggle toggle, bool isOn) => WriteOr(() => toggle.SetIsOnSilently(isOn), () => toggle.IsOn = isOn);

    /// <summary>
    /// If selecting the index throws, the first option is selected instead.
    /// </summary>
    private static void ShowOption(Dropdown dropdown, int index) =>
        WriteOr(() => dropdown.SetValueSilently(index), () => dropdown.SetValueSilently(0));

    // Writing the same text again would disturb the caret of a player who is typing.
    private static void ShowText(InputField field, string text)
    {
        if (field.Text != text)
        {
            field.SetTextSilently(text);
        }
    }
}
