/*
 * Checks the small helpers for screen sizes and stored values against a kit that the constructor
 * has already started. Each case changes the window or the stored values and then reads the
 * results back through the helpers.
 */
namespace Tests.Kit;

public sealed class UtilityTests : IDisposable
{
    private readonly KitHost _host = new();

    public UtilityTests() => _host.StartKit();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A dp is one pixel at 160 dpi, so at 320 dpi 50 dp make 50 * 320 / 160 = 100 pixels. A
    /// density of 0 must still give usable sizes.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 160f, 50, 90f)]
    [InlineData(2560, 1080, 320f, 100, 81f)]
    [InlineData(640, 360, 0f, 82, 50f)]
    public void SizesFollowTheScreensDensity(int width, int height, float dpi, int pixelsOf50Dp, float bannerHeight)
    {
        _host.Window.Resize(new Resolution(width, height));
        ((HeadlessWindow)_host.Window).Dpi = dpi;

        Assert.Equal(
            (pixelsOf50Dp, bannerHeight), (SdkScreenUtils.ConvertDpToPixel(50), SdkAndroidPlugin.GetAdmobAdaptiveBannerHeight(0)));
    }

    [Fact]
    public void StoredValuesComeBackAndAKeyCannotLeaveTheDataFolder()
    {
        SdkPrefsExtra.SetColor("tint", Color.Hex(0x336699));
        SdkPrefsExtra.SetList("places", [new Vector3(1, 2, 3)]);
        Assert.True(SdkFilePrefs.SetString("note", "hello"));
        Assert.False(SdkFilePrefs.SetString("/../../escape", "hello"));

        // Starts the kit again, so the values have to survive a restart.
        _host.StartKit();

        Assert.Equal(Color.Hex(0x336699), SdkPrefsExtra.GetColor("tint"));
        Assert.Equal([new Vector3(1, 2, 3)], SdkPrefsExtra.GetList<Vector3>("places"));
        Assert.Equal(Quaternion.Identity, SdkPrefsExtra.GetQuaternion("absent"));
        Assert.Equal(("hello", "none"), (SdkFilePrefs.GetString("note"), SdkFilePrefs.GetString("absent", "none")));
    }
}
