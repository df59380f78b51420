/*
 * Builds one row of controls through chained calls, each of which returns the row. Every control
 * gets its own cell from Cell, which lays the whole row out again. Controls with changing content
 * add a step to _update, which OnAfterFrame runs to read the caller's state; input goes straight
 * to the caller's delegates.
 */
namespace Velk.Bindings.Example;

/// <summary>One line of a <see cref="DebugPanel"/>. Captions have a fixed width, and the other controls share the rest.</summary>
public class DebugRow : UiComponent
{
    private const float CaptionWidth = 116;
    private const float Spacing = 5;

    /// <summary>
    /// Kept in the order of adding, which is the order from left to right.
    /// </summary>
    private readonly List<(RectTransform Rect, bool IsCaption)> _cells = [];
    private Action? _update;

    public DebugRow Caption(string text)
    {
        Cell("Caption", isCaption: true).AddText(text, TextAlignment.Left);
        return this;
    }

    public DebugRow Heading(string text)
    {
        Cell("Heading").AddHeading(text);
        return this;
    }

    public DebugRow Label(string text) => Label(() => text);

    public DebugRow Label(Func<string> read)
    {
        var label = Cell("Label").AddText("", TextAlignment.Left);
        _update += () => label.Text = read();
        return this;
    }

    public DebugRow Button(string text, Action onClick)
    {
        Cell(text).AddSkinButton(text).Clicked += onClick;
        return this;
    }

    public DebugRow Field(string name, Func<string> read, Action<string> write)
    {
        var field = Cell(name).AddField();
        field.ValueChanged += write;
        _update += () =>
        {
            // Writes only on a difference, which leaves the field alone during typing. The
            // caller's write must store the text that read returns, or the next refresh overwrites
            // what was typed.
            if (field.Text != read())
            {
                field.SetTextSilently(read());
            }
        };
        return this;
    }

    /// <summary>Toggle buttons, of which one is on. Pressing that one again does nothing.</summary>
    public DebugRow Choice(IEnumerable<string> options, Func<int> read, Action<int> choose)
    {
        foreach (var (index, option) in options.Index())
        {
            var button = Cell(option).AddSkinButton(option);
            var face = button.Get<Image>()!;
            // The face follows read() and not the click, so a choice changed elsewhere shows too.
            // Each button captures its own index.
            _update += () => face.Sprite = DemoSkin.ChoiceFace(isOn: read() == index);
            button.Clicked += () =>
            {
                if (read() != index)
                {
                    choose(index);
                }
            };
        }

        return this;
    }

    protected override void OnAfterFrame() => _update?.Invoke();

    private SceneObject Cell(string name, bool isCaption = false)
    {
        var cell = Object.AddUiChild(name);
        _cells.Add((cell.RectTransform, isCaption));
        Arrange();
        return cell;
    }

    /// <summary>Anchors carry the shares and offsets the fixed widths, so the row may have any size.</summary>
    private void Arrange()
    {
        int captions = _cells.Count(cell => cell.IsCaption);
        // Max avoids a division by zero in a row that has only captions.
        float share = 1f / Math.Max(1, _cells.Count - captions);
        // One caption and two other cells give 116 + 2 * 5 = 126 and a share of 0.5. In a row 626
        // wide the caption spans 0 to 116, and the others 121 to 371 and 376 to 626.
        float fixedWidth = (captions * CaptionWidth) + ((_cells.Count - 1) * Spacing);
        var (anchor, offset) = (0f, 0f);
        foreach (var (rect, isCaption) in _cells)
        {
            // A caption moves only the offset. Any other cell advances the anchor by its share and
            // gives up the same share of the fixed width, so the last cell ends at the row's right
            // edge.
            var (nextAnchor, nextOffset) = isCaption
                ? (anchor, offset + CaptionWidth)
                : (anchor + share, offset - (fixedWidth * share));
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(anchor, 0), new Vector2(nextAnchor, 1));
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(offset, 0), new Vector2(nextOffset, 0));
            (anchor, offset) = (nextAnchor, nextOffset + Spacing);
        }
    }
}
