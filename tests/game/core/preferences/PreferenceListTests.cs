/*
 * Checks how lists and timestamps are kept as plain text in Preferences. The tests write or read
 * the raw string beside the calls to SimplePrefsList, so they pin the stored format as well as the
 * results.
 */
namespace Tests.Game;

public sealed class PreferenceListTests : IDisposable
{
    private const string Key = "list";

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own host, closed by Dispose.
    /// </summary>
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void IntegerListsSkipWhatIsNoNumberAndAreOnlyRewrittenOnAChange()
    {
        // Reads as 0, -3, 5. Adding a 5 that is already there writes nothing, so even the
        // unreadable parts survive.
        Preferences.SetString(Key, "0,, -3 ,five,5");
        SimplePrefsList.AddInt(Key, 5);
        Assert.Equal("0,, -3 ,five,5", Preferences.GetString(Key));

        // The list grows to 0, -3, 5, 0, 5; removing one 0 takes the first, and removing 5 takes
        // both.
        SimplePrefsList.AddInt(Key, 0, allowDuplicate: true);
        SimplePrefsList.AddInt(Key, 5, allowDuplicate: true);
        SimplePrefsList.RemoveInt(Key, 0, removeAll: false);
        SimplePrefsList.RemoveInt(Key, 5);
        Assert.Equal("-3,0", Preferences.GetString(Key));
    }

    [Fact]
    public void StringListsRefuseTheSeparatorAndCanIgnoreCase()
    {
        // Blank, null and comma-holding entries are dropped and " Bo " is trimmed. "ANN" then
        // matches "Ann", but "BO" is new because case counts by default.
        SimplePrefsList.SaveStrings(Key, ["Ann", "", null, "x,y", " Bo "]);
        SimplePrefsList.AddString(Key, "a,b");
        SimplePrefsList.AddString(Key, "ANN", ignoreCase: true);
        SimplePrefsList.AddString(Key, "BO");
        Assert.Equal(["Ann", "Bo", "BO"], SimplePrefsList.GetStrings(Key));
        Assert.True(_host.HasLogged("String \"a,b\" contains separator ',', không thể lưu."));

        SimplePrefsList.RemoveString(Key, "bo", ignoreCase: true);
        Assert.Equal("Ann", Preferences.GetString(Key));
    }

    [Fact]
    public void ATimestampIsPackedAsUtcAndCountsDown()
    {
        SimplePrefsList.SaveTime(Key);
        Assert.Equal($"{_host.UtcNow.ToBinary()}", Preferences.GetString("list_TIME"));

        _host.UtcNow += TimeSpan.FromHours(1);
        // A day less the hour gone is 86,400 - 3,600 = 82,800 seconds. A limit of exactly 3,600
        // already counts as done.
        Assert.Equal((true, 82_800f, false), (SimplePrefsList.CheckTime(Key, 86_400, out float left, out bool isDone), left, isDone));
        Assert.True(SimplePrefsList.IsTimeDone(Key, 3600));
    }

    /// <summary>
    /// The last two are whole numbers, so parsing alone does not make a date. Absent means false,
    /// nothing left, and done.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    public void ADateThatCannotBeReadCountsAsAbsent(string stored)
    {
        Preferences.SetString("list_TIME", stored);
        Preferences.SetString("AdFreeTimeReset_gold", stored);

        Assert.Equal((false, 0f, true), (SimplePrefsList.CheckTime(Key, 60, out float left, out bool isDone), left, isDone));
        Assert.Equal(DateTime.MinValue, GameData.GetAdFreeTimeReset("gold"));
    }
}
