/*
 * Breaks the writes that closing the game makes, and checks that the next start finds each file in
 * its old or its new version. PlayOn prepares the known old state and leaves newer changes
 * unsaved, Quit then writes them while an interceptor records or refuses the steps, and
 * StartAndExpectTheOldOrTheNew reads the result. One test simulates crashes from copies of the
 * folder, one a disk that fills up, and one a folder that blocks the temporary file's name.
 */
namespace Tests.Game;

/// <summary>Closing the game writes every kind of file. Each step of each of those writes is made to go wrong in turn.</summary>
public sealed class InterruptedSaveTests
{
    /// <summary>
    /// The old and new values must differ, since a start is judged by them alone: gold of 1000 or
    /// 1234 is accepted, and anything between or beyond is a mixed or lost save.
    /// </summary>
    private const long OldGold = 1000;
    private const long NewGold = 1234;
    private const float OldVoiceSeconds = 0.2f;
    private const float NewVoiceSeconds = 0.4f;

    [Fact]
    public void ACrashOrATornWriteLeavesEachFileOldOrNew()
    {
        using var host = new GameHost();
        var old = PlayOn(host);
        var crashes = new List<SortedDictionary<string, byte[]>>();
        // Collects each complete content that a file may rightly have: first the old ones, then
        // each new one as it is about to be renamed into place.
        var versions = old.Select(file => (Name: file.Key, Content: file.Value)).ToList();
        host.InterceptWrites((step, path) =>
        {
            // What is on the disk at this moment is what a crash would leave.
            crashes.Add(host.ReadFiles());
            // By the rename, the temporary file is complete but the real file is still the old
            // one, so this is the moment to read the new version.
            if (step == WriteStep.Rename)
            {
                string name = Path.GetRelativePath(host.DataFolder, path);
                byte[] content = File.ReadAllBytes(path + SafeFile.TemporarySuffix);
                versions.Add((name, content));
                byte[] torn = content[..(content.Length / 2)];
                // Adds a second crash in which only half of the temporary file arrived, for
                // example 50 of 101 bytes. The real file is left as it was in the snapshot just
                // taken.
                crashes.Add(new(crashes[^1], StringComparer.Ordinal) { [name + SafeFile.TemporarySuffix] = torn });
            }
        });
        host.Quit();
        host.InterceptWrites(null);

        // Skips the old versions and counts names, as one file may be written more than once. It
        // guards against a close that writes too few files to prove anything.
        Assert.Equal(5, versions.Skip(old.Count).DistinctBy(version => version.Name).Count());
        foreach (var left in crashes)
        {
            // Each old file must be present under its own name with a complete content. A torn
            // half is allowed only under the temporary name, which is not among these keys.
            Assert.All(old.Keys, name =>
                Assert.Contains(versions, version => version.Name == name && version.Content.SequenceEqual(left[name])));
        }

        foreach (var left in Sample(crashes))
        {
            host.PutFiles(left);
            StartAndExpectTheOldOrTheNew(host);
            Assert.DoesNotContain(host.ReadFiles().Keys, name => name.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal));
        }

        LongRun.Report($"{crashes.Count} crashes and torn writes in {versions.Count - old.Count} writes.");
    }

    [Fact]
    public void ADiskThatFillsUpLeavesEachFileOldOrNew()
    {
        // No step reaches int.MaxValue, so this run fails nowhere and just counts the steps. Each
        // number from 0 to one below the count is then a possible first failure.
        int steps = CloseWithDiskFullFrom(int.MaxValue);
        Sample([.. Enumerable.Range(0, steps)]).ForEach(step => CloseWithDiskFullFrom(step));
        LongRun.Report($"{steps} steps.");
    }

    /// <summary>Gives the number of steps that were begun.</summary>
    private static int CloseWithDiskFullFrom(int firstFailure)
    {
        using var host = new GameHost();
        PlayOn(host);
        int steps = 0;
        host.InterceptWrites((_, _) =>
        {
            // Counts the step before it may throw, and goes on failing from then on: with 3, steps
            // 0, 1 and 2 succeed and each later one is refused.
            if (steps++ >= firstFailure)
            {
                throw new IOException("No space left on device");
            }
        });
        host.Quit();
        host.InterceptWrites(null);

        // The count passes firstFailure only if a step was refused, so the error must be logged
        // then, and must not be in the run without failures.
        Assert.Equal(steps > firstFailure, host.HasLogged("No space left"));
        host.ExcuseErrors("No space left");
        host.ExcuseErrors("is lost");
        Assert.DoesNotContain(host.ReadFiles().Keys, name => name.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal));
        StartAndExpectTheOldOrTheNew(host);
        return steps;
    }

    /// <summary>
    /// A folder stands where a file's temporary file usually goes, through one run and the start of the next: the file is
    /// written beside it, and the folder stays.
    /// </summary>
    [Theory]
    [InlineData(SaveLoadSystem.FileName)]
    [InlineData(Preferences.FileName)]
    [InlineData(GAMEKEY.ANIMAL_EGG_SPAWN_SAVE + ".json")]
    [InlineData(GAMEKEY.COIN_EGG_SPAWN_SAVE + ".json")]
    [InlineData("voice_pig.wav")]
    public void AFolderWhereATemporaryFileUsuallyGoesCostsNoSave(string file)
    {
        using var host = new GameHost();
        string folder = host.DataPath(file + SafeFile.TemporarySuffix);
        Directory.CreateDirectory(folder);
        var old = PlayOn(host);
        host.Quit();

        // ReadFiles lists files and not folders, so the blocking folder does not appear here or in
        // the last check, and is looked for separately.
        var written = host.ReadFiles();
        Assert.True(written.ContainsKey(file));
        Assert.NotEqual(old[SaveLoadSystem.FileName], written[SaveLoadSystem.FileName]);
        StartAndExpectTheOldOrTheNew(host);
        host.StartGame();
        // The start before accepts either version, but nothing was interrupted here, so only the
        // new values will do.
        Assert.Equal(NewGold, host.Gold);
        Assert.Equal(NewVoiceSeconds, MathF.Round(AnimalManager.Instance.AnimalDict[Pig].Voice!.Length, 2));
        host.Quit();
        Assert.True(Directory.Exists(folder));
        Assert.DoesNotContain(host.ReadFiles().Keys, name => name.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal));
    }

    /// <summary>Leaves a game running with changes to save, and gives the files of the run before.</summary>
    private static SortedDictionary<string, byte[]> PlayOn(GameHost host)
    {
        // The second start ends the run that saved the old gold and voice. The new values are set
        // after it and the files are read before the game quits, so the caller's Quit is what
        // brings the changes to the disk.
        host.SeedProgress(OldGold, [Pig]);
        host.StartGame();
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(OldVoiceSeconds));
        host.StartGame();
        Wallet.Instance.AddGold(NewGold - OldGold);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(NewVoiceSeconds));
        return host.ReadFiles();
    }

    private static void StartAndExpectTheOldOrTheNew(GameHost host)
    {
        host.StartGame();
        Assert.Contains(host.Gold, new[] { OldGold, NewGold });
        // Rounded to hundredths, as a length counted in sound frames need not equal 0.2 or 0.4
        // exactly.
        float voiceSeconds = MathF.Round(AnimalManager.Instance.AnimalDict[Pig].Voice!.Length, 2);
        Assert.Contains(voiceSeconds, new[] { OldVoiceSeconds, NewVoiceSeconds });
        Assert.Equal("Robin", Preferences.GetString(GAMEKEY.PLAYER_NAME_KEY));
        host.Quit();
    }

    /// <summary>
    /// Shuffles with a fixed seed, so each usual run tries the same five cases from all over the
    /// list, and a full run tries them all. Fewer than five cases are all taken.
    /// </summary>
    private static List<T> Sample<T>(List<T> cases)
    {
        T[] shuffled = [.. cases];
        new Random(1).Shuffle(shuffled);
        return [.. shuffled.Take(LongRun.Size(usual: 5, full: cases.Count))];
    }
}
