public sealed partial class AnimalPrefab
{
    /// <summary>The animator's flag that starts the singing; the singing clip clears it.</summary>
    public const string VoiceFlag = "voice";

    public const string VoiceSpeedFloat = "voiceSpeed";
    public const string VoiceState = "Voice";

    /// <summary>The seconds of the singing clip at speed 1.</summary>
    public const float BASE_ANIMATION_LENGTH = 1f;

    private const float SmallestFactor = 0.01f;

    private AudioClip? _voiceClip;
    private AudioClip? _costumeVoiceClip;
    private bool _isApplyCostumeVoiceClip;
    private Animator? _animator;
    private AnimalVoice2DController? _voiceController;
    private bool isMute;

    private AudioClip? SpokenClip => _isApplyCostumeVoiceClip ? _costumeVoiceClip : _voiceClip;
    private float Pitch => _voiceController?.CurrentPitch ?? 1f;

    /// <summary>Sings, with the costume's voice if one is lent to it. Without any voice it only moves its mouth.</summary>
    public void PlayVoice()
    {
        if (isMute)
        {
            return;
        }

        _animator?.SetFlag(VoiceFlag, true);
        _animator?.SetFloat(VoiceSpeedFloat, GetVoiceSpeed());

        // The voice starts over, so a song that is under way does too.
        if (_animator is { CurrentState: VoiceState })
        {
            _animator.Play(VoiceState);
        }

        _voiceController?.PlayVoice(SpokenClip);
    }

    /// <summary>The speed at which the singing clip takes as long as the voice.</summary>
    public float GetVoiceSpeed() => SpokenClip is { } clip
        ? MathF.Max(Pitch, SmallestFactor) / MathF.Max(clip.Length, SmallestFactor) * BASE_ANIMATION_LENGTH
        : 1f;

    /// <summary>Keeps it quiet until <see cref="RecordDone"/>, so that it is not recorded.</summary>
    public void SetMute()
    {
        isMute = true;
        _voiceController?.StopVoice();
    }

    public void RecordDone() => isMute = false;

    public void ChangeMuteState(bool isMute) => _voiceController?.SetMute(isMute);

    public void ChangeVoiceClip(AudioClip? voiceClip) => _voiceClip = voiceClip;

    /// <summary>Its own voice, whatever the costume.</summary>
    public AudioClip? GetVoiceClip() => _voiceClip;

    public void SetPitch(float pitch) => _voiceController?.SetPitch(pitch);

    public void SetCostumeVoice(AudioClip? voiceClip) => (_costumeVoiceClip, _isApplyCostumeVoiceClip) = (voiceClip, true);

    public void ResetCostumeVoice() => (_costumeVoiceClip, _isApplyCostumeVoiceClip) = (null, false);

    private void SetUpVoice()
    {
        _animator = Get<Animator>();
        _voiceController = Object.GetOrAdd<AnimalVoice2DController>();
        _voiceController.Setup(Object.GetOrAdd<AudioSource>(), listener: null);
    }
}
