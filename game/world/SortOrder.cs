/// <summary>
/// The bands in which the world is drawn, back to front. Whatever stands is sorted by height, between the flat and the labels.
/// </summary>
public static class SortOrder
{
    public const int Ground = -30_000;
    public const int Flat = -20_000;
    public const int Labels = 20_000;
    public const int Effects = 25_000;
    public const int StepsPerUnit = 100;

    /// <summary>The order of something that stands at height <paramref name="y"/>: the lower, the further in front.</summary>
    public static int At(float y) => Maths.RoundToInt(-y * StepsPerUnit);
}
