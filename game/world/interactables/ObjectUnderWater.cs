/// <summary>A floating prop that dips while something touches it.</summary>
public sealed class ObjectUnderWater : Component
{
    private const float MoveSeconds = 0.25f;

    public ParticleEffect? vfxImpact;

    /// <summary>The position in the world to which it dips.</summary>
    public required Vector3 localMove;

    public Ease easeType = Ease.InSine;

    private Vector3 originalPos;

    protected override void OnCreated() => originalPos = Transform.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        vfxImpact?.Play();
        MoveTo(localMove);
    }

    protected override void OnTriggerExit(Collider other) => MoveTo(originalPos);

    private void MoveTo(Vector3 position)
    {
        Transform.KillTweens();
        Transform.TweenPosition(position, MoveSeconds).Ease(easeType);
    }
}
