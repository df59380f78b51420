/*
 * Binds the general tweens to the properties of a transform. Each shortcut supplies a getter and a
 * setter, starts the tween through Tweens, and names the transform with For, so that Tweens.Kill
 * can find it. Punches and shakes first have Wobble compute an array of offsets, then share one
 * private helper for each property they change.
 */
namespace Engine;

/// <summary>Tweens of a transform. Angles are in degrees and are taken as given, so 720 is two turns.</summary>
public static class TransformTweens
{
    /// <summary>Swings a second.</summary>
    private const int DefaultVibrato = 10;

    private const float DefaultRandomness = 90;

    extension(Transform target)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) =>
            Tweens.To(() => target.Position, value => target.Position = value, end, duration).For(target);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).For(target);

        // Replaces X in the position as it is at that moment, so a TweenLocalY can run alongside;
        // TweenLocalPosition would write all the axes.
        public ValueTween<float> TweenLocalX(float end, float duration) =>
            Tweens.To(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, duration)
                .For(target);

        public ValueTween<float> TweenLocalY(float end, float duration) =>
            Tweens.To(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration)
                .For(target);

        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) =>
            Tweens.To(() => target.LocalScale, value => target.LocalScale = value, end, duration).For(target);

        // Uniform on all axes: 2 scales towards (2, 2, 2).
        public ValueTween<Vector3> TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        // JumpTween has no target of its own until For sets it. With height 2 and two jumps, a
        // quarter of the duration is halfway through the first hop, where the lift is 4 * 2 * 0.5
        // * 0.5 = 2 along Y. A jump count below 1 plays as one hop.
        public Tween TweenLocalJump(Vector3 end, float height, float duration, int jumps = 1) =>
            Tweens.Play(new JumpTween(() => target.LocalPosition, value => target.LocalPosition = value, end, height, jumps, duration))
                .For(target);

        // The duration goes in twice, to Wobble.Punch for the offsets and to the tween that plays
        // them, and both must agree.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
            WobbleScale(target, Wobble.Punch(punch, duration, vibrato, elasticity), duration);

        // Turns about Z only: 15 degrees becomes the offset (0, 0, 15).
        public Tween PunchRotation(float degrees, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
            WobbleRotation(target, Wobble.Punch(Vector3.UnitZ * degrees, duration, vibrato, elasticity), duration);

        // The strength applies to X and Y alike and leaves depth out, so 3 becomes (3, 3, 0).
        public Tween ShakePosition(
            float strength, float duration, int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
            WobblePosition(target, Wobble.Shake(new Vector3(strength, strength, 0), duration, vibrato, randomness, fadeOut), duration);

        /// <summary>Rocks to and fro in the plane.</summary>
        public Tween ShakeRotation(
            float degrees, float duration, int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
            WobbleRotation(target, Wobble.Shake(Vector3.UnitZ * degrees, duration, vibrato, randomness, fadeOut), duration);
    }

    /// <summary>
    /// Wobble works on three axes while PlacedPosition is set from two, hence the conversion on the
    /// way in and the XY on the way out.
    /// </summary>
    private static Wobble WobblePosition(Transform target, Vector3[] offsets, float duration) =>
        Tweens.Play(new Wobble(
            "position", () => target.PlacedPosition.WithZ(), to => target.PlacedPosition = to.XY, offsets, duration)).For(target);

    private static Wobble WobbleScale(Transform target, Vector3[] offsets, float duration) =>
        Tweens.Play(new Wobble("scale", () => target.LocalScale, value => target.LocalScale = value, offsets, duration)).For(target);

    /// <summary>
    /// Goes through Euler angles, so the offsets are in degrees, as the callers give them.
    /// </summary>
    private static Wobble WobbleRotation(Transform target, Vector3[] offsets, float duration) =>
        Tweens.Play(new Wobble("rotation", () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, offsets, duration))
            .For(target);
}
