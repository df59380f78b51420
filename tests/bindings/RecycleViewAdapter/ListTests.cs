/*
 * Checks the virtual list, by way of TestList, for row reuse, dictionary data, jumps, snapping and
 * clean-up; the last two tests turn to the plain pooled list and its row pool. A test builds its
 * list in a fresh TestHost scene, moves time on with Step or Run, then reads Scrolled and Rows.
 * The expected offsets follow from the pitch of 100 and the view size given to Build.
 */
namespace Tests.Bindings;

public sealed class ListTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RowsAreReusedAndComeBackUnscaledAndOpaque()
    {
        var list = TestList.Build().Showing(1_000_000);
        list.JumpTo(500, duration: 0);
        _host.Step();
        int made = list.Content!.ChildCount;
        // Shrinks and fades a live row as an animation might leave it. After the trip to the end
        // the child count must be unchanged, and this same row must be back at full scale and
        // opacity.
        var marked = list.Rows[500];
        (marked.Transform.LocalScale, marked.Get<CanvasGroup>()!.Alpha) = (Vector3.Zero, 0);
        list.JumpToEnd(1);
        _host.Run(1.1f);
        Assert.Equal((999_999, 999_999), list.Rows.Values.Last().Shown);
        Assert.Equal((made, Vector3.One, 1), (list.Content.ChildCount, marked.Transform.LocalScale, marked.Get<CanvasGroup>()!.Alpha));
    }

    [Fact]
    public void ADictionaryIsASnapshotInKeyOrder()
    {
        var list = TestList.Build(view: 100);
        var scores = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        // The key list sets the order, and a key without an entry shows the default, 0. The later
        // change of "a" to 9 must not show.
        list.SetData(scores, ["b", "missing", "a"]);
        scores["a"] = 9;
        list.JumpToKey("a", duration: 0);
        // An unknown key leaves the list where the jump to "a", at index 2, put it: 200.
        list.JumpToKey("unknown", duration: 0);
        Assert.Equal(200, list.Scrolled);
        Assert.Equal([2, 0, 1], list.Rows.Values.Select(row => row.Shown!.Value.Item));

        list.ClearDictMode();
        Assert.Equal((0, 0, false), (list.ActiveCount, list.Scrolled, list.ScrollRect.Vertical));
        Assert.Equal(
            "No data source set or index out of range.", Assert.Throws<ArgumentOutOfRangeException>(() => list.GetItem(0)).Message);
    }

    /// <summary>
    /// Row 50 starts at 5000. Centred, it leaves half of the spare 450 - 90 above it: 5000 - 180 =
    /// 4820; at the bottom, all of it: 4640. The furthest offset is 100 * 100 - 450 = 9550, which
    /// caps row 99, and -3 is held at 0. The last two cases pin where IsNearEnd turns true.
    /// </summary>
    [Theory]
    [InlineData(50, JumpPosition.Center, 4820, false)]
    [InlineData(50, JumpPosition.Bottom, 4640, false)]
    [InlineData(99, JumpPosition.Top, 9550, true)]
    [InlineData(-3, JumpPosition.Top, 0, false)]
    [InlineData(74, JumpPosition.Top, 7400, false)]
    [InlineData(75, JumpPosition.Top, 7500, true)]
    public void AJumpReachesItsPlaceEvenWhileTimeStands(int index, JumpPosition position, float offset, bool isNearEnd)
    {
        var list = TestList.Build().Showing(100);
        // With the time scale at 0 the jump must still finish, so it has to run on unscaled time.
        // The list is disabled meanwhile and enabled again at the end.
        Time.Scale = 0;
        list.JumpTo(index, position);
        Assert.False(list.Enabled);
        _host.Run(0.35f);
        Assert.Equal((offset, isNearEnd, true), (list.Scrolled, list.IsNearEnd(), list.Enabled));
    }

    [Fact]
    public void AnInterruptedJumpLetsGoOfTheList()
    {
        var list = TestList.Build().Showing(100);
        list.JumpTo(90);
        _host.Step(3);
        // The instant jump must stop the running one, which would otherwise carry the list on
        // towards row 90.
        list.JumpTo(10, duration: 0);
        _host.Run(0.5f);
        Assert.Equal((1000, true), (list.Scrolled, list.Enabled));

        list.EnableSnap = true;
        list.JumpTo(90);
        // Killing the jump from outside must enable the list again, or it could not snap. In a
        // view of 450 a row's pitch is centred at 100 * i - 175, so from 1000 the list settles at
        // 1025, on row 12.
        Tweens.Kill(list);
        _host.Run(0.6f);
        Assert.Equal((1025, true), (list.Scrolled, list.Enabled));
    }

    /// <summary>
    /// In a view of 400, row i is centred at 100 * i - 150, so the resting places are 50, 150, 250,
    /// 350 and so on. 100 lies midway between two and goes to 50. With Nearest, 230 ends at 150 for
    /// a speed of 80 and at 350 for -80, on either axis.
    /// </summary>
    [Theory]
    [InlineData(230, 0, SnapTargetType.Next, 250)]
    [InlineData(100, 0, SnapTargetType.Nearest, 50)]
    [InlineData(230, 80, SnapTargetType.Nearest, 150)]
    [InlineData(230, -80, SnapTargetType.Nearest, 350)]
    [InlineData(230, 80, SnapTargetType.Next, 350)]
    [InlineData(230, -80, SnapTargetType.Previous, 150)]
    [InlineData(230, 80, SnapTargetType.Nearest, 150, false)]
    [InlineData(230, -80, SnapTargetType.Nearest, 350, false)]
    public void ASlowListSettlesOnARow(float offset, float speed, SnapTargetType target, float settled, bool isVertical = true)
    {
        var list = TestList.Build(isVertical: isVertical, view: 400).Showing(100);
        (list.EnableSnap, list.SnapTarget, list.ThresholdSpeedToSnap) = (true, target, 50);
        (list.Scrolled, list.ScrollRect.Velocity) = (offset, isVertical ? new Vector2(0, speed) : new Vector2(speed, 0));
        _host.Run(1);
        Assert.Equal(settled, list.Scrolled);
    }

    [Fact]
    public void SnappingWaitsForTheDragToEnd()
    {
        var list = TestList.Build(view: 400).Showing(100);
        list.EnableSnap = true;
        list.Scrolled = 250;
        // Keeps the button down, so the list must hold still for a whole second although snapping
        // is on; only the release lets it settle at 350.
        _host.Drag("List/Viewport", new Vector2(0, 80), release: false);
        float held = list.Scrolled;
        _host.Run(1);
        Assert.Equal(held, list.Scrolled);
        _host.SetMouseButton(false);
        _host.Run(1);
        Assert.Equal(350, list.Scrolled);
    }

    [Fact]
    public void ADestroyedListLetsGoOfItsSourceAndItsJump()
    {
        var list = TestList.Build();
        ObservableCollection<int> items = [.. Enumerable.Range(0, 100)];
        list.SetSource(items);
        list.JumpToEnd();
        list.DestroyNow();
        // Neither this edit nor the time that follows may bring back rows or move the content of
        // the destroyed list.
        items.Insert(0, 7);
        _host.Run(0.5f);
        Assert.Equal((0, 0), (list.ActiveCount, list.Scrolled));
    }

    /// <summary>
    /// The cap of 2 gives rows to 1 and 2 only. Adding 5 and removing 4 happen beyond them and
    /// leave no trace, but inserting 9 at the front makes a third row and shifts the other indexes
    /// by one.
    /// </summary>
    [Fact]
    public void ThePooledListCapsARebuildButNotAnInsertion()
    {
        var list = new SceneObject("List")
            .Add(new RecycleViewAdapter<int, TestRow> { ItemPrefab = TestRow.Template, MaxActiveItems = 2 });
        ObservableCollection<int> items = [1, 2, 3, 4];
        list.SetSource(items);
        items.Add(5);
        items.RemoveAt(3);
        items.Insert(0, 9);
        Assert.Equal([(9, 0), (1, 1), (2, 2)], list.Object.GetAllInChildren<TestRow>().Select(row => row.Shown!.Value));
    }

    [Fact]
    public void ThePoolReusesTheLastRowReleasedAndSkipsThoseDestroyedInIt()
    {
        var pool = new PoolRecycleView<TestRow>(TestRow.Template);
        var (first, kept, lost) = (pool.Get(), pool.Get(), pool.Get());
        pool.Release(first);
        pool.Release(kept);
        pool.Release(lost);
        // The row released last would come out first, but it is destroyed, so Get passes on to the
        // one before it. CountAll still counts all three that were made; only the first is left
        // inactive.
        lost.Object.DestroyNow();
        Assert.Same(kept, pool.Get());
        Assert.Equal((3, 1), (pool.CountAll, pool.CountInactive));
    }
}
