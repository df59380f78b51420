namespace Velk;

/// <summary>A sheet whose rows are found by id. A later change to the rows is not seen until <see cref="Initialize"/>.</summary>
public class BaseSheetContainer<T> : BaseSheet where T : BaseData
{
    public List<T> dataList = [];

    private readonly Dictionary<int, T> _cache = [];

    public override Type GetDataType() => typeof(T);

    /// <summary>Of two rows with one id, the first counts.</summary>
    public override void Initialize()
    {
        _cache.Clear();
        foreach (var row in dataList.OfType<T>())
        {
            _cache.TryAdd(row.id, row);
        }
    }

    /// <summary>A negative id gives the first row.</summary>
    public T? GetById(int id)
    {
        InitializeOnFirstUse();
        return id < 0 ? dataList.FirstOrDefault() : _cache.GetValueOrDefault(id);
    }

    /// <summary>The live list, not a copy.</summary>
    public List<T> GetAllData()
    {
        InitializeOnFirstUse();
        return dataList;
    }

    private void InitializeOnFirstUse()
    {
        if (_cache.Count == 0 && dataList.Count > 0)
        {
            Initialize();
        }
    }
}
