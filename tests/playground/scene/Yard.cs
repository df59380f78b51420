/*
 * Builds the playground scene in one call to Build, which makes the camera and wall, then the
 * props, singers, treasure and walker. The standing scenery goes through Stand, which places a
 * sprite and derives its drawing order from its y. Callers then add colliders, animation or
 * behaviour to the object it made. The joystick passes through Build to the walker.
 */
namespace Playground;

/// <summary>The playground's world: a walled yard with trees to walk behind, singing animals and treasure in a corner.</summary>
internal static class Yard
{
    private const float OrdersPerUnit = 100f;
    /// <summary>
    /// Lies below what OrderAt gives inside the wall, where y from -8 to 5 yields 800 down to -500,
    /// so ground art stays behind everything standing. Negated, it puts the sparkles in front.
    /// </summary>
    private const int GroundOrder = -10_000;

    private static readonly Vector2[] Corners = [new(-15, -8), new(6, -8), new(6, 5), new(-15, 5)];

    /// <summary>What stands lower on the screen is drawn in front.</summary>
    public static int OrderAt(float y) => Maths.RoundToInt(-y * OrdersPerUnit);

    public static void Build(Joystick joystick)
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x9ad860) });
        BuildWall();
        // Stand gives the pond order 500 from its y of -5; replacing that keeps it flat under
        // whoever walks there.
        Stand("lands/meadow/pond", -2, -5).SortingOrder = GroundOrder;
        Stand("lands/meadow/tree_1", -9, -2.5f).Object.Add(new CircleCollider { Radius = 0.6f });
        Stand("lands/meadow/prop_1", 3.5f, -2.4f).Object.Add(new BoxCollider { Size = new Vector2(2, 0.6f) });
        BuildSinger("lion", 2.6f, -1.4f, songSeconds: 1.6f);
        BuildSinger("sheep", 0.6f, -0.4f, songSeconds: 2.1f);
        BuildSinger("frog", -7.4f, -3.4f, songSeconds: 1.2f);
        BuildTreasure(-13, 4.4f);
        BuildWalker(-4, 3, joystick);
    }

    private static SpriteRenderer Stand(string sprite, float x, float y) =>
        new SceneObject(sprite).Place(x, y).Add(new SpriteRenderer { Sprite = Sprite.Load(sprite), SortingOrder = OrderAt(y) });

    private static void BuildWall()
    {
        var wall = new SceneObject("Wall");
        wall.Add(new EdgeCollider { Points = Corners, Closed = true });
        // One point more than there are corners: the fifth wraps round to corner 0 and closes the
        // drawn outline, as Closed does for the collider.
        var line = wall.Add(new LineRenderer { PointCount = Corners.Length + 1, Width = 0.25f, SortingOrder = GroundOrder });
        line.Color = Color.Hex(0x4a2f27);
        for (int i = 0; i < line.PointCount; i++)
        {
            line.SetPoint(i, new Vector3(Corners[i % Corners.Length], 0));
        }
    }

    private static void BuildSinger(string animal, float x, float y, float songSeconds)
    {
        var picture = Stand($"animals/{animal}", x, y);
        // Scale ends at the 0.8 it began with, so the loop repeats without a jump. For the lion's
        // 1.6 seconds, the singing sprite comes at 0.8 and the largest size at 1.12.
        var song = new AnimationClip(songSeconds, loop: true)
            .Scale(picture.Transform, (0, 0.8f), (songSeconds * 0.7f, 0.9f), (songSeconds, 0.8f))
            .Sprites(picture, (0, picture.Sprite), (songSeconds / 2, Sprite.Load($"animals/{animal}_sing")));
        picture.Object.Add(new Animator()).State("Sing", song);
    }

    private static void BuildTreasure(float x, float y)
    {
        var chest = Stand("coins/chest", x, y).Object;
        chest.Name = "Treasure";
        var style = new ParticleStyle { Sprites = [Sprite.Load("effects/star_gold")], Burst = 16, Speed = new(3, 6), Size = 0.5f };
        var sparkles = chest.Add(new ParticleEffect { Style = style, SortingOrder = -GroundOrder });
        chest.With(new CircleCollider { Radius = 1f, IsTrigger = true }).Add(new Treasure { Sparkles = sparkles });
    }

    private static void BuildWalker(float x, float y, Joystick joystick)
    {
        var walker = new SceneObject("Walker").Place(x, y).With(new CircleCollider { Radius = 0.5f });
        // The picture is a child so that the hop and the 0.7 scale move it alone, leaving the
        // walker's body and collider on the ground.
        var picture = walker.AddChild("Picture").Add(new SpriteRenderer { Sprite = Sprite.Load("animals/fox") });
        picture.Transform.LocalScale = new Vector3(0.7f);
        var hop = new AnimationClip(0.3f, loop: true).OffsetY(picture.Transform, (0, 0), (0.15f, 0.4f), (0.3f, 0));
        var animator = walker.Add(new Animator()).State("Idle").State("Walk", hop)
            .Transition("Idle", "Walk", when: "isWalking").Transition("Walk", "Idle", unless: "isWalking", fade: 0.1f);
        walker.Add(new Walker { Body = walker.Add(new Body()), Joystick = joystick, Animator = animator, Picture = picture });
    }
}
