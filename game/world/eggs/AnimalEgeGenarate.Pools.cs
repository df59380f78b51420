/*
 * Keeps spare eggs in one queue for each of the types Normal, Rare and Epic, so that spawning can
 * reuse them. BuildPools has to run first, as it fills both dictionaries that the rest reads.
 * GetFromPool hands out an egg that is still inactive and in no queue until RecycleEgg puts it
 * back.
 */
using static AnimalEggConfig;

public sealed partial class AnimalEgeGenarate
{
    /// <summary>The normal, the rare and the epic egg. No template's name may occur inside another's.</summary>
    public required Template<EgePrefab>[] _egePrefabs;

    public int _normalPoolSize = 5;
    public int _rarePoolSize = 5;
    public int _epicPoolSize = 5;
    public bool _canExpandPool = true;
    public Transform? _poolRoot;

    private readonly Dictionary<EggType, Queue<EgePrefab>> _poolDict = [];
    private readonly Dictionary<EggType, Template<EgePrefab>> _prefabByType = [];

    private Transform PoolRoot => _poolRoot ?? Transform;

    private void BuildPools()
    {
        // Goes by position. With fewer than three templates no pool is built, and GetFromPool then
        // returns null.
        if (_egePrefabs is [var normal, var rare, var epic, ..])
        {
            BuildPool(EggType.Normal, normal, _normalPoolSize);
            BuildPool(EggType.Rare, rare, _rarePoolSize);
            BuildPool(EggType.Epic, epic, _epicPoolSize);
        }
    }

    private void BuildPool(EggType type, Template<EgePrefab> template, int size)
    {
        // Set before the queue is filled, because MakeEgg looks the template up here.
        _prefabByType[type] = template;
        _poolDict[type] = new Queue<EgePrefab>(Enumerable.Range(0, size).Select(_ => MakeEgg(type)));
    }

    private EgePrefab MakeEgg(EggType type) => _prefabByType[type].Instantiate(PoolRoot, egg =>
    {
        egg.Name = $"{_prefabByType[type].Name}_{type}_Pooled";
        egg.SetActive(false);
    });

    private EgePrefab? GetFromPool(EggType type)
    {
        if (!_poolDict.TryGetValue(type, out var pool))
        {
            return null;
        }

        while (pool.TryDequeue(out var egg))
        {
            if (egg.IsAlive())
            {
                return egg;
            }
        }

        return _canExpandPool ? MakeEgg(type) : null;
    }

    private void RecycleEgg(EgePrefab egg)
    {
        // The pooled name holds its template's name, and the template's position is the type: 1 is
        // Rare. No match gives -1, which is clamped to Normal.
        int template = Array.FindIndex(_egePrefabs, each => egg.Object.Name.Contains(each.Name, StringComparison.Ordinal));
        egg.Object.SetActive(false);
        egg.Transform.SetParent(PoolRoot);
        _poolDict[(EggType)Math.Clamp(template, (int)EggType.Normal, (int)EggType.Epic)].Enqueue(egg);
    }
}
