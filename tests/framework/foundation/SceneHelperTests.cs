/*
 * Tests the helpers for scene objects, layers, physics, textures, colours, cameras, canvases and
 * the ring-shaped UI widget. The tests share a host, a camera at (10, 4, -10) whose view is 16 by
 * 9 world units, and an on-screen canvas, and most expected numbers follow from these. Pixel
 * checks draw a frame and read it back, with (640, 360) as the middle of the screen.
 */
using Velk;

namespace Tests.Framework;

public sealed class SceneHelperTests : IDisposable
{
    private readonly FrameworkHost _host = FrameworkHost.With(ModuleType.None);
    /// <summary>
    /// Field initialisers run in textual order, so the host is running before the camera and the
    /// canvas are created.
    /// </summary>
    private readonly Camera _camera = new SceneObject("Camera").Place(10, 4, -10).Add(new Camera { Size = 4.5f });
    private readonly SceneObject _canvas = Canvas.CreateOnScreen("Canvas");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void NewChildrenStayAtTheWorldsOriginAndCanBeFoundAndCleared()
    {
        Resources.Register("sign", () => new Template("Sign", () => new SceneObject("").Place(1, 1)));
        var parent = new SceneObject("Parent").Place(5, 5);
        // The parent stands at (5, 5), but the new child must be at the world's origin, which
        // leaves the sign at its template's own (1, 1).
        var child = parent.AddChild<AutoDespawn>();
        var sign = child.Object.LoadChild("sign")!;
        parent.SetLayerAllChildren("Signs");

        Assert.Equal(("Parent/AutoDespawn/Sign", Vector3.Zero, new Vector3(1, 1, 0)),
            (sign.Path, child.Transform.Position, sign.Transform.Position));
        Assert.Equal((true, false, true),
            (sign.IsParentedBy(parent), parent.IsParentedBy(parent), sign.IsInLayerMask(LayerMask.Of("Signs"))));
        Assert.Equal([child], parent.GetAllComponentsOrInterfacesInChildren<IPoolable>());
        Assert.Null(parent.LoadChild("missing"));
        // The first call makes a Sign directly under the parent; the second finds it there,
        // returns it and logs the error. The earlier Sign does not count, as it hangs one level
        // deeper.
        Assert.Same(sign.CreateGO(parent.Transform), sign.CreateGO(parent.Transform));
        _host.ExpectError("Sign already exists in parent Parent");

        parent.DestroyAllChildrenImmediately();
        Assert.Equal((0, true), (parent.Transform.ChildCount, sign.IsDestroyed));
    }

    /// <summary>
    /// The rows fit the whole part of 5000 - y + offset: 4999.5 gives 4999, 5000.5 gives 5000, and
    /// 5000.3, from y 2.7 with offset 3, gives 5000. Rounding to the nearest would break the first
    /// row.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 4999)]
    [InlineData(-0.5f, 0, 5000)]
    [InlineData(2.7f, 3, 5000)]
    public void LowerThingsSortHigher(float y, int offset, int order) =>
        Assert.Equal(order, LayerUtils.GetSortingOrder(new(0, y, 0), offset));

    [Fact]
    public void ACastReportsTheNearestTen()
    {
        // Thirteen colliders stand at x = 0, 2, ... 24, all within the cast of 100. The result
        // leaves out the caster and stops after ten, so the last two are dropped.
        var row = Enumerable.Range(0, 13).Select(i => new SceneObject($"{i}").Place(2 * i, 0).Add<BoxCollider>()).ToArray();
        Assert.Equal(row[1..11], PhysicsUtils.CheckCollisions(row[0], Vector2.UnitX, 100f).Select(hit => hit.Collider));
    }

    [Fact]
    public void ATextureSplitsIntoQuartersFromTheBottomLeft()
    {
        // Each pixel's red and green hold its own coordinates, so a quarter's first pixel tells
        // where it was cut: #020100 is x 2, y 1. Halving 5 by 3 gives quarters of 2 by 1, and the
        // odd column and row are dropped.
        using var source = Texture.Create(5, 3, (x, y) => Color.FromBytes((byte)x, (byte)y, 0));
        var quarters = _canvas.Add<TextureUtils>().SplitTexture(source);

        Assert.All(quarters, quarter => Assert.Equal((2, 1), (quarter.Width, quarter.Height)));
        Assert.Equal(["#000000", "#020000", "#000100", "#020100"],
            quarters.Select(quarter => ColorUtils.ToHex(quarter.GetPixel(0, 0))));
    }

    [Fact]
    public void AMaterialTintsTheSpritesThatShareIt()
    {
        using var white = Texture.Create(60, 60, (_, _) => Color.White);
        var material = new Material();
        new SceneObject("Sprite").Place(10, 4).Add(new SpriteRenderer { Sprite = Sprite.FromTexture(white), Material = material });
        ColorUtils.SetMaterialColor(material, "0F0");
        // A property the material lacks must be neither created nor applied to the main colour;
        // otherwise the sprite would be red, not green.
        ColorUtils.SetMaterialColor(material, "F00", "_Unknown");

        using var frame = Renderer.Capture();
        Assert.Equal((Color.Green, false), (frame.GetPixel(640, 360), material.HasColor("_Unknown")));
    }

    [Fact]
    public void BoundWidgetsHearARealClick()
    {
        var heard = new List<string>();
        var button = _canvas.AddUiChild("Button").With(new Image()).Add<Button>();
        var caption = button.Object.AddUiChild("Caption").Add<Label>();
        button.BindButton(new Label { Text = "Play" }, () => heard.Add("click"));
        button.GetOrAdd<PointerTrigger>().BindEventTrigger(PointerEventType.Down,
            pointer => heard.Add($"down at {pointer.Position.X}"));

        _host.ClickAt(new Vector2(640, 360));

        Assert.Equal(["down at 640", "click"], heard);
        Assert.Equal(("Play", true), (caption.Text, CanvasUtils.IsPointerOverUI()));
    }

    [Fact]
    public void VisibilityCountsEdgesAndDiffersOnDepth()
    {
        // The view reaches 8 units sideways and 4.5 up or down from (10, 4). Its lower limit is 4
        // - 4.5 = -0.5, and the corner (18, 8.5) still counts as visible, while 18.1 does not.
        var at = _camera.Transform.Position;
        var behind = new SceneObject("Behind").Place(18, 4, -11).Transform;
        CameraUtils.SetSize(new Vector2(CameraUtils.WorldWidth(_camera), CameraUtils.WorldHeight(_camera)));

        Assert.Equal(-0.5f, CameraUtils.GetLimitCamera(at, CameraUtils.LimitType.MinLimitY));
        Assert.Equal([true, false, false],
            new Vector3[] { new(18, 8.5f, 0), new(18.1f, 4, 0),
                new(10, 4, 1) }.Select(point => CameraUtils.IsObjectVisibleOnCamera(at, point)));
        // The point lies behind the camera, at z -11 against -10. IsPointVisible disregards that
        // depth, IsTargetVisible does not.
        Assert.Equal((true, false),
            (CameraUtils.IsPointVisible(_camera, behind.Position), CameraUtils.IsTargetVisible(behind, _camera)));
        Assert.Equal(new Vector3(8, 4.5f, 0), CameraUtils.GUIDeltaToWorldDelta(_camera, new Vector2(640, 360)));
    }

    [Fact]
    public void WorldPointsAreCarriedOntoCanvases()
    {
        var canvas = _canvas.Add<UiModule>().Canvas!;
        var uiCamera = new SceneObject("UI camera").Place(0, 0, -5).Add(new Camera { Size = 9f });
        var target = new SceneObject("Target").Place(14, 4, 2).Transform;
        var (from, to) = (_canvas.AddUiChild("From").At(30, 0).Pivot(Vector2.Zero), _canvas.AddUiChild("To").At(0, 60));

        // The target is 4 units right of the camera in a view 16 wide, a quarter of the width; 480
        // is a quarter of 1920 canvas units.
        Assert.Equal(new Vector2(480, 0), CanvasUtils.WorldToCanvasPosition(_canvas.RectTransform, _camera, target.Position));
        Assert.Equal(new Vector2(30, -60), Vector2.Round(CanvasUtils.SwitchToRectTransform(from.RectTransform, to.RectTransform)));
        Assert.Equal(from.Transform.Position, CanvasUtils.FlexPosition(from.Transform, uiCamera));
        Assert.Null(CanvasUtils.GetCanvasCamera(from.Transform));

        (canvas.WorldCamera, canvas.Mode) = (uiCamera, CanvasMode.Camera);
        Assert.Same(uiCamera, CanvasUtils.GetCanvasCamera(from.Transform));
        Assert.Equal(new Vector3(14, 4, 0), Vector3.Round(CanvasUtils.FlexPosition(target, uiCamera)));
        // Half of the main camera's 8-unit half width becomes half of the UI camera's 16, measured
        // from that camera's centre at x 0, hence 8.
        Assert.Equal(new Vector3(8, 0, 0), CanvasUtils.ConvertToUICameraSpace(target, _camera, uiCamera));
        target.SetZ(-11f);
        Assert.Equal(Vector3.Zero, CanvasUtils.ConvertToUICameraSpace(target, _camera, uiCamera));
        _host.AssertLogged("Object is behind the main camera, unable to convert position.");
    }

    /// <summary>
    /// A filled run of n segments has 2(n + 1) vertices and 6n indices: half of 6 is 3, giving 8
    /// and 18. A tiny fill still draws one segment. Zero segments become 3 and change the thickness
    /// to 50; 500 segments are cut to 100 and a fill of 2 to a full ring, giving 202 and 600.
    /// </summary>
    [Theory]
    [InlineData(6, 0f, 2, 0, 80f)]
    [InlineData(6, 0.01f, 4, 6, 80f)]
    [InlineData(6, 0.5f, 8, 18, 80f)]
    [InlineData(0, 1f, 8, 18, 50f)]
    [InlineData(500, 2f, 202, 600, 80f)]
    public void ARingIsBuiltFromWholeSegments(int segments, float fill, int vertices, int indices, float thickness)
    {
        var ring = _canvas.AddUiChild("Ring").Add(new UIShape { thickness = 80f });
        Assert.Equal(14, ring.Mesh.Vertices.Length);

        ring.SetSegments(segments);
        ring.SetFillPercent(fill);

        Assert.Equal((vertices, indices, thickness), (ring.Mesh.Vertices.Length, ring.Mesh.Indices.Length, ring.thickness));
    }

    [Fact]
    public void AClockwiseRingFromTheTopGrowsToTheRight()
    {
        _canvas.AddUiChild("Ring").Size(600, 300)
            .Add(new UIShape { segments = 48, fillPercent = 0.4f, thickness = 90f, rotationAngle = 90f, Color = ColorUtils.Gold });
        _host.Screenshot("framework/ring");

        using var frame = Renderer.Capture();
        // At 1.5 canvas units per pixel, the width of 600 gives an outer radius of 200 pixels and
        // the thickness takes 60 off it. Pixel 810 lies 170 right of the centre, inside the band;
        // 700 is in the hole; 470 is in the band on the left, which a clockwise fill of about 144
        // degrees from the top does not reach.
        Assert.Equal(["#FFD700", "#000000", "#000000"],
            new[] { 810, 700, 470 }.Select(x => ColorUtils.ToHex(frame.GetPixel(x, 360))));
    }

    private sealed class UiModule : GameFrameworkComponent, IUiModule
    {
        public Canvas? Canvas => Get<Canvas>();

        public override void OnInit()
        {
        }
    }
}
