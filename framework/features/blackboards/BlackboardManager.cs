namespace Velk;

/// <summary>The module that keeps blackboards by name, and stores their values through <see cref="Main.Data"/>.</summary>
public class BlackboardManager : GameFrameworkComponent
{
    private readonly OrderedDictionary<string, Blackboard> blackboards = [];
    private readonly Dictionary<string, BlackboardData> blackboardData = [];

    public override void OnInit()
    {
    }

    /// <summary>A name that is taken gives its board, unchanged.</summary>
    public Blackboard Create(string name, BlackboardData data, SceneObject? pingObject = null)
    {
        if (Get(name) is { } existing)
        {
            return existing;
        }

        var board = new Blackboard();
        board.SetData(data, pingObject);
        blackboardData[name] = data;
        return blackboards[name] = board;
    }

    public Blackboard? Get(string name) => blackboards.GetValueOrDefault(name);

    public bool Has(string name) => blackboards.ContainsKey(name);

    public void Remove(string name)
    {
        blackboards.Remove(name);
        blackboardData.Remove(name);
    }

    public void ClearAll()
    {
        blackboards.Clear();
        blackboardData.Clear();
    }

    public BlackboardData? GetData(string name) => blackboardData.GetValueOrDefault(name);

    public void SetData(string name, BlackboardData data, SceneObject? pingObject = null)
    {
        if (Get(name) is { } board)
        {
            board.SetData(data, pingObject);
            blackboardData[name] = data;
        }
    }

    public IReadOnlyDictionary<string, Blackboard> GetAll() => blackboards;

    /// <summary>
    /// Writes one file per key of each board, in a folder of the board's name; then the files that all boards shared before are
    /// kept aside, once no board needs them.
    /// </summary>
    public void SaveAll()
    {
        ForEachKey(BlackboardFiles.Save);
        if (Main.Data.IsAlive())
        {
            BlackboardFiles.RetireSharedFiles(Main.Data, blackboards.Select(pair => (pair.Key, pair.Value)));
        }
    }

    /// <summary>Refills the keys that the boards hold now, as their present types, by ordinary writes that may be refused.</summary>
    public void LoadAll() => ForEachKey(BlackboardFiles.Load);

    // Walks copies: a load tells the subscribers, which may change any board.
    private void ForEachKey(Action<DataManager, string, Blackboard, string> transfer)
    {
        if (!Main.Data.IsAlive())
        {
            MyLogger.LogError("[BlackboardManager] Saving and loading need the DataManager module.");
            return;
        }

        foreach (var (name, board) in blackboards.ToArray())
        {
            foreach (string key in board.GetAllValues().Keys.ToArray().Where(board.HasKey))
            {
                transfer(Main.Data, name, board, key);
            }
        }
    }
}
