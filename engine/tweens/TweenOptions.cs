namespace Engine;

/// <summary>The settings of a tween, chained straight after making it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Tweens ease out quadratically unless told otherwise; sequences, punches and shakes run linearly.</summary>
        public T Ease(Ease ease)
        {
            tween.Easing = ease;
            tween.EasingCurve = null;
            return tween;
        }

        /// <summary>Paces the tween by a curve over 0..1.</summary>
        public T Ease(Curve curve)
        {
            tween.EasingCurve = curve;
            return tween;
        }

        /// <summary>Waits before the first pass. The start value is read when the wait is over.</summary>
        public T Delay(float seconds)
        {
            tween.StartDelay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays this many passes in all, or <see cref="Tween.Forever"/>.</summary>
        public T Loop(int passes = Tween.Forever, LoopMode mode = LoopMode.Restart)
        {
            tween.Passes = passes < 0 ? Tween.Forever : Math.Max(passes, 1);
            tween.Looping = mode;
            return tween;
        }

        /// <summary>Loops without end.</summary>
        public T Loop(LoopMode mode) => tween.Loop(Tween.Forever, mode);

        public T Clock(TweenClock clock)
        {
            tween.TimeSource = clock;
            return tween;
        }

        /// <summary>Goes on whatever the time scale.</summary>
        public T Unscaled(bool unscaled = true) => tween.Clock(unscaled ? TweenClock.Unscaled : TweenClock.Scaled);

        /// <summary>Lets <see cref="Tweens.Kill"/> find the tween by a tag: a text, an owner, any object.</summary>
        public T Tag(object tag)
        {
            tween.Label = tag;
            return tween;
        }

        /// <summary>Names what the tween changes. The shortcuts do this themselves.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T Link(SceneObject owner, TweenLink link = TweenLink.KillOnDestroy)
        {
            tween.LinkedObject = owner;
            tween.LinkKind = link;
            return tween;
        }

        /// <summary>Called after every change, the last one included.</summary>
        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called when the tween ends, completed or not, unless that is because its object was destroyed.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
