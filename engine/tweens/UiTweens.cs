/*
 * Builds tweens that read a property through one delegate, write it through another and are tied
 * by For to the object they change. The start value is read when a tween begins, not when it is
 * made here, because ValueTween calls the getter in Begin.
 */
namespace Engine;

/// <summary>Tweens of rectangles and groups. Images and labels are faded through <see cref="TintTweens"/>.</summary>
public static class UiTweens
{
    extension(RectTransform target)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration).For(target);

        public ValueTween<float> TweenAnchoredX(float end, float duration) => TweenAnchored(target, Axis.Horizontal, end, duration);

        public ValueTween<float> TweenAnchoredY(float end, float duration) => TweenAnchored(target, Axis.Vertical, end, duration);

        /// <summary>Tweens <see cref="RectTransform.SizeDelta"/>.</summary>
        public ValueTween<Vector2> TweenSize(Vector2 end, float duration) =>
            Tweens.To(() => target.SizeDelta, value => target.SizeDelta = value, end, duration).For(target);
    }

    public static ValueTween<float> TweenAlpha(this CanvasGroup target, float end, float duration) =>
        Tweens.To(() => target.Alpha, alpha => target.Alpha = alpha, end, duration).For(target);

    /// <summary>
    /// Each step rereads the position and replaces one element, so an X and a Y tween can run
    /// together on one target, whereas TweenAnchoredPosition writes both.
    /// </summary>
    private static ValueTween<float> TweenAnchored(RectTransform target, Axis axis, float end, float duration) =>
        Tweens.To(
            () => target.AnchoredPosition[(int)axis],
            value => target.AnchoredPosition = target.AnchoredPosition.WithElement((int)axis, value),
            end,
            duration).For(target);
}
