namespace Velk;

/// <summary>Puts a key's clip into the audio source of its object. A key without one changes nothing.</summary>
public class LocalizedAudio : LocalizedComponent
{
    public bool playOnUpdate;

    private AudioSource? audioSource;

    public void PlayOnce()
    {
        if (audioSource.IsAlive() && audioSource.Clip is { } clip)
        {
            audioSource.PlayOneShot(clip);
        }
    }

    protected override void OnCreated() => audioSource = Get<AudioSource>();

    protected override void Show(LocalizationManager localization)
    {
        if (!audioSource.IsAlive() || localization.GetAudioClip(key) is not { } clip)
        {
            return;
        }

        audioSource.Clip = clip;
        if (playOnUpdate)
        {
            audioSource.Play();
        }
    }
}
