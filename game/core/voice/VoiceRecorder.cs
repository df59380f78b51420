/*
 * Records from the first microphone into one clip while two routines run beside it: one ends the
 * recording at the time limit, the other publishes a smoothed level frame by frame. EndRecording
 * passes what was captured through TrimSilence and hands the result to OnRecordingEnd, whereas
 * ResetRecording throws it away. The flag _isRecording ties these together, since both routines
 * check it before they act.
 */
using System.Collections;

/// <summary>Records up to five seconds from the microphone, meters its level, and hands out the trimmed voice.</summary>
public sealed partial class VoiceRecorder : Component
{
    public const int SAMPLE_RATE_HZ = 44100;
    public const float MAX_RECORD_SECOND = 5f;
    public const float SILENCE_THRESHOLD = 0.02f;
    public const float PAD_SECONDS = 0.1f;
    public const float VOLUME_BOOST = 2f;

    public int _meterWindowFrames = 256;
    public float _meterGain = 12f;
    public float _meterSmooth = 20f;

    private bool _isRecording;
    private string? _deviceName;
    private AudioClip? _recordedClip;
    private float _meterLevel;
    private float[]? _meterBuffer;

    public event Action<AudioClip?>? OnRecordingEnd;

    /// <summary>The smoothed loudness, from 0 to 1.</summary>
    public event Action<float>? OnLevelChanged;

    public bool IsRecording => _isRecording;

    /// <summary>Stays idle when there is no working microphone: ask <see cref="IsRecording"/> afterwards.</summary>
    public void StartRecording()
    {
        if (_isRecording)
        {
            return;
        }

        if (Microphone.Devices is not [var device, ..])
        {
            Log.Warning("Không có thiết bị micro..");
            return;
        }

        _deviceName = device;
        _recordedClip = Microphone.Start(device, (int)MAX_RECORD_SECOND, SAMPLE_RATE_HZ);
        if (_recordedClip is null)
        {
            Log.Warning("Không thể bắt đầu ghi.");
            return;
        }

        _meterLevel = 0;
        _meterBuffer = null;
        // Must be set before the routines start, because Meter leaves its loop as soon as it finds
        // the flag down.
        _isRecording = true;
        Log.Info("Việc ghi âm đã bắt đầu.");
        StartRoutine(StopAtTheLimit());
        StartRoutine(Meter());
    }

    public void EndRecording()
    {
        // The position is read before the microphone is stopped, as it tells how much of the
        // five-second clip was filled.
        int recordedFrames = Math.Max(0, Microphone.Position);
        Microphone.End();
        // Lowered before the event, so that a listener asking IsRecording gets false. Without a
        // clip the event carries null.
        _isRecording = false;
        OnRecordingEnd?.Invoke(TrimSilence(_recordedClip, recordedFrames, SILENCE_THRESHOLD, PAD_SECONDS));
        _meterLevel = 0;
        OnLevelChanged?.Invoke(0);
    }

    /// <summary>Abandons the recording, running or finished.</summary>
    public void ResetRecording(bool notifyLevel, bool notifyRecordingEnd)
    {
        StopAllRoutines();
        // The name outlives EndRecording, so a finished recording is stopped here again; only a
        // recorder that never found a device skips this.
        if (_deviceName is not null)
        {
            Microphone.End();
        }

        _isRecording = false;
        _meterBuffer = null;
        _meterLevel = 0;
        _deviceName = null;
        _recordedClip = null;
        if (notifyLevel)
        {
            OnLevelChanged?.Invoke(0);
        }

        if (notifyRecordingEnd)
        {
            OnRecordingEnd?.Invoke(null);
        }

        Log.Info("Đã reset toàn bộ trạng thái ghi âm.");
    }

    /// <summary>
    /// Disabling drops a running recording without telling listeners; a finished clip stays.
    /// </summary>
    protected override void OnDisabled()
    {
        if (_isRecording)
        {
            ResetRecording(notifyLevel: false, notifyRecordingEnd: false);
        }
    }

    private IEnumerator StopAtTheLimit()
    {
        yield return Wait.Seconds(MAX_RECORD_SECOND);
        if (_isRecording)
        {
            EndRecording();
        }
    }

    private IEnumerator Meter()
    {
        while (_isRecording && _recordedClip is { } clip)
        {
            // Until more than 256 frames exist there is no full window to look back on; at 44100
            // Hz that takes about 6 ms.
            if (Microphone.Position > _meterWindowFrames)
            {
                Measure(clip, Microphone.Position - _meterWindowFrames);
            }

            yield return null;
        }
    }

    private void Measure(AudioClip clip, int firstFrame)
    {
        int size = _meterWindowFrames * clip.Channels;
        if (_meterBuffer?.Length != size)
        {
            _meterBuffer = new float[size];
        }

        clip.GetData(_meterBuffer, firstFrame);
        // With a gain of 12, a loudness of 0.05 gives 0.6, and anything from about 0.083 up gives
        // 1.
        float target = Maths.Clamp01(RootMeanSquare(_meterBuffer) * _meterGain);
        // At 60 frames a second the level covers a third of its distance to the target each frame
        // (20 / 60).
        _meterLevel = Maths.Lerp(_meterLevel, target, Time.Delta * _meterSmooth);
        OnLevelChanged?.Invoke(_meterLevel);
    }
}
