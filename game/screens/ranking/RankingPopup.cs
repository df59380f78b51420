/*
 * Shows the ranking window and keeps its podium, list and player's rank in step. Show either
 * rebuilds the ranking through ReloadRanking, when the day is over, or redraws it through
 * UpdateUI; both set _myRank and end in RefreshData. That splits the rows into podium and list,
 * and SetMode hands the list to the adapter. The scroll comes last, because it needs the new rank
 * and rows.
 */
using Velk.Bindings;

/// <summary>The ranking of hearts: a podium, and a list that opens at the player's own row. It is rebuilt once a day.</summary>
public sealed class RankingPopup : Component
{
    public const int FirstListedPlace = FakeRankingBuilder.PodiumSize + 1;

    private const float RebuildSeconds = 86_400;
    private const int DailyVisits = 3;
    private const float JumpSeconds = 0.3f;

    /// <summary>
    /// A starting point only: its hearts pull the drawn score a quarter of the way towards 2,500,
    /// within the gap at the drawn place. Being a struct, it is copied on use and stays unchanged.
    /// </summary>
    private static readonly FriendUIData OwnRow = new() { name = "Bexo", totalHeart = 2500, avatar = "3", world = 2, isPlayer = true };

    public FakeFriendListAdapter? Adapter;
    public ObservableCollection<FriendUIData> PlayersObs = [];
    public required List<FakeFriendItem> _top3Items;
    public required Button _closeBtn;
    public DataMode Mode = DataMode.Observable;

    /// <summary>
    /// Holds the same rows as PlayersObs; Mode decides which of the two feeds the adapter.
    /// </summary>
    private List<FriendUIData> _playersList = [];
    private int _myRank = -1;
    private FriendUIData _myPlayerData;
    private List<FriendUIData> _top3 = [];
    private List<FriendUIData> _otherPlayers = [];

    /// <summary>What feeds the list.</summary>
    public enum DataMode
    {
        Observable,
        PlainList,
    }

    public void Show()
    {
        Object.SetActive(true);
        SoundManager.Play(SFXType.SFX_PaperShow);
        SetAdsRunning(false);
        _myPlayerData = OwnRow;
        if (SimplePrefsList.IsTimeDone(GAMEKEY.LAST_TIME_REBUILD_RAKING_KEY, RebuildSeconds))
        {
            // Visits are restored only together with the daily rebuild; each successful GoWorld
            // takes one away.
            Preferences.SetInt(GAMEKEY.STEAL_COUNT_KEY, DailyVisits);
            ReloadRanking(_myPlayerData);
            // Saved after the rebuild, so one that throws is tried again at the next opening.
            SimplePrefsList.SaveTime(GAMEKEY.LAST_TIME_REBUILD_RAKING_KEY);
        }
        else
        {
            UpdateUI();
        }

        ScrollToOwnRow();
    }

    public void Hide()
    {
        Object.SetActive(false);
        SetAdsRunning(true);
    }

    /// <summary>Counts from 1; -1 before the first ranking.</summary>
    public int GetMyRank() => _myRank;

    /// <summary>Advances the pros, and draws everyone else anew.</summary>
    public void ReloadRanking(FriendUIData myPlayerData)
    {
        _myPlayerData = myPlayerData;
        RefreshData(FakeRankingBuilder.BuildFullRankingWithPlayer(myPlayerData, out _myRank));
    }

    /// <summary>Leaves the pros as they are, and draws everyone else anew.</summary>
    public void UpdateUI() => RefreshData(FakeRankingBuilder.GetCurrentRankingWithoutUpdate(_myPlayerData, out _myRank));

    /// <summary>
    /// Sorts the rows again while splitting them, so the input may be in any order; null empties
    /// the list and leaves the podium rows as they were.
    /// </summary>
    public void RefreshData(List<FriendUIData>? fullList)
    {
        _top3 = FakeRankingBuilder.GetTop3Players(fullList);
        _otherPlayers = FakeRankingBuilder.GetBottomPlayersWithoutTop3(fullList);
        PlayersObs.Clear();
        _playersList.Clear();
        foreach (var player in _otherPlayers)
        {
            PlayersObs.Add(player);
            _playersList.Add(player);
        }

        // Needs a podium item for each top row, so _top3Items must hold at least three for a full
        // ranking.
        for (int i = 0; i < _top3.Count; i++)
        {
            _top3Items[i].SetData(_top3[i], i);
        }

        SetMode(Mode);
    }

    public void SetMode(DataMode mode)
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

    protected override void OnCreated() => _closeBtn.Clicked += Hide;

    protected override void OnStarted()
    {
        if (!Adapter.IsAlive())
        {
            return;
        }

        // The new collections reach the adapter only through ReloadRanking, which fills them and
        // ends in SetMode. _myPlayerData must have been set by Show before this.
        PlayersObs = [];
        _playersList = [];
        FakeRankingBuilder.BuildProPlayerData();
        ReloadRanking(_myPlayerData);

        // This follows the first Show, and has just moved the row that it was scrolling to.
        ScrollToOwnRow();
    }

    private static void SetAdsRunning(bool isRunning)
    {
        // The window can also run where no HUD exists; the ad breaks are then left alone.
        if (UIManager.HasInstance)
        {
            UIManager.Instance.SetAdBreakStatus(isRunning);
        }
    }

    /// <summary>
    /// Turns a rank that counts from 1 into a list index that counts from 0 below the podium: rank
    /// 4 is row 0, and rank 60 is row 56.
    /// </summary>
    private void ScrollToOwnRow() => Adapter?.JumpTo(_myRank - FirstListedPlace, JumpPosition.Top, JumpSeconds, Ease.OutSine);
}
