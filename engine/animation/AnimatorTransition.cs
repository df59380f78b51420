namespace Engine;

/// <summary>A way from one state (or from any) to another, open after so many passes when all its conditions hold.</summary>
internal sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, float Fade, float ExitTime)
{
    public string? Trigger { get; init; }

    public string? FlagOn { get; init; }

    public string? FlagOff { get; init; }

    public Func<Animator, bool>? Condition { get; init; }

    /// <summary>Only a trigger leads from any state back to the same one: a flag would restart it on every frame.</summary>
    public bool Leaves(AnimatorState? state) => From is null ? Trigger is not null || To != state : From == state;
}
