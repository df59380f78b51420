/// <summary>Every world that can be visited.</summary>
public sealed class FakeFriendDatabaseSO
{
    public const string ResourcePath = "Data/FakeFriendDatabase";

    /// <summary>At least one.</summary>
    public List<FakeFriendDataSO> normalFakeFriend = [];

    /// <summary>At least ten, since the ranking's pros carry the indexes 0 to 9.</summary>
    public List<FakeFriendDataSO> proFakeFriend = [];
}
