namespace Velk;

/// <summary>Each type has its own switch, volume and cap.</summary>
public enum SoundType
{
    MUSIC = 0,
    SFX = 1,
}
