namespace Engine;

/// <summary>Which time a wait, a tween or an animation follows.</summary>
public enum Clock
{
    /// <summary>Game time: multiplied by <see cref="Time.Scale"/>.</summary>
    Scaled,

    /// <summary>Game time at scale 1. It stands still while the application is paused.</summary>
    Unscaled,

    /// <summary>Time since start-up, pauses included.</summary>
    Real,
}
