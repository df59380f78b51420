namespace Velk;

/// <summary>The registry of data sheets, by exact type, by name and by row type. Under each, the last one registered wins.</summary>
public class DataSheetManager : GameFrameworkComponent
{
    private readonly Dictionary<Type, BaseSheet> _sheetMap = [];
    private readonly Dictionary<string, BaseSheet> _nameToSheetMap = [];
    private readonly Dictionary<Type, BaseSheet> _dataTypeToSheet = [];
    private List<BaseSheet?> sheets = [];

    public override void OnInit()
    {
        _sheetMap.Clear();
        _nameToSheetMap.Clear();
        if (Main.Instance?.configInit?.data?.listSheetSO is not { } configured)
        {
            MyLogger.LogWarning("No sheets loaded from config.");
            return;
        }

        Array.ForEach(configured, AddSheet);
        sheets = [.. configured];
    }

    public void AddSheet(BaseSheet? sheet)
    {
        if (sheet is null)
        {
            return;
        }

        _sheetMap[sheet.GetType()] = _nameToSheetMap[sheet.Name] = _dataTypeToSheet[sheet.GetDataType()] = sheet;
        sheet.Initialize();
        if (!sheets.Contains(sheet))
        {
            sheets.Add(sheet);
        }
    }

    public T? GetSheet<T>() where T : BaseSheet => _sheetMap.GetValueOrDefault(typeof(T)) as T;

    public T? GetByNameSO<T>(string nameSO) where T : BaseSheet => _nameToSheetMap.GetValueOrDefault(nameSO) as T;

    /// <summary>The first row of the sheet that holds this row type.</summary>
    public TData? GetData<TData>() where TData : BaseData
    {
        if (_dataTypeToSheet.GetValueOrDefault(typeof(TData)) is BaseSheetContainer<TData> { dataList: [var first, ..] })
        {
            return first;
        }

        Log.Error($"[DataSheetManager] Không tìm thấy Sheet nào chứa kiểu dữ liệu: {typeof(TData).Name}");
        return null;
    }

    /// <summary>Without an id, the first row.</summary>
    public TData? GetDataByID<TSheet, TData>(int id = -1) where TSheet : BaseSheetContainer<TData> where TData : BaseData =>
        GetSheetOrLog<TSheet>()?.GetById(id);

    public List<TData>? GetAllData<TSheet, TData>() where TSheet : BaseSheetContainer<TData> where TData : BaseData =>
        GetSheetOrLog<TSheet>()?.GetAllData();

    /// <summary>A later sheet that has taken over its name or its row type keeps that.</summary>
    public void RemoveSheet<T>() where T : BaseSheet
    {
        if (!_sheetMap.Remove(typeof(T), out var sheet))
        {
            return;
        }

        sheets.Remove(sheet);
        _nameToSheetMap.RemoveIfHeld(sheet.Name, sheet);
        _dataTypeToSheet.RemoveIfHeld(sheet.GetDataType(), sheet);
        MyLogger.Log($"[DataSheetManager] Removed sheet: {sheet.Name}");
    }

    public void ClearSheets()
    {
        sheets.Clear();
        _sheetMap.Clear();
        _nameToSheetMap.Clear();
        _dataTypeToSheet.Clear();
        Log.Info("[DataSheetManager] All sheets cleared.");
    }

    /// <summary>Initialises every sheet again. The gaps of the configured list are skipped.</summary>
    public void ValidateAllSheets()
    {
        foreach (var sheet in sheets.OfType<BaseSheet>())
        {
            sheet.Initialize();
            MyLogger.Log($"Sheet {sheet.Name} is OK!");
        }
    }

    /// <summary>For editing tools; does nothing in a running game.</summary>
    public void RefreshSheetsInEditor()
    {
    }

    /// <inheritdoc cref="RefreshSheetsInEditor"/>
    public void OpenEditorWindow()
    {
    }

    private T? GetSheetOrLog<T>() where T : BaseSheet
    {
        var sheet = GetSheet<T>();
        MyLogger.LogErrorIf(sheet is null, $"[DataSheetManager] Not found sheet of type {typeof(T).Name}");
        return sheet;
    }
}
