/// <summary>Plays emoji from a fixed point of its object.</summary>
public sealed class FloatingEmojiModule : Component
{
    /// <summary>
    /// The furthest a burst emoji lands from the origin on each axis, to either side.
    /// </summary>
    private static readonly Vector2 BurstScatter = new(0.08f, 0.05f);

    /// <summary>Where they start; at <see cref="localOffset"/> when unset.</summary>
    public Transform? spawnPoint;

    public Vector3 localOffset = Vector3.UnitY;
    public Sprite?[]? defaultEmojis;

    /// <summary>
    /// A spawn point that was destroyed counts as unset, so the offset from this object takes over.
    /// </summary>
    public Vector3 GetSpawnPosition() => spawnPoint.IsAlive() ? spawnPoint.Position : Transform.TransformPoint(localOffset);

    public void PlayEmoji(Sprite? emoji) => FloatingEmojiAPI.Play(emoji, GetSpawnPosition());

    public void ShowEmoji(Sprite? emoji) => PlayEmoji(emoji);

    public void PlayRandomEmoji()
    {
        if (defaultEmojis is { Length: > 0 })
        {
            PlayEmoji(Rng.Pick(defaultEmojis));
        }
    }

    public void PlayEmojiBurst(int count)
    {
        if (defaultEmojis is not { Length: > 0 })
        {
            return;
        }

        // Read once, so the whole burst scatters around one point. A count of zero or less plays
        // nothing.
        var origin = GetSpawnPosition();
        for (int i = 0; i < count; i++)
        {
            var emoji = Rng.Pick(defaultEmojis);
            // The vectors multiply axis by axis: a draw of (0.5, -1) gives an offset of (0.04,
            // -0.05).
            var scatter = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * BurstScatter;
            FloatingEmojiAPI.Play(emoji, origin + scatter.WithZ());
        }
    }
}
