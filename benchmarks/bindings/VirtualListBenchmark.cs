/*
 * Compares a list of 100 rows with one of 1,000,000 on a single rig, by scrolling both through the
 * same distance. Run first takes each list once to and fro, then notes how many rows exist, then
 * times the frames of both in turn. BuildRow counts rows for both lists in one field, so the last
 * result covers the two together.
 */
using Velk.Bindings;

namespace Benchmarks;

/// <summary>A frame of a scrolling list must cost the same however long the list is, and must make no row once it is warm.</summary>
internal sealed class VirtualListBenchmark : IBenchmark
{
    private const int FewRows = 100;
    private const int ManyRows = 1_000_000;
    private const float RowHeight = 96;
    private const float ScrollPerFrame = 64;
    /// <summary>
    /// There and back takes 200 frames. One way is 100 * 64 = 6,400 units, which the short list can
    /// hold: its rows are 9,600 high in a view of 960.
    /// </summary>
    private const int FramesEachWay = 100;

    private int _rowsMade;

    public IEnumerable<Result> Run()
    {
        using var rig = new Rig(static () => { });
        var few = new Scroller(rig, BuildList(FewRows), startRow: 0);
        var many = new Scroller(rig, BuildList(ManyRows), startRow: ManyRows / 2);
        // One full round trip, so that every scroll position has been visited before the count of
        // rows is taken.
        for (int frame = 0; frame < 2 * FramesEachWay; frame++)
        {
            few.Frame();
            many.Frame();
        }

        int madeWhenWarm = _rowsMade;
        double[] times = Measure.Milliseconds(few.Frame, many.Frame);
        yield return new Result("Virtual list: a scrolling frame of 100 rows", times[0], "ms");
        yield return new Result("Virtual list: a scrolling frame of 1,000,000 rows", times[1], "ms");
        // The limit of 1.2 is what checks that the cost does not grow with the length; the two
        // times above have no limit of their own.
        yield return new Result("Virtual list: 1,000,000 rows against 100", times[1] / times[0], "times", 1.2);
        yield return new Result("Virtual list: rows made once warm", _rowsMade - madeWhenWarm, "rows", 0);
    }

    private VirtualRecycleViewAdapter<int, Row> BuildList(int count)
    {
        var view = Canvas.CreateOnScreen($"List of {count}").AddUiChild("List").Size(800, 960).AddScrollView();
        var list = view.Object.Add(new VirtualRecycleViewAdapter<int, Row>
        {
            ItemPrefab = new Template<Row>("Row", BuildRow),
            ItemWidth = 800,
            ItemHeight = RowHeight,
        });
        list.SetSource([.. Enumerable.Range(0, count)]);
        return list;
    }

    private Row BuildRow()
    {
        // Counts only rows built from the template. A row that is used again passes through
        // SetData and does not add to it.
        _rowsMade++;
        var row = new SceneObject("Row", null, new RectTransform()).With(new Image { Sprite = Sprite.Load("ui/cell") });
        return row.Add(new Row(row.AddUiChild("Text").Stretch().Add(new Label { Color = Color.Black })));
    }

    private sealed class Row(Label label) : Component, IRecyclerItem<int>
    {
        // Always seven digits, so that both lists draw as many letters.
        public void SetData(int model, int index) => label.Text = $"Player {model:D7}";

        public void Clear() => label.Text = "";
    }

    /// <summary>Scrolls a list to and fro. Only the list whose turn it is stands in view.</summary>
    private sealed class Scroller(Rig rig, VirtualRecycleViewAdapter<int, Row> list, int startRow)
    {
        private int _frame;

        public void Frame()
        {
            // A triangle wave: frame 0 gives step 0, frame 100 gives 100, frame 150 gives 50, and
            // frame 200 starts again at 0.
            int steps = FramesEachWay - Math.Abs((_frame++ % (2 * FramesEachWay)) - FramesEachWay);
            // The long list starts at 500,000 * 96 = 48,000,000, where neighbouring floats lie 4
            // apart. Steps of 64 are therefore still exact.
            list.Content!.AnchoredPosition = new Vector2(0, (startRow * RowHeight) + (steps * ScrollPerFrame));
            list.Object.SetActive(true);
            rig.Frame();
            list.Object.SetActive(false);
        }
    }
}
