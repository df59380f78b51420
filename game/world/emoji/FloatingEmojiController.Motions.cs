public sealed partial class FloatingEmojiController
{
    /// <summary>
    /// This and FloatSway multiply the emoji's own swayAmplitude, so the sway still differs from
    /// one emoji to the next.
    /// </summary>
    private const float PopSway = 0.8f;
    private const float PopPunch = 0.35f;
    /// <summary>
    /// This and the two melt constants are parts of the emoji's life, not seconds.
    /// </summary>
    private const float PopSpringEnd = 0.25f;
    private const float PopMeltStart = 0.1f;
    private const float PopMeltEnd = 0.4f;
    private const float FloatSway = 0.9f;
    private const float EarliestFloatFade = 0.78f;

    private static float EaseOutCubic(float t) => Ease.OutCubic.Evaluate(Maths.Clamp01(t));

    private static float EaseOutQuad(float t) => Ease.OutQuad.Evaluate(Maths.Clamp01(t));

    private static float EaseOutSine(float t) => Ease.OutSine.Evaluate(Maths.Clamp01(t));

    private static float EaseOutBackStrong(float t) => Ease.OutBack.Evaluate(Maths.Clamp01(t));

    /// <summary>
    /// A cubic ease with a mild overshoot: 0 at t = 0, about 1.03 near t = 0.68, and 1 at t = 1. A
    /// scale eased with it slightly passes its end value and then settles.
    /// </summary>
    private static float EaseOutBackLite(float t)
    {
        float u = Maths.Clamp01(t) - 1f;
        return 1f + 1.9f * u * u * u + 0.9f * u * u;
    }

    /// <summary>
    /// The rise follows the eased progress, but the sway runs on elapsed seconds, so easing does
    /// not slow the swing. The random phase keeps emoji spawned together from swaying in step.
    /// </summary>
    private static Vector3 Risen(in ActiveEmojiData emoji, float progress, float amplitude, float frequency) =>
        Vector3.Lerp(emoji.startPos, emoji.targetPos, progress)
        + Vector3.UnitX * (amplitude * MathF.Sin(emoji.elapsed * frequency + emoji.randomPhase));

    private static float Grown(in ActiveEmojiData emoji, float progress) => float.Lerp(emoji.startScale, emoji.endScale, progress);

    /// <param name="t">The part of its life that has passed.</param>
    private void UpdateEmoji(in ActiveEmojiData emoji, float t)
    {
        var pose = emoji.moveType switch
        {
            EmojiMoveType.Arc => UpdateArc(emoji, t),
            EmojiMoveType.Pop => UpdatePop(emoji, t),
            EmojiMoveType.Shake => UpdateShake(emoji, t),
            EmojiMoveType.FloatSlow => UpdateFloatSlow(emoji, t),
            _ => UpdateNormal(emoji, t),
        };
        emoji.view.SetPosition(pose.Position);
        emoji.view.SetScale(pose.Scale);
        emoji.view.SetAlpha(pose.Alpha);
    }

    private Pose UpdateNormal(in ActiveEmojiData emoji, float t) => new(
        Risen(emoji, EaseOutCubic(t), emoji.swayAmplitude, emoji.swayFrequency),
        Grown(emoji, EaseOutBackLite(t)),
        EvaluateAlpha(t));

    private Pose UpdateArc(in ActiveEmojiData emoji, float t)
    {
        var pose = UpdateNormal(emoji, t);
        // The sine is 0 at t = 0, 1 at t = 0.5 and 0 again at t = 1, so the extra height peaks
        // halfway and the path still ends where the normal one does.
        return pose with { Position = pose.Position + Vector3.UnitY * (emoji.arcHeight * MathF.Sin(MathF.PI * t)) };
    }

    private Pose UpdatePop(in ActiveEmojiData emoji, float t)
    {
        // The spring reaches full strength at a quarter of the life while the melt already weakens
        // it. At t = 0.25 the melt is half done, so punch is 0.35 * 0.5 * 1 = 0.175 and the emoji
        // is 17.5% larger; at t = 0.4 the punch is gone.
        float punch = PopPunch * (1f - Maths.InverseLerp(PopMeltStart, PopMeltEnd, t)) * EaseOutBackStrong(t / PopSpringEnd);
        var position = Risen(emoji, EaseOutCubic(t), PopSway * emoji.swayAmplitude, emoji.swayFrequency);
        return new Pose(position, (1f + punch) * Grown(emoji, t), EvaluateAlpha(t));
    }

    private Pose UpdateShake(in ActiveEmojiData emoji, float t) =>
        new(Risen(emoji, EaseOutCubic(t), emoji.shakeAmplitude, emoji.shakeFrequency), Grown(emoji, t), EvaluateAlpha(t));

    /// <summary>
    /// The later of the two fade starts wins: a setting of 0.65 becomes 0.78 here, while 0.9 stays
    /// 0.9.
    /// </summary>
    private Pose UpdateFloatSlow(in ActiveEmojiData emoji, float t) => new(
        Risen(emoji, EaseOutQuad(t), FloatSway * emoji.swayAmplitude, emoji.swayFrequency),
        Grown(emoji, EaseOutSine(t)),
        EvaluateAlpha(t, MathF.Max(settings.fadeOutStartNormalized, EarliestFloatFade)));

    private float EvaluateAlpha(float t) => EvaluateAlpha(t, settings.fadeOutStartNormalized);

    /// <summary>
    /// With fadeStart 0.65, t = 0.825 is halfway through the fade and gives 0.5. OnFrame passes
    /// only t below 1, so a fadeStart of 1 or more never reaches the division over an empty range.
    /// </summary>
    private float EvaluateAlpha(float t, float fadeStart) =>
        t < fadeStart ? settings.startAlpha : 1f - Maths.InverseLerp(fadeStart, 1f, t);

    private readonly record struct Pose(Vector3 Position, float Scale, float Alpha);
}
