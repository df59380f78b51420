namespace Velk.Bindings.Example;

/// <summary>
/// Rows of controls that share the panel's height. They read their owner's state in every frame, so they need no bindings.
/// </summary>
public class DebugPanel : Component
{
    private const float RowSpacing = 3;

    private static readonly Margins Padding = new(18, 14, 18, 22);

    private readonly List<DebugRow> _rows = [];

    public DebugRow Row()
    {
        if (_rows.Count == 0)
        {
            Object.Add(new VerticalLayout { Padding = Padding, Spacing = RowSpacing, StretchAcross = true, ShareLength = true });
        }

        _rows.Add(Object.AddUiChild("Row").Add<DebugRow>());
        return _rows[^1];
    }
}
