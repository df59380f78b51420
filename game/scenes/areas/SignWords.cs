/// <summary>Fades the words on an area's sign with its board, which fades while the avatar stands behind it.</summary>
public sealed class SignWords : Component
{
    public required SpriteRenderer Board { get; init; }

    public required CanvasGroup Words { get; init; }

    protected override void OnAfterFrame() => Words.Alpha = Board.Color.A;
}
