/// <summary>The particles about an animal. Each is placed from <c>top</c>, the height of that animal's head.</summary>
public static class AnimalEffects
{
    private static readonly Color Pink = Color.Hex(0xff9ad5);
    private static readonly Color Violet = Color.Hex(0xc59bff);

    /// <summary>Music notes that stream out for as long as it sings.</summary>
    public static ParticleEffect AddNotes(SceneObject animal, float top) => Add(animal, "Notes", top * 0.7f, new ParticleStyle
    {
        Sprites = [Sprite.Load("effects/note"), Sprite.Load("effects/note_pair")],
        Colors = [Palette.Yellow, Palette.Coral, Palette.Sea, Pink, Violet],
        Burst = 1,
        Rate = 4f,
        Loops = true,
        Lifetime = new Spread(0.9f, 1.2f),
        Direction = new Spread(-10f, 45f),
        Speed = new Spread(3.8f, 5.6f),
        Drag = 1.8f,
        Gravity = -1.6f,
        Rotation = new Spread(-20f, 20f),
        Spin = new Spread(-30f, 30f),
        Size = new Spread(0.6f, 0.85f),
        SizeOverLife = [0.1f, 1f, 1f, 0.9f],
        AlphaOverLife = [1f, 1f, 1f, 0f],
        LeavesTrail = true,
    });

    /// <summary>Rare animals twinkle; epic ones twinkle in colours, and glow.</summary>
    public static void AddShine(SceneObject animal, AnimalRarityType rarity, float top)
    {
        // Normal animals get no particles at all, so the choices below are only between epic and
        // the other rarities.
        if (rarity == AnimalRarityType.Normal)
        {
            return;
        }

        bool isEpic = rarity == AnimalRarityType.Epic;
        // The caller gets no reference to this effect, so it has to start by itself. The area
        // grows with the animal: a head at 2 gives a patch 1.2 high, placed at 1.1.
        Add(animal, "Sparkles", top * 0.55f, new ParticleStyle
        {
            Sprites = [Sprite.Load("effects/sparkle")],
            Colors = isEpic ? [Palette.PaleGold, Palette.Yellow, Pink, Color.White] : [Color.White, Palette.PaleGold],
            Rate = isEpic ? 8f : 3f,
            Loops = true,
            Lifetime = new Spread(0.7f, 1.1f),
            Area = new Vector2(1.7f, top * 0.6f),
            Direction = 90f,
            Speed = new Spread(0.1f, 0.6f),
            Spin = new Spread(-60f, 60f),
            Size = new Spread(0.4f, isEpic ? 0.8f : 0.6f),
            SizeOverLife = [0f, 1f, 0f],
            AlphaOverLife = [1f],
        }).PlaysOnEnable = true;
        if (isEpic)
        {
            AddGlow(animal, top);
        }
    }

    /// <summary>
    /// One flash at a random angle. Emission lasts 0.1 and a particle 0.25, so it is over within
    /// 0.35. The effect is returned because someone else must play it.
    /// </summary>
    public static ParticleEffect AddHit(SceneObject animal, float top) => Add(animal, "Hit", top * 0.4f, new ParticleStyle
    {
        Sprites = [Sprite.Load("effects/hit")],
        Burst = 1,
        Duration = 0.1f,
        Lifetime = 0.25f,
        Rotation = new Spread(0f, 360f),
        Size = 0.8f,
        SizeOverLife = [0.4f, 1.1f, 1f],
        LeavesTrail = true,
    });

    /// <summary>
    /// Six stars leave in an upward fan, between 10 and 170 degrees, and the positive gravity then
    /// pulls them down. The notes have a negative one and rise.
    /// </summary>
    public static ParticleEffect AddDizziness(SceneObject animal, float top) => Add(animal, "Dizziness", top * 0.9f, new ParticleStyle
    {
        Sprites = [Sprite.Load("effects/star_gold")],
        Burst = 6,
        Duration = 0.1f,
        Lifetime = new Spread(0.6f, 0.9f),
        Direction = new Spread(10f, 170f),
        Speed = new Spread(3f, 4.5f),
        Gravity = 7f,
        Drag = 1.5f,
        Spin = new Spread(-300f, 300f),
        Size = new Spread(0.35f, 0.55f),
    });

    private static void AddGlow(SceneObject animal, float top)
    {
        // Order -1 puts the glow over the animal's shadow, which is drawn at -2.
        var glow = animal.AddChild("Glow").Place(0f, top * 0.45f).AddSprite("effects/glow", order: -1);
        glow.Color = Palette.PaleGold;
        // Brings the picture to a width of 5.4 whatever its own size: one that is 2.7 wide gets a
        // scale of 2, and pulses up to 2.24. The sprite must have loaded, since its bounds are
        // read here.
        float size = 5.4f / glow.Sprite!.Bounds.Width;
        var pulse = new AnimationClip(2.4f, loop: true).Scale(glow.Transform, (0f, size), (1.2f, size * 1.12f), (2.4f, size));
        glow.Object.Looping(pulse);
    }

    /// <summary>
    /// Only creates the effect and does not start it. The height counts from the object passed in,
    /// so an effect on the figure moves with it, while one on the root does not follow the figure's
    /// own motion.
    /// </summary>
    private static ParticleEffect Add(SceneObject animal, string name, float height, ParticleStyle style) =>
        animal.AddChild(name).Place(0f, height).Add(new ParticleEffect { Style = style, SortingOrder = 1 });
}
