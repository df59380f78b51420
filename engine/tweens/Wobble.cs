namespace Engine;

/// <summary>
/// A punch or a shake: swings a value through offsets and back to rest. It never leaves the value displaced, since a
/// killed wobble returns to rest and a new one first stops any other on the same property of its target.
/// </summary>
internal sealed class Wobble : Tween
{
    private const int MinSwings = 2;
    private const float HalfTurn = 180;

    private readonly string _property;
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3[] _offsets;
    private Vector3? _rest;

    public Wobble(string property, Func<Vector3> get, Action<Vector3> set, Vector3[] offsets, float duration)
        : base(duration, target: null)
    {
        _property = property;
        _get = get;
        _set = set;
        _offsets = [Vector3.Zero, .. offsets, Vector3.Zero];
        Easing = Ease.Linear;
    }

    /// <summary>Out by the whole punch, then to and fro ever less; <paramref name="elasticity"/> scales the back swings.</summary>
    public static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = SwingCount(duration, vibrato);
        var offsets = new Vector3[swings - 1];
        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i] = punch * (1 - ((float)i / swings)) * (i % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1));
        }

        return offsets;
    }

    /// <summary>Each swing heads away from the last, give or take <paramref name="randomness"/> degrees.</summary>
    public static Vector3[] Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var swings = SwingCount(duration, vibrato);
        var offsets = new Vector3[swings - 1];
        var heading = Rng.Range(-HalfTurn, HalfTurn);
        for (var i = 0; i < offsets.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            var side = i % 2 == 0 ? 1 : -1;
            offsets[i] = strength * new Vector3(cos, sin, side) * (fadeOut ? 1 - ((float)i / swings) : 1);
            heading += HalfTurn + Rng.Range(-randomness, randomness);
        }

        return offsets;
    }

    private protected override void Begin()
    {
        Tweens.KillWhere(other => other is Wobble { _rest: not null, IsComplete: false } rival
            && rival.Target == Target && rival._property == _property);
        _rest = _get();
    }

    private protected override void Show(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (_offsets.Length - 1);
        var swing = Math.Min((int)place, _offsets.Length - 2);
        var offset = Vector3.Lerp(_offsets[swing], _offsets[swing + 1], Ease.OutQuad.Evaluate(place - swing));
        _set(_rest.GetValueOrDefault() + offset);
    }

    private protected override void Release(bool quietly)
    {
        if (!quietly && !IsComplete && _rest is { } rest)
        {
            _set(rest);
        }
    }

    private static int SwingCount(float duration, int vibrato) => Math.Max((int)(vibrato * duration), MinSwings);
}
