/*
 * Builds the debug panel of the list demo and turns its input into edits and jumps. OnCreated adds
 * the rows, whose labels and fields read the state kept here in every frame. Typed numbers stay as
 * text until a button or a jump needs them, and are then parsed and checked. CountFrame has to be
 * called once per frame, as OnFrame does, for the FPS label to be right.
 */
using System.Globalization;

namespace Velk.Bindings.Example;

public partial class ExampleListController
{
    public DebugPanel? Panel;

    /// <summary>
    /// The order must match ViewportPosToJumpPosition, which maps the position in this array to a
    /// JumpPosition.
    /// </summary>
    private readonly string[] _viewportPosOptions = ["Top", "Center", "Bottom"];
    private float _fps;
    private int _frameCount;
    private float _dtAccum;
    /// <summary>
    /// Kept exactly as typed, so that half-finished input is not rejected or rewritten during
    /// editing.
    /// </summary>
    private string _jumpIndexStr = "0";
    private string _jumpDurationStr = "0.5";
    private int _viewportPosIndex;
    private string _insertIndexStr = "";
    private string _removeIndexStr = "";

    private float ChosenDuration => ParseDurationOrDefault(_jumpDurationStr, JumpDurationDefault);

    private JumpPosition ChosenPosition => ViewportPosToJumpPosition(_viewportPosIndex);

    protected override void OnCreated()
    {
        if (Panel.IsAlive())
        {
            AddStatus(Panel);
            AddEditing(Panel);
            AddJumps(Panel);
            Panel.Row().Caption("Other").Button("Clear & refill small sample", ClearAndRefillSample);
        }
    }

    /// <summary>
    /// Takes the decimal point whatever the system's culture: "0.5" gives 0.5. Empty text, "abc",
    /// "-1", "NaN" and "Infinity" all give def; NaN already fails the comparison with 0.
    /// </summary>
    private static float ParseDurationOrDefault(string s, float def) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            && seconds >= 0 && float.IsFinite(seconds)
            ? seconds
            : def;

    private static JumpPosition ViewportPosToJumpPosition(int posIndex) =>
        posIndex switch { 1 => JumpPosition.Center, 2 => JumpPosition.Bottom, _ => JumpPosition.Top };

    /// <summary>
    /// Checks only that the text is a whole number. "-1" passes, so the callers must handle the
    /// range; "3.5" and empty text log the warning and return false.
    /// </summary>
    private static bool TryParseIndex(string text, string warning, out int index)
    {
        bool isNumber = int.TryParse(text, CultureInfo.InvariantCulture, out index);
        if (!isNumber)
        {
            Log.Warning(warning);
        }

        return isNumber;
    }

    private void AddStatus(DebugPanel panel)
    {
        panel.Row().Label(() => $"Mode: {Mode}   Total items: {Rows.Count}");
        panel.Row()
            .Label(() => Adapter.IsAlive() ? $"Active views: {Adapter.ActiveCount}" : "")
            .Label(() => Adapter.IsAlive() ? $"Pool inactive: {Adapter.PoolInactiveCount}" : "");
        panel.Row().Label(() => $"FPS: {_fps:F0}");
    }

    private void AddEditing(DebugPanel panel)
    {
        // The casts work because the DataMode values are 0 and 1, the same as the positions of
        // their names in the choice.
        panel.Row().Caption("Data Mode").Choice(Enum.GetNames<DataMode>(), () => (int)Mode, mode => SetMode((DataMode)mode));
        panel.Row().Caption("Modify Data").Button("Add Item End", AddItemEnd).Button("Remove Last", RemoveLast);
        panel.Row().Caption("Insert idx:")
            .Field("InsertIndex", () => _insertIndexStr, text => _insertIndexStr = text).Button("Insert", TryInsertAt);
        panel.Row().Caption(" Remove idx:")
            .Field("RemoveIndex", () => _removeIndexStr, text => _removeIndexStr = text).Button("Remove At", TryRemoveAt);
    }

    private void AddJumps(DebugPanel panel)
    {
        panel.Row().Heading("Jump To Demo");
        panel.Row()
            .Caption("Index:").Field("JumpIndex", () => _jumpIndexStr, text => _jumpIndexStr = text)
            .Caption("Duration(s):").Field("JumpDuration", () => _jumpDurationStr, text => _jumpDurationStr = text);
        panel.Row().Caption("Viewport Pos:").Choice(_viewportPosOptions, () => _viewportPosIndex, index => _viewportPosIndex = index);
        panel.Row()
            .Button("Jump To Index", TryJumpToInput)
            .Button("Jump To Start", () => Adapter?.JumpToStart(ChosenDuration, JumpEase, ChosenPosition));
        panel.Row()
            .Button("Jump To Middle", () => Adapter?.JumpToMiddle(ChosenDuration, JumpEase, ChosenPosition))
            .Button("Jump To End", () => Adapter?.JumpToEnd(ChosenDuration, JumpEase, ChosenPosition));
    }

    /// <summary>
    /// Averages over at least one second of unscaled time, so the label holds steady and ignores
    /// the game's time scale.
    /// </summary>
    private void CountFrame()
    {
        _frameCount++;
        _dtAccum += Time.UnscaledDelta;
        if (_dtAccum >= 1)
        {
            // Divides by the time really gathered, since the last frame may overshoot the second:
            // 31 frames in 1.24 s give 25.
            _fps = _frameCount / _dtAccum;
            (_frameCount, _dtAccum) = (0, 0);
        }
    }

    private void TryInsertAt()
    {
        if (TryParseIndex(_insertIndexStr, "Invalid insert index", out int index))
        {
            // Rows.Count itself is allowed and appends. With 10 rows, 99 becomes 10 and -5 becomes
            // 0.
            index = Math.Clamp(index, 0, Rows.Count);
            InsertRow(index);
            JumpToIndex(index);
        }
    }

    private void TryRemoveAt()
    {
        if (!TryParseIndex(_removeIndexStr, "Invalid remove index", out int index))
        {
            return;
        }

        // Unlike an insertion, a removal is refused rather than clamped, so a mistyped index does
        // not delete another row.
        if (index < 0 || index >= Rows.Count)
        {
            Log.Warning("Remove index out of range");
            return;
        }

        RemoveRow(index);
    }

    private void TryJumpToInput()
    {
        if (Adapter.IsAlive() && TryParseIndex(_jumpIndexStr, "Invalid index input.", out int index))
        {
            Jump(index, ChosenPosition, ChosenDuration);
        }
    }
}
