public sealed partial class GoldController
{
    /// <summary>How far a label may reach over the rim of a nearer coin, in world units.</summary>
    private const float CoinRim = 0.08f;

    /// <summary>Heaps whose coins have come, gone or changed value since their labels were last sorted out.</summary>
    private readonly HashSet<Transform> _heapsToLabel = [];

    private readonly List<GoldRuntime> _heapInFront = [];
    private readonly List<Rect> _shownLabels = [];
    private readonly List<Rect> _nearerCoins = [];

    private static readonly Comparison<GoldRuntime> NearestFirst = (a, b) => a.currentPos.Y.CompareTo(b.currentPos.Y);

    private void RelabelLater(Transform source) => _heapsToLabel.Add(source);

    /// <summary>
    /// In a heap the labels would run together into one unreadable line, so the nearer coin keeps its label, and one whose label
    /// would cross another label or lie under a nearer coin shows none. The value stays with the coin.
    /// </summary>
    private void RelabelHeaps()
    {
        foreach (var source in _heapsToLabel)
        {
            if (source.IsAlive() && _groundBySource.TryGetValue(source, out var heap))
            {
                Relabel(heap);
            }
        }

        _heapsToLabel.Clear();
    }

    private void Relabel(List<GoldRuntime> heap)
    {
        _heapInFront.Clear();
        _heapInFront.AddRange(heap);
        _heapInFront.Sort(NearestFirst);
        _shownLabels.Clear();
        _nearerCoins.Clear();
        foreach (var gold in _heapInFront)
        {
            if (gold.view.LabelBounds is { } label)
            {
                bool isCovered = _shownLabels.Exists(label.Overlaps) || _nearerCoins.Exists(label.Overlaps);
                gold.view.ShowValueText(!isCovered);
                if (!isCovered)
                {
                    _shownLabels.Add(label);
                }
            }

            if (gold.view.SpriteRenderer is { } picture)
            {
                _nearerCoins.Add(picture.Bounds.Grown(-CoinRim));
            }
        }
    }
}
