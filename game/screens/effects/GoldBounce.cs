/// <summary>Bounces its object whenever the wallet's gold changes.</summary>
public sealed class GoldBounce : Component
{
    private const float Swell = 0.18f;
    private const float Seconds = 0.25f;

    /// <summary>
    /// Paired with OnDisabled, so a disabled object does not react and enabling it again does not
    /// double the bounce.
    /// </summary>
    protected override void OnEnabled() => Wallet.Instance.OnGoldChanged += Bounce;

    protected override void OnDisabled() => Wallet.Instance.OnGoldChanged -= Bounce;

    /// <summary>
    /// The amount is ignored: gains and losses bounce alike.
    /// </summary>
    private void Bounce(long gold) => Transform.PunchScale(new Vector3(Swell), Seconds, vibrato: 4);
}
