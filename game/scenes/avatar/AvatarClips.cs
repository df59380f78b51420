/// <summary>The avatar's animations. A negative angle swings a limb forward; a positive one leans the torso forward.</summary>
public sealed class AvatarClips(AvatarRig rig, Action step)
{
    private const string RunState = "Player_Run";
    private const string CarryIdleState = "Player_Carry_Idle";
    private const string CarryRunState = "Player_Carry_Run";
    private const float Blend = 0.1f;
    private const float BreathSeconds = 1.8f;
    /// <summary>
    /// A stride is two steps, so a foot falls every 0.23 seconds, or every 0.19 when carrying.
    /// </summary>
    private const float StrideSeconds = 0.46f;
    private const float CarryStrideSeconds = 0.38f;
    private const float LiftedArm = 115;
    private const float FishingArm = -70;

    /// <summary>
    /// Gaits change by themselves with the player's flags. A kick returns to Idle, from where the
    /// flags lead on to the right gait. The fishing states get no transitions here, so they must be
    /// entered and left by playing a state.
    /// </summary>
    public void AddTo(Animator animator)
    {
        animator
            .State(Player.IdleState, Idle())
            .State(RunState, Run())
            .State(CarryIdleState, WithArmsLifted(Breathe()))
            .State(CarryRunState, WithArmsLifted(Stride(CarryStrideSeconds)))
            .State(Player.KickState, Kick())
            .State(Player.FishingIdleState, WaitForFish())
            .State(Player.FishingBiteState, FightFish())
            .State(Player.FishingReelState, Reel())
            .Transition(Player.KickState, Player.IdleState, fade: Blend);

        string[] gaits = [Player.IdleState, RunState, CarryIdleState, CarryRunState];
        foreach (string from in gaits)
        {
            // Links each gait to the three others, twelve transitions in all. For one set of flags
            // just one target matches, so a change goes straight there: carrying while the run
            // flag drops leads from Carry_Run to Carry_Idle. Once there no condition holds, as a
            // gait has no transition to itself.
            foreach (string to in gaits.Where(to => to != from))
            {
                animator.Transition(from, to, fade: Blend, condition: flags => GaitFor(flags) == to);
            }
        }
    }

    private static string GaitFor(Animator flags) => (flags.GetFlag(Player.CarryFlag), flags.GetFlag(Player.RunFlag)) switch
    {
        (false, false) => Player.IdleState,
        (false, true) => RunState,
        (true, false) => CarryIdleState,
        (true, true) => CarryRunState,
    };

    /// <summary>Keys that go from one value to another and back in a pass.</summary>
    private static ClipKey[] Swing(float seconds, float from, float to) => [(0, from), (seconds / 2, to), (seconds, from)];

    /// <summary>
    /// Leaves the arms without keys, because Idle, WithArmsLifted and HoldRod each add their own.
    /// </summary>
    private AnimationClip Breathe() => new AnimationClip(BreathSeconds, loop: true)
        .Stretch(rig.Pose, (0, 1, 1), (BreathSeconds / 2, 1.015f, 0.975f), (BreathSeconds, 1, 1))
        .Rotation(rig.Head, Swing(BreathSeconds, -1.5f, 1.5f));

    /// <summary>
    /// The arms start at the rig's resting angles and swing in the breath's time, so the loop
    /// closes smoothly.
    /// </summary>
    private AnimationClip Idle() => Breathe()
        .Rotation(rig.FarArm, Swing(BreathSeconds, -AvatarRig.RestingArm, -38))
        .Rotation(rig.NearArm, Swing(BreathSeconds, AvatarRig.RestingArm, 38));

    /// <summary>Two steps.</summary>
    private AnimationClip Stride(float seconds)
    {
        // The legs are furthest apart at 0 and at half time, when the body is raised 0.18. They
        // pass each other at the quarters, when it is down, and there the steps sound: for 0.46
        // seconds, at 0.115 and 0.345.
        float quarter = seconds / 4;
        return new AnimationClip(seconds, loop: true)
            .Rotation(rig.FarLeg, Swing(seconds, -40, 35))
            .Rotation(rig.NearLeg, Swing(seconds, 40, -35))
            .Rotation(rig.Torso, (0, 6))
            .Rotation(rig.Head, Swing(seconds, -5, 1))
            .OffsetY(rig.Pose, (0, 0.18f), (quarter, 0), (2 * quarter, 0.18f), (3 * quarter, 0), (seconds, 0.18f))
            .Event(quarter, step)
            .Event(3 * quarter, step);
    }

    /// <summary>
    /// Each arm swings against the leg on its own side: the far arm comes forward as the far leg
    /// goes back.
    /// </summary>
    private AnimationClip Run() => Stride(StrideSeconds)
        .Rotation(rig.FarArm, Swing(StrideSeconds, 5, -75))
        .Rotation(rig.NearArm, Swing(StrideSeconds, -25, 70));

    /// <summary>
    /// One key holds the angle for the whole clip. Pass a clip without arm keys, hence Stride and
    /// Breathe rather than Run and Idle.
    /// </summary>
    private AnimationClip WithArmsLifted(AnimationClip clip) =>
        clip.Rotation(rig.FarArm, (0, -LiftedArm)).Rotation(rig.NearArm, (0, LiftedArm));

    /// <summary>
    /// The near leg is drawn back until 0.06, shoots forward by 0.14, holds until 0.3 and returns.
    /// The arms end at 30 either way, where Idle begins, so the blend finds them in place.
    /// </summary>
    private AnimationClip Kick() => new AnimationClip(0.42f)
        .Rotation(rig.NearLeg, (0, 40), (0.06f, 40), (0.14f, -80, Ease.OutQuad), (0.3f, -80), (0.42f, 0))
        .Offset(rig.NearLeg, (0.06f, 0, 0), (0.14f, -0.5f, 0.05f, Ease.OutQuad), (0.3f, -0.5f, 0.05f), (0.42f, 0, 0))
        .Offset(rig.FarLeg, (0.06f, 0, 0), (0.14f, 0.25f, 0), (0.3f, 0.25f, 0), (0.42f, 0, 0))
        .Rotation(rig.Torso, (0, 6), (0.14f, -14), (0.3f, -12), (0.42f, 0))
        .Rotation(rig.FarArm, (0, -30), (0.14f, -95), (0.42f, -30))
        .Rotation(rig.NearArm, (0, 30), (0.14f, 85), (0.42f, 30));

    /// <summary>
    /// The rod is transparent at rest, so a fishing clip has to pass through here to show it. Both
    /// arms take the same forward angle, to meet on the rod.
    /// </summary>
    private AnimationClip HoldRod(AnimationClip clip) =>
        clip.Alpha(rig.Rod, (0, 1)).Rotation(rig.FarArm, (0, FishingArm)).Rotation(rig.NearArm, (0, FishingArm));

    private AnimationClip WaitForFish() => HoldRod(Breathe()).Rotation(rig.Rod.Transform, Swing(BreathSeconds, 3, 8));

    /// <summary>
    /// Rod and torso share one short period, so they jerk together about four times a second.
    /// </summary>
    private AnimationClip FightFish() => HoldRod(new AnimationClip(0.24f, loop: true))
        .Rotation(rig.Rod.Transform, Swing(0.24f, 14, 28))
        .Rotation(rig.Torso, Swing(0.24f, -11, -5))
        .Rotation(rig.FarLeg, (0, -25));

    /// <summary>
    /// Plays once, and only the hop returns to its start: torso and rod keep their last angles from
    /// 0.25 to the end.
    /// </summary>
    private AnimationClip Reel() => HoldRod(new AnimationClip(0.5f))
        .Rotation(rig.Rod.Transform, (0, 15), (0.25f, 4, Ease.OutBack))
        .Rotation(rig.Torso, (0, 0), (0.25f, -16, Ease.OutBack))
        .OffsetY(rig.Pose, (0, 0), (0.15f, 0.25f), (0.32f, 0));
}
