/// <summary>
/// An animal is set down on the very spot where the avatar stands. So that both can be seen, the avatar's picture steps back, and
/// returns as soon as the avatar moves or picks something up.
/// </summary>
public sealed class StepBack : Component
{
    private const float Distance = 1.9f;
    private const float Speed = 11f;
    private const float StandingStill = 0.05f;

    private bool _wasCarrying;
    private Vector3 _spot;
    private float _aside;

    public required Player Avatar { get; init; }

    public required Transform[] Parts { get; init; }

    protected override void OnAfterFrame()
    {
        if (_wasCarrying && !Avatar.isPickUp)
        {
            (_spot, _aside) = (Transform.Position, -Avatar.PLayerFacing * Distance);
        }
        else if (Avatar.isPickUp || Vector3.Distance(_spot, Transform.Position) > StandingStill)
        {
            _aside = 0;
        }

        _wasCarrying = Avatar.isPickUp;
        float reach = Speed * Time.Delta;
        foreach (var part in Parts)
        {
            part.LocalPosition += Vector3.UnitX * Math.Clamp(_aside - part.LocalPosition.X, -reach, reach);
        }
    }
}
