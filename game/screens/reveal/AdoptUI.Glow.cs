/*
 * Fades in a glow image that turns and pulses for a moment, then stays lit and still.
 * GlowAfterDelay waits and hands over to PlayGlow, which can also be called alone and replaces a
 * glow already running. The image's turn and scale are set only in UpdateGlowVisual, so calling it
 * with zeros is the reset.
 */
using System.Collections;

public sealed partial class AdoptUI
{
    public Image? _glowImg;
    public RectTransform? _glowRect;

    /// <summary>Seconds from the start of the reveal to the start of the glow.</summary>
    public float _callAAt = 0.3f;
    public float _glowFadeInDuration = 0.2f;
    public float _glowHoldDuration = 0.25f;
    public float _glowMaxAlpha = 0.8f;
    public float _glowRotateSpeed = 20f;
    public float _glowScalePulse = 0.05f;
    public float _glowScaleSpeed = 3f;

    private Routine? _callARoutine;
    private Routine? _glowRoutine;
    private Vector3 _glowBaseScale;

    /// <summary>
    /// The scale is zero until OnCreated has read it; falling back to one keeps an early reset from
    /// shrinking the glow to nothing.
    /// </summary>
    private Vector3 RestScale => _glowBaseScale == Vector3.Zero ? Vector3.One : _glowBaseScale;

    /// <summary>Lights the glow, which then stays lit until it is reset.</summary>
    public void PlayGlow()
    {
        if (_glowImg is not null && _glowRect is not null)
        {
            _glowRoutine?.Stop();
            _glowRoutine = StartRoutine(Glow(_glowImg));
        }
    }

    private IEnumerator GlowAfterDelay()
    {
        yield return Over(_callAAt);
        PlayGlow();
    }

    private IEnumerator Glow(Image glow)
    {
        ResetGlowImmediate();
        SoundManager.Instance.PlaySFX(SFXType.ui_egg_open_result);
        float fadedFor = 0;
        yield return Over(_glowFadeInDuration, time =>
        {
            // The hold carries on from the time the fade really reached, say 0.21 rather than 0.2
            // seconds, so the turn and the pulse don't jump.
            fadedFor = time;
            UpdateGlowVisual(Maths.Clamp01(time / _glowFadeInDuration) * _glowMaxAlpha, time);
        });
        yield return Over(_glowHoldDuration, held => UpdateGlowVisual(_glowMaxAlpha, fadedFor + held));
        glow.Alpha = _glowMaxAlpha;
    }

    private void UpdateGlowVisual(float alpha, float animTime)
    {
        _glowImg?.Alpha = alpha;
        _glowRect?.LocalEulerAngles = new Vector3(0, 0, -_glowRotateSpeed * animTime);
        // With the defaults the sine makes three pulses a second, between 0.95 and 1.05 of the
        // rest scale.
        _glowRect?.LocalScale = RestScale * (1 + (_glowScalePulse * MathF.Sin(MathF.Tau * _glowScaleSpeed * animTime)));
    }

    private void ResetGlowImmediate() => UpdateGlowVisual(alpha: 0, animTime: 0);
}
