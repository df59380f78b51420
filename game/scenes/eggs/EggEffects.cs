/// <summary>The light and the particles that eggs share, in the world and on screens.</summary>
internal static class EggEffects
{
    public static readonly Color PaleGold = Color.Hex(0xffe680);

    private static readonly Color[] Rainbow = [Palette.Yellow, Palette.Coral, Palette.Sea, Palette.Green, Color.Hex(0xff9ad5), Color.Hex(0xc59bff)];

    /// <summary>
    /// Linear easing keeps the speed even, and a full turn ends where it began, so the loop shows
    /// no seam.
    /// </summary>
    public static AnimationClip Turn(Transform rays) =>
        new AnimationClip(14f, loop: true, Ease.Linear).Rotation(rays, (0f, 0f), (14f, -360f));

    /// <summary>
    /// Each sparkle swells from nothing and shrinks away at full opacity. The given size is the
    /// largest: 1.6 yields sizes from 0.96 to 1.6.
    /// </summary>
    public static ParticleStyle Twinkle(float rate, Vector2 area, float size) => new()
    {
        Sprites = [Sprite.Load("effects/sparkle")],
        Colors = [Color.White, PaleGold],
        Rate = rate,
        Loops = true,
        Lifetime = new Spread(0.7f, 1.1f),
        Area = area,
        Size = new Spread(size * 0.6f, size),
        SizeOverLife = [0f, 1f, 0f],
        AlphaOverLife = [1f],
    };

    /// <summary>
    /// Each read makes a new style, so changing the colours here leaves other twinkles as they are.
    /// </summary>
    public static ParticleStyle Stardust => Twinkle(40f, new Vector2(11f, 7f), 1.6f) with { Colors = Rainbow };

    /// <summary>
    /// A short burst thrown out fast, which drag then slows while gravity pulls it down.
    /// </summary>
    public static ParticleStyle Confetti => new()
    {
        Sprites = [Sprite.Load("effects/confetti"), Sprite.Load("effects/star"), Sprite.Load("effects/streamer")],
        Colors = Rainbow,
        Burst = 70,
        Duration = 0.1f,
        Lifetime = new Spread(0.9f, 1.6f),
        Speed = new Spread(12f, 36f),
        Drag = 2.5f,
        Gravity = 10f,
        Rotation = new Spread(0f, 360f),
        Spin = new Spread(-400f, 400f),
        Size = new Spread(0.6f, 1.1f),
    };
}
