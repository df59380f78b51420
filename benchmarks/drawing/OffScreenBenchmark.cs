namespace Benchmarks;

/// <summary>What objects cost while they rest out of sight. The view is otherwise empty, so the difference stands out.</summary>
internal sealed class OffScreenBenchmark : IBenchmark
{
    private const int Objects = 10_000;
    private const int Columns = 100;

    public IEnumerable<Result> Run()
    {
        using var rig = new Rig(() => { });
        var without = Measure.Milliseconds(rig.Frame)[0];
        for (var i = 0; i < Objects; i++)
        {
            new SceneObject("Prop").Place(30 + (i % Columns), i / Columns)
                .Add(new SpriteRenderer { Sprite = Sprite.Load(Crowd.Picture) });
        }

        var with = Measure.Milliseconds(rig.Frame)[0];
        yield return new Result("10,000 objects off screen and at rest add", with - without, "ms", Limit: 1);
    }
}
