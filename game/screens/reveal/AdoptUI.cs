/*
 * Plays the reveal of one animal on a single image. SetUpData picks the animal's sprites and
 * blackens the picture, PLayGacha flickers through random silhouettes, and the flicker's end calls
 * PlayAnim and then raises FlickerEnded. PlayAnim starts two routines side by side: Reveal, which
 * brings in the colour and the voice pose, and GlowAfterDelay, which lights the glow. Both measure
 * time through Over, and StopAllRunningRoutine ends them together with the glow. Init must have
 * handed over the view before PlayAnim can show its duplicate mark.
 */
using System.Collections;

/// <summary>The reveal's picture: a flicker of silhouettes, then the animal lights up, glows and sings.</summary>
public sealed partial class AdoptUI : Component
{
    private const float FlickerSeconds = 2f;
    private const float FlickerStepSeconds = 0.08f;

    public required ImgSpriteConfig[] _imgSprites;
    public required Image _adoptImg;
    public Animator? _animator;
    public ParticleGraphic? _glowParticle;
    public string _idleStateName = "ThumbnailsIdle";
    public string _voiceStateName = "Voice";
    public float _fadeToWhiteDuration = 0.2f;
    public float _delayBeforePlayVoice = 0.45f;
    public float _changeToVoiceSpriteAt = 0.08f;
    public float _voiceAnimDuration = 0.8f;
    public float _changeBackToIdleBeforeEnd = 0.12f;

    /// <summary>Whether the steps after the flicker go on while game time stands still.</summary>
    public bool _useUnscaledTime;

    private ImgSpriteConfig? _currentConfig;
    /// <summary>
    /// Leaves out the configs that lack an idle sprite, so an index here isn't one into
    /// _imgSprites.
    /// </summary>
    private List<Sprite> _idleSprites = [];
    private Routine? _playRoutine;
    private Routine? _animRoutine;
    private UnlockView? unlockView;

    /// <summary>The flicker has come to rest, and the rest of the view may celebrate.</summary>
    public event Action? FlickerEnded;

    public void Init(UnlockView unlockView) => this.unlockView = unlockView;

    public void SetUpData(Animal animal)
    {
        // No match leaves null: the picture then keeps its sprite and PlayAnim does nothing,
        // though FlickerEnded is still raised.
        _currentConfig = Array.Find(_imgSprites, config => config.id == animal.AnimalData.ID);
        _glowParticle?.Object.SetActive(false);
        SetImageColor(Color.Black);
        SetSpriteIdle();
        _glowParticle?.Stop();
    }

    public void PLayGacha()
    {
        _glowParticle?.Object.SetActive(false);
        PlayGachaAnim(FlickerSeconds, FlickerStepSeconds, () =>
        {
            PlayAnim();
            FlickerEnded?.Invoke();
        });
    }

    /// <param name="frameRate">The seconds that each silhouette stays.</param>
    public void PlayGachaAnim(float duration, float frameRate, Action? onDone)
    {
        _animRoutine?.Stop();
        _animRoutine = StartRoutine(Flicker(duration, frameRate, onDone));
    }

    public void PlayAnim()
    {
        if (!IsActiveAndEnabled || _currentConfig is null)
        {
            return;
        }

        unlockView?.duplicateAnimalObj.SetActive(unlockView.IsDuplicate);
        // Ends what an earlier reveal left running before the new routines start, and restores the
        // silhouette that the fade begins from.
        ComeToRest(Color.Black);
        _playRoutine = StartRoutine(Reveal());
        _callARoutine = StartRoutine(GlowAfterDelay());
    }

    public void StopAnim()
    {
        ComeToRest(Color.White);
        ResetGlowImmediate();
    }

    protected override void OnCreated()
    {
        _glowRect ??= _glowImg?.RectTransform;
        // Has to be read before the reset below, which writes the scale.
        _glowBaseScale = _glowRect?.LocalScale ?? Vector3.One;
        ResetGlowImmediate();
        _idleSprites = [.. _imgSprites.Select(config => config._idle).OfType<Sprite>()];
    }

    protected override void OnDisabled()
    {
        StopAllRunningRoutine();
        ResetGlowImmediate();
    }

    private IEnumerator Flicker(float duration, float frameRate, Action? onDone)
    {
        // With no silhouettes the flicker is skipped, but onDone still runs so that the reveal
        // goes on.
        if (_idleSprites.Count > 0)
        {
            SetImageColor(Color.Black);
            int index = -1;
            // Counts steps and not measured time: 2 seconds at 0.08 make about 25 silhouettes,
            // however long the frames are.
            for (float elapsed = 0; elapsed < duration; elapsed += frameRate)
            {
                index = PickSilhouetteOtherThan(index);
                _adoptImg.Sprite = _idleSprites[index];
                SoundManager.Instance.PlaySFX(SFXType.ui_egg_open_random_tick);
                yield return Wait.Seconds(frameRate);
            }
        }

        onDone?.Invoke();
    }

    private int PickSilhouetteOtherThan(int lastIndex)
    {
        int index;
        // Draws again on a repeat so that each step is seen to change; a single sprite has to
        // repeat, or the loop would never end.
        do
        {
            index = Rng.Range(0, _idleSprites.Count);
        }
        while (index == lastIndex && _idleSprites.Count > 1);

        return index;
    }

    private IEnumerator Reveal()
    {
        // With the default times the colour is full at 0.2 seconds, the voice state starts at
        // 0.45, the voice sprite shows from 0.53 to 1.13, and the idle state returns at 1.25.
        yield return Over(_fadeToWhiteDuration, time =>
            SetImageColor(Color.Lerp(Color.Black, Color.White, time / _fadeToWhiteDuration)));
        SetImageColor(Color.White);
        yield return Over(_delayBeforePlayVoice - _fadeToWhiteDuration);

        PlayState(_voiceStateName);
        _glowParticle?.Object.SetActive(true);
        _glowParticle?.Play();
        yield return Over(_changeToVoiceSpriteAt);
        SetSpriteVoice();
        yield return Over(_voiceAnimDuration - _changeToVoiceSpriteAt - _changeBackToIdleBeforeEnd);
        SetSpriteIdle();
        yield return Over(_changeBackToIdleBeforeEnd);
        PlayState(_idleStateName);
    }

    /// <summary>Lasts for a time on the picture's clock, telling each frame how much of it has passed.</summary>
    private IEnumerator Over(float seconds, Action<float>? onFrame = null)
    {
        // The last call gets a time at or past the end: 0.06 a frame over 0.2 seconds gives 0.06,
        // 0.12, 0.18 and 0.24, so callers clamp or set the final value themselves. Zero or
        // negative seconds end at once, without a call.
        for (float time = 0; time < seconds;)
        {
            time += GetDeltaTime();
            onFrame?.Invoke(time);
            yield return null;
        }
    }

    private void ComeToRest(Color color)
    {
        // Stopped first, or a running routine could overwrite the sprite and colour set here.
        StopAllRunningRoutine();
        SetSpriteIdle();
        SetImageColor(color);
        PlayState(_idleStateName);
    }

    private void StopAllRunningRoutine()
    {
        _playRoutine?.Stop();
        _callARoutine?.Stop();
        _glowRoutine?.Stop();
    }

    /// <summary>
    /// A missing config or sprite keeps the picture that is shown.
    /// </summary>
    private void SetSpriteIdle() => _adoptImg.Sprite = _currentConfig?._idle ?? _adoptImg.Sprite;

    private void SetSpriteVoice() => _adoptImg.Sprite = _currentConfig?._voice ?? _adoptImg.Sprite;

    private void SetImageColor(Color color) => _adoptImg.Color = color;

    private void PlayState(string stateName)
    {
        if (_animator?.HasState(stateName) == true)
        {
            _animator.Play(stateName);
        }
    }

    private float GetDeltaTime() => _useUnscaledTime ? Time.UnscaledDelta : Time.Delta;

    /// <summary>An animal's picture at rest and while it speaks.</summary>
    public sealed record ImgSpriteConfig(int id, Sprite? _idle, Sprite? _voice);
}
