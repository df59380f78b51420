/// <summary>An overlay with an animated microphone hint, whose end can be awaited.</summary>
public sealed class MicGuideScreen : Component
{
    public const string ShowTrigger = "Show";

    public required Animator _animator;

    private TaskCompletionSource<bool>? _tcs;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void PlayShowAnim()
    {
        Show();
        _animator.SetTrigger(ShowTrigger);
        _tcs = new TaskCompletionSource<bool>();
    }

    public Task WaitForEndMicGuideScreen() => _tcs?.Task ?? Task.CompletedTask;

    /// <summary>Called by the guide's animation when it ends.</summary>
    public void OnEndMicGuideScreen()
    {
        _tcs?.TrySetResult(true);
        Hide();
    }
}
