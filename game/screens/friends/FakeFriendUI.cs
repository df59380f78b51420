/// <summary>The way home from a friend's world.</summary>
public sealed class FakeFriendUI : Component
{
    public required Button _backButton;

    public void Back() => Scenes.Load(ChattervaleGame.PlaySceneName);

    protected override void OnCreated() => _backButton.Clicked += Back;
}
