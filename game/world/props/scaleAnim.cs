/// <summary>Makes its object breathe between its own scale and that plus <see cref="scaleNew"/>.</summary>
public sealed class scaleAnim : Component
{
    public Vector3 scaleNew = new(0.2f);

    /// <summary>Radians a second.</summary>
    public float speed = 2f;

    private Vector3 baseScale;

    protected override void OnCreated() => baseScale = Transform.LocalScale;

    protected override void OnFrame() => Transform.LocalScale = baseScale + scaleNew * (MathF.Sin(Time.Now * speed) + 1f) / 2f;
}
