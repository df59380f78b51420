/*
 * Checks that stepping and drawing a scene with the crowd, the island and a looping particle
 * effect allocates nothing on the managed heap once warm.
 */
namespace Benchmarks;

/// <summary>The garbage of a frame in which things move but nothing is made.</summary>
internal sealed class SteadyFrameBenchmark : IBenchmark
{
    public IEnumerable<Result> Run()
    {
        using var rig = new Rig(Build);
        // Bytes warms the frame up before it counts and then takes a mean, so with a limit of 0
        // even one small allocation in its 120 frames is a miss.
        yield return new Result(
            "A steady frame (sprites, labels, ground, particles) allocates", Measure.Bytes(rig.Frame), "bytes", Limit: 0);
    }

    private static void Build()
    {
        Crowd.Build();
        Island.Build();
        var fountain = new ParticleStyle
        {
            Sprites = [Sprite.Load("effects/star")],
            Colors = [Color.Red, Color.Blue],
            Rate = 60,
            Loops = true,
            Lifetime = 0.5f,
            Speed = 5,
        };
        var group = new SceneObject("Group").Add<SortingGroup>();
        group.Object.AddChild("Fountain").Add(new ParticleEffect { Style = fountain, PlaysOnEnable = true });
    }
}
