/*
 * Pins down when observables, observable collections and binding handles raise their events, and
 * in what order. Each test writes what it hears into _events as short strings and compares the
 * whole list, so a missing, extra or misplaced event fails it. xUnit makes a new instance for each
 * test, so the list starts empty. The last test follows the same rules through an owner component
 * that is switched off and on.
 */
using Newtonsoft.Json;

namespace Tests.Bindings;

public class ObservableTests
{
    private readonly List<string> _events = [];

    /// <summary>
    /// Equality decides what counts as a change: NaN equals NaN and -0 equals 0, so neither write
    /// is heard. The refused -0 also leaves OldValue at NaN, the value before the silent write of
    /// 0. A forced notice passes the present value as both old and new, hence "0&gt;0".
    /// </summary>
    [Fact]
    public void OnlyRealChangesAndForcedNoticesAreHeard()
    {
        var value = Watched(float.NaN);
        value.Value = float.NaN;
        value.SetValue(0, notify: false);
        value.Value = -0f;
        Assert.Empty(_events);
        Assert.Equal(float.NaN, value.OldValue);

        value.ForceNotify();
        value.Value = 2;
        Assert.Equal(["0>0", "=0", "0>2", "=2"], _events);
    }

    /// <summary>
    /// Writing 50 records "0&gt;50", then the limiting listener writes 10 from inside that notice.
    /// The inner write runs to its end, giving "50&gt;10" and "=10", before the outer one reaches
    /// OnChanged, which then reports the present 10 and not 50.
    /// </summary>
    [Fact]
    public void ANestedWriteIsHeardFirstAndTheOuterNoticeCarriesIt()
    {
        var value = Watched(0);
        value.OnValueChanged += (_, now) => value.Value = Math.Min(now, 10);
        value.Value = 50;
        Assert.Equal(["0>50", "50>10", "=10", "=10"], _events);
    }

    [Fact]
    public void OnlyTheValueIsSerialised()
    {
        // The OldValue of 3 is not written out, so the copy read back has the default 0 there.
        Assert.Equal("""{"_value":7}""", JsonConvert.SerializeObject(new Observable<int>(3) { Value = 7 }));
        var read = JsonConvert.DeserializeObject<Observable<int>>("""{"_value":7}""")!;
        Assert.Equal((7, 0), (read.Value, read.OldValue));
    }

    [Fact]
    public void ACollectionRaisesOneEventForEachChange()
    {
        ObservableCollection<char> items = ['a'];
        items.OnAdd += (index, item) => _events.Add($"+{index}{item}");
        items.OnRemove += (index, item) => _events.Add($"-{index}{item}");
        items.OnReplace += (index, old, item) => _events.Add($"{index}{old}{item}");
        items.OnMove += index => _events.Add($"move {index}");
        items.OnReset += () => _events.Add("reset");

        items.AddRange("bc");
        items.Move(0, 2);
        // Equal indexes return before the range is checked, so 9 raises neither an event nor an
        // exception in a list of three.
        items.Move(9, 9);
        Assert.Throws<ArgumentOutOfRangeException>(() => items.Move(0, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => items.Move(0, -1));
        Assert.Equal("bca", string.Concat(items));
        // Index 1 already holds 'c', yet a replacement is raised: unlike a single observable, the
        // collection does not compare.
        items[1] = 'c';
        Assert.False(items.Remove('x'));
        items.Remove('a');
        items.Clear();
        Assert.Equal(["+1b", "+2c", "move 0", "1cc", "-2a", "reset"], _events);
    }

    /// <summary>
    /// The second release runs only "last", so a handle is given up before it is disposed of, even
    /// when disposing of it throws.
    /// </summary>
    [Fact]
    public void AFailingHandleStopsTheReleaseAndNoneRunsTwice()
    {
        var context = new BindContext();
        context.Add(new CombinedDisposer(null, new Disposer(() => _events.Add("first"))));
        context.Add(new Disposer(() => throw new InvalidOperationException()));
        context.Add(new Disposer(() => _events.Add("last")));
        Assert.Throws<InvalidOperationException>(context.UnbindAll);
        Assert.Equal(["first"], _events);
        context.UnbindAll();
        Assert.Equal(["first", "last"], _events);
    }

    /// <summary>
    /// Heard gets 0 from the first binding and 1 from the second, made on enabling again, then 1
    /// from the forced notice. A binding left over from the failed first setup would add further
    /// entries.
    /// </summary>
    [Fact]
    public void AnOwnerIsBoundOnceWhileEnabledEvenWhenItsSetupFails()
    {
        using var host = TestHost.WithScene();
        var owner = new SceneObject("Owner").Add<Owner>();
        owner.Enabled = false;
        owner.Score.Value = 1;
        owner.Enabled = true;
        Assert.Equal(1, owner.NotifyAll());
        Assert.Equal([0, 1, 1], owner.Heard);
        host.ExpectError("half-way");
    }

    private Observable<float> Watched(float start)
    {
        var value = new Observable<float>(start);
        value.OnValueChanged += (old, now) => _events.Add($"{old}>{now}");
        value.OnChanged += now => _events.Add($"={now}");
        return value;
    }

    private sealed class Owner : BaseObservableOwner
    {
        public readonly Observable<int> Score = new();
        public readonly Observable<int>? Absent = null;
        public readonly List<int> Heard = [];

        /// <summary>
        /// Returns how many fields were notified: 1 here, as the null field is passed over.
        /// </summary>
        public int NotifyAll() => AutoForceNotifyFields();

        protected override void SetupBindings()
        {
            // The handle is stored before the exception, so disabling the owner can still release
            // it.
            _bindContext!.Add(Score.BindTo(Heard.Add));
            throw new InvalidOperationException("half-way");
        }
    }
}
