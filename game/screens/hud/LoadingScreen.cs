/// <summary>A cover over a scene that is not ready to be seen. Its fade-out clip calls <see cref="Hide"/>.</summary>
public sealed class LoadingScreen : Component
{
    public const string FadeOutTrigger = "FadeOut";

    public required Animator _animator;

    public void Show() => Object.SetActive(true);

    public void PlayFadeOut() => _animator.SetTrigger(FadeOutTrigger);

    public void Hide() => Object.SetActive(false);
}
