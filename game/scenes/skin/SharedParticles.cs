/// <summary>The particles that more than one feature shows.</summary>
public static class SharedParticles
{
    private static readonly Color[] Party = [Palette.Yellow, Palette.Coral, Palette.Green, Palette.Sea, Color.White];

    /// <summary>A burst of coloured paper and stars that flies up and flutters down.</summary>
    public static ParticleStyle Confetti => new()
    {
        Sprites = [Sprite.Load("effects/confetti"), Sprite.Load("effects/streamer"), Sprite.Load("effects/star")],
        Colors = [.. Party, Color.Hex(0xff9ed2)],
        Burst = 110,
        Lifetime = new(1.8f, 3f),
        Direction = new(10, 170),
        Speed = new(8, 30),
        Gravity = 9,
        Drag = 1.7f,
        Rotation = new(0, 360),
        Spin = new(-300, 300),
        Size = new(0.45f, 0.9f),
    };

    /// <summary>Stars that twinkle within so many units to each side, for as long as they are shown.</summary>
    public static ParticleStyle Twinkles(float width, float height, float rate) => new()
    {
        Sprites = [Sprite.Load("effects/sparkle")],
        Colors = [Color.White, Color.Hex(0xfff0a8)],
        Rate = rate,
        Loops = true,
        Area = new Vector2(width, height),
        Lifetime = new(0.7f, 1.3f),
        Size = new(0.5f, 1.2f),
        SizeOverLife = [0, 1, 0],
    };

    /// <summary>What greets the camera at a place that has just been bought.</summary>
    public static ParticleEffect Celebration(float seconds) => new()
    {
        SortingOrder = SortOrder.Effects,
        Style = new ParticleStyle
        {
            Sprites = [Sprite.Load("effects/star"), Sprite.Load("effects/confetti"), Sprite.Load("effects/sparkle")],
            Colors = [.. Party],
            Burst = 70,
            Rate = 60,
            Duration = seconds,
            Area = new(2, 1),
            Direction = new(10, 170),
            Speed = new(6, 18),
            Gravity = 9,
            Drag = 1.5f,
            Lifetime = new(1, 1.6f),
            Spin = new(-240, 240),
            Size = new(0.7f, 1.3f),
        },
    };
}
