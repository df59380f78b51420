/*
 * Records a voice for the animal and plays it back, with the state field deciding which actions
 * apply. A successful start runs a timer beside the recorder; OnRecordingEnd then keeps the
 * trimmed clip, gives it to the animal and saves. Playing that clip starts a second routine, which
 * drives the level meter and returns the state to Recorded once the sound ends. Starting, stopping
 * or discarding a preview goes through SilencePreview first, so that an old routine cannot change
 * the state later.
 */
using System.Collections;

public sealed partial class AdoptView
{
    private const string NoMicrophoneKey = "TOAST_NO_MICROPHONE";
    private const float PreviewTailSeconds = 0.1f;
    private const float PreviewMeterGain = 10f;

    private readonly float[] _previewWindow = new float[256];
    private AudioClip? _lastTrimmedClip;
    private Routine? _recordTimerRoutine;
    private Routine? _previewRoutine;
    private float _recordStartTime;

    public void OnClickRecordStartButton()
    {
        _voiceRecorder.StartRecording();
        // The recorder's own flag, read after the start, tells whether recording really began.
        if (_voiceRecorder.IsRecording)
        {
            SoundManager.Instance.MuteBGM(true);
            // Must come before the timer starts, since RunTimer leaves its loop in any other
            // state.
            SetState(UIState.Recording);
            _recordStartTime = Time.Now;
            _recordTimerRoutine?.Stop();
            _recordTimerRoutine = StartRoutine(RunTimer());
            _startRecordingAction?.Invoke();
        }
        else
        {
            UIManager.Instance.NotiUI.Show(GameManager.Instance.GetLocaleText(NoMicrophoneKey));
        }

        LogClick("record_btn");
    }

    /// <summary>Stops the recording by hand.</summary>
    public void Done()
    {
        if (_state == UIState.Recording)
        {
            _voiceRecorder.EndRecording();
        }
    }

    public void OnClickPlayButton()
    {
        if (_state is UIState.Idle or UIState.Recording || _lastTrimmedClip is null || _previewAudioSource.IsPlaying)
        {
            return;
        }

        // An earlier preview may still be in its 0.1 second tail, with the source silent and the
        // state PlayingPreview. Unless stopped, that routine would set Recorded in the middle of
        // the new playback.
        SilencePreview();
        _previewAudioSource.Output = SoundManager.Instance._sfxMixerGroup;
        _previewAudioSource.Clip = _lastTrimmedClip;
        _previewAudioSource.Play();
        _animal?.PlayVoice();
        SetState(UIState.PlayingPreview);
        _previewRoutine = StartRoutine(FollowPreview());
        LogClick("play_record_btn");
    }

    public void StopPreview()
    {
        SilencePreview();
        SetState(UIState.Recorded);
    }

    /// <summary>Back to the start. The animal keeps its stored voice until another recording ends.</summary>
    public void TryAgain()
    {
        SilencePreview();
        _voiceRecorder.ResetRecording(notifyLevel: true, notifyRecordingEnd: false);
        ShowTime(0);
        SetState(UIState.Idle);
    }

    private void OnRecordingEnd(AudioClip? trimmedAudioClip)
    {
        // A null replaces the earlier clip too, so the play button then does nothing, though the
        // state still becomes Recorded.
        _lastTrimmedClip = trimmedAudioClip;
        if (trimmedAudioClip is not null)
        {
            _animal?.SetVoice(trimmedAudioClip, true);
            GameManager.Instance.SaveGame(false);
        }

        SetState(UIState.Recorded);
        _recordTimerRoutine?.Stop();
        SoundManager.Instance.PlaySFX(SFXType.SFX_RecordEnd);
        SoundManager.Instance.MuteBGM(false);
    }

    private void OnMicLevelChanged(float level01)
    {
        _waveImage.FillAmount = level01;
        _portrait.Level = level01;
    }

    private IEnumerator RunTimer()
    {
        while (_state == UIState.Recording)
        {
            ShowTime(MathF.Min(_maxTimerSeconds, Time.Now - _recordStartTime));
            yield return null;
        }
    }

    private void ShowTime(float elapsed)
    {
        // 7.25 seconds reads "07:25". Minutes are not split off, so 75 seconds reads "75:00".
        int seconds = Maths.FloorToInt(elapsed);
        int hundredths = Maths.FloorToInt((elapsed - seconds) * 100);
        _timerText.Text = FormattableString.Invariant($"{seconds:00}:{hundredths:00}");
    }

    private IEnumerator FollowPreview()
    {
        while (_previewAudioSource.IsPlaying)
        {
            _previewAudioSource.GetOutputData(_previewWindow);
            // With the gain of 10, a root mean square of 0.05 fills half the meter, and 0.1 or
            // more fills it all.
            OnMicLevelChanged(MathF.Min(PreviewMeterGain * VoiceRecorder.RootMeanSquare(_previewWindow), 1f));
            yield return null;
        }

        OnMicLevelChanged(0);
        yield return Wait.Seconds(PreviewTailSeconds);
        SetState(UIState.Recorded);
    }

    private void SilencePreview()
    {
        _previewRoutine?.Stop();
        _previewAudioSource.Stop();
        OnMicLevelChanged(0);
    }
}
