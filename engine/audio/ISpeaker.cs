namespace Engine;

/// <summary>Where a host sends the game's sound.</summary>
public interface ISpeaker
{
    /// <summary>
    /// Called once a frame with the number of sound frames that real time has used up. A speaker renders or skips that many;
    /// one with a device lets the device draw from <paramref name="mix"/> at its own pace instead.
    /// </summary>
    void Play(Mixdown mix, int elapsedFrames);
}
