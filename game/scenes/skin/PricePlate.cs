/// <summary>Turns a price's dark plate pale while the amount is red, which would be hard to read on it.</summary>
public sealed class PricePlate : Component
{
    private static readonly Sprite? Dark = Sprite.Load("ui/plate");
    private static readonly Sprite? Pale = Sprite.Load("ui/plate_pale");

    public required Image Plate { get; init; }

    public required Label Amount { get; init; }

    protected override void OnAfterFrame() => Plate.Sprite = Amount.Color == Color.Red ? Pale : Dark;
}
