namespace Velk;

/// <summary>The framework's own observer topics.</summary>
public static class KEY_OBSERVER
{
    public const string KEY_UPDATE_LANGUAGE = "UpdateLanguage";
    public const string KEY_SOUND_EVENT = "SoundEvent";
}
