/*
 * Checks sliders, toggles, dropdowns, joysticks and input fields through both their properties and
 * simulated mouse and keyboard use. Each test adds widgets to the root canvas, acts on them
 * through the host, then compares values, visible texts or the list of events heard. Keys and
 * buttons held down stay so between steps, and some tests rely on it.
 */
namespace Tests.Engine;

public class WidgetTests : UiTest
{
    [Fact]
    public void SettersRaiseOnAChangeAndTheirSilentTwinsNever()
    {
        var slider = Root.AddUiChild("Slider").AddSlider(Style);
        var toggle = Root.AddUiChild("Toggle").AddToggle(Style);
        var dropdown = Root.AddUiChild("Dropdown").AddDropdown(["a", "b", "c"], Style);
        var input = Root.AddUiChild("Input").AddInputField("", Style);
        slider.ValueChanged += value => Heard.Add($"{value}");
        toggle.ValueChanged += value => Heard.Add($"{value}");
        dropdown.ValueChanged += value => Heard.Add($"{value}");
        input.ValueChanged += Heard.Add;

        (slider.Value, toggle.IsOn, dropdown.Value, input.Text) = (5, true, 7, "Pip");
        (slider.Value, toggle.IsOn, dropdown.Value, input.Text) = (1, true, 2, "Pip");
        slider.SetValueSilently(float.NaN);
        toggle.SetIsOnSilently(false);
        dropdown.SetValueSilently(-4);
        input.SetTextSilently(null);

        Assert.Equal(["1", "True", "2", "Pip"], Heard);
        // Reads the mark, caption and label rather than the values alone, since a silent setter
        // must still update what is drawn.
        Assert.Equal((0f, false, "a", ""), (slider.Value, toggle.OnMark!.IsActiveSelf, dropdown.Caption!.Text, input.TextLabel!.Text));
    }

    [Fact]
    public void ASliderFollowsThePointerUnlessItIsLocked()
    {
        var slider = Root.AddUiChild("Slider").Size(460, 60).AddSlider(Style);
        Host.Drag("Slider", new Vector2(100, 300));
        // The press at the centre stands for 0.5, and 100 of a travel of 400 adds 0.25. The
        // vertical part of the drag is ignored.
        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(1060, Host.PlaceOf("Slider/Travel/Handle").X, 0.1f);

        slider.Interactable = false;
        Host.Drag("Slider", new Vector2(-900, 0));
        Assert.Equal(0.75f, slider.Value, 0.001f);
    }

    [Fact]
    public void AJoystickTiltsAtMostFullyAndLetsGoWhenHidden()
    {
        var stick = Root.AddUiChild("Stick").Size(200, 200).AddJoystick(Style);
        Host.Drag("Stick", new Vector2(-300, 400), release: false);
        // The pull is 500 long, so it is cut to length 1: -300 / 500 and 400 / 500.
        Assert.True(Vector2.Distance(new Vector2(-0.6f, 0.8f), stick.Direction) < 0.001f);

        stick.Object.SetActive(false);
        stick.Object.SetActive(true);
        // The mouse button is still down, so a stick that had kept its press would tilt again on
        // this move.
        Host.MovePointer(Vector2.Zero);
        Host.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void ADropdownListsItsOptionsAboveMasksAndClosesOnAPressElsewhere()
    {
        // The mask is only as high as the closed dropdown, so an open list drawn inside it would
        // be cut off.
        var box = Root.AddUiChild("Box").Anchor(Anchor.Bottom).Size(400, 80).With(new Mask());
        var dropdown = box.AddUiChild("Size").Size(400, 80).AddDropdown([.. Enumerable.Range(0, 10).Select(i => $"No. {i}")], Style);
        AddButton(Root, "other").Object.At(600, 0);
        Host.Click("Size");
        Assert.False(Host.IsShown("No. 9"));
        Host.Scroll("List", 10);
        Host.Click("No. 9");
        Assert.Equal((9, false), (dropdown.Value, dropdown.IsOpen));

        Host.Click("Size");
        // On reopening, the list is already scrolled to the chosen option, which lay out of sight
        // the first time.
        Assert.True(Host.IsShown("Option 9"));
        Host.ClickAt(Host.PlaceOf("other"));
        Assert.Equal((9, false), (dropdown.Value, dropdown.IsOpen));
        // The press that closes the list does not also click the button under it.
        Assert.Empty(Heard);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimit()
    {
        var input = Root.AddUiChild("Name").Size(600, 80).AddInputField("Your name", Style);
        input.CharacterLimit = 6;
        // The line break is dropped. The pig takes two UTF-16 units, so "a🐷b<i" fills the limit of
        // 6 and the last ">" is refused.
        Host.Type("Name", "a🐷\nb<i>");
        Assert.Equal(["a🐷b<i"], Host.VisibleTexts);

        // Delete takes the whole pig, Backspace the "<", leaving "abi" with the caret before "i".
        // Then "12" makes five units, and another pig would make seven, so it is left out whole.
        Key[] keys = [Key.Home, Key.Right, Key.Delete, Key.End, Key.Left, Key.Backspace];
        Array.ForEach(keys, Host.Press);
        Host.Type("12🐷");
        Assert.Equal("ab12i", input.Text);

        // Typing into a named field replaces its text, so an empty string brings the placeholder
        // back.
        Host.Type("Name", "");
        Assert.Equal(["Your name"], Host.VisibleTexts);
    }

    [Fact]
    public void AFocusedFieldTakesTheKeyboardUntilItsEditEnds()
    {
        var input = Root.AddUiChild("Name").At(0, 200).Size(600, 80).AddInputField("", Style);
        input.EditEnded += text => Heard.Add($"ended {text}");
        input.Submitted += text => Heard.Add($"submitted {text}");
        AddButton(Root, "ok");
        // D stays down for the whole test, so the axis shows at each point whether the field or
        // the game has the keyboard.
        Host.SetKey(Key.D, true);
        Host.Type("Name", "d");
        Assert.Equal(0, Input.Horizontal);

        Host.Click("ok");
        Host.Type("x");
        Assert.Equal(1, Input.Horizontal);

        Host.Type("Name", "e");
        Host.Press(Key.Enter);
        input.Focus();
        input.Object.SetActive(false);
        // Clicking elsewhere ends the edit before the button's click is heard, Enter ends it
        // before submitting, and hiding a focused field ends it without a submit.
        Assert.Equal(["ended d", "ok", "ended e", "submitted e", "ended e"], Heard);
        Assert.Null(Input.KeyboardOwner);
    }
}
