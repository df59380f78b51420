using System.Globalization;

namespace Tests.Game;

/// <summary>The numbered pictures of one playthrough, in "artifacts/screens/WIDTHxHEIGHT".</summary>
internal sealed class Album
{
    private const string SizesVariable = "CHATTERVALE_SCREEN_SIZES";

    private readonly GameHost _host;
    private readonly string _folder;
    private int _count;

    /// <summary>Gives the window the size, and throws away the pictures of the last run.</summary>
    public Album(GameHost host, string size)
    {
        int[] sides = [.. size.Split('x').Select(side => int.Parse(side, CultureInfo.InvariantCulture))];
        host.Window.Resize(new Resolution(sides[0], sides[1]));
        (_host, _folder) = (host, $"screens/{size}");
        Directory.Delete(Path.GetDirectoryName(TestHost.ArtifactPath($"{_folder}/any"))!, recursive: true);
    }

    /// <summary>One size, unless the environment lists others, as in "1920x1080 1024x768 2560x1080".</summary>
    public static string[] Sizes =>
        (Environment.GetEnvironmentVariable(SizesVariable) ?? "1280x720").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public void Add(string name, float after = 0f)
    {
        _host.Run(after);
        _host.Screenshot($"{_folder}/{++_count:00}-{name}");
    }
}
