/// <summary>Wobbles an egg in the world now and then, and breaks it frame by frame.</summary>
public sealed class EggAnimation : Component
{
    private const float ShortestShake = 0.05f;
    private const float ShortestFrame = 0.01f;
    private const float WeakestShake = 0.65f;

    public SpriteRenderer? _spriteRenderer;
    public Sprite? _idleSprite;
    /// <summary>
    /// A null entry keeps the previous picture for one more frame time. Five entries at the default
    /// 0.08 s take 0.4 s.
    /// </summary>
    public List<Sprite?> _breakFrames = [];
    public float _minWaitTime = 2.5f;
    public float _maxWaitTime = 6f;
    public float _maxShakeAngle = 8f;
    public float _shakeDuration = 0.55f;
    public int _shakeCount = 2;

    /// <summary>How far a wobble has died down, from 0 to 1.</summary>
    public Curve _shakeCurve = Curve.EaseInOut(0, 0, 1, 1);

    public float _breakFrameDuration = 0.08f;
    /// <summary>
    /// Takes precedence over _destroyWhenBreakDone when both are set.
    /// </summary>
    public bool _hideWhenBreakDone;
    public bool _destroyWhenBreakDone;
    public Action? OnBreakStarted;
    public Action? OnBreakDone;

    /// <summary>
    /// The rotation to which a wobble returns. Shake reads it afresh from the transform, so the egg
    /// must be at rest by then, or a tilt would become the new base.
    /// </summary>
    private Quaternion _baseRotation = Quaternion.Identity;

    /// <summary>Stays set after the break, until the egg is disabled or reset.</summary>
    public bool IsBreaking { get; private set; }

    public bool IsShaking { get; private set; }

    private bool IsWhole => Object.IsActiveInHierarchy && !IsBreaking;

    public void StartIdleLoop()
    {
        if (IsWhole)
        {
            Show(_idleSprite);
            Run(Idle());
        }
    }

    /// <summary>
    /// Stops a running break as well as the wobble, but leaves IsBreaking as it is.
    /// </summary>
    public void StopIdleLoop()
    {
        StopAllRoutines();
        ComeToRest();
    }

    public void PlayOneShakeNow()
    {
        if (IsWhole)
        {
            Run(ShakeThenIdle());
        }
    }

    public void BreakEgg()
    {
        if (IsWhole)
        {
            Run(Break());
        }
    }

    /// <summary>
    /// Does not start the wobble itself: that is left to StartIdleLoop, which also runs when the
    /// object is enabled. IsBreaking is cleared before the activation because StartIdleLoop refuses
    /// a breaking egg.
    /// </summary>
    public void ResetToIdle()
    {
        StopIdleLoop();
        IsBreaking = false;
        Show(_idleSprite);
        if (_hideWhenBreakDone)
        {
            Object.SetActive(true);
        }
    }

    protected override void OnCreated()
    {
        _spriteRenderer ??= Get<SpriteRenderer>();
        _baseRotation = Transform.LocalRotation;
        Show(_idleSprite);
    }

    protected override void OnEnabled() => StartIdleLoop();

    protected override void OnDisabled()
    {
        StopIdleLoop();
        IsBreaking = false;
    }

    private void Run(IEnumerator motion)
    {
        // Lets one motion run at a time and straightens the egg first, so that a wobble cut short
        // does not leave its tilt to the next motion.
        StopIdleLoop();
        StartRoutine(motion);
    }

    private void ComeToRest()
    {
        IsShaking = false;
        Transform.LocalRotation = _baseRotation;
    }

    private void Show(Sprite? picture)
    {
        if (picture is not null)
        {
            _spriteRenderer?.Sprite = picture;
        }
    }

    private IEnumerator Idle()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(_minWaitTime, _maxWaitTime));
            yield return Shake();
        }
    }

    private IEnumerator ShakeThenIdle()
    {
        yield return Shake();
        yield return Idle();
    }

    private IEnumerator Shake()
    {
        IsShaking = true;
        _baseRotation = Transform.LocalRotation;
        // The lower limit also keeps the division by duration below away from zero.
        float duration = MathF.Max(ShortestShake, _shakeDuration);
        int swings = Math.Max(1, _shakeCount);
        // With the default 8 degrees, the reach is drawn between 5.2 and 8 degrees.
        float reach = Rng.Range(WeakestShake * _maxShakeAngle, _maxShakeAngle) * Maths.DegreesToRadians;
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            float progress = Maths.Clamp01(elapsed / duration);
            // The sine makes the swings and the curve shrinks them. With two swings, the first
            // peak comes at progress 1/8, about 0.07 s into 0.55 s. A whole number of swings
            // brings the sine back to zero at the end, so the egg does not jump when it comes to
            // rest.
            float angle = (1f - _shakeCurve.Evaluate(progress)) * reach * MathF.Sin(MathF.Tau * swings * progress);
            Transform.LocalRotation = _baseRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            yield return null;
        }

        ComeToRest();
    }

    private IEnumerator Break()
    {
        // Set before the callback, so that a BreakEgg called from there is refused.
        IsBreaking = true;
        OnBreakStarted?.Invoke();
        // Without a renderer the break ends here, and OnBreakDone is not called.
        if (_spriteRenderer is null)
        {
            yield break;
        }

        var frameTime = Wait.Seconds(MathF.Max(ShortestFrame, _breakFrameDuration));
        foreach (var frame in _breakFrames)
        {
            Show(frame);
            yield return frameTime;
        }

        OnBreakDone?.Invoke();
        // With no frames, OnBreakDone has run at once, and the object is neither hidden nor
        // destroyed.
        if (_breakFrames.Count == 0)
        {
            yield break;
        }

        if (_hideWhenBreakDone)
        {
            Object.SetActive(false);
        }
        else if (_destroyWhenBreakDone)
        {
            Object.Destroy();
        }
    }
}
