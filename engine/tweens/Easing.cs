/*
 * Turns linear progress into eased progress. Evaluate splits an ease into a family and a variant,
 * then derives all three variants from the family's In formula, so the order of the enum's members
 * matters.
 */
namespace Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const int VariantsPerFamily = 3;
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;

    /// <summary>Exactly 0 up to <paramref name="t"/> = 0 and exactly 1 from 1 on; some eases overshoot in between.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // Some formulas miss the ends, such as InExpo with 2^-10 at 0, so the ends bypass them.
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Each family is listed as In, Out, InOut, and the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % VariantsPerFamily;
        var family = ease - variant;
        // For the InQuad family, Out at 0.25 is 1 - 0.75² = 0.4375, and InOut at 0.75 is 1 - 0.5²
        // / 2 = 0.875.
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => t,
    };

    /// <summary>
    /// Four parabolas that meet at height 1. BounceSteepness is BounceSpan squared, so at a scaled
    /// time of 2 the second arc gives 0.5² + 0.75 = 1, as does the third with 0.25² + 0.9375.
    /// </summary>
    private static float Bounce(float t)
    {
        var (apex, depth) = (t * BounceSpan) switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        var fromApex = t - (apex / BounceSpan);
        return (BounceSteepness * fromApex * fromApex) + 1 - depth;
    }
}
