namespace Engine;

/// <summary>
/// A <see cref="ParticleEffect"/> for a canvas, on unscaled time. A unit of its style is 60 of the canvas's, so a style looks
/// the same here as in the world. Its particles move with it.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    private readonly ParticleCloud _cloud = new();

    public ParticleGraphic() => IsHitTarget = false;

    public required ParticleStyle Style
    {
        get => _cloud.Style;
        set => _cloud.Style = value;
    }

    /// <inheritdoc cref="ParticleEffect.PlaysOnEnable"/>
    public bool PlaysOnEnable { get; set; }

    /// <inheritdoc cref="ParticleEffect.Play"/>
    public void Play() => _cloud.Play(Matrix3x2.Identity);

    /// <inheritdoc cref="ParticleEffect.Stop"/>
    public void Stop(bool clear = false) => _cloud.Stop(clear);

    protected internal override void Draw(Painter painter, Color color) =>
        _cloud.Draw(painter, Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * Transform.LocalToWorld2D, color);

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnAfterFrame() => _cloud.Step(Time.UnscaledDelta, Matrix3x2.Identity);

    protected override void OnDisabled() => Stop(clear: true);
}
