namespace Velk;

/// <summary>The base of everything that travels on the event bus.</summary>
public class GameEvent
{
    /// <summary>When the event was made, in UTC.</summary>
    public DateTime TimeStamp { get; } = Time.UtcNow;
}
