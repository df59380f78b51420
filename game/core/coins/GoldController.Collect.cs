public sealed partial class GoldController
{
    private const float DurationFactor = 4f;
    private const float FlightPace = 1.5f;
    private const float ArcWidth = 2.5f;
    private const float ArrivalDistance = 0.15f;
    private const float NearMagnetDuration = 0.5f;
    private const float FarMagnetDuration = 0.25f;
    private const float FarMagnetDistance = 4f;

    private int _lastChimeFrame = -1;

    /// <summary>Starts a coin's flight. Crediting its value is up to the caller.</summary>
    public void Collect(GoldRuntime? gold, Transform? target, float collectDuration)
    {
        if (gold is not { active: true } || !gold.view.IsAlive() || !target.IsAlive())
        {
            return;
        }

        if (gold.state == GoldState.Ground)
        {
            Lift(gold);
        }

        var heading = (CatchPoint(target) - gold.currentPos).XY.Normalized;
        gold.state = GoldState.Collect;
        gold.collectTarget = target;
        gold.timer = 0f;
        gold.duration = DurationFactor * collectDuration;
        gold.startPos = gold.currentPos;
        gold.midPos = new Vector3(-heading.Y, heading.X, 0f);
        gold.view.SetCollider(false);
    }

    /// <summary>The magnet: credits every coin that has not been collected yet, and flies it to the target.</summary>
    public void CollectAllTo(Transform? target)
    {
        if (!target.IsAlive())
        {
            return;
        }

        var (total, owed) = Attract(animatingGolds, target);
        int inFlight = animatingGolds.Count;
        var (lying, lyingOwed) = Attract(groundGolds, target);

        // Back into the order in which they were laid, so that the sweep gives the newest back to the pool first.
        animatingGolds.Reverse(inFlight, animatingGolds.Count - inFlight);

        // One credit for all, since each one has the wallet's views rewrite their text.
        OwedPrizes.Credit(total + lying, owed + lyingOwed);
    }

    public void CollectCoinPlayer() => CollectAllTo(Player.HasInstance ? Player.Instance.Transform : null);

    /// <summary>The owed gold of the coins that have not been gathered yet (<see cref="OwedPrizes"/>).</summary>
    public long OwedUngathered() => groundGolds.Concat(animatingGolds)
        .Where(gold => gold.active && gold.state != GoldState.Collect)
        .Sum(gold => (long)OwedPrizes.OwedIn(gold));

    private static Vector3 CatchPoint(Transform target) => target.Position + Vector3.UnitY;

    /// <returns>The gold of the coins, and how much of it was owed.</returns>
    private (long Total, long Owed) Attract(List<GoldRuntime> golds, Transform target)
    {
        long total = 0, owed = 0;
        for (int i = golds.Count - 1; i >= 0; i--)
        {
            var gold = golds[i];
            if (gold.active && gold.state != GoldState.Collect && gold.view.IsAlive())
            {
                float farness = Vector3.Distance(gold.currentPos, target.Position) / FarMagnetDistance;
                total += gold.value;
                owed += OwedPrizes.OwedIn(gold);
                Collect(gold, target, Maths.Lerp(NearMagnetDuration, FarMagnetDuration, farness));
            }
        }

        return (total, owed);
    }

    private bool Fly(GoldRuntime gold)
    {
        if (!gold.collectTarget.IsAlive())
        {
            Return(gold);
            return false;
        }

        var goal = CatchPoint(gold.collectTarget);
        float t = Maths.Clamp01(FlightPace * gold.timer / gold.duration);
        float side = int.IsEvenInteger(gold.GetHashCode()) ? 1f : -1f;
        gold.currentPos = Vector3.Lerp(gold.startPos, goal, t * t) + gold.midPos * (side * ArcWidth * MathF.Sin(MathF.PI * t));
        if (t < 1f && Vector3.Distance(gold.currentPos, goal) >= ArrivalDistance)
        {
            ApplyVisual(gold);
            return true;
        }

        Chime();
        Return(gold);
        return false;
    }

    /// <summary>Once a frame: the coins of a magnet arrive by the thousand, and would only make the one sound deafening.</summary>
    private void Chime()
    {
        if (_lastChimeFrame != Time.FrameCount)
        {
            _lastChimeFrame = Time.FrameCount;
            SoundManager.Play(SFXType.SFX_Coin_collect);
        }
    }
}
