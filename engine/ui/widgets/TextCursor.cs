/*
 * Draws either the selection or a blinking caret from the state of a shared TextEditor. Show must
 * run after each change to the editor or the focus: it copies the text to the label, restarts the
 * blink and works out the scroll. Draw then only reads the resulting layout.
 */
namespace Engine;

/// <summary>Draws an input field's caret and selection over its label, and slides a long text to keep the caret in view.</summary>
internal sealed class TextCursor : Graphic
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;
    private const float SelectionOpacity = 0.25f;

    private readonly Label _label;
    private readonly TextEditor _editor;
    private float _shownAt;

    public TextCursor(Label label, TextEditor editor)
    {
        _label = label;
        _editor = editor;
        IsHitTarget = false;
        label.Rich = label.Wrap = false;
    }

    public void Show(bool isFocused)
    {
        Enabled = isFocused;
        _shownAt = Time.Real;
        // Set before the scroll, which is measured from the layout of this text.
        _label.Text = _editor.Text;
        _label.Scroll = isFocused ? ScrollThatShowsCaret() : 0;
    }

    protected internal override void Draw(Painter painter, Color color)
    {
        var ink = color * _label.Color;
        var start = _label.Layout.Caret(_editor.SelectionStart, _label.TextBox);
        if (_editor.HasSelection)
        {
            // Cut to the visible rectangle, as selected text may run past either side of it.
            var left = Math.Max(start.X, RectTransform.Rect.Left);
            var right = Math.Min(_label.Layout.Caret(_editor.SelectionEnd, _label.TextBox).X, RectTransform.Rect.Right);
            var selection = start with { X = left, Width = right - left };
            painter.FillRect(selection, Transform.LocalToWorld2D, ink.WithAlpha(ink.A * SelectionOpacity));
        }
        else if ((Time.Real - _shownAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            painter.FillRect(start with { Width = CaretWidth }, Transform.LocalToWorld2D, ink);
        }
    }

    private float ScrollThatShowsCaret()
    {
        var box = RectTransform.Rect;
        var text = _label.Layout.BoundsIn(box);
        if (text.Width <= box.Width)
        {
            return 0;
        }

        var caret = _label.Layout.Caret(_editor.Caret, box).X;
        // Starts from the present scroll, so the text moves only as far as needed. For a box from
        // 0 to 100, text from 0 to 250 and a scroll of 40, a caret at 180 gives 80, one at 20
        // gives 20, and one at 90 leaves 40.
        var withoutGaps = Math.Min(Math.Max(_label.Scroll ?? 0, text.Left - box.Left), text.Right - box.Right);
        return Math.Min(Math.Max(withoutGaps, caret - box.Right), caret - box.Left);
    }
}
