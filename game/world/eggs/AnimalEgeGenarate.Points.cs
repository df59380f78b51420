// Choosing where the next egg goes: far from the others, and not where the last one went.
public sealed partial class AnimalEgeGenarate
{
    private const float OccupiedDistanceSqr = 0.0001f;

    public required Transform?[] spawnPoint;

    /// <summary>What a new egg keeps from every other, where it can.</summary>
    public float _minSpawnDistance = 8f;

    /// <summary>The share of the best squared distance that a point must reach to be drawn.</summary>
    public float _topDistancePercent = 0.85f;

    /// <summary>A point sits out this many timed spawns, its own included.</summary>
    public int _spawnPointReuseDelay = 2;

    private readonly List<(int Index, float NearestSqr)> _candidates = new(32);
    private readonly List<int> _availableSpawnPointIndices = new(16);
    private readonly Dictionary<int, int> _spawnPointCooldownDict = new(32);

    private Transform? GetRandomAvailableSpawnPoint(out int index)
    {
        GatherCandidates();
        if (_candidates.Count == 0)
        {
            index = -1;
            return null;
        }

        var farthest = _candidates.MaxBy(static point => point.NearestSqr);
        float threshold = farthest.NearestSqr * _topDistancePercent;
        float minDistanceSqr = _minSpawnDistance * _minSpawnDistance;
        if (farthest.NearestSqr >= minDistanceSqr)
        {
            threshold = MathF.Max(threshold, minDistanceSqr);
        }

        _availableSpawnPointIndices.Clear();
        foreach (var point in _candidates.Where(point => point.NearestSqr >= threshold))
        {
            _availableSpawnPointIndices.Add(point.Index);
        }

        index = _availableSpawnPointIndices.Count > 0 ? Rng.Pick(_availableSpawnPointIndices) : farthest.Index;
        return spawnPoint[index];
    }

    /// <summary>The free points that have cooled down, or all free points when none has.</summary>
    private void GatherCandidates()
    {
        _candidates.Clear();
        for (int i = 0; i < spawnPoint.Length; i++)
        {
            if (IsValidSpawnIndex(i) && !IsSpawnIndexOccupied(i))
            {
                _candidates.Add((i, GetNearestAliveEggDistanceSqr(spawnPoint[i]!.Position)));
            }
        }

        if (_candidates.Exists(point => !IsSpawnPointInCooldown(point.Index)))
        {
            _candidates.RemoveAll(point => IsSpawnPointInCooldown(point.Index));
        }
    }

    private bool IsValidSpawnIndex(int index) => spawnPoint.ElementAtOrDefault(index).IsAlive();

    private bool IsSpawnIndexOccupied(int index) => IsSpawnPointOccupied(spawnPoint[index]!);

    private bool IsSpawnPointOccupied(Transform point) => GetNearestAliveEggDistanceSqr(point.Position) < OccupiedDistanceSqr;

    private float GetNearestAliveEggDistanceSqr(Vector3 position)
    {
        CleanupAliveEggs();
        float nearest = float.MaxValue;
        foreach (var egg in _aliveEggs)
        {
            nearest = MathF.Min(nearest, Vector3.DistanceSquared(egg.Transform.Position, position));
        }

        return nearest;
    }

    private void MarkSpawnPointUsed(int index) => _spawnPointCooldownDict[index] = _spawnPointReuseDelay;

    private void TickSpawnPointCooldown()
    {
        for (int i = 0; i < spawnPoint.Length; i++)
        {
            if (_spawnPointCooldownDict.Remove(i, out int left) && left > 1)
            {
                _spawnPointCooldownDict[i] = left - 1;
            }
        }
    }

    private bool IsSpawnPointInCooldown(int index) => _spawnPointCooldownDict.GetValueOrDefault(index) > 0;
}
