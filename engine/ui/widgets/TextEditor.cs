/*
 * Holds the text, the caret and the selection's fixed end, and edits them without drawing or
 * raising events. All changes to the text go through Insert, which replaces the selection; Replace
 * and the delete keys first select what should go. Caret positions are string indices at the edges
 * of text elements, so an edit doesn't split an emoji or an accented letter.
 */
using System.Globalization;

namespace Engine;

/// <summary>One line of text with a caret and a selection. It moves by whole characters as a reader sees them.</summary>
internal sealed class TextEditor
{
    /// <summary>
    /// The end of the selection that stays put while the caret moves; it equals Caret when nothing
    /// is selected.
    /// </summary>
    private int _selectionAnchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The greatest <see cref="string.Length"/> of the text, or 0 for no limit.</summary>
    public int Limit { get; set; }

    public int SelectionStart => Math.Min(Caret, _selectionAnchor);

    public int SelectionEnd => Math.Max(Caret, _selectionAnchor);

    public bool HasSelection => Caret != _selectionAnchor;

    private int PreviousStop => StopAtOrBefore(Text, Caret - 1);

    private int NextStop => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Replace(string text)
    {
        SelectAll();
        Insert(text);
    }

    /// <summary>Puts as much of the text as fits in place of the selection. Control characters are left out.</summary>
    public void Insert(string text)
    {
        var start = SelectionStart;
        var rest = Text.Remove(start, SelectionEnd - start);
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        if (Limit > 0)
        {
            // Cuts at a whole element. With a limit of 5 and 3 characters staying, 2 may be added;
            // if just one place is left, a two-char emoji is dropped entirely. A negative
            // remainder yields nothing.
            typed = typed[..StopAtOrBefore(typed, Limit - rest.Length)];
        }

        Text = rest.Insert(start, typed);
        MoveTo(start + typed.Length, select: false);
    }

    public void Press(Key key, bool shift, bool control)
    {
        // Without Shift, an arrow key first collapses a selection to its near edge instead of
        // moving on from the caret.
        var collapses = HasSelection && !shift;
        switch (key)
        {
            case Key.Backspace:
                DeleteTowards(PreviousStop);
                break;
            case Key.Delete:
                DeleteTowards(NextStop);
                break;
            case Key.Left:
                MoveTo(collapses ? SelectionStart : PreviousStop, shift);
                break;
            case Key.Right:
                MoveTo(collapses ? SelectionEnd : NextStop, shift);
                break;
            case Key.Home or Key.Up:
                MoveTo(0, shift);
                break;
            case Key.End or Key.Down:
                MoveTo(Text.Length, shift);
                break;
            case Key.A when control:
                SelectAll();
                break;
        }
    }

    public void MoveTo(int index, bool select)
    {
        Caret = StopAtOrBefore(Text, index);
        if (!select)
        {
            _selectionAnchor = Caret;
        }
    }

    /// <summary>
    /// Walks from the start, because an element's edges can't be told from one char alone. For "e",
    /// a combining accent and "x" the stops are 0, 2 and 3, so index 1 gives 0. Negative indices
    /// give 0, and those past the end give the length.
    /// </summary>
    private static int StopAtOrBefore(string text, int index)
    {
        var stop = 0;
        while (stop < text.Length)
        {
            var next = stop + StringInfo.GetNextTextElementLength(text, stop);
            if (next > index)
            {
                break;
            }

            stop = next;
        }

        return stop;
    }

    private void SelectAll() => (_selectionAnchor, Caret) = (0, Text.Length);

    private void DeleteTowards(int stop)
    {
        if (!HasSelection)
        {
            // Moving the caret but not the anchor selects the element to delete, which the empty
            // insert then removes. At either end of the text the stop equals the caret, so nothing
            // goes.
            Caret = stop;
        }

        Insert("");
    }
}
