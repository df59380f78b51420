/// <summary>A boat that sails once from one point to another, and then bobs where it has arrived.</summary>
public sealed class Boad : Component
{
    /// <summary>A missing end of the trip is the boat's own position.</summary>
    public Transform? pointA;

    public Transform? pointB;
    public float moveTime = 5f;
    public ParticleEffect? smokeFx;
    public AudioSource? audioSource;
    public AudioClip?[] moveSounds = [];
    public float minSoundInterval = 1f;
    public float maxSoundInterval = 3f;
    public float bounceSpeed = 5f;
    public float bounceHeight = 0.2f;

    private bool isMoving;
    private bool hasArrived;
    private float soundTimer;
    private float targetSoundTime;
    private Vector3 arrivedPosition;

    /// <summary>
    /// Puts the boat at pointA and starts the trip; a call during a trip does nothing, so two Sail
    /// routines never compete for the position, while one after arrival sails again.
    /// </summary>
    public void StartMoving()
    {
        if (isMoving)
        {
            return;
        }

        Transform.Position = PositionOf(pointA);
        (isMoving, hasArrived) = (true, false);
        smokeFx?.Play();
        SetNextSoundTime();
        // Both ends are read once here, so moving the points later does not bend the trip. With
        // pointB missing, the end is the position just set above, and the boat stays at its start.
        StartRoutine(Sail(Transform.Position, PositionOf(pointB)));
    }

    protected override void OnStarted() => StartMoving();

    protected override void OnFrame()
    {
        if (hasArrived)
        {
            // The sine is added to the fixed arrival point, not to the current position, so the
            // bobbing cannot drift.
            Transform.Position = arrivedPosition + Vector3.UnitY * bounceHeight * MathF.Sin(Time.Now * bounceSpeed);
        }
    }

    private Vector3 PositionOf(Transform? point) => (point.IsAlive() ? point : Transform).Position;

    private IEnumerator Sail(Vector3 start, Vector3 end)
    {
        // With moveTime 5, an elapsed 2 gives 0.4 of the way. A moveTime of 0 skips the loop, and
        // so the division.
        for (float elapsed = 0f; elapsed < moveTime; elapsed += Time.Delta)
        {
            Transform.Position = Vector3.Lerp(start, end, elapsed / moveTime);
            HandleSound();
            yield return null;
        }

        // The loop ends before the fraction reaches 1, so the exact end is set here.
        Transform.Position = arrivedPosition = end;
        (isMoving, hasArrived) = (false, true);
        smokeFx?.Stop();
    }

    private void SetNextSoundTime() => (soundTimer, targetSoundTime) = (0f, Rng.Range(minSoundInterval, maxSoundInterval));

    private void HandleSound()
    {
        if (!audioSource.IsAlive() || moveSounds.Length == 0)
        {
            return;
        }

        soundTimer += Time.Delta;
        if (soundTimer >= targetSoundTime)
        {
            // A null clip plays nothing, yet the wait starts over.
            if (Rng.Pick(moveSounds) is { } clip)
            {
                audioSource.PlayOneShot(clip);
            }

            SetNextSoundTime();
        }
    }
}
