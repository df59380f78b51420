/*
 * Keeps two stores of players, PlayersObs and _playersList, and works through Rows on the one that
 * Mode selects. OnStarted fills both with the same players and hands the selected one to the
 * adapter. From then on OnFrame starts LoadMore near the end of the list. Loading and editing
 * change the selected store alone, so the two drift apart until ClearAndRefillSample.
 */
namespace Velk.Bindings.Example;

/// <summary>
/// Feeds a virtual list from an observable collection or a plain list, and loads more rows as its end comes into view.
/// </summary>
public partial class ExampleListController : Component
{
    public VirtualRecycleViewAdapter<PlayerDataa, PlayerItemView>? Adapter;
    public int LazyLoadBatch = 50;

    /// <summary>The number of rows at start, and the cap on loading; 0 for no cap.</summary>
    public int MaxModelItems;

    public float JumpDurationDefault = 0.5f;
    public Ease JumpEase = Ease.OutCubic;
    public ObservableCollection<PlayerDataa> PlayersObs = [];
    public DataMode Mode;

    private const float LoadMoreFrom = 0.92f;
    private const int ScoreLimit = 9999;
    private const int SampleRows = 10;

    private List<PlayerDataa> _playersList = [];
    /// <summary>
    /// Set while LoadMore runs, to keep OnFrame from starting a second routine.
    /// </summary>
    private bool isLoadingMore;

    /// <summary>
    /// The numbers double as positions in the panel's mode choice, so they must stay consecutive
    /// from 0.
    /// </summary>
    public enum DataMode
    {
        Observable = 0,
        PlainList = 1,
    }

    private IList<PlayerDataa> Rows => Mode == DataMode.PlainList ? _playersList : PlayersObs;

    /// <summary>The list view, when it has to be told of changes because it does not follow its source.</summary>
    private VirtualRecycleViewAdapter<PlayerDataa, PlayerItemView>? AdapterToNotify => Mode == DataMode.PlainList ? Adapter : null;

    protected override void OnStarted()
    {
        if (!Adapter.IsAlive())
        {
            Log.Error("Adapter not assigned");
            return;
        }

        PlayersObs = [];
        _playersList = [];
        // With a cap of 0 this adds nothing, and the rows come from LoadMore. With a positive cap
        // the list starts full, and loading resumes only after a removal.
        FillBothSources(MaxModelItems);
    }

    protected override void OnFrame()
    {
        CountFrame();
        if (!isLoadingMore && Adapter.IsAlive() && Adapter.IsNearEnd(LoadMoreFrom)
            && (MaxModelItems <= 0 || Rows.Count < MaxModelItems))
        {
            StartRoutine(LoadMore());
        }
    }

    // Deactivation stops the load routine half-way.
    protected override void OnDisabled() => isLoadingMore &= Object.IsActiveInHierarchy;

    private static PlayerDataa GenerateRandomPlayer(int id) => new($"Player {id}", Rng.Range(0, ScoreLimit));

    private void SetMode(DataMode mode)
    {
        Mode = mode;
        if (mode == DataMode.PlainList)
        {
            Adapter?.SetData(_playersList);
        }
        else
        {
            Adapter?.SetSource(PlayersObs);
        }
    }

    private IEnumerator LoadMore()
    {
        isLoadingMore = true;
        yield return null;

        // Worked out after the wait, as Rows may have changed meanwhile. With a cap of 120, 100
        // rows and a batch of 50, it adds 20.
        int batch = MaxModelItems > 0 ? Math.Min(LazyLoadBatch, MaxModelItems - Rows.Count) : LazyLoadBatch;
        if (batch > 0)
        {
            for (int i = 0; i < batch; i++)
            {
                InsertRow(Rows.Count);
            }

            // The flag stays set for another frame, which delays the next near-end check until
            // after the new rows are in.
            yield return null;
        }

        isLoadingMore = false;
    }

    private void AddItemEnd()
    {
        InsertRow(Rows.Count);
        JumpToIndex(Rows.Count - 1);
    }

    private void RemoveLast()
    {
        if (Rows.Count > 0)
        {
            RemoveRow(Rows.Count - 1);
            // Removing the only row passes -1 here, which Jump raises to 0.
            JumpToIndex(Rows.Count - 1);
        }
    }

    private void ClearAndRefillSample()
    {
        PlayersObs.Clear();
        _playersList.Clear();
        FillBothSources(SampleRows);
    }

    private void FillBothSources(int count)
    {
        for (int id = 0; id < count; id++)
        {
            var player = GenerateRandomPlayer(id);
            PlayersObs.Add(player);
            _playersList.Add(player);
        }

        // Hands the store over again, because the adapter does not follow a plain list by itself.
        SetMode(Mode);
    }

    private void InsertRow(int index)
    {
        // The name comes from the position at insertion and is not unique: inserting at 3 among
        // ten fresh rows gives a second "Player 3".
        Rows.Insert(index, GenerateRandomPlayer(index));
        AdapterToNotify?.NotifyItemInserted(index);
    }

    private void RemoveRow(int index)
    {
        Rows.RemoveAt(index);
        AdapterToNotify?.NotifyItemRemoved(index);
    }

    private void JumpToIndex(int index) => Jump(index, JumpPosition.Center, JumpDurationDefault);

    private void Jump(int index, JumpPosition position, float duration)
    {
        if (Adapter.IsAlive())
        {
            // The inner Max keeps the upper bound at 0 for an empty list; Math.Clamp throws when
            // the maximum is below the minimum.
            Adapter.JumpTo(Math.Clamp(index, 0, Math.Max(0, Rows.Count - 1)), position, duration, JumpEase);
        }
    }
}
