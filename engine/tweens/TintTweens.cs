namespace Engine;

/// <summary>Tweens of sprites, lines, images and texts.</summary>
public static class TintTweens
{
    extension(ITinted target)
    {
        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tweens.To(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, duration).For(target);
    }
}
