/// <summary>Turns its object steadily about one of its own axes.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 100f;

    public bool isInvert = true;
    public Asix asix;

    public enum Asix
    {
        X,
        Y,
        Z,
    }

    protected override void OnFrame()
    {
        var turn = Rotations.FromEuler(Vector3.Zero.WithElement((int)asix, (isInvert ? -speed : speed) * Time.Delta));
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}
