/*
 * Holds compile-time constants, which the compiler copies into the assemblies that use them, so a
 * changed value needs those rebuilt too.
 */
namespace Velk;

/// <summary>The names of the framework's own pool groups.</summary>
public static class KEY_POOL
{
    public const string KEY_POOL_ADDRESSABLE = "AddressablePoolContainer";
    public const string KEY_POOL_RESOURCE = "ResourcePoolContainer";
    public const string KEY_POOL_DEFAULT_CONTAINER = "PoolDefaultContainer";
    public const string KEY_AUDIO_SOUND = "AudioSoundPoolContainer";
    public const string KEY_UI_EFFECT = "UIEffectPoolContainer";
}
