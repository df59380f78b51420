/// <summary>Dims the screen for a moment around a spot in the world.</summary>
public sealed class TutFade : Component
{
    private const float Sharp = 0.05f;
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 2f;

    /// <summary>Anchored at the centre of the canvas.</summary>
    public required RectTransform _tutObj;

    public required Canvas _canvas;
    public Camera? _worldCamera;
    public required Spotlight _tutorialFadeImage;

    private SceneObject? _target;

    /// <summary>Aims a little above the object's foot, and plays the pulse.</summary>
    public void SetTarget(SceneObject target)
    {
        _target = target;
        Aim();
        PlayTutAnimation();
    }

    public void SetTarget(Vector3 worldPosition)
    {
        if ((_worldCamera ?? Camera.Main) is { } camera)
        {
            var area = _canvas.RectTransform;
            _tutObj.AnchoredPosition = area.ScreenToLocal(camera.WorldToScreen(worldPosition.XY)) - area.Rect.Center;
        }
    }

    public void PlayTutAnimation()
    {
        Tweens.Kill(this);
        _tutorialFadeImage.Smoothness = 1f;
        Tweens.Sequence().Append(Fade(1f, Sharp)).Insert(HoldSeconds, Fade(Sharp, 1f)).Unscaled().For(this)
            .OnComplete(() => _target = null);
    }

    // The player may walk off during the pulse, and take the camera along.
    protected override void OnAfterFrame() => Aim();

    private void Aim()
    {
        if (_target.IsAlive())
        {
            SetTarget(_target.Transform.Position + Vector3.UnitY);
        }
    }

    private Tween Fade(float from, float to) =>
        Tweens.Value(from, to, FadeSeconds, value => _tutorialFadeImage.Smoothness = value).Ease(Ease.OutCubic);
}
