/// <summary>The root of the interface in a friend's world.</summary>
public sealed class FakeFriendUIManager : MonoSingleton<FakeFriendUIManager>
{
    public required FakeFriendUI _fakeFriendUI;
    public required LoadingFakeUI _loadingFakeUI;

    public FakeFriendUI fakeFriendUI => _fakeFriendUI;
    public LoadingFakeUI loadingFakeUI => _loadingFakeUI;
}
