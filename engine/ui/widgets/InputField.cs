using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A line of text that the player edits. From a press on it until the edit ends it takes the whole keyboard.</summary>
public class InputField : Selectable, IDragHandler
{
    private readonly TextEditor _editor = new();
    private TextCursor? _cursor;

    public event Action<string>? ValueChanged;

    /// <summary>The field let go of the keyboard: by Enter, Escape, Tab, a press elsewhere or being hidden.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. It must be on an object already, usually a child of the field.</summary>
    public Label? TextLabel
    {
        get;
        set
        {
            field = value;
            _cursor?.Destroy();
            _cursor = value?.Object.Add(new TextCursor(value, _editor));
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The greatest length of what is typed or set from now on, or 0 for no limit.</summary>
    public int CharacterLimit { get => _editor.Limit; set => _editor.Limit = value; }

    /// <summary>For a field that holds a suggestion, which the first letter typed should replace.</summary>
    public bool SelectsAllOnFirstPress { get; set; }

    public bool IsFocused => Input.KeyboardOwner == this;

    [AllowNull]
    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            SetTextSilently(value);
            ReportChangeFrom(before);
        }
    }

    private static bool IsShiftHeld => Input.RawKeys.IsHeld(Key.LeftShift) || Input.RawKeys.IsHeld(Key.RightShift);

    private static bool IsControlHeld => Input.RawKeys.IsHeld(Key.LeftControl) || Input.RawKeys.IsHeld(Key.RightControl);

    public void SetTextSilently(string? text)
    {
        if (text != Text)
        {
            _editor.Replace(text ?? "");
            Show();
        }
    }

    public void Focus()
    {
        if (AcceptsInput && !IsFocused)
        {
            (Input.KeyboardOwner as InputField)?.Unfocus();
            Input.KeyboardOwner = this;
            _editor.MoveTo(Text.Length, select: false);
            Show();
        }
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            Input.KeyboardOwner = null;
            _editor.MoveTo(0, select: false);
            Show();
            EditEnded?.Invoke(Text);
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, select: true);

    protected override void OnPress(PointerEvent pointer)
    {
        bool selectsAll = SelectsAllOnFirstPress && !IsFocused;
        Focus();
        if (selectsAll)
        {
            _editor.MoveTo(0, select: false);
            _editor.MoveTo(Text.Length, select: true);
            Show();
        }
        else
        {
            MoveCaretTo(pointer, IsShiftHeld);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    protected override void OnFrame()
    {
        if (IsFocused && (!AcceptsInput || (Input.Mouse.WasPressed(MouseButton.Left) && !IsPressed)))
        {
            Unfocus();
        }

        for (var i = 0; i < Input.Typed.Count && IsFocused; i++)
        {
            var before = Text;
            Apply(Input.Typed[i]);
            Show();
            ReportChangeFrom(before);
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case TextTyped typed:
                _editor.Insert(typed.Text);
                break;
            case KeyChanged { Key: Key.Enter }:
                Unfocus();
                Submitted?.Invoke(Text);
                break;
            case KeyChanged { Key: Key.Escape or Key.Tab }:
                Unfocus();
                break;
            case KeyChanged pressed:
                _editor.Press(pressed.Key, IsShiftHeld, IsControlHeld);
                break;
        }
    }

    private void MoveCaretTo(PointerEvent pointer, bool select)
    {
        if (IsFocused && TextLabel is { } label)
        {
            _editor.MoveTo(label.Layout.IndexAt(label.RectTransform.ScreenToLocal(pointer.Position), label.TextBox), select);
            Show();
        }
    }

    private void ReportChangeFrom(string before)
    {
        if (Text != before)
        {
            ValueChanged?.Invoke(Text);
        }
    }

    private void Show()
    {
        Placeholder?.Enabled = Text.Length == 0;
        _cursor?.Show(IsFocused);
    }
}
