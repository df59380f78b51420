/// <summary>Fades the guide arrow while the hold ring shows: the avatar has arrived, and both stand over its head.</summary>
public sealed class ArrowGivesWay : Component
{
    public required SpriteRenderer Arrow { get; init; }

    public required CanvasGroup Ring { get; init; }

    protected override void OnAfterFrame() => Arrow.Color = Color.White.WithAlpha(Ring.Object.IsActiveSelf ? 1 - Ring.Alpha : 1);
}
