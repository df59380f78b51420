/*
 * Checks how the resource manager counts, shares and releases assets, both registered ones and
 * those read from a zip used as an asset bundle. ReferenceCounts is the main witness: loads and
 * spawns raise a count, unloads lower it, and failures must leave nothing behind. Bundle tests
 * write farm.zip into the host's data path with WriteBundle and read it through Fetch, which runs
 * the loading routine to its end.
 */
using System.IO.Compression;
using System.Text;
using Velk;

namespace Tests.Framework;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// The root element is left open, so each use must add its content and the closing tag. The 8
    /// by 8 size is what the sprite check expects.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">""";

    private readonly FrameworkHost _host = new FeatureScene().Start();

    private static ResourceManager Res => Main.Res!;

    private string BundlePath => _host.DataPath("farm.zip");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAssetIsKeptUntilItsLastLoadIsReleased()
    {
        // The factory builds a new list on every call, so getting the same instance proves that
        // the cached one was returned.
        Resources.Register("prices", () => new List<int>());
        var prices = Res.Load<List<int>>("prices");
        Res.Load<List<int>>("prices");
        Res.Unload("prices");
        // Two loads and one unload leave one holder, so the asset is still cached.
        Assert.Same(prices, Res.Load<List<int>>("prices"));
        Assert.Throws<InvalidCastException>(() => Res.Load<string>("prices"));
        Res.Unload("prices");
        Res.Unload("prices");
        Res.Unload("prices");
        Assert.Null(Res.Spawn<SceneObject>("none"));
        // Neither the failed cast nor the failed spawn may leave a count. With the counts empty,
        // the next load builds a different list.
        Assert.Empty(Res.ReferenceCounts);
        Assert.NotSame(prices, Res.Load<List<int>>("prices"));
        _host.AssertLogged("Không tìm thấy resource tại: none", "Spawn thất bại: none");
    }

    [Fact]
    public void SpawnsCountAsLoadsAndAPooledLoadKeepsOneInstance()
    {
        Resources.Register("bell", () => new Template("Bell", () => new SceneObject("Bell").With(new AudioSource())));
        var (plain, pooled) = (Res.Spawn<AudioSource>("bell")!, Res.Spawn<AudioSource>("bell", usePool: true)!);
        Assert.Equal([pooled, plain], Scenes.FindAll<AudioSource>().Where(source => source.Object.Name == "Bell"));
        Assert.Equal(2, Res.ReferenceCounts["bell"]);
        Main.Pool!.Despawn(pooled);
        // These two calls release the two spawns counted above. Despawning returned the instance
        // to the pool but is not itself a release.
        Res.Unload("bell");
        Res.Unload("bell");
        _host.Step();

        Assert.Same(pooled, Res.Load<AudioSource>("bell", usePool: true));
        // With a pooled instance loaded, a load without the pool flag returns that same instance
        // rather than a second one.
        Assert.Same(pooled, Res.Load<AudioSource>("bell"));
        Res.Unload("bell");
        Res.Unload("bell");
        // After the final release the pooled instance is inactive, while the plain spawn lives on
        // in the scene: unloading does not destroy what was spawned.
        Assert.Equal((false, true), (pooled.Object.IsActiveSelf, plain.Object.IsActiveInHierarchy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABundlesAssetsAreCountedAndLeaveTheCacheOnlyWhenDestroyed(bool unloadAll)
    {
        using var pixel = Texture.Create(1, 1, static (_, _) => Color.Red);
        WriteBundle(
            ("art/dot.png", pixel.EncodePng()), ("pig.svg", Encoding.UTF8.GetBytes(Svg + "</svg>")), ("hello.txt", [.. "Hi"u8]));
        var dot = Fetch<Texture>("art/dot.png")!;
        Assert.Same(dot, Fetch<Texture>("art/dot.png"));
        Assert.Equal(2, Res.ReferenceCounts[BundlePath + "/art/dot.png"]);
        Assert.Equal(new Vector2(8, 8), Fetch<Sprite>("pig.svg")!.Size);
        // Asking for the text file as a sound gives null and does not prevent the following load
        // as a string.
        Assert.Null(Fetch<AudioClip>("hello.txt"));
        Assert.Equal("Hi", Fetch<string>("hello.txt"));

        Res.UnloadAssetBundle(BundlePath, unloadAll);
        // Three different assets were loaded, so three counts remain when unloadAll is false, and
        // the texture stays usable. With true the texture is disposed and the counts are cleared.
        Assert.Equal((unloadAll, unloadAll ? 0 : 3), (dot.IsDisposed, Res.ReferenceCounts.Count));
    }

    /// <summary>
    /// The cases cover entry names that point outside the bundle, contents that do not decode, and
    /// SVG files that refer to other files, an address or an external entity.
    /// </summary>
    [Theory]
    [InlineData("../save.json", "x")]
    [InlineData("art/../../save.json", "x")]
    [InlineData("/etc/save.json", "x")]
    [InlineData("..\\save.json", "x")]
    [InlineData("C:save.json", "x")]
    [InlineData("broken.png", "x")]
    [InlineData("broken.wav", "x")]
    [InlineData("file.svg", Svg + """<image href="../secret.png"/></svg>""")]
    [InlineData("web.svg", Svg + """<rect fill="url(http://127.0.0.1/a#b)"/></svg>""")]
    [InlineData("entity.svg", """<!DOCTYPE svg [<!ENTITY e SYSTEM "save.json">]>""" + Svg + "&e;</svg>")]
    public void AHostileEntryGivesNothing(string name, string content)
    {
        WriteBundle((name, Encoding.UTF8.GetBytes(content)));
        // Fetching as object accepts any type, so a null result cannot be blamed on a type
        // mismatch.
        Assert.Null(Fetch<object>(name));
        Assert.Contains(_host.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Empty(Res.ReferenceCounts);
    }

    [Fact]
    public void AMissingOrDamagedBundleCallsBackWithNothing()
    {
        // The bundle does not exist at first and is then a file that is no zip. Each attempt must
        // call back with null and log the same message, hence the two equal entries.
        Assert.Null(Fetch<string>("hello.txt"));
        File.WriteAllText(BundlePath, "not a zip");
        Assert.Null(Fetch<string>("hello.txt"));
        _host.AssertLogged("Không load được AssetBundle: " + BundlePath, "Không load được AssetBundle: " + BundlePath);
    }

    private void WriteBundle(params (string Name, byte[] Bytes)[] entries)
    {
        // Create mode fails if the file already exists, so a test can call this only once per data
        // path.
        using var zip = ZipFile.Open(BundlePath, ZipArchiveMode.Create);
        foreach (var (name, bytes) in entries)
        {
            // A zip being created allows one open entry at a time, so each stream must close
            // before the next iteration.
            using var entry = zip.CreateEntry(name).Open();
            entry.Write(bytes);
        }
    }

    /// <summary>
    /// The routine gets up to one second to finish. Assert.Single then demands exactly one
    /// callback, so a failed load must still answer, with null.
    /// </summary>
    private T? Fetch<T>(string name) where T : class
    {
        List<T?> answers = [];
        var routine = Res.StartRoutine(Res.LoadAssetFromBundle<T>(BundlePath, name, answers.Add));
        _host.RunUntil(() => routine.IsDone, 1f);
        return Assert.Single(answers);
    }
}
