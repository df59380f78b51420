/*
 * Checks what the world looks like once a camera has drawn it: which sprite is in front, what lies
 * in view, pictures taken by a second camera, ground, skins and particles. Typically a test builds
 * scene objects, lets time run if needed and has Stage.Expect draw a frame and compare colours.
 * The numbers rest on a view of 1280 by 720 pixels at 40 to the unit, or 32 by 18 units around the
 * camera.
 */
namespace Tests.Engine;

public sealed class WorldDrawingTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void HigherOrdersAndThenNewerSpritesAreInFront()
    {
        var red = Stage.Square(Color.Red, order: 1);
        var green = Stage.Square(Color.Green, order: -5);
        _stage.Expect((0, 0, Color.Red));

        green.SortingOrder = 1;
        // Switching red off and on does not make it newer: with equal orders, green stays in front
        // because it was created later.
        red.Enabled = false;
        red.Enabled = true;
        _stage.Expect((0, 0, Color.Green));

        green.Object.SetActive(false);
        _stage.Expect((0, 0, Color.Red));
    }

    [Fact]
    public void AGroupSortsAsOneThingAtEveryDepth()
    {
        var outer = new SceneObject("Outer").Add(new SortingGroup { SortingOrder = 1 });
        var inner = outer.Object.AddChild("Inner").Add(new SortingGroup { SortingOrder = 1 });
        var deepest = Stage.Square(Color.Red, order: 900, inner.Object);
        Stage.Square(Color.Green, order: 50, outer.Object);
        Stage.Square(Color.Blue, order: 2);
        _stage.Expect((0, 0, Color.Blue));

        outer.SortingOrder = 3;
        // Within the outer group green's 50 beats the inner group's 1; red's 900 counts only
        // inside the inner group.
        _stage.Expect((0, 0, Color.Green));

        deepest.IgnoresGroups = true;
        _stage.Expect((0, 0, Color.Red));

        (deepest.IgnoresGroups, inner.Enabled) = (false, false);
        // With the inner group off, red belongs to the outer one directly, where 900 beats 50.
        _stage.Expect((0, 0, Color.Red));
    }

    [Theory]
    [InlineData(false, false, 1, 0, 0, 0xff0000)]
    [InlineData(true, false, 1, 0, 0, 0x00ff00)]
    [InlineData(false, true, 1, 0, 0, 0x0000ff)]
    [InlineData(true, false, -1, 0, 0, 0xff0000)]
    [InlineData(false, false, 1, 180, 0, 0x00ff00)]
    [InlineData(false, false, 1, 0, -90, 0x0000ff)]
    public void FlipsScalesAndTurnsDecideWhatIsTopLeft(bool flipX, bool flipY, float scaleX, float turnY, float turnZ, uint topLeft)
    {
        var sprite = new SceneObject("Sprite").Add(new SpriteRenderer { Sprite = Stage.Quarters, FlipX = flipX, FlipY = flipY });
        sprite.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        sprite.Transform.LocalEulerAngles = new Vector3(0, turnY, turnZ);
        // The colour tells which quarter ended up at the top left: a flip and a negative scale
        // cancel out, and a clockwise quarter turn brings up the blue one from below.
        _stage.Expect((-0.5f, 0.5f, Color.Hex(topLeft)));

        sprite.Color = Color.Gray;
        _stage.Expect((-0.5f, 0.5f, Color.Hex(topLeft) * Color.Gray));
    }

    [Fact]
    public void OnlyWhatReachesIntoViewIsDrawn()
    {
        Stage.Square(Color.Red).Object.Place(16.5f, 0);
        Stage.Square(Color.Green).Object.Place(18, 0);
        var considered = 0;
        // The filter lets everything through and only counts. The view ends at x = 16, so red,
        // starting at 15.5, reaches into it, while green, starting at 17, is left out before the
        // filter is asked.
        _stage.Camera.Filter = _ => ++considered > 0;
        _stage.Expect((15.8f, 0, Color.Red));
        Assert.Equal(1, considered);

        _stage.Camera.Object.Place(33.7f, 0);
        _stage.Expect((18, 0, Color.Green));
    }

    [Fact]
    public void ScreenPointsCountFromTheBottomLeft()
    {
        _stage.Camera.Object.Place(10, 5, -10);
        // The view reaches 16 units left of the camera and 9 above it, hence the corner (-6, 14);
        // the third number is the depth from the camera.
        Assert.Equal(new Vector3(0, 720, 10), _stage.Camera.WorldToScreen(new Vector3(-6, 14, 0)));
        Assert.Equal(new Vector2(26, -4), _stage.Camera.ScreenToWorld(new Vector2(1280, 0)));
    }

    [Fact]
    public void ASecondCameraShowsALivePictureEvenOfItself()
    {
        var second = new SceneObject("Preview").Place(100, 0).Add(new Camera { Size = 2, Background = Color.Black });
        // Size 2 is half the height in view, so four units fall on 240 pixels. That is the 60 to
        // the unit that sprites use, and the monitor shows things at their true size.
        var picture = second.RenderToImage(240, 240);
        var subject = new SceneObject("Subject").Place(100, 0).Add(new SpriteRenderer { Sprite = Stage.Quarters });
        new SceneObject("Monitor").Add(new SpriteRenderer { Sprite = picture });
        _stage.Expect((-0.5f, 0.5f, Color.Red), (1.5f, 1.5f, Color.Black), (3, 0, Stage.Backdrop));

        subject.Sprite = picture;
        _stage.Expect((-0.5f, 0.5f, Color.Black));
    }

    [Fact]
    public void ASmallPictureOfACameraHasItsGroundPaintedStraightOntoIt()
    {
        var ground = new SceneObject("Ground").Add<GroundRenderer>();
        ground.AddShape([new(290, 190), new(310, 190), new(310, 210), new(290, 210)], Color.Green, smooth: false);
        ground.AddDecal(Stage.Quarters, new Vector2(301, 201));
        var preview = new SceneObject("Preview").Place(300, 200).Add(new Camera { Size = 2, Background = Color.Black });
        new SceneObject("Monitor").Add(new SpriteRenderer { Sprite = preview.RenderToImage(240, 240) });
        var tiles = TileCache.TileCount;

        // The picture shows the four units around (300, 200) one to one.
        _stage.Expect((0.5f, 1.5f, Color.Red), (-1.5f, -1.5f, Color.Green), (3, 0, Stage.Backdrop));
        Assert.Equal(tiles, TileCache.TileCount);
    }

    [Fact]
    public void GroundIsSeamlessAndFollowsTheCameraAndItsOwnChanges()
    {
        var ground = new SceneObject("Ground").Add<GroundRenderer>();
        ground.AddShape([new(-100, -70), new(100, -70), new(100, 70), new(-100, 70)], Color.Green, margin: 1, smooth: false);
        // Neither offset is a whole number of pixels (0.013 x 40 = 0.52), which is where seams
        // between tiles would show.
        _stage.Camera.Object.Place(0.013f, -0.77f);
        using (var frame = Renderer.Capture())
        {
            Assert.All(Enumerable.Range(0, frame.Height), i => Assert.Equal(Color.Green, frame.GetPixel(i, i)));
        }

        ground.AddDecal(Stage.Quarters, Vector2.Zero);
        ground.AddStroke([new(90, -60), new(95, -65), new(99, -60)], 1, Color.Red);
        _stage.Expect((-0.1f, 0.1f, Color.Red), (0.1f, -0.1f, Color.White), (-1.1f, 0.1f, Color.Green));

        _stage.Camera.Object.Place(95, -65);
        _stage.Expect((95, -65, Color.Red), (100.9f, -65, Color.Green), (101.1f, -65, Stage.Backdrop));
    }

    [Fact]
    public void ASkinDressesItsPartsAlsoWhileTheyAreHidden()
    {
        var library = new SceneObject("Figure").Add<SpriteLibrary>();
        var head = Stage.Square(Color.White, parent: library.Object);
        head.Object.Add(new SpriteResolver { Part = "head" });
        // The part is hidden before the skin is set, and no step runs before the check, so setting
        // Skin must itself reach inactive children.
        head.Object.SetActive(false);

        library.Skin = new Skin("quartered", new Dictionary<string, Sprite?> { ["head"] = Stage.Quarters });
        Assert.Same(Stage.Quarters, head.Sprite);

        library.Skin = null;
        Assert.Same(Stage.Quarters, head.Sprite);
    }

    [Fact]
    public void ABurstFliesFallsAndEnds()
    {
        var style = new ParticleStyle { Sprites = [Stage.White], Burst = 3, Direction = 0, Speed = 8, Gravity = 8, Lifetime = 2 };
        var effect = new SceneObject("Burst").Add(new ParticleEffect { Style = style });
        effect.Play();
        _stage.Host.Run(1);
        // After one second the particles are 8 x 1 to the right and 8 x 1 x 1 / 2 = 4 down.
        _stage.Expect((8, -4, Color.White), (0, 0, Stage.Backdrop));

        _stage.Host.Run(1.1f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void ParticlesOnACanvasKeepTheWorldsScaleAndGoOnWhileTimeStands()
    {
        var style = new ParticleStyle { Sprites = [Stage.White], Burst = 1, Direction = 0, Speed = 8, Lifetime = 3 };
        Canvas.CreateOnScreen("Screen").AddUiChild("Glow").Add(new ParticleGraphic { Style = style, PlaysOnEnable = true });
        Time.Scale = 0;
        _stage.Host.Run(1);
        // The particle has gone 8 units and is 2 wide, so its right edge is at 9, although
        // Time.Scale is 0.
        _stage.Expect((8.8f, 0.8f, Color.White), (9.2f, 0, Stage.Backdrop));
    }

    [Fact]
    public void ALoopLeavesItsTrailAndLivesOutAfterItIsStopped()
    {
        var style = new ParticleStyle { Sprites = [Stage.White], Rate = 10, Loops = true, LeavesTrail = true };
        var effect = new SceneObject("Smoke").Add(new ParticleEffect { Style = style, PlaysOnEnable = true });
        _stage.Host.Run(5);
        // At ten a second, about ten alive means that each lives for about a second, which the
        // wait after Stop covers.
        Assert.InRange(effect.ParticleCount, 9, 11);

        effect.Stop();
        effect.Object.Place(50, 0);
        _stage.Host.Step();
        // The effect now stands at x = 50, so white at the origin shows that its particles stayed
        // behind.
        _stage.Expect((0, 0, Color.White));
        _stage.Host.Run(1);
        Assert.False(effect.IsPlaying);
    }
}
