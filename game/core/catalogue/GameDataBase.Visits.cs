// What a visit to a friend's world takes along, there and back.
public sealed partial class GameDataBase
{
    public const int AnyNormalWorld = -1;

    private long? _goldAtDeparture;

    /// <summary>Made at the first visit, since generating the worlds would slow every start.</summary>
    public FakeFriendDatabaseSO _fakeFriendDatabaseSO => Resources.Load<FakeFriendDatabaseSO>(FakeFriendDatabaseSO.ResourcePath)!;

    public FakeFriendDataSO? CurrentFakeFriendSO { get; set; }

    /// <summary>The ranking's player whose world that is. Worlds are shared, so they do not know their owner.</summary>
    public FriendUIData? CurrentHost { get; private set; }

    /// <summary>Leaves for a friend's world. Gives false, and stays, when there is none or the game could not be saved.</summary>
    /// <param name="worldId">The index of a pro's world, or <see cref="AnyNormalWorld"/>.</param>
    public bool SetWold(int worldId, FriendUIData? host = null)
    {
        if (FindWorld(worldId) is not { } world)
        {
            Log.Error($"There is no friend's world {worldId}.");
            return false;
        }

        if (GameManager.HasInstance && !GameManager.Instance.SaveBeforeLeaving())
        {
            return false;
        }

        (CurrentFakeFriendSO, CurrentHost) = (world, host);
        _goldAtDeparture ??= Wallet.Instance.CurrentGold;
        Application.AboutToQuit -= SaveVisitGold;
        Application.AboutToQuit += SaveVisitGold;
        GoldController.Instance.RemoveAllCoin();
        Scenes.Load(ChattervaleGame.FriendSceneIndex);
        return true;
    }

    /// <summary>Gives, once, the gold gathered since the departure. Ask before the wallet is restored from the save.</summary>
    public long TakeVisitGold()
    {
        long gathered = Wallet.Instance.CurrentGold - _goldAtDeparture ?? 0;
        _goldAtDeparture = null;
        return gathered;
    }

    /// <summary>
    /// The game is closed during a visit: all else was saved on leaving, so only the gold is written into that save, and the time
    /// from which the player is away.
    /// </summary>
    private void SaveVisitGold()
    {
        if (_goldAtDeparture is null)
        {
            return;
        }

        TimePlayGame.NoteTimeElsewhere();
        if (SaveLoadSystem.LoadGame() is { } saved)
        {
            saved.CurrentGold = Wallet.Instance.CurrentGold;
            SaveLoadSystem.SaveGame(saved);
        }
    }

    private FakeFriendDataSO? FindWorld(int worldId) => worldId == AnyNormalWorld
        ? _fakeFriendDatabaseSO.normalFakeFriend is { Count: > 0 } worlds ? Rng.Pick(worlds) : null
        : _fakeFriendDatabaseSO.proFakeFriend.ElementAtOrDefault(worldId);
}
