/*
 * Tests how vector pictures become pixels and how a painter draws them, many by drawing a frame
 * through Stage and comparing colours at world points. A picture can hold one copy of pixels per
 * detail level; the tests follow those copies as they are made, stand in for one another, move
 * between atlas pages and are dropped, with KeptBytes adding up what is left. Some call Resolve on
 * a painter of their own, where IsLive decides whether a size may be left to the background.
 */
using System.Text;

namespace Tests.Engine;

public sealed class PainterTests : IDisposable
{
    /// <summary>Red, with a green middle inside borders of 30 px; its pivot is the bottom left corner.</summary>
    private const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120"
            data-pivot="0 120" data-slice="30 30 30 30">
          <rect width="120" height="120" fill="#f00"/><rect x="30" y="30" width="60" height="60" fill="#0f0"/>
        </svg>
        """;

    private static readonly Rect Box = new(-4, -4, 8, 8);
    private static readonly Matrix3x2 Identity = Matrix3x2.Identity;

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void APictureIsRasterisedOnlyWhenDrawnAndStaysSharpWhenLarge()
    {
        var before = SpriteAtlas.PixelCount;
        var sprite = new SceneObject("Frame").Add(new SpriteRenderer { Sprite = Parse(Framed) });
        _stage.Host.Step(3);
        Assert.Equal(before, SpriteAtlas.PixelCount);

        // The second frame draws from the atlas.
        _stage.Expect((0.01f, 0.01f, Color.Red), (1, 1, Color.Green), (-0.03f, 1, Stage.Backdrop));
        _stage.Expect((0.01f, 0.01f, Color.Red), (1, 1, Color.Green), (-0.03f, 1, Stage.Backdrop));

        // The picture is 2 units wide and its border half a unit, so at twelve times the size the
        // border ends at 6. The points lie 0.03 units, about a pixel, to either side, where
        // enlarged coarse pixels would blur.
        sprite.Transform.LocalScale = new Vector3(12);
        _stage.Expect((5.97f, 7, Color.Red), (6.03f, 7, Color.Green));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void APictureUnseenForAWhileLetsGoOfItsPixelsAndComesBackSharp(float scale)
    {
        var picture = Parse(Framed)!;
        var sprite = new SceneObject("Frame").Add(new SpriteRenderer { Sprite = picture });
        sprite.Transform.LocalScale = new Vector3(scale);
        var (red, green) = ((0.05f * scale, 0.05f * scale, Color.Red), (scale, scale, Color.Green));
        _stage.Expect(red, green);
        Assert.True(KeptBytes(picture) > 0);

        // A minute in another screen keeps it; a long while away lets it go.
        sprite.Object.SetActive(false);
        _stage.Host.Run(60);
        _stage.Expect((1, 1, Stage.Backdrop));
        Assert.True(KeptBytes(picture) > 0);
        _stage.Host.Run(150);
        _stage.Expect((1, 1, Stage.Backdrop));
        Assert.Equal(0, KeptBytes(picture));

        sprite.Object.SetActive(true);
        _stage.Expect(red, green);
    }

    [Fact]
    public void APictureRasterisedInTheBackgroundIsKeptEvenWhenAFinerOneServesMeanwhile()
    {
        SpriteAtlas.Tidy(gpu: null);
        var (picture, painter) = (Parse(Framed)!, new Painter());
        // The painter is not live yet, so this finest copy is made at once and can stand in for
        // later sizes.
        picture.Resolve(4, painter);

        // Shrunk by 1.8 a size is rasterised in the background behind the finer stand-in; shrunk by 1.43 the finer one serves.
        painter.IsLive = true;
        picture.Resolve(2.2f, painter);
        var level = DetailLevels.For(2.2f);
        // Each try first resolves 2.8, which the copy for 4 can serve (4 / 2.8 = 1.43), and only
        // then looks for bytes at the level of 2.2. The finished pixels must be taken in although
        // nothing asks for 2.2 again.
        Assert.True(
            SpinWait.SpinUntil(() => picture.Resolve(2.8f, painter) is not null && picture.BytesAt(level) > 0, TimeSpan.FromSeconds(30)),
            "The picture rasterised in the background is never taken.");
    }

    [Fact]
    public void AWindowRasterisesASmallPictureAtANewSizeAtOnceAndALargerOneBehindAStandIn()
    {
        SpriteAtlas.Tidy(gpu: null);
        var pictures = Enumerable.Range(0, 4).Select(_ => Parse(Framed)!).ToArray();
        var painter = new Painter();
        Array.ForEach(pictures, picture => picture.Resolve(0.5f, painter));
        painter.IsLive = true;

        // 120 pixels square fit into a frame; 240 do not, nor does a second 120 in the same frame, but it fits into the next.
        var cases = new[] { (pictures[0], 1f, true), (pictures[1], 2f, false), (pictures[2], 1f, false), (pictures[3], 1f, true) };
        foreach (var (picture, scale, isAtOnce) in cases)
        {
            if (picture == pictures[3])
            {
                picture.Resolve(0.5f, painter);
                SpriteAtlas.Tidy(gpu: null);
                Assert.True(picture.BytesAt(DetailLevels.For(0.5f)) > 0);
            }

            painter.ShowedStandIn = false;
            picture.Resolve(scale, painter);
            Assert.Equal(isAtOnce, !painter.ShowedStandIn);
            Assert.Equal(isAtOnce, picture.BytesAt(DetailLevels.For(scale)) > 0);
        }
    }

    [Fact]
    public void PagesMostlyOfPicturesNoLongerDrawnAreGatheredIntoFewer()
    {
        // Two pages of sixteen pictures each, of which only the first and the last go on being drawn.
        var pictures = Enumerable.Range(0, 32).Select(_ => Parse(Framed)!).ToList();
        var sprites = pictures.Select(picture => new SceneObject("Frame").Add(new SpriteRenderer { Sprite = picture })).ToList();
        sprites.ForEach(sprite => sprite.Transform.LocalScale = new Vector3(3));
        _stage.Expect();
        _stage.Expect();
        Assert.Equal(2 * AtlasPage.Bytes, SpriteAtlas.Bytes.Pages);

        // The first picture lies on one page and the last on the other. Dropping the thirty
        // between them empties neither page, so a single page remains only if a survivor is moved.
        sprites[1..^1].ForEach(sprite => sprite.Object.SetActive(false));
        var (red, green) = ((0.15f, 0.15f, Color.Red), (3, 3, Color.Green));
        _stage.Host.Run(100);
        _stage.Expect(red, green);
        _stage.Host.Run(100);
        _stage.Expect(red, green);
        _stage.Expect(red, green);
        Assert.Equal(AtlasPage.Bytes, SpriteAtlas.Bytes.Pages);
        Assert.All(pictures[1..^1], picture => Assert.Equal(0, KeptBytes(picture)));

        // One let go comes back sharp.
        sprites[0].Object.SetActive(false);
        sprites[^1].Object.SetActive(false);
        sprites[1].Object.SetActive(true);
        _stage.Expect(red, green);
    }

    [Fact]
    public void AChangeOfSceneLetsGoOfWhatTheSceneLeftBehindHadNotShownLately()
    {
        // The camera has to outlive Scenes.Load, or the last Expect would have nothing to look
        // through.
        _stage.Camera.Object.KeepAcrossScenes();
        var (leftBehind, staying) = (Parse(Framed)!, Parse(Framed)!);
        var screen = new SceneObject("Screen").Add(new SpriteRenderer { Sprite = leftBehind });
        screen.Transform.LocalScale = new Vector3(12);
        new SceneObject("Hud").Add(new SpriteRenderer { Sprite = staying }).Object.KeepAcrossScenes();
        _stage.Expect();
        _stage.Expect();

        screen.Object.SetActive(false);
        // Thirty seconds out of sight do not cost the picture its pixels, so their loss further
        // down is due to the change of scene.
        _stage.Host.Run(30);
        _stage.Expect();
        Assert.True(KeptBytes(leftBehind) > 0);

        Scenes.Load(0);
        _stage.Host.Step(2);
        _stage.Expect((1, 1, Color.Green));
        Assert.Equal(0, KeptBytes(leftBehind));
        Assert.True(KeptBytes(staying) > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureKeptFinerServesASizeThatTheEyeCannotTellApartInsteadOfASecondCopy(bool finerFirst)
    {
        var (picture, painter) = (Parse(Framed)!, new Painter());
        // Asked for first, 0.7 gets a copy of its own because nothing finer exists yet; asked for
        // after 1, it shares that copy.
        var coarse = finerFirst ? null : picture.Resolve(0.7f, painter);
        var finer = picture.Resolve(1, painter);

        // Shrunk by 1.43, the finer copy is drawn, and a coarser one made before is no longer touched, so it ages out.
        Assert.Same(finer, picture.Resolve(0.7f, painter));
        Assert.Equal(finerFirst ? finer!.Bytes : finer!.Bytes + coarse!.Bytes, KeptBytes(picture));

        // Shrunk by 1.8 it would shimmer: that size gets pixels of its own.
        Assert.NotSame(finer, picture.Resolve(0.55f, painter));
    }

    [Fact]
    public void SlicesKeepTheirBorders()
    {
        var sprite = Parse(Framed)!;
        // 600 by 240 pixels at 1/60 give 10 by 4 units with borders of half a unit. Plain
        // stretching would widen the left border to 2.5 units and turn the point at 0.7 red.
        Stage.Paint(painter => painter.DrawSliced(sprite, new Rect(0, 0, 600, 240), Matrix3x2.CreateScale(1 / 60f), Color.White));
        _stage.Expect(
            (0.4f, 2, Color.Red), (0.7f, 2, Color.Green), (9.3f, 3.4f, Color.Green), (9.6f, 2, Color.Red), (5, 3.6f, Color.Red));
    }

    [Fact]
    public void ALinearFillCutsThePictureInsteadOfSqueezingIt()
    {
        // The part covers x from -4 to 0 and y from -2 to 4 of the box. Its colours still change
        // at y = 0; had the whole picture been squeezed in, they would change at y = 1.
        Stage.Paint(painter => painter.DrawPart(Stage.Quarters, Box, new Rect(0, 0.25f, 0.5f, 0.75f), Identity, Color.White));
        _stage.Expect((-0.2f, 0.2f, Color.Red), (-0.2f, -1.8f, Color.Blue), (-1, -2.2f, Stage.Backdrop), (0.2f, 1, Stage.Backdrop));
    }

    [Fact]
    public void ARadialFillSweepsIntoTheCorners()
    {
        // The sweep runs clockwise from straight up to -30 degrees, so (3, -1), at about -18, is
        // drawn and (1, -3), at about -72, is not. The corner point lies 5.5 units out, beyond any
        // circle inside the box.
        Stage.Paint(painter => painter.DrawRadial(Stage.Quarters, Box, 90, -120, Identity, Color.White));
        _stage.Expect((3.9f, 3.9f, Color.Green), (3, -1, Color.White), (1, -3, Stage.Backdrop), (-1, 1, Stage.Backdrop));
    }

    [Fact]
    public void ClipsNestAndEnd()
    {
        Stage.Paint(painter =>
        {
            // The rounded corner is centred on (2, 2), and (3.9, 3.9) is 2.7 away from it, more
            // than the radius of 2.
            painter.PushClip(Box, Identity, radius: 2);
            painter.PushClip(new Rect(0, -9, 9, 18), Identity);
            painter.DrawSprite(Stage.White, Box.Grown(4), Identity, Color.Red);
            painter.PopClip();
            painter.PopClip();
            // This square lies outside both clips, so it shows only if both have ended.
            painter.FillRect(new Rect(-9, 0, 2, 2), Identity, Color.Blue);
        });
        _stage.Expect((3.9f, 0, Color.Red), (3.9f, 3.9f, Stage.Backdrop), (-1, 0, Stage.Backdrop), (-8, 1, Color.Blue));
    }

    [Fact]
    public void APictureKnowsWhereItHidesWhatLiesBehindIt()
    {
        // A bar across the bottom of a 120 px square whose pivot is its bottom left corner, one unit being 60 px, under a faint glow.
        var bar = Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120" data-pivot="0 120">
              <rect x="20" y="90" width="80" height="30" fill="#f00"/><rect width="120" height="80" fill="#ff0" opacity="0.3"/>
            </svg>
            """)!;

        Assert.Equal(2f, bar.InkBounds.Top, 0.05f);
        Assert.True(bar.IsOpaqueAt(new(1, 0.25f)));
        // Only the bar hides anything: it spans 0.33 to 1.67 across and 0 to 0.5 upwards. These
        // three points lie in the glow, left of the bar and below the picture.
        Assert.False(bar.IsOpaqueAt(new(1, 1.5f)));
        Assert.False(bar.IsOpaqueAt(new(0.1f, 0.25f)));
        Assert.False(bar.IsOpaqueAt(new(1, -0.1f)));
        Assert.True(Sprite.FromTexture(Texture.Create(2, 2, (_, _) => Color.Red)).IsOpaqueAt(Vector2.Zero));

        // A glow is bright at its heart, yet what lies behind it shows through.
        var glow = Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120" data-soft="true">
              <circle cx="60" cy="60" r="60" fill="#fff"/>
            </svg>
            """)!;
        Assert.False(glow.IsOpaqueAt(Vector2.Zero));
    }

    [Fact]
    public void MissingAndDamagedPicturesAreLoggedAndGiveNone()
    {
        Assert.Null(Sprite.Load("animals/nobody"));
        _stage.Host.ExpectError("art/animals/nobody.svg");
        Assert.Null(Parse("<svg width='10'"));
        Assert.Null(Parse("<svg width='10' height='10' data-pivot='1'/>"));
        _stage.Host.ExpectError("art/test.svg is damaged");
    }

    [Fact]
    public void APictureDamagedBelowItsRootIsLoggedOnceAndLeftOut()
    {
        // The cut takes the closing tag and the end of the second rectangle, but leaves the root's
        // opening tag whole.
        new SceneObject("Broken").Add(new SpriteRenderer { Sprite = Parse(Framed[..^20]) });
        _stage.Expect((0.2f, 0.2f, Stage.Backdrop));
        _stage.Expect((0.2f, 0.2f, Stage.Backdrop));
        Assert.Equal(1, _stage.Host.ExcuseErrors("art/test.svg is damaged"));
    }

    [Fact]
    public void TexturesSurviveEncodingAndBadBytesGiveNone()
    {
        using var texture = Texture.Create(40, 20, (x, y) => x < 20 && y < 10 ? Color.Red : Color.Blue);
        var png = texture.EncodePng();
        // The crop holds exactly the red part, so resizing has no blue to mix in. PNG keeps
        // colours exactly; JPEG does not, so only its width is compared.
        Assert.Equal(Color.Red, Texture.Decode(png)!.Crop(0, 0, 20, 10).Resize(4, 4).GetPixel(1, 1));
        Assert.Equal(40, Texture.Decode(texture.EncodeJpeg())!.Width);

        Assert.All([[], [1, 2, 3], png[..(png.Length / 2)]], (byte[] bytes) => Assert.Null(Texture.Decode(bytes)));
        Assert.True(_stage.Host.HasLogged("could not be decoded"));
    }

    private static long KeptBytes(VectorSprite picture) => Enumerable.Range(0, DetailLevels.Count).Sum(picture.BytesAt);

    /// <summary>
    /// The name given here turns up in logged errors as art/test.svg, which the tests of damaged
    /// pictures look for.
    /// </summary>
    private static VectorSprite? Parse(string svg) => VectorSprite.Parse("test", Encoding.UTF8.GetBytes(svg));
}
