using System.Text;
using SkiaSharp;

namespace Tests.Engine;

/// <summary>What is done for speed must not show in the picture.</summary>
public sealed class DrawingShortcutTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OnlyAnOpaqueColourOverTheWholeScreenHidesWhatIsBehindIt()
    {
        Stage.Square(Color.Red);
        var screen = Canvas.CreateOnScreen("Screen");
        var group = screen.Add(new CanvasGroup());
        var cover = screen.AddUiChild("Cover").Stretch().Add(new Image { Color = Color.Blue });
        screen.AddUiChild("Front").At(600, 0).Size(100, 100).Add(new Image { Color = Color.Green });
        // While the cover is opaque and fills the screen, what lies behind it need not be drawn.
        // Each change below breaks one of these conditions, and the red square or the backdrop
        // must show again.
        Assert.Same(cover, Canvases.FindCover());
        _stage.Expect((0, 0, Color.Blue), (10, 0, Color.Green));

        group.Alpha = 0.5f;
        // Half of the blue over the red square gives (0.5, 0, 0.5), which could not appear if the
        // square were still skipped.
        _stage.Expect((0, 0, new Color(0.5f, 0, 0.5f)));

        group.Alpha = 1;
        cover.Object.Stretch(1000, 0, 0, 0);
        _stage.Expect((0, 0, Color.Red), (5, 0, Color.Blue));

        cover.Object.Stretch();
        screen.Add(new Mask { CornerRadius = 500 });
        // The rounded mask cuts the cover away in the screen's corner, so the backdrop shows there
        // while the middle stays blue.
        _stage.Expect((-15.5f, 8.5f, Stage.Backdrop), (0, 0, Color.Blue));
    }

    [Fact]
    public void AWindowsBandsAndDraftsSettleOnTheExactPicture()
    {
        new SceneObject("Ground").Add(new GroundRenderer()).AddShape([new(-30, -5), new(30, -5), new(0, 8)], Color.Green);
        var pig = new SceneObject("Pig").Add(new SpriteRenderer { Sprite = VectorSprite.Read("animals/pig") });
        pig.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        // Draws the scene once at the old size and camera position, so that the live frames below
        // follow a change of both.
        Renderer.Capture().Dispose();
        pig.Transform.LocalScale = new Vector3(6);
        _stage.Camera.Transform.Position = new Vector3(3, 0, 0);
        var draft = DrawLive();
        // Keeps drawing until a frame differs from the first. That first frame must therefore be a
        // coarse one, or the wait runs out after a minute.
        Assert.True(SpinWait.SpinUntil(() => !DrawLive().SequenceEqual(draft), TimeSpan.FromMinutes(1)), "The pig stays coarse.");

        AssertLiveFrameIsExact();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStandInPaintedIntoTheGroundOrACamerasPictureCountsAsACoarseFrame(bool onTheGround)
    {
        // Its draft is ready, and at its size it is rasterised in the background, behind that draft.
        var picture = VectorSprite.Parse("test", Encoding.UTF8.GetBytes(
            "<svg xmlns='http://www.w3.org/2000/svg' width='120' height='120'><circle cx='60' cy='60' r='50' fill='#f00'/></svg>"))!;
        VectorSprite.ReadAhead(makesDrafts: true);
        Assert.True(SpinWait.SpinUntil(() => picture.DraftBytes > 0, TimeSpan.FromSeconds(30)), "The draft is never made.");
        if (onTheGround)
        {
            new SceneObject("Ground").Add(new GroundRenderer()).AddDecal(picture, Vector2.Zero, scale: 6);
        }
        else
        {
            var preview = new SceneObject("Preview").Place(100, 0).Add(new Camera { Size = 2, Background = Color.Black });
            new SceneObject("Subject").Place(100, 0).Add(new SpriteRenderer { Sprite = picture }).Transform.LocalScale = new Vector3(3);
            new SceneObject("Monitor").Add(new SpriteRenderer { Sprite = preview.RenderToImage(240, 240) });
        }

        var coarse = Renderer.FramesWithStandIns;
        DrawLive();
        Assert.Equal(coarse + 1, Renderer.FramesWithStandIns);

        // Once the picture is ready, the frames are exact again.
        Assert.True(
            SpinWait.SpinUntil(() => CountsCoarse(DrawLive) == 0, TimeSpan.FromSeconds(30)),
            "The picture stays coarse.");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AStillPictureKeepsItsPlaceMirroringAndTintWhenItIsStamped(bool flipX, bool flipY)
    {
        new SceneObject("Still").Place(2, 1)
            .Add(new SpriteRenderer { Sprite = Stage.Quarters, FlipX = flipX, FlipY = flipY, Color = new Color(1, 0.5f, 1, 0.5f) });
        // Uses up the first frame of this tint, so that the live frame compared next is the one
        // drawn from the tinted copy.
        DrawLive();
        AssertLiveFrameIsExact();
    }

    [Fact]
    public void ATintedCopyNotDrawnForAWhileGoesAndComesBackTheSame()
    {
        var still = new SceneObject("Still").Place(2, 1).Add(new SpriteRenderer { Sprite = Stage.Quarters, Color = new Color(1, 0.5f, 1) });
        DrawTwice();
        Assert.True(TintedCopies.Bytes > 0);

        still.Object.SetActive(false);
        _stage.Host.Run(10);
        DrawLive();
        // Ten seconds without being drawn do not drop the copy, but 25 do, so the limit lies
        // somewhere between.
        Assert.True(TintedCopies.Bytes > 0);
        _stage.Host.Run(15);
        DrawLive();
        Assert.Equal(0, TintedCopies.Bytes);

        // The first frame after the return has no copy to use. The second, inside the assertion,
        // draws from a new one.
        still.Object.SetActive(true);
        DrawLive();
        AssertLiveFrameIsExact();
    }

    [Fact]
    public void ATintedCopyGoesWithTheGameThatDrewIt()
    {
        new SceneObject("Still").Add(new SpriteRenderer { Sprite = Stage.Quarters, Color = new Color(0.5f, 1, 1) });
        DrawTwice();
        Assert.True(TintedCopies.Bytes > 0);

        // The copies are held in static state, so ending a game has to clear them or they would
        // carry over into the next scene.
        _stage.Host.Quit();
        _stage.Host.StartScene();
        Assert.Equal(0, TintedCopies.Bytes);
    }

    [Fact]
    public void AFadeLeavesNoTintedCopyBehindAndDrawsTheSameAsACopy()
    {
        var still = new SceneObject("Still").Place(2, 1).Add(new SpriteRenderer { Sprite = Stage.Quarters });
        var before = TintedCopies.Bytes;
        for (var step = 1; step <= 5; step++)
        {
            // Each step has a new tint, from 1/6 to 5/6 of white, so none lasts into a second
            // frame and no copy should be made.
            still.Color = Color.Lerp(Color.Black, Color.White, step / 6f);
            DrawLive();
            // Less than before is allowed too, since copies left by earlier drawing may be dropped
            // meanwhile.
            Assert.True(TintedCopies.Bytes <= before);
        }

        // Multiplied in as it is drawn in its first frame, and from a copy in the next.
        still.Color = new Color(1, 0.5f, 0.25f);
        // The live frame is the first with this tint, and the exact one it is compared with is the
        // second, so this sets multiplying against copying.
        AssertLiveFrameIsExact();
        Assert.True(TintedCopies.Bytes > before);
    }

    [Fact]
    public void ALargePictureHasItsTintMultipliedInAsItIsDrawnWithoutACopy()
    {
        // The comparison of the two halves makes a checkerboard: red where x and y are both below
        // 150 or both not, blue elsewhere.
        var large = Sprite.FromTexture(Texture.Create(300, 300, (x, y) => x < 150 == y < 150 ? Color.Red : Color.Blue));
        new SceneObject("Large").Place(2, 1).Add(new SpriteRenderer { Sprite = large, Color = new Color(1, 0.5f, 0.25f) });
        var before = TintedCopies.Bytes;
        DrawLive();
        // By now the tint has lasted more than one frame, which would give a small picture its
        // copy. The size alone must prevent it here.
        AssertLiveFrameIsExact();
        Assert.True(TintedCopies.Bytes <= before);
    }

    private static long CountsCoarse(Func<byte[]> draw)
    {
        var before = Renderer.FramesWithStandIns;
        draw();
        return Renderer.FramesWithStandIns - before;
    }

    private static byte[] DrawLive()
    {
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var bands = new BandedCanvas(pixels);
        Renderer.DrawLive(bands.BeginFrame());
        // The frame must be ended before the pixels are read. Bytes gives a managed array, which
        // outlives the bitmap disposed on return.
        bands.EndFrame();
        return pixels.Bytes;
    }

    /// <summary>A tint is multiplied in as it is drawn in the first frame that asks for it, and copied in the second.</summary>
    private static void DrawTwice()
    {
        DrawLive();
        DrawLive();
    }

    private static void AssertLiveFrameIsExact()
    {
        // The live frame comes first, so it cannot profit from pictures or copies that the plain
        // drawing leaves behind.
        var live = DrawLive();
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(pixels);
        Renderer.Draw(canvas);
        // Compares byte by byte and allows a difference of 2 out of 255, enough for rounding but
        // not for a shifted edge or a wrong tint.
        Assert.InRange(live.Zip(pixels.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }
}
