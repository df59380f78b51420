namespace Velk;

public partial class UITransition
{
    /// <summary>Paces a tween by the settings' ease, else by their curve, else linearly.</summary>
    public Tween ApplyTween(Tween tween, TweenSettings settings) =>
        settings.useEase ? tween.Ease(settings.ease)
        : settings.curve is { } curve ? tween.Ease(curve)
        : tween.Ease(Ease.Linear);

    private async Task Animate(TweenSettings settings, bool isOpen, CancellationToken stopped)
    {
        var animator = settings.IsAnimation && settings.animationComponent.IsAlive() ? settings.animationComponent : null;
        var tweens = StartTweens(settings, isOpen).ToList();
        var sequence = Tweens.Sequence().Link(Object);

        // Each tween is eased, and not the sequence, which would cut off an ease that overshoots.
        tweens.ForEach(tween => sequence.Join(animator is null ? ApplyTween(tween, settings) : tween));
        stopped.Register(() => sequence.Kill());
        if (animator is not null)
        {
            await PlayClip(animator, stopped);
        }
        else if (tweens.Count > 0)
        {
            await sequence.Unscaled(runIgnoreTimeScale);
        }
    }

    private async Task PlayClip(Animator animator, CancellationToken stopped)
    {
        if (animator.FirstState is not { } clip)
        {
            return;
        }

        animator.Unscaled = runIgnoreTimeScale;
        animator.Enabled = true;
        animator.Play(clip);
        var wait = Tweens.After(animator.LengthOf(clip), () => { }).Unscaled(runIgnoreTimeScale).Link(Object)
            .OnKill(() => animator.Enabled = false);
        stopped.Register(() => wait.Kill());
        await wait;
    }

    private IEnumerable<Tween> StartTweens(TweenSettings settings, bool isOpen)
    {
        if (settings.HasFade)
        {
            Group.Alpha = isOpen ? 0f : Group.Alpha;
            yield return Group.TweenAlpha(isOpen ? 1f : 0f, settings.duration);
        }

        if (settings.IsScale)
        {
            TargetRectTransform.LocalScale = isOpen ? settings.initScale : TargetRectTransform.LocalScale;
            yield return TargetRectTransform.TweenScale(isOpen ? 1f : 0f, settings.duration);
        }

        if (settings.HasSlide)
        {
            yield return StartSlide(settings, isOpen);
        }
    }

    private Tween StartSlide(TweenSettings settings, bool isOpen)
    {
        var target = TargetRectTransform;
        var direction = settings.slideType switch
        {
            SlideType.SlideLeft => -Vector2.UnitX,
            SlideType.SlideUp => Vector2.UnitY,
            SlideType.SlideDown => -Vector2.UnitY,
            _ => Vector2.UnitX,
        };
        var travel = direction * target.Size * settings.slideDistanceFactor;
        if (isOpen)
        {
            target.AnchoredPosition = -travel;
        }

        var end = isOpen ? Vector2.Zero : travel;
        return direction.Y == 0f ? target.TweenAnchoredX(end.X, settings.duration) : target.TweenAnchoredY(end.Y, settings.duration);
    }
}
