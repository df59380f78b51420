/// <summary>Fades tall scenery while the avatar is in the trigger behind it, so that the player never loses sight of it.</summary>
public sealed class SeeThrough : Component
{
    private const float FadedAlpha = 0.45f;
    private const float FadeSeconds = 0.2f;

    public required SpriteRenderer Picture;

    protected override void OnTriggerEnter(Collider other) => FadeTo(FadedAlpha);

    protected override void OnTriggerExit(Collider other) => FadeTo(1f);

    private void FadeTo(float alpha)
    {
        Tweens.Kill(Picture);
        Picture.TweenAlpha(alpha, FadeSeconds);
    }
}
