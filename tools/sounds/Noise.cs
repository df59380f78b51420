namespace Chattervale.Tools.Sounds;

/// <summary>White noise from a xorshift generator, since <see cref="Random"/> may change between .NET versions.</summary>
internal sealed class Noise
{
    private uint _state = 0x9E3779B9;

    /// <summary>The next sample, from -1 to 1.</summary>
    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (2.0 * _state / uint.MaxValue) - 1;
    }
}
