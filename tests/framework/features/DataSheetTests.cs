/*
 * Checks how data sheets are registered and how rows are found by id, by sheet name and by row
 * type. The host starts the manager with a config that lists one sheet of fruit, and each test
 * then looks up rows or changes the registry through Main.DataSheet. The sheet object is shared
 * between test and manager, so a row added through one is in the list of the other.
 */
using Velk;

namespace Tests.Framework;

public sealed class DataSheetTests : IDisposable
{
    /// <summary>
    /// Id 5 occurs twice and the first row, "apple", is the one found. The null row, like the null
    /// sheet in the config below, must be passed over.
    /// </summary>
    private readonly FruitSheet _fruit =
        new() { Name = "Fruit", dataList = [new(5, "apple"), new(3, "pear"), null!, new(5, "plum")] };
    private readonly FrameworkHost _host;

    /// <summary>
    /// The host is built here because a field initialiser cannot refer to another instance field
    /// such as _fruit.
    /// </summary>
    public DataSheetTests() => _host = FrameworkHost.With(
        ModuleType.DataSheetManager, config: new ConfigInit { data = new() { listSheetSO = [null, _fruit] } });

    private static DataSheetManager Sheets => Main.DataSheet!;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(5, "apple")]
    [InlineData(3, "pear")]
    [InlineData(-1, "apple")]
    [InlineData(4, null)]
    public void RowsOfAConfiguredSheetAreFoundById(int id, string? name) =>
        Assert.Equal(name, Sheets.GetDataByID<FruitSheet, Fruit>(id)?.Name);

    /// <summary>
    /// GetById uses a lookup that is not rebuilt when the list grows, so row 9 appears only after
    /// AddSheet. Adding the same sheet twice still leaves it validated once.
    /// </summary>
    [Fact]
    public void ANewRowIsFoundOnceItsSheetHasBeenInitialisedAgain()
    {
        Sheets.GetAllData<FruitSheet, Fruit>()!.Add(new Fruit(9, "fig"));
        Assert.Null(_fruit.GetById(9));

        Sheets.AddSheet(_fruit);
        Sheets.ValidateAllSheets();
        Assert.Equal("fig", _fruit.GetById(9)?.Name);
        Assert.Single(_host.Logged, entry => entry.Message.Contains("Sheet Fruit is OK!"));
    }

    [Fact]
    public void TheLastSheetWinsANameAndARowTypeAndKeepsThemWhenTheFirstIsRemoved()
    {
        var winter = new WinterSheet { Name = "Fruit", dataList = [new(1, "quince")] };
        // The name and the row type now lead to the winter sheet, which is no FruitSheet, so the
        // typed lookup by name gives null. GetSheet matches the exact type, not a base type.
        Sheets.AddSheet(winter);
        Assert.Null(Sheets.GetByNameSO<FruitSheet>("Fruit"));
        Assert.Null(Sheets.GetSheet<BaseSheetContainer<Fruit>>());

        Sheets.RemoveSheet<FruitSheet>();
        Assert.Same(winter, Sheets.GetByNameSO<BaseSheet>("Fruit"));
        Assert.Equal("quince", Sheets.GetData<Fruit>()?.Name);
        Assert.Null(Sheets.GetAllData<FruitSheet, Fruit>());
        _host.AssertLogged("[DataSheetManager] Removed sheet: Fruit", "[DataSheetManager] Not found sheet of type FruitSheet");
    }

    [Fact]
    public void AnEmptySheetOrRegistryGivesNothingAndSaysSo()
    {
        // The empty winter sheet takes over the row type, so GetData finds nothing although the
        // fruit sheet still has rows.
        Sheets.AddSheet(new WinterSheet());
        Assert.Null(Sheets.GetDataByID<WinterSheet, Fruit>());
        Assert.Null(Sheets.GetData<Fruit>());
        _host.ExpectError("[DataSheetManager] Không tìm thấy Sheet nào chứa kiểu dữ liệu: Fruit");

        Sheets.ClearSheets();
        Assert.Null(Sheets.GetSheet<FruitSheet>());
        _host.StartScene(() => FrameworkHost.AddRoot(ModuleType.DataSheetManager));
        _host.AssertLogged("All sheets cleared.", "No sheets loaded from config.");
    }

    private sealed class Fruit : BaseData
    {
        public Fruit(int number, string name) => (id, Name) = (number, name);

        public string Name { get; }
    }

    private sealed class FruitSheet : BaseSheetContainer<Fruit>;

    private sealed class WinterSheet : BaseSheetContainer<Fruit>;
}
