/// <summary>
/// Owns every coin in the world. Coins burst out of a source, settle around it, and fly to whoever collects them. They are pooled,
/// and there may be thousands, so only those that move are visited in a frame.
/// </summary>
public sealed partial class GoldController : PersistentSingleton<GoldController>
{
    private const int InitialCapacity = 256;

    public required Template<GoldView> goldPrefab;
    public int preloadCount = 40;

    /// <summary>Bounds the preload only: the pool grows as far as it must.</summary>
    public int maxTotalGoldObject = 300;

    /// <summary>Where a coin may come to lie; anywhere when unset.</summary>
    public Predicate<Vector2>? isOpenGround;

    /// <summary>
    /// For a point of ground that is closed for now (an area not bought yet), the nearest place before its way in, where a coin paid
    /// there comes to rest instead; null for ground that is open.
    /// </summary>
    public Func<Vector2, Vector2?>? wayOutOfClosedGround;

    public Transform? poolRoot;
    public Transform? activeRoot;
    public bool sortByY = true;
    public int sortingBaseOrder;
    public float sortingYMultiplier = SortOrder.StepsPerUnit;

    /// <summary>
    /// Last in, first out: an object leaves its parent at once from the end, and only by a search from anywhere else.
    /// </summary>
    private readonly Stack<GoldView> pool = new(InitialCapacity);

    private readonly List<GoldRuntime> animatingGolds = new(InitialCapacity);
    private readonly List<GoldRuntime> groundGolds = new(InitialCapacity);

    public enum GoldState
    {
        Burst,
        Fall,
        Ground,
        Collect,
    }

    public int ActiveGoldCount => animatingGolds.Count + groundGolds.Count;
    public int TotalGoldObjectCount => pool.Count + ActiveGoldCount;

    /// <summary>Takes every coin out of the world without crediting it.</summary>
    public void RemoveAllCoin()
    {
        // The newest first, as they lie at the end of their parent.
        foreach (var gold in groundGolds.Concat(animatingGolds).Reverse())
        {
            Return(gold);
        }

        animatingGolds.Clear();
        groundGolds.Clear();
        _groundBySource.Clear();
        _heapsToLabel.Clear();
    }

    public void ClearAllGold() => RemoveAllCoin();

    protected override void OnSingletonAwake()
    {
        poolRoot ??= Object.AddChild("[GoldPool]").Transform;
        activeRoot ??= Object.AddChild("[GoldActive]").Transform;
        for (int i = 0; i < Math.Min(preloadCount, maxTotalGoldObject); i++)
        {
            pool.Push(CreateView());
        }
    }

    private GoldView CreateView() => goldPrefab.Instantiate(poolRoot, coin => coin.SetActive(false));

    private GoldRuntime Spawn(Transform source, Vector3 position, int value, float scale)
    {
        var view = pool.TryPop(out var idle) ? idle : CreateView();
        var gold = new GoldRuntime { view = view, source = source, value = value, startPos = position, currentPos = position };
        view.Bind(this, gold);
        view.Transform.SetParent(activeRoot, keepWorldPose: false);
        view.Visual.LocalScale = new Vector3(scale);
        view.SetCollider(false);
        view.SetValueText(value);
        ApplyVisual(gold);
        view.SetActiveView(true);
        return gold;
    }

    private void Return(GoldRuntime gold)
    {
        gold.active = false;
        if (gold.view.IsAlive())
        {
            gold.view.SetActiveView(false);
            gold.view.Unbind();
            gold.view.Transform.SetParent(poolRoot, keepWorldPose: false);
            pool.Push(gold.view);
        }
    }

    private void ApplyVisual(GoldRuntime gold)
    {
        gold.view.Transform.Position = gold.currentPos;
        if (sortByY)
        {
            gold.view.SetSortingOrder(sortingBaseOrder - Maths.RoundToInt(gold.currentPos.Y * sortingYMultiplier));
        }
    }

    /// <summary>One live coin. It is made at each spawn, so an old reference never stands for a new coin.</summary>
    public sealed class GoldRuntime
    {
        public required GoldView view;
        public GoldState state;

        /// <summary>False once its view has gone back to the pool.</summary>
        public bool active = true;

        /// <summary>Where the current phase began.</summary>
        public Vector3 startPos;

        /// <summary>The sideways direction of the arc on which it is collected.</summary>
        public Vector3 midPos;

        /// <summary>Where it lands.</summary>
        public Vector3 endPos;

        public Vector3 currentPos;
        public Vector3 velocity;
        public float gravity;
        public float timer;
        public float duration;
        public Transform? collectTarget;

        /// <summary>The gold that it carries; may be 0.</summary>
        public int value;

        /// <summary>Of its value, what is owed on the disk until it is gathered: the gold of an absence.</summary>
        public int owed;

        /// <summary>Who paid it. The cap on ground coins is per source.</summary>
        public required Transform source;
    }
}
