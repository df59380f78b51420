/// <summary>Fades tall scenery while the avatar is in the trigger behind it, so that the player never loses sight of it.</summary>
public sealed class SeeThrough : Component
{
    /// <summary>Faint enough to show the avatar through it, and opaque enough that the thing is still plainly there.</summary>
    public const float FadedAlpha = 0.45f;

    private const float FadeSeconds = 0.2f;

    public required SpriteRenderer Picture;

    /// <summary>Fades a picture, or brings it back whole with an alpha of 1.</summary>
    public static void FadeTo(SpriteRenderer picture, float alpha)
    {
        Tweens.Kill(picture);
        picture.TweenAlpha(alpha, FadeSeconds);
    }

    protected override void OnTriggerEnter(Collider other) => FadeTo(Picture, FadedAlpha);

    protected override void OnTriggerExit(Collider other) => FadeTo(Picture, 1f);
}
