namespace Velk;

/// <summary>One playback. Its source is pooled, and serves another once this one has ended.</summary>
public sealed class PlayingSound
{
    /// <summary>Made for this playback, with the clip's name as its id.</summary>
    public required SoundData SoundData { get; init; }

    public required AudioSource AudioSource { get; init; }

    public bool IsPaused { get; set; }

    /// <summary>Before the volume of its type is applied.</summary>
    public float RawVolume { get; set; } = 1f;

    public bool IsPlaying => AudioSource.IsAlive() && AudioSource.IsPlaying;

    /// <summary>The id of the table row that it plays, if any.</summary>
    internal string? RowId { get; init; }
}
