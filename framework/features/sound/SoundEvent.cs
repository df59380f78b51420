/*
 * Plays or stops a configured list of setups through the sound module, by table id or by clip as
 * typePlay says, and listens to the observer from its creation to its destruction, ignoring the
 * data that a notification brings.
 */
namespace Velk;

/// <summary>Plays its sounds when asked, as by a button, and whenever the topic "SoundEvent" is notified.</summary>
public class SoundEvent : Component
{
    public ETypePlay typePlay;

    /// <summary>Empty slots are skipped.</summary>
    public SoundSetup?[] soundSetupInfo = [null];

    public enum ETypePlay
    {
        ID = 0,
        Clip = 1,
    }

    public void Play(object? data) => Play();

    public void Play()
    {
        foreach (var setup in soundSetupInfo.OfType<SoundSetup>())
        {
            _ = typePlay == ETypePlay.Clip ? SoundManager.Required.PlayClip(setup) : SoundManager.Required.PlayID(setup);
        }
    }

    /// <summary>
    /// Matches by id or clip and not by who started the sound, so the same one begun elsewhere ends
    /// too.
    /// </summary>
    public void Stop()
    {
        foreach (var setup in soundSetupInfo.OfType<SoundSetup>())
        {
            if (typePlay == ETypePlay.Clip)
            {
                SoundManager.Required.Stop(setup.audioClip);
            }
            else
            {
                SoundManager.Required.Stop(setup.id);
            }
        }
    }

    protected override void OnCreated() => Main.Observer?.Add(KEY_OBSERVER.KEY_SOUND_EVENT, Play);

    protected override void OnDestroyed() => Main.Observer?.Remove(KEY_OBSERVER.KEY_SOUND_EVENT, Play);
}
