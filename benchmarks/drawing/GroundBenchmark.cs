namespace Benchmarks;

/// <summary>The ground's cost from its tiles, and in the worst frame of a walk, when a column of new tiles comes into view.</summary>
internal sealed class GroundBenchmark : IBenchmark
{
    private const float TileWidth = 6.4f;
    private const int Columns = 24;
    private const int Rows = 4;

    public IEnumerable<Result> Run()
    {
        using var rig = new Rig(Island.Build);
        yield return new Result("Ground, raster: a frame from cached tiles", Measure.Milliseconds(rig.Frame)[0], "ms");

        // The round covers more tiles than the cache keeps.
        var step = 0;
        var time = Measure.Milliseconds(() =>
        {
            step++;
            Camera.Main!.Object.Place(((step % Columns) - (Columns / 2)) * TileWidth, (step / Columns % Rows * 26) - 40);
            rig.Frame();
        });
        yield return new Result("Ground, raster: a frame with a new column of tiles", time[0], "ms");
    }
}
