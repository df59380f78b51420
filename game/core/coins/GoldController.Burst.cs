public sealed partial class GoldController
{
    private const float BirthScale = 0.2f;
    private const float PopStartScale = 0.3f;
    /// <summary>
    /// Added to the start scale as the pop goes from 0 to 1, so a coin grows from 0.3 to 1.25, a
    /// little over its size, until Fall sets it to 1.
    /// </summary>
    private const float PopGrowth = 0.95f;
    private const float DeepestLanding = 0.35f;
    private const float DragPerFrame = 0.985f;

    public int minBurstCoinCount = 4;
    public int maxBurstCoinCount = 8;
    public float burstRadiusMin = 0.45f;
    public float burstRadiusMax = 1.5f;

    /// <summary>The seconds in which a new coin pops to its size.</summary>
    public float burstDuration = 0.22f;

    public float fallDuration = 0.4f;

    /// <summary>Bursts gold out of a point, as a handful of coins that share it.</summary>
    public void SpawnGold(Transform? source, Vector3 spawnCenter, int goldValue)
    {
        if (!source.IsAlive() || goldValue <= 0)
        {
            return;
        }

        // The gold sets the number of coins within the bounds: by default 2 gold gives 4 coins, 6
        // gives 6 and 100 gives 8. The minimum must not exceed the maximum, or Clamp throws.
        int count = Math.Clamp(goldValue, minBurstCoinCount, maxBurstCoinCount);
        for (int i = 0; i < count; i++)
        {
            Launch(Spawn(source, spawnCenter, (int)Share(goldValue, count, i), BirthScale));
        }
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        for (int i = animatingGolds.Count - 1; i >= 0; i--)
        {
            if (!Advance(animatingGolds[i], dt))
            {
                // The last has had its turn, and moving it here spares shifting all the others.
                animatingGolds[i] = animatingGolds[^1];
                animatingGolds.RemoveAt(animatingGolds.Count - 1);
            }
        }

        if (_heapsToLabel.Count > 0)
        {
            RelabelHeaps();
        }
    }

    private void Launch(GoldRuntime gold)
    {
        // One angle serves both the landing point and the speed, so a coin thrown to the right
        // also lands on the right.
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        gold.state = GoldState.Burst;
        gold.duration = burstDuration;
        var offset = new Vector3(Rng.Range(burstRadiusMin, burstRadiusMax) * cos, Rng.Range(-DeepestLanding, 0f), 0f);
        // The landing point is level with the start or up to 0.35 below it, before KeepInReach has
        // its say. Only Fall steers towards it; the rise follows the speed alone.
        gold.endPos = KeepInReach(gold.startPos, gold.startPos + offset);
        float speed = Rng.Range(4f, 7f);
        gold.velocity = new Vector3(speed * cos, Rng.Range(5f, 8f), speed * sin);
        // With an upward speed of 5 to 8, the rise would last between about 0.18 and 0.44 seconds
        // without drag.
        gold.gravity = Rng.Range(18f, 28f);
        animatingGolds.Add(gold);
    }

    /// <summary>Moves a coin, and tells whether it is still moving.</summary>
    private bool Advance(GoldRuntime gold, float dt)
    {
        // A coin that was given back or lost its view ends here; the false makes OnFrame drop it
        // from the list.
        if (!gold.active || !gold.view.IsAlive())
        {
            Return(gold);
            return false;
        }

        gold.timer += dt;
        return gold.state switch
        {
            GoldState.Burst => Rise(gold, dt),
            GoldState.Fall => Fall(gold),
            _ => Fly(gold),
        };
    }

    private bool Rise(GoldRuntime gold, float dt)
    {
        gold.velocity.Y -= gold.gravity * dt;
        gold.currentPos += gold.velocity * dt;
        gold.velocity *= DragPerFrame;
        float pop = Ease.OutBack.Evaluate(Maths.Clamp01(gold.timer / gold.duration));
        gold.view.Visual.LocalScale = new Vector3(PopStartScale + PopGrowth * pop);
        // The top of the arc ends the rise, not burstDuration, which times only the pop. The timer
        // and the start are set anew because Fall measures both from this point.
        if (gold.velocity.Y <= 0f)
        {
            (gold.state, gold.timer, gold.startPos) = (GoldState.Fall, 0f, gold.currentPos);
        }

        ApplyVisual(gold);
        return true;
    }

    private bool Fall(GoldRuntime gold)
    {
        float t = Maths.Clamp01(gold.timer / fallDuration);
        // Sideways the coin brakes while its height speeds up, as in a real drop: halfway through
        // the time it has gone 75% of the way across but only 25% of the way down.
        float sideways = t * (2f - t);
        bool isFalling = t < 1f;
        gold.currentPos = isFalling ? Vector3.Lerp(gold.startPos, gold.endPos, new Vector3(sideways, t * t, sideways)) : gold.endPos;
        gold.view.Visual.LocalScale = Vector3.One;
        ApplyVisual(gold);
        if (!isFalling)
        {
            // Comes after the coin has been placed exactly on its end point. The false returned
            // below then takes it out of the moving coins.
            Land(gold);
        }

        return isFalling;
    }
}
