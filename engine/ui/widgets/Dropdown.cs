/*
 * Holds a chosen index into a list of options and mirrors it in a caption. A click calls Open,
 * which builds a popup of child objects from scratch: a huge invisible button that closes it, and
 * over that a scrolling list with one button per option. Picking a row closes the popup and then
 * sets Value. The popup field doubles as the open flag, so replacing the options or disabling the
 * control also goes through Close.
 */
namespace Engine;

/// <summary>Shows one of several options, and opens a list of them all, above everything else, when clicked.</summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private const int ListOrder = 30000;
    private const int MostRowsShown = 6;
    private const float ListPadding = 12;
    private const float BlockerSize = 100_000;

    private int _value;
    private SceneObject? _popup;

    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption
    {
        get;
        set
        {
            field = value;
            SetValueSilently(_value);
        }
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // A copy, so later changes to the caller's list don't reach the rows or the caption.
            field = [.. value];
            Close();
            SetValueSilently(_value);
        }
    } = [];

    /// <summary>The look of the list.</summary>
    public WidgetStyle Style { get; set; } = WidgetStyle.Plain;

    public bool IsOpen => _popup is not null;

    /// <summary>The index of the chosen option, kept within the list; 0 when there are none.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public void SetValueSilently(int value)
    {
        // The inner Max keeps the upper bound at 0 for an empty list, because Math.Clamp throws
        // when its bounds are reversed.
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Options.Count > 0 ? Options[_value] : "";
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
        {
            return;
        }

        _popup = Object.AddUiChild("Popup").Stretch().With(new Canvas { OverrideSorting = true, SortingOrder = ListOrder });
        _popup.AddUiChild("Blocker").Size(BlockerSize, BlockerSize).With(new HitArea()).Add(new Button()).Clicked += Close;
        BuildList(_popup.AddUiChild("List"));
    }

    public void Close()
    {
        // The field is cleared first, so IsOpen is already false while the popup is torn down and
        // a repeated call does nothing.
        var popup = _popup;
        _popup = null;
        popup?.SetActive(false);
        popup?.Destroy();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            Open();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void BuildList(SceneObject list)
    {
        var rowHeight = RectTransform.Size.Y;
        var height = (Math.Min(Options.Count, MostRowsShown) * rowHeight) + (2 * ListPadding);
        var onScreen = RectTransform.ScreenRect;
        // The list's height is scaled from canvas to screen units. With rows 40 high drawn at 80,
        // three options need 3 * 40 + 24 = 144, so 288 must be free below; otherwise the list
        // opens upwards.
        var fitsBelow = onScreen.Y >= height * onScreen.Height / rowHeight;
        list.Anchor(fitsBelow ? Anchor.Bottom : Anchor.Top).Pivot(fitsBelow ? Anchor.Top : Anchor.Bottom);
        list.Size(RectTransform.Size.X, height).Add(Style.Field.ToImage());

        var view = list.AddUiChild("Rows").Stretch(ListPadding).AddScrollView(new VerticalLayout { StretchAcross = true });
        view.Movement = ScrollMovement.Clamped;
        for (var i = 0; i < Options.Count; i++)
        {
            BuildRow(view.Content!.Object.AddUiChild($"Option {i}").Size(0, rowHeight), i);
        }

        // Brings the chosen row into view, where 1 is the top: index 1 of 5 gives 0.75. Max avoids
        // dividing by zero for a single option.
        view.VerticalPosition = 1 - ((float)_value / Math.Max(1, Options.Count - 1));
    }

    private void BuildRow(SceneObject row, int index)
    {
        row.Add<Graphic>(index == _value ? Style.Accent.ToImage() : new HitArea());
        row.AddUiChild("Text").Stretch(ListPadding, 0).Add(Style.ToLabel(Options[index], TextAlignment.Left));
        row.Add(new Button()).Clicked += () =>
        {
            // Closing comes first, so ValueChanged handlers find the list shut and may open it
            // again.
            Close();
            Value = index;
        };
    }
}
