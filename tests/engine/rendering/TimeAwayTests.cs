using System.Text;
using SkiaSharp;

namespace Tests.Engine;

/// <summary>What the caches count as unseen is counted over frames drawn, so that a window comes back as it left.</summary>
public sealed class TimeAwayTests : IDisposable
{
    /// <summary>Longer than any cache keeps what it has not drawn.</summary>
    private const float LongAway = 200;

    /// <summary>How often a sleeping desktop loop steps.</summary>
    private const float NapSeconds = 0.2f;

    private const string Circle =
        "<svg xmlns='http://www.w3.org/2000/svg' width='120' height='120'><circle cx='60' cy='60' r='50' fill='#f00'/></svg>";

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("minimised")]
    [InlineData("behind another window")]
    [InlineData("on a machine that slept")]
    public void AWindowAwayForLongComesBackWithAllThatItShowedAndNothingCoarse(string away)
    {
        // A picture large enough to be rasterised behind a stand-in, a tinted copy, and the ground's tiles.
        var picture = VectorSprite.Parse("test", Encoding.UTF8.GetBytes(Circle))!;
        new SceneObject("Picture").Place(-4, 0).Add(new SpriteRenderer { Sprite = picture }).Transform.LocalScale = new Vector3(3);
        new SceneObject("Tinted").Place(4, 0).Add(new SpriteRenderer { Sprite = Stage.Quarters, Color = new Color(1, 0.5f, 1) });
        new SceneObject("Ground").Add(new GroundRenderer()).AddShape([new(-30, -5), new(30, -5), new(0, 8)], Color.Green);
        Assert.True(SpinWait.SpinUntil(() => CountsCoarse() == 0, TimeSpan.FromMinutes(1)), "The picture stays coarse.");
        CountsCoarse();
        var kept = Kept(picture);
        Assert.True(kept is { Picture: > 0, Pages: > 0, Tiles: > 0, Tinted: > 0 }, kept.ToString());

        StayAway(away);
        SpriteAtlas.Tidy(gpu: null);
        TintedCopies.Tidy();
        TileCache.Tidy();
        Assert.Equal(kept, Kept(picture));
        Assert.Equal(0, CountsCoarse());
        Assert.Equal(kept.Picture, Kept(picture).Picture);
    }

    private void StayAway(string away)
    {
        var loop = _stage.Host.Loop;
        switch (away)
        {
            case "minimised":
                loop.SetMinimised(true);
                _stage.Host.Run(LongAway, NapSeconds);
                loop.SetMinimised(false);
                break;
            case "behind another window":
                Application.RunInBackground = false;
                loop.SetFocused(false);
                _stage.Host.Run(LongAway, NapSeconds);
                loop.SetFocused(true);
                break;
            default:
                _stage.Host.Step(1, LongAway);
                break;
        }

        _stage.Host.Step();
    }

    private static (long Picture, long Pages, int Tiles, long Tinted) Kept(VectorSprite picture) =>
        (Enumerable.Range(0, DetailLevels.Count).Sum(picture.BytesAt), SpriteAtlas.Bytes.Pages, TileCache.TileCount, TintedCopies.Bytes);

    /// <summary>Draws a frame for a window, and counts it if a coarser picture stood in.</summary>
    private static long CountsCoarse()
    {
        var before = Renderer.FramesWithStandIns;
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var bands = new BandedCanvas(pixels);
        Renderer.DrawLive(bands.BeginFrame());
        bands.EndFrame();
        return Renderer.FramesWithStandIns - before;
    }
}
