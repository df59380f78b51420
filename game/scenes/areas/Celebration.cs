/// <summary>What greets the camera at a place that has just been bought.</summary>
public static class Celebration
{
    /// <summary>
    /// Makes a new effect, which the caller still has to add to an object. Pieces live 1 to 1.6
    /// seconds, so the last ones outlast the given time: with 2 seconds, confetti is seen until
    /// about 3.6.
    /// </summary>
    public static ParticleEffect Confetti(float seconds) => new()
    {
        SortingOrder = SortOrder.Effects,
        Style = new ParticleStyle
        {
            Sprites = [Sprite.Load("effects/star"), Sprite.Load("effects/confetti"), Sprite.Load("effects/sparkle")],
            Colors = [Palette.Yellow, Palette.Coral, Palette.Green, Palette.Sea, Color.White],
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
