/*
 * Covers the operators that derive, filter, delay or store an observable's values. The tests share
 * one source that starts at 4, and those that filter collect what gets through in _passed. The
 * host supplies the scene, the clock and the log that they rely on.
 */
namespace Tests.Bindings;

public sealed class OperatorTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly Observable<int> _source = new(4);
    private readonly List<int> _passed = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With the source at 6 the quotient is 2. At 0 the division throws, so the quotient keeps its
    /// 2 while the sum still moves on to 0 + 10.
    /// </summary>
    [Fact]
    public void DerivedValuesFollowAndAFailureIsLoggedWithoutStoppingTheOthers()
    {
        var other = new Observable<int>(1);
        var quotient = _source.Select(value => 12 / value);
        var sum = _source.CombineLatest(other, (a, b) => a + b);
        other.Value = 10;
        Assert.Equal(14, sum.Value);
        _source.Value = 6;
        _source.Value = 0;
        Assert.Equal((2, 10), (quotient.Value, sum.Value));
        _host.ExpectError("[Observable.Select] Error: System.DivideByZeroException");
    }

    [Fact]
    public void FiltersPassWhatTheyShouldUntilDisposed()
    {
        var filters = new CombinedDisposer(
            _source.DistinctUntilChanged(_passed.Add), _source.Where(v => v > 10, v => _passed.Add(-v)));
        _source.ForceNotify();
        _source.Value = 5;
        // The silent 30 makes the next 5 a real change for the source, but the distinct filter
        // last saw 5 and drops it.
        _source.SetValue(30, notify: false);
        _source.Value = 5;
        _source.Value = 20;
        filters.Dispose();
        _source.Value = 21;
        Assert.Equal([5, 20, -20], _passed);
    }

    /// <summary>
    /// Values come a quarter of a second apart against a limit of half a second, so the odd ones
    /// are dropped and the even ones pass, on both sides of the load at 5. The ten seconds run
    /// beforehand must not let 1 through.
    /// </summary>
    [Fact]
    public void ThrottleCountsFromTheSceneLoadAndGoesOnAfterTheNext()
    {
        _host.Run(10, 0.25f);
        Scenes.Load(0);
        _host.Step(1, 0.25f);
        _source.Throttle(0.5f, _passed.Add);
        for (int quarter = 1; quarter <= 8; quarter++)
        {
            _ = quarter == 5 ? Scenes.Load(0) : null;
            _host.Step(1, 0.25f);
            _source.Value = quarter;
        }

        Assert.Equal([2, 4, 6, 8], _passed);
    }

    [Fact]
    public void LoadingIsSilentAndSavingFollowsUntilDisposed()
    {
        _source.OnChanged += _passed.Add;
        // Nothing is stored yet, so the source keeps its own 4 and the 9 is not taken.
        Assert.Equal(4, _source.LoadFromPrefs("score", 9).Value);
        Preferences.SetInt("score", 2);
        Assert.Equal(2, _source.LoadFromPrefs("score").Value);
        Assert.Empty(_passed);

        // The stored 2 reads as false and replaces the initial true. SaveToPrefs then writes 0 at
        // once, before any change.
        var flag = new Observable<bool>(true).LoadFromPrefs("score", true);
        using (flag.SaveToPrefs("flag"))
        {
            Assert.Equal(0, Preferences.GetInt("flag", -1));
            flag.Value = true;
        }

        flag.Value = false;
        Assert.Equal(1, Preferences.GetInt("flag"));
    }
}
