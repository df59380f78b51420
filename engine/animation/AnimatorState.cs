namespace Engine;

/// <summary>A named clip inside an animator. <paramref name="Tracks"/> holds its track for each channel that it keys.</summary>
internal sealed record AnimatorState(
    string Name, AnimationClip Clip, float Speed, string? SpeedFloat, Dictionary<Channel, Track> Tracks);
