namespace Tests.Game;

/// <summary>Makes, copies and puts back the files of a data folder.</summary>
internal static class DataFolders
{
    /// <summary>Leaves the files of a player who owns every animal, a few of them with a voice.</summary>
    public static void SeedFullIsland(GameHost host)
    {
        host.SeedProgress();
        host.StartGame();
        int[] animals = [.. AnimalManager.Instance.AnimalDict.Keys];
        host.Quit();
        host.SeedProgress(gold: 500_000, animals, save => save.AreaSaveData = new AreaSaveData(true, true));
        host.StartGame();
        Array.ForEach(animals[..3], id => AnimalManager.Instance.SetAnimalVoice(id, Sounds.Tone(1f)));
        host.Quit();
    }

    /// <summary>The content of every file but the logs, by its path in the folder.</summary>
    public static SortedDictionary<string, byte[]> ReadFiles(this GameHost host) => new(
        Directory.EnumerateFiles(host.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(host.DataFolder, path))
            .Where(name => !name.StartsWith("logs", StringComparison.Ordinal))
            .ToDictionary(name => name, name => File.ReadAllBytes(host.DataPath(name))),
        StringComparer.Ordinal);

    /// <summary>The files as a kill would leave them at each step of every write that <paramref name="play"/> makes, first and last
    /// the files before and after it.</summary>
    public static List<SortedDictionary<string, byte[]>> FilesAtEveryWrite(this GameHost host, Action play)
    {
        var crashes = new List<SortedDictionary<string, byte[]>> { host.ReadFiles() };
        host.InterceptWrites((_, _) => crashes.Add(host.ReadFiles()));
        play();
        host.InterceptWrites(null);
        crashes.Add(host.ReadFiles());
        return crashes;
    }

    /// <summary>Kills the game, leaves these files in its folder and starts it again.</summary>
    public static void RestartFrom(this GameHost host, IDictionary<string, byte[]> files)
    {
        host.Kill();
        host.PutFiles(files);
        host.StartGame();
    }

    /// <summary>Empties the folder and writes these files.</summary>
    public static void PutFiles(this GameHost host, IDictionary<string, byte[]> files)
    {
        Directory.Delete(host.DataFolder, recursive: true);
        foreach (var (name, content) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(host.DataPath(name))!);
            File.WriteAllBytes(host.DataPath(name), content);
        }
    }
}
