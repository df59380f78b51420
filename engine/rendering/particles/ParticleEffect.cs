namespace Engine;

/// <summary>A burst or a stream of sprites in the world, on scaled time. Disabling it ends it and clears its particles.</summary>
public sealed class ParticleEffect : WorldRenderer
{
    private readonly ParticleCloud _cloud = new();

    public required ParticleStyle Style
    {
        get => _cloud.Style;
        set => _cloud.Style = value;
    }

    /// <summary>Whether it plays each time it is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Multiplies the colours of all particles.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>True while it emits or has particles left.</summary>
    public bool IsPlaying => _cloud.IsPlaying;

    public int ParticleCount => _cloud.Count;

    public override Rect Bounds => _cloud.Bounds.Transformed(CloudToWorld);

    private Matrix3x2 Birthplace => Style.LeavesTrail ? Transform.LocalToWorld2D : Matrix3x2.Identity;

    private Matrix3x2 CloudToWorld => Style.LeavesTrail ? Matrix3x2.Identity : Transform.LocalToWorld2D;

    /// <summary>Starts a round. A looping effect that is already emitting just goes on.</summary>
    public void Play() => _cloud.Play(Birthplace);

    /// <summary>Stops emitting; the particles live out their time unless they are cleared.</summary>
    public void Stop(bool clear = false) => _cloud.Stop(clear);

    protected internal override void Draw(Painter painter) => _cloud.Draw(painter, CloudToWorld, Color);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnAfterFrame()
    {
        if (IsPlaying)
        {
            _cloud.Step(Time.Delta, Birthplace);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop(clear: true);
    }
}
