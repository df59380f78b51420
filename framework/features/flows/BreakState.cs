namespace Velk;

/// <summary>The stop flag that a chain shares with the sub-chains of its branches and counted loops.</summary>
public sealed class BreakState
{
    public bool BreakChain;
}
