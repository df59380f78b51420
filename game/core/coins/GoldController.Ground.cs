public sealed partial class GoldController
{
    private const int GroundCoinsShared = 200;
    private const int FewestGroundCoinsPerSource = 15;
    private const int RetreatSteps = 4;
    private const float MergedScale = 1.15f;

    /// <summary>Beyond this many, a source's gold joins the coins that already lie around it.</summary>
    public int maxGroundCoinPerSource = 6;

    /// <summary>The ground coins once more, by source, so that a landing coin need not search them all.</summary>
    private readonly Dictionary<Transform, List<GoldRuntime>> _groundBySource = [];

    /// <summary>Shares the room on the ground out among the collected animals.</summary>
    public void UpdateCoinPerSource() => maxGroundCoinPerSource =
        Math.Max(FewestGroundCoinsPerSource, GroundCoinsShared / Math.Max(1, AnimalManager.Instance.NumAnimalsCollected()));

    public int GetGroundGoldCount() => groundGolds.Count;

    public int GetGroundGoldCountBySource(Transform? source) => source.IsAlive() ? GroundOf(source).Count : 0;

    public List<GoldRuntime> GetGroundGoldsBySource(Transform? source) => source.IsAlive() ? [.. GroundOf(source)] : [];

    public void SpawnGroundGoldForSources(IEnumerable<Transform?>? sources, int countPerSource, int valuePerCoin)
    {
        foreach (var source in sources ?? [])
        {
            if (source.IsAlive())
            {
                SpawnGroundGoldAroundSingleSource(source, source.Position, countPerSource, valuePerCoin);
            }
        }
    }

    /// <summary>Lays coins straight on the ground. The value of those for which there is no room joins the others.</summary>
    public void SpawnGroundGoldAroundSingleSource(Transform? source, Vector3 centerPos, int count, int valuePerCoin) =>
        Lay(source, centerPos, count, valuePerCoin, isOwed: false);

    /// <summary>
    /// Lays <paramref name="goldPerSource"/> around each source, as coins of 1 whose gold is owed on the disk until they are
    /// gathered (<see cref="OwedPrizes"/>): it stays owed in their value, also where other gold joins them.
    /// </summary>
    /// <returns>All the gold that it laid.</returns>
    public long LayOwedGold(IEnumerable<Transform?> sources, int goldPerSource)
    {
        long laid = 0;
        foreach (var source in sources)
        {
            if (source.IsAlive())
            {
                laid += Lay(source, source.Position, goldPerSource, 1, isOwed: true);
            }
        }

        return laid;
    }

    public void SpawnGroundGoldDirect(Transform? source, Vector3 centerPos, int count, int valuePerCoin) =>
        SpawnGroundGoldAroundSingleSource(source, centerPos, count, valuePerCoin);

    /// <summary>One of <paramref name="count"/> parts that add up to the total; the first ones take the remainder.</summary>
    private static long Share(long total, int count, int index) => total / count + (index < total % count ? 1 : 0);

    /// <returns>The gold laid.</returns>
    private long Lay(Transform? source, Vector3 centerPos, int count, int valuePerCoin, bool isOwed)
    {
        if (!source.IsAlive() || count <= 0 || valuePerCoin <= 0)
        {
            return 0;
        }

        var lying = GroundOf(source);
        int laid = Math.Clamp(maxGroundCoinPerSource - lying.Count, 0, count);
        for (int i = 0; i < laid; i++)
        {
            LayOnGround(source, centerPos, valuePerCoin, isOwed ? valuePerCoin : 0);
        }

        return (long)laid * valuePerCoin + ShareOut((long)(count - laid) * valuePerCoin, lying.Count > 0 ? lying : groundGolds, isOwed);
    }

    /// <returns>The value shared out: none when there are no receivers.</returns>
    private long ShareOut(long value, List<GoldRuntime> receivers, bool isOwed = false)
    {
        long shared = 0;
        for (int i = 0; i < receivers.Count && i < value; i++)
        {
            var gold = receivers[i];
            int before = gold.value;
            gold.value = int.CreateSaturating(gold.value + Share(value, receivers.Count, i));
            shared += gold.value - before;
            gold.owed += isOwed ? gold.value - before : 0;
            gold.view.SetValueText(gold.value);
            gold.view.Visual.LocalScale = new Vector3(MergedScale);
            RelabelLater(gold.source);
        }

        return shared;
    }

    private static Vector3 RandomGroundPosition(Vector3 center) =>
        center + new Vector3(Rng.Range(Rng.Range(-3f, 3f), Rng.Range(-0.5f, 0f)), Rng.Range(-1f, 0f), 0f);

    /// <summary>
    /// Draws a landing place back towards its source until it is out of the water, the scenery and the closed ground. Gold paid on
    /// closed ground lands round the way out instead, as it would have round its source, so that the avatar can fetch it now.
    /// </summary>
    private Vector3 KeepInReach(Vector3 center, Vector3 landing)
    {
        if (wayOutOfClosedGround?.Invoke(center.XY) is { } wayOut)
        {
            var shift = new Vector3(wayOut - center.XY, 0f);
            (center, landing) = (center + shift, landing + shift);
        }

        for (int step = 0; step < RetreatSteps; step++)
        {
            var place = Vector3.Lerp(landing, center, (float)step / RetreatSteps);
            if (IsInReach(place.XY))
            {
                return place;
            }
        }

        return center;
    }

    private bool IsInReach(Vector2 place) =>
        (isOpenGround?.Invoke(place) ?? true) && wayOutOfClosedGround?.Invoke(place) is null;

    private List<GoldRuntime> GroundOf(Transform source) =>
        _groundBySource.TryGetValue(source, out var lying) ? lying : _groundBySource[source] = [];

    private void LayOnGround(Transform source, Vector3 center, int value, int owed = 0)
    {
        var gold = Spawn(source, KeepInReach(center, RandomGroundPosition(center)), value, scale: 1f);
        gold.endPos = gold.currentPos;
        gold.owed = owed;
        Settle(gold);
    }

    private void Land(GoldRuntime gold)
    {
        if (GetGroundGoldCountBySource(gold.source) < maxGroundCoinPerSource)
        {
            Settle(gold);
            return;
        }

        MergeToSource(gold.value, gold.source);
        Return(gold);
    }

    private void MergeToSource(int value, Transform source)
    {
        if (value < 1 || !source.IsAlive())
        {
            return;
        }

        if (GroundOf(source) is { Count: > 0 } lying)
        {
            ShareOut(value, lying);
        }
        else
        {
            LayOnGround(source, source.Position, value);
        }
    }

    private void Settle(GoldRuntime gold)
    {
        gold.state = GoldState.Ground;
        gold.view.SetCollider(true);
        groundGolds.Add(gold);
        GroundOf(gold.source).Add(gold);
        RelabelLater(gold.source);
    }

    /// <summary>Searches from the end, where the magnet starts.</summary>
    private void Lift(GoldRuntime gold)
    {
        var lying = GroundOf(gold.source);
        lying.RemoveAt(lying.LastIndexOf(gold));
        groundGolds.RemoveAt(groundGolds.LastIndexOf(gold));
        animatingGolds.Add(gold);
        gold.view.ShowValueText(true);
        RelabelLater(gold.source);
    }
}
