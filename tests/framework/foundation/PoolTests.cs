/*
 * Checks how pooled objects are handed out, limited, returned, preloaded and forgotten, both in
 * the plain ObjectPool and through the PoolManager of a running root. The constructor starts a
 * scene and adds the root before any test reaches Pool. Coins are numbered as they are made and
 * write each spawn and despawn into a shared list, so a test can tell which instance was used and
 * in what order.
 */
using Velk;

namespace Tests.Framework;

public sealed class PoolTests : IDisposable
{
    private const string Group = "Group";

    private readonly FrameworkHost _host = new();
    private readonly List<string> _hooks = [];
    private readonly Template<Coin> _coin;
    /// <summary>
    /// Counts creations, not spawns, so a reused coin keeps its number; the plain pool test numbers
    /// its strings with it too.
    /// </summary>
    private int _made;

    public PoolTests()
    {
        _host.StartScene();
        FrameworkHost.AddRoot(ModuleType.PoolManager);
        _coin = new("Coin", () => new SceneObject("").Place(1, 0).Add(new Coin(_made++, _hooks)));
    }

    private static PoolManager Pool => Main.Pool!;

    private PoolRuntimeInfo Info => Pool.GroupPrefabLookup[Group][_coin];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ContainersAreHandedOutInTurnAndGrowWithAWarning()
    {
        // Three items are made as 0, 1 and 2. Handing out begins at 1 and wraps round to 0, and
        // the fourth request finds none free and makes 3.
        var pool = new ObjectPool<string>(() => $"{_made++}", 3);

        Assert.Equal(["1", "2", "0", "3"], Enumerable.Range(0, 4).Select(_ => pool.GetItem()));
        pool.ReleaseItem("2");
        // Released a second time on purpose: the item is no longer in use, so this only logs.
        pool.ReleaseItem("2");
        pool.Refill(2);

        // The tuple is evaluated from left to right, so both counts are read before the two items
        // are taken: four items plus a refill of two, with 0, 1 and 3 still out.
        Assert.Equal((6, 3, "2", "4"), (pool.Count, pool.CountUsedItems, pool.GetItem(), pool.GetItem()));
        _host.AssertLogged("No available item found in pool of type String. Creating a new one.",
            "This object pool does not contain the item provided: 2", "[Pool] Refilled 2 item(s) to pool of type String.");
    }

    [Fact]
    public void AFullPoolRecyclesItsOldestOrRefuses()
    {
        // The fourth spawn meets the limit of three, so coin 0, the oldest, is despawned and
        // spawned again and moves to the end of the active list.
        Coin?[] recycled = [.. Enumerable.Range(0, 4).Select(_ => Pool.Spawn<Coin>(Group, _coin, maxSize: 3))];
        Assert.Equal(["spawn 0", "spawn 1", "spawn 2", "despawn 0", "spawn 0"], _hooks);
        Assert.Equal([recycled[1]!, recycled[2]!, recycled[0]!], Info.ActiveList);

        var only = Pool.Spawn<Coin>("Strict", _coin, null, 1, LimitMode.RejectNew);
        // A spawned instance stands in for its template here, and the limit of 1 from the first
        // call holds against the 9 asked for now.
        Assert.Null(Pool.Spawn<Coin>("Strict", only, maxSize: 9));
        _host.AssertLogged("[Pool] MaxSize (1) Reached. Reject Spawn: Coin");

        // Destroying the coin behind the pool's back must free its slot, or the strict limit would
        // refuse the next spawn.
        only!.Object.DestroyNow();
        Assert.NotNull(Pool.Spawn<Coin>("Strict", _coin));
    }

    [Fact]
    public void InstancesArePlacedInTheWorldAndReturnOnlyAsWhatWasHandedOut()
    {
        var (home, hand) = (new SceneObject("Home").Place(5, 5).Transform, new SceneObject("Hand").Transform);
        // Home stands at (5, 5) and the coin's own offset is (1, 0), which gives (6, 5, 0). Both
        // coins are made here under home, and that is where a despawned one returns.
        var parked = Pool.Spawn<Coin>(Group, _coin, home, size: 2)!;
        var placed = Pool.Spawn<Coin>(Group, _coin, hand)!;
        Assert.Equal((new Vector3(6, 5, 0), Vector3.Zero, hand),
            (parked.Transform.Position, placed.Transform.Position, placed.Transform.Parent));

        // The pool handed out the Coin component, so its scene object is not accepted as a return
        // and the coin stays active.
        Pool.Despawn(placed.Object);
        Assert.True(placed.Object.IsActiveSelf);
        Pool.Despawn(placed);
        // The second return changes nothing, which shows as a single despawn in the hooks.
        Pool.Despawn(placed);

        Assert.Equal(["spawn 1", "spawn 0", "despawn 0"], _hooks);
        Assert.Equal((false, home, 1), (placed.Object.IsActiveSelf, placed.Transform.Parent, Info.ActiveCount));
        Assert.Null(Pool.Spawn<Coin>(Group, null));
    }

    [Fact]
    public void AFailedSpawnKeepsNoSlot()
    {
        // A coin has no Camera, so the spawn fails; with a limit of 1, a slot kept by the failure
        // would block the spawns below.
        Assert.Null(Pool.Spawn<Camera>(Group, _coin, null, 1, LimitMode.RejectNew));
        Assert.Equal(0, Info.ActiveCount);

        ((SceneObject)Info.Pool.GetAllItems()[0]!).DestroyNow();
        // The destroyed item costs one failed spawn, after which the pool supplies a coin again.
        Assert.Null(Pool.Spawn<Coin>(Group, _coin));
        Assert.NotNull(Pool.Spawn<Coin>(Group, _coin));
        _host.AssertLogged("[Pool] Key 'Coin'", "[Pool] GetItem returned null. Prefab=Coin");
    }

    [Fact]
    public void ADelayedDespawnEndsOnlyItsOwnUse()
    {
        var coin = Pool.Spawn<Coin>(Group, _coin)!;
        Pool.Despawn(coin, 1f);
        _host.Run(0.5f);
        // Returned by hand at 0.5 seconds and spawned again, the coin is in a new use when the
        // first timer would run out at 1 second, and that timer must not end it.
        Pool.Despawn(coin);
        Assert.Same(coin, Pool.Spawn<Coin>(Group, _coin));
        _host.Run(1f);

        // With time stopped, the scaled delay of 0.1 makes no progress, so only the unscaled one
        // can end this use, between 0.9 and 1.1 seconds.
        Time.Scale = 0f;
        Pool.Despawn(coin, 0.1f);
        Pool.Despawn(coin, 1f, unscaleTime: true);
        _host.Run(0.9f);
        Assert.True(coin.Object.IsActiveSelf);
        _host.Run(0.2f);
        Assert.False(coin.Object.IsActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneUnloadForgetsOnlyWhatItDestroyed(bool despawnsAll)
    {
        Pool.IsDestroyAllOnSceneUnload = despawnsAll;
        Pool.Spawn<Coin>(Group, _coin, new SceneObject("Home").Transform, size: 3);
        // Placed under the pool manager, which outlives the scene, while the two spare coins under
        // Home are destroyed with it; this leaves a total of 1.
        var survivor = Pool.Spawn<Coin>(Group, _coin, Pool.Transform)!;
        var info = Info;

        Scenes.Load(0);
        _host.Step();

        Assert.Equal((1, !despawnsAll), (info.TotalCount, survivor.Object.IsActiveSelf));
        Assert.Equal(despawnsAll ? [] : [survivor], Pool.InstanceLookup.Keys);
        Pool.Despawn(survivor);
        Assert.Same(survivor, Pool.Spawn<Coin>(Group, _coin));
    }

    [Fact]
    public void PreloadedPoolsAnswerToTheirFirstKeyAndCanBeDestroyed()
    {
        var other = new Template("Other", () => new SceneObject(""));
        PoolItemData[] entries =
        [
            new() { Key = "coin", Prefab = _coin, MaxSize = 5 },
            new() { Key = "coin", Prefab = other, LoadMode = PreloadMode.Lazy },
            new() { Key = "none", GroupName = "Own" },
        ];
        var config = new SceneObject("Config")
            .Add(new PoolConfig { Groups = [new(), new() { GroupName = Group, Pools = [.. entries] }] });
        // Adds two to the five made by preloading, which gives the seven inactive coins counted
        // below.
        Pool.ExpandPool(Group, _coin, 2);

        Assert.Equal((7, 0), (Scenes.FindAll<Coin>(includeInactive: true).Count, Scenes.FindAll<Coin>().Count));
        // The lazy entry registers its pool without making any instance.
        Assert.Equal(0, Pool.GroupPrefabLookup[Group][other].TotalCount);
        Assert.NotNull(Pool.SpawnByKey<Coin>("coin"));

        config.ClearAll();
        Assert.Null(Pool.SpawnByKey<Coin>("coin"));
        // Clearing the config removes the coin pool, but the group remains, and the template in it
        // can still be spawned from.
        Assert.Equal((false, true), (Pool.IsGroupAndPrefabExist(Group, _coin), Pool.HasGroup(Group)));
        var last = Pool.Spawn<SceneObject>(Group, other)!;
        Pool.DestroyAllInGroup(Group);
        // Destruction takes effect in a frame, so the checks need this step.
        _host.Step();

        Assert.True(last.IsDestroyed && !Pool.HasGroup(Group));
        Assert.Empty(Scenes.FindAll<Coin>(includeInactive: true));
        _host.AssertLogged("[PoolPreload] GroupName is empty", "PoolPreload: Velk.PoolItemData",
            "[PoolPreload] Pool 'Own' prefab is null",
            "[PoolPreload] Duplicate key found: coin", "[Pool] SpawnByKey failed. Key not found: coin");
    }

    [Fact]
    public void ACompoundBringsItsPartsAlongAndReturnsThemWhenItsTimeIsUp()
    {
        var chest = new Template<AutoDespawn>("Chest", () =>
        {
            var root = new SceneObject("");
            // The part is spawned at the lid, two above the root, so a chest at (3, 3, 0) puts its
            // coin at (3, 5, 0).
            root.Add(new CompoundPoolable { parts = [new(Group, _coin, root.AddChild("Lid").Place(0, 2).Transform)] });
            return root.Add(new AutoDespawn { isUsePool = true });
        });

        var spawned = Pool.Spawn<AutoDespawn>(Group, chest, null, new Vector3(3, 3, 0))!;
        Assert.Equal(new Vector3(3, 5, 0), Scenes.Find<Coin>()!.Transform.Position);
        // The two runs bracket the default lifetime: still active at 1.9 seconds, gone by 2.1.
        _host.Run(1.9f);
        Assert.True(spawned.Object.IsActiveSelf);
        _host.Run(0.2f);

        // An empty lookup means that the coin went back along with the chest, without a despawn
        // call of its own in the test.
        Assert.Empty(Pool.InstanceLookup);
        Assert.Equal(["spawn 0", "despawn 0"], _hooks);
    }

    /// <summary>
    /// The number is fixed when the coin is made, so the hooks identify the instance across its
    /// reuses.
    /// </summary>
    private sealed class Coin(int number, List<string> hooks) : Component, IPoolable
    {
        public void OnSpawn() => hooks.Add($"spawn {number}");

        public void OnDespawn() => hooks.Add($"despawn {number}");

        // As many pooled things do; the pool must bear it in the middle of its own despawn.
        protected override void OnDisabled() => Main.Pool?.Despawn(Object.IsActiveSelf ? null : this);
    }
}
