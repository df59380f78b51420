namespace Engine;

/// <summary>Tweens of sprites, lines, images and texts.</summary>
public static class TintTweens
{
    extension(ITinted target)
    {
        public ValueTween<Color> TweenColor(Color end, float duration) =>
            Tweens.To(() => target.Color, color => target.Color = color, end, duration).For(target);

        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tweens.To(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, duration).For(target);
    }
}
