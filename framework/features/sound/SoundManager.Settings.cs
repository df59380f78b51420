/*
 * Pauses, resumes and sets the volume of the sounds in the playing list, and stores the switches
 * and volumes that later requests read. A sound's volume is its raw volume, which its fade drives,
 * times that of its type, so either can change without losing the other. The switches pause sounds
 * instead of ending them.
 */
namespace Velk;

public partial class SoundManager
{
    public void PauseAll() => _listSoundPlayings.ForEach(PauseSound);

    public void Pause(SoundType type) => OfType(type).ForEach(PauseSound);

    public void ResumeAll() => _listSoundPlayings.ForEach(ResumeSound);

    public void Resume(SoundType type) => OfType(type).ForEach(ResumeSound);

    /// <summary>Off pauses what plays of the type. On resumes it, and for music starts what is pending.</summary>
    public void SetStatusSoundType(SoundType type, bool isOn)
    {
        // Without this check an undefined value would reach the else branch and change the SFX
        // switch.
        if (!Enum.IsDefined(type))
        {
            return;
        }

        // Resuming comes before the refresh, which then finds held music playing again and starts
        // no second copy.
        OfType(type).ForEach(isOn ? ResumeSound : PauseSound);
        if (type == SoundType.MUSIC)
        {
            // Set before the refresh, which starts nothing while this is off.
            IsEnableMusic = isOn;
            RefreshSoundSettings();
        }
        else
        {
            IsEnableSoundSFX = isOn;
        }
    }

    public void SetStatusAllSound(bool isOn)
    {
        IsEnableMusic = IsEnableSoundSFX = isOn;
        _listSoundPlayings.ForEach(isOn ? ResumeSound : PauseSound);
        RefreshSoundSettings();
    }

    public void SetAllVolume(float volume)
    {
        MusicVolume = SFXVolume = volume;
        _listSoundPlayings.ForEach(ApplyTypeVolume);
    }

    public void SetAllVolume(SoundType type, float volume)
    {
        MusicVolume = type == SoundType.MUSIC ? volume : MusicVolume;
        SFXVolume = type == SoundType.SFX ? volume : SFXVolume;
        OfType(type).ForEach(ApplyTypeVolume);
    }

    /// <summary>Routes the sounds that are playing now.</summary>
    public void SetMixerGroup(AudioMixerGroup? mixerGroup) =>
        _listSoundPlayings.ForEach(sound => sound.AudioSource.Output = mixerGroup);

    /// <param name="value">Linear: 1 is 0 dB and 0 is silence.</param>
    public void SetMixerVolume(AudioMixer? mixer, string parameterName, float value)
    {
        MyLogger.LogWarningIf(mixer is null, "Main Mixer is not assigned in SoundManager.");
        mixer?.SetFloat(parameterName, AudioMixer.ToDecibels(value));
    }

    /// <inheritdoc cref="SetMixerVolume"/>
    public void SetMixerGroupVolume(AudioMixerGroup? mixerGroup, float value)
    {
        MyLogger.LogWarningIf(mixerGroup is null, "Mixer Group or its AudioMixer is null.");
        mixerGroup?.Mixer.SetFloat(mixerGroup.Name + "_Volume", AudioMixer.ToDecibels(value));
    }

    private static void PauseSound(PlayingSound sound)
    {
        sound.AudioSource.Pause();
        // CleanupStoppedSounds ends what neither plays nor carries this flag.
        sound.IsPaused = true;
    }

    private static void ResumeSound(PlayingSound sound)
    {
        sound.AudioSource.Resume();
        sound.IsPaused = false;
    }

    /// <summary>
    /// A new list, oldest first, so ending its sounds can change the playing list during the loop.
    /// </summary>
    private List<PlayingSound> OfType(SoundType type) => _listSoundPlayings.FindAll(sound => sound.SoundData.type == type);

    private float VolumeOf(SoundType type) => type == SoundType.SFX ? SFXVolume : MusicVolume;

    /// <summary>
    /// A raw volume of 0.5 and a type volume of 0.4 give 0.2.
    /// </summary>
    private void ApplyTypeVolume(PlayingSound sound) => sound.AudioSource.Volume = sound.RawVolume * VolumeOf(sound.SoundData.type);
}
