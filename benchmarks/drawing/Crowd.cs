/*
 * Defines one moving scene for two renderers: Build makes it from engine objects, while BareCrowd
 * reads the same constants and functions. Places depend only on the index and the time, so both
 * put things at the same spots.
 */
namespace Benchmarks;

/// <summary>Sprites and labels that circle about places all over the view.</summary>
internal static class Crowd
{
    public const int Sprites = 2000;
    public const int Labels = 100;
    public const string Picture = "coins/coin";
    public const float LabelSize = 30;
    public const float LabelOutline = 4;

    private const int Columns = 50;

    public static Vector2 PlaceOf(int index, float time)
    {
        // A grid of 50 columns and 40 rows: index 0 rests at (-15, -8) and index 1999 at (14.4,
        // 7.6).
        var home = new Vector2((index % Columns * 0.6f) - 15, (index / Columns * 0.4f) - 8);
        return home + (0.5f * new Vector2(MathF.Cos(time + index), MathF.Sin(time + index)));
    }

    /// <summary>Which sprite a label goes round with.</summary>
    public static int SpriteOf(int label) => label * (Sprites / Labels - 1);

    public static string NameOf(int label) => $"Truffle {label}";

    public static void Build()
    {
        for (var i = 0; i < Sprites; i++)
        {
            AddWalker(i).Add(new SpriteRenderer { Sprite = Sprite.Load(Picture), SortingOrder = -(i / Columns) });
        }

        for (var i = 0; i < Labels; i++)
        {
            AddWalker(SpriteOf(i)).Add(new WorldText { Text = NameOf(i), Layout = { Size = LabelSize, OutlineWidth = LabelOutline } });
        }
    }

    private static SceneObject AddWalker(int index) => new SceneObject("Walker").Add(new Walker(index)).Object;

    private sealed class Walker(int index) : Component
    {
        protected override void OnFrame() => Transform.LocalPosition = PlaceOf(index, Time.Now).WithZ();
    }
}
