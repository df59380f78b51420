/// <summary>Covers a friend's world while its animals are placed.</summary>
public sealed class LoadingFakeUI : Component
{
    public const string ShowState = "FakeFriendLoadingShow";

    public required Animator _animator;

    public void Show()
    {
        Object.SetActive(true);
        _animator.Play(ShowState);
    }

    public void Hide() => Object.SetActive(false);
}
