namespace Velk;

/// <summary>One opening or closing of a <see cref="UITransition"/>.</summary>
public sealed class TweenSettings(
    TransitionType transition = TransitionType.None,
    float duration = 0.25f,
    bool useEase = true,
    Ease ease = Ease.OutQuad,
    Vector3? initScale = null,
    SlideType slideType = SlideType.SlideRight,
    float slideDistanceFactor = 1f,
    Animator? animationComponent = null)
{
    public TransitionType transition = transition;
    public SlideType slideType = slideType;

    /// <summary>In widths or heights of the target.</summary>
    public float slideDistanceFactor = slideDistanceFactor;

    public float duration = duration;

    /// <summary>Whether <see cref="ease"/> paces the transition, or <see cref="curve"/>.</summary>
    public bool useEase = useEase;

    public Ease ease = ease;
    public Curve? curve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Vector3 initScale = initScale ?? Vector3.One;

    /// <summary>Its first state is the clip. Build it disabled: the transition enables it for as long as the clip lasts.</summary>
    public Animator? animationComponent = animationComponent;

    public bool IsNone => transition == TransitionType.None;
    public bool HasFade => transition.HasFlag(TransitionType.Fade);
    public bool IsScale => transition.HasFlag(TransitionType.Scale);
    public bool IsAnimation => transition.HasFlag(TransitionType.Animation);
    public bool HasSlide => transition.HasFlag(TransitionType.Slide);
}
