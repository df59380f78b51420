namespace Engine;

/// <summary>How a looping tween goes on after each pass.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to its start.</summary>
    Restart,

    /// <summary>Plays every second pass in reverse.</summary>
    BackAndForth,

    /// <summary>Repeats the same change from where it ended. Only for tweens of one value; the others restart.</summary>
    Incremental,
}
