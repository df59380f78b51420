/// <summary>One slot of <c>wheel.json</c>.</summary>
/// <param name="Value">The number of coins in decimal digits; for an egg, its label.</param>
public readonly record struct DataRes(ESpinReward ResType, string IconPath, string Value)
{
    public Sprite? ResIcon => Sprite.Load(IconPath);
}
