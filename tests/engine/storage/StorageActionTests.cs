using System.Security.Cryptography;
using System.Text;

namespace Tests.Engine;

/// <summary>Two files and a preference written in one action, and the ways in which a disk or a crash can cut it.</summary>
public sealed class StorageActionTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    private string First => _host.DataPath("first.json");
    private string Second => _host.DataPath("second.json");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("second.json")]
    [InlineData("storage.journal")]
    public void AFailingWriteLeavesEveryFileAsItWasAndItsWritersReadyToTryAgain(string failing)
    {
        WriteBoth("old");
        bool isFailureTold = false;
        StorageAction.Failed += () => isFailureTold = true;
        _host.InterceptWrites((step, path) =>
        {
            if (step == WriteStep.Flush && path == _host.DataPath(failing))
            {
                throw new IOException("No space left");
            }
        });

        bool isFirstWritten = false;
        var action = StorageAction.Begin();
        SafeFile.WriteText(First, "new", () => isFirstWritten = true);
        try
        {
            SafeFile.WriteText(Second, "new");
        }
        catch (IOException) when (failing == "second.json")
        {
        }

        Preferences.SetInt("gold", 2);
        Assert.False(action.End());
        _host.ExcuseErrors("No space left");

        Assert.Equal(("old", "old", false, true), (Read(First), Read(Second), isFirstWritten, isFailureTold));
        Assert.Equal(["first.json", Preferences.FileName, "second.json"], Directory.GetFiles(_host.DataFolder).Select(Path.GetFileName).Order());
        _host.InterceptWrites(null);
        WriteBoth("new");
        _host.StartScene();
        Assert.Equal(("new", 3), (Read(Second), Preferences.GetInt("gold")));
    }

    /// <summary>
    /// What an action that failed changed stays in memory with its writers, and a later write of one of its files, as the
    /// preferences are written at a focus loss, would take a part of it to the disk: such a write waits until one step writes all.
    /// </summary>
    [Theory]
    [InlineData("the preferences alone")]
    [InlineData("one file alone")]
    [InlineData("an action that writes one of them")]
    public void AFileOfAFailedActionReachesTheDiskOnlyWithTheOthers(string later)
    {
        WriteBoth("old");
        _host.InterceptWrites((step, path) =>
        {
            if (step == WriteStep.Write && path == First)
            {
                throw new IOException("No space left");
            }
        });
        var failing = StorageAction.Begin();
        Assert.Throws<IOException>(() => SafeFile.WriteText(First, "new"));
        SafeFile.WriteText(Second, "new");
        Preferences.SetInt("gold", 2);
        Assert.False(failing.End());
        _host.InterceptWrites(null);
        bool isFailureTold = false;
        StorageAction.Failed += () => isFailureTold = true;

        Preferences.SetInt("likes", 1);
        switch (later)
        {
            case "the preferences alone":
                Preferences.Flush();
                _host.ExpectError("Could not write the preferences");
                break;
            case "one file alone":
                Assert.Throws<IOException>(() => SafeFile.WriteText(Second, "alone"));
                break;
            default:
                var action = StorageAction.Begin();
                SafeFile.WriteText(Second, "alone");
                Assert.False(action.End());
                Assert.True(isFailureTold);
                break;
        }

        Assert.Equal(("old", "old"), (Read(First), Read(Second)));
        Assert.Contains("\"gold\": 1", Read(_host.DataPath(Preferences.FileName)), StringComparison.Ordinal);
        Assert.DoesNotContain("likes", Read(_host.DataPath(Preferences.FileName)), StringComparison.Ordinal);
        _host.ExcuseErrors("No space left");

        WriteBoth("whole");
        Preferences.SetInt("likes", 2);
        Preferences.Flush();
        _host.Kill();
        _host.StartScene();
        Assert.Equal(("whole", "whole", 3, 2), (Read(First), Read(Second), Preferences.GetInt("gold"), Preferences.GetInt("likes")));
    }

    /// <summary>
    /// A full disk refuses a first action, then a second; with room again, each later step writes some files as one action, or
    /// one file alone, and is written or kept in memory. A tie spans only the actions that share a file, however many of them.
    /// </summary>
    [Theory]
    [InlineData("third fourth", "first second: written", "third alone: kept", "third fourth: written", "first alone: written")]
    [InlineData("third fourth", "third fourth: written", "first alone: kept", "first second third: written")]
    [InlineData("second third", "first second: kept", "third alone: kept", "first second third: written", "second alone: written")]
    [InlineData("third fourth", "first third: kept", "first second third fourth: written")]
    public void TheActionsThatAFullDiskRefusedWaitOnlyForThoseThatShareAFileWithThem(string secondRefused, params string[] steps)
    {
        bool isFull = true;
        _host.InterceptWrites((step, _) =>
        {
            if (step == WriteStep.Write && isFull)
            {
                throw new IOException("No space left");
            }
        });
        foreach (string refused in new[] { "first second", secondRefused })
        {
            var action = StorageAction.Begin();
            var thrown = refused.Split(' ').Select(name => Record.Exception(() => SafeFile.WriteText(PathOf(name), "refused"))).ToList();
            Assert.IsType<IOException>(thrown[0]);
            Assert.False(action.End());
        }

        _host.ExcuseErrors("No space left");
        isFull = false;
        for (int index = 0; index < steps.Length; index++)
        {
            string[] parts = steps[index].Split(": ");
            string[] names = parts[0].Split(' ');
            string content = $"step {index}";
            bool isWritten;
            if (names is [var name, "alone"])
            {
                names = [name];
                isWritten = Record.Exception(() => SafeFile.WriteText(PathOf(name), content)) is null;
            }
            else
            {
                var action = StorageAction.Begin();
                Array.ForEach(names, name => SafeFile.WriteText(PathOf(name), content));
                isWritten = action.End();
            }

            Assert.True(isWritten == (parts[1] == "written"), $"\"{steps[index]}\" was {(isWritten ? "written" : "kept")}.");
            Assert.All(names, name => Assert.Equal(isWritten, File.Exists(PathOf(name)) && Read(PathOf(name)) == content));
        }
    }

    [Fact]
    public void AWriteThatMayFailOnItsOwnLeavesTheRestOfTheActionToReachTheDisk()
    {
        WriteBoth("old");
        _host.InterceptWrites((step, path) =>
        {
            if (step == WriteStep.Write && path == Second)
            {
                throw new IOException("No space left");
            }
        });

        var heard = new List<string>();
        var action = StorageAction.Begin();
        StorageAction.WhenEnded(isWritten => heard.Add($"ended with {Read(First)}, {(isWritten ? "written" : "not written")}"));
        SafeFile.WriteText(First, "new", () => heard.Add("first written"));
        Assert.Throws<IOException>(() => StorageAction.MayFail(() => SafeFile.WriteText(Second, "new", () => heard.Add("second written"))));
        Assert.True(action.End());

        Assert.Equal(("new", "old"), (Read(First), Read(Second)));
        Assert.Equal(["first written", "ended with new, written"], heard);
        Assert.DoesNotContain(Directory.GetFiles(_host.DataFolder), path => path.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal));
    }

    [Fact]
    public void AFileHeldByAnotherProgramIsReplacedAtTheNextWriteOrStart()
    {
        WriteBoth("old");
        HoldAtRename(First);
        WriteBoth("new");

        // The renames go in the journal's order: the second file waits behind the first.
        Assert.Equal(("old", "old"), (Read(First), Read(Second)));
        Assert.Throws<IOException>(() => WriteBoth("while held"));
        _host.InterceptWrites(null);

        SafeFile.WriteText(_host.DataPath("third.json"), "new");
        Assert.Equal(("new", "new"), (Read(First), Read(Second)));

        HoldAtRename(First);
        WriteBoth("newer");
        _host.Kill();
        _host.InterceptWrites(null);
        _host.StartScene();
        Assert.Equal(("newer", "newer", 3), (Read(First), Read(Second), Preferences.GetInt("gold")));
        Assert.False(File.Exists(_host.DataPath("storage.journal")));
    }

    [Fact]
    public void AStartThatCannotFinishAnEarlierActionWritesNothingSoThatItIsFinishedLater()
    {
        WriteBoth("old");
        HoldAtRename(First);
        WriteBoth("new");
        _host.Kill();
        _host.StartScene();
        _host.ExpectError("An earlier save could not be finished");

        _host.InterceptWrites(null);
        Assert.Throws<IOException>(() => SafeFile.WriteText(Second, "from an older read"));
        _host.StartScene();
        Assert.Equal(("new", "new"), (Read(First), Read(Second)));
    }

    /// <summary>A scanner that looks at a file for a moment as the game starts: the start waits for it, and saving goes on.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void AFileHeldForAMomentAtTheStartIsReplacedBeforeAnythingIsRead(int refusedRenames)
    {
        WriteBoth("old");
        HoldAtRename(First);
        WriteBoth("new");
        _host.Kill();

        HoldAtRename(First, refusedRenames);
        _host.StartScene();
        Assert.Equal(("new", "new", 2), (Read(First), Read(Second), Preferences.GetInt("gold")));
        WriteBoth("newer");
        Assert.Equal(("newer", "newer"), (Read(First), Read(Second)));
    }

    /// <summary>
    /// Two starts in a row on a file that stays held leave every temporary file that the journal lists, though not the others,
    /// and the third start, with the file free, finishes the action whole.
    /// </summary>
    [Fact]
    public void TwoStartsOnAHeldFileKeepWhatTheJournalListsForTheThird()
    {
        WriteBoth("old");
        HoldAtRename(First);
        WriteBoth("new");
        _host.Kill();
        string stray = _host.DataPath("third.json" + SafeFile.TemporarySuffix);
        File.WriteAllText(stray, "cut short");

        for (int start = 0; start < 2; start++)
        {
            _host.StartScene();
            _host.ExpectError("An earlier save could not be finished");
            Assert.True(SafeFile.IsOffUntilRestart);
            Assert.Throws<IOException>(() => SafeFile.WriteText(Second, "from an older read"));
            _host.Kill();
        }

        Assert.False(File.Exists(stray));
        _host.InterceptWrites(null);
        _host.StartScene();
        Assert.Equal(("new", "new", 2, false), (Read(First), Read(Second), Preferences.GetInt("gold"), SafeFile.IsOffUntilRestart));
    }

    /// <summary>
    /// A journal whole on the disk, one of whose temporary files was deleted or changed by hand. The renames go in the journal's
    /// order, so while none is done the action stays undone, whole; once one is done the rest is finished, with an error logged.
    /// </summary>
    [Theory]
    [InlineData("first.json", "first.json", "deleted", "old", "old", 1, false)]
    [InlineData("first.json", "first.json", "changed", "old", "old", 1, false)]
    [InlineData("first.json", "second.json", "deleted", "old", "old", 1, false)]
    [InlineData("first.json", "second.json", "changed", "old", "old", 1, false)]
    [InlineData("first.json", Preferences.FileName, "deleted", "old", "old", 1, false)]
    [InlineData("second.json", "", "", "new", "new", 2, false)]
    [InlineData("second.json", "second.json", "deleted", "new", "old", 2, true)]
    [InlineData("second.json", Preferences.FileName, "changed", "new", "new", 1, true)]
    public void AJournalWhoseTemporaryFileWasEditedByHandIsNotAppliedByHalves(
        string held, string edited, string edit, string first, string second, int gold, bool isHalfDoneAlready)
    {
        WriteBoth("old");
        HoldAtRename(_host.DataPath(held));
        WriteBoth("new");
        _host.Kill();
        _host.InterceptWrites(null);
        string temporary = _host.DataPath(edited + SafeFile.TemporarySuffix);
        if (edit == "deleted")
        {
            File.Delete(temporary);
        }
        else if (edit == "changed")
        {
            File.AppendAllText(temporary, " ");
        }

        _host.StartScene();
        if (isHalfDoneAlready)
        {
            _host.ExpectError("stays as it was");
        }

        Assert.Equal((first, second, gold), (Read(First), Read(Second), Preferences.GetInt("gold")));
        Assert.Equal(["first.json", Preferences.FileName, "second.json"], Directory.GetFiles(_host.DataFolder).Select(Path.GetFileName).Order());
        SafeFile.WriteText(Second, "written again");
    }

    /// <summary>
    /// Another program that holds the journal as the game starts, for a moment or for longer: the start reads it once it is free;
    /// until then it keeps every temporary file, since the journal may list any.
    /// </summary>
    [Fact]
    public void AJournalHeldAtTheStartIsReadOnceFreeAndUntilThenKeepsEveryTemporaryFile()
    {
        WriteBoth("old");
        HoldAtRename(First);
        WriteBoth("new");
        _host.Kill();
        _host.InterceptWrites(null);
        string stray = _host.DataPath("third.json" + SafeFile.TemporarySuffix);
        File.WriteAllText(stray, "cut short");

        using (HoldOpen(_host.DataPath("storage.journal")))
        {
            _host.StartScene();
            _host.ExpectError("An earlier save could not be finished");
            _host.Kill();
        }

        Assert.True(File.Exists(stray));
        var holder = HoldOpen(First + SafeFile.TemporarySuffix);
        _ = Task.Delay(TimeSpan.FromMilliseconds(300)).ContinueWith(_ => holder.Dispose(), TaskScheduler.Default);
        _host.StartScene();
        Assert.Equal(("new", "new", 2, false), (Read(First), Read(Second), Preferences.GetInt("gold"), File.Exists(stray)));
    }

    /// <summary>
    /// A temporary file deleted by hand while its journal waits, in a run that holds the action done: nothing more is written in
    /// that run, and the next start keeps the action undone, whole.
    /// </summary>
    [Fact]
    public void ATemporaryFileDeletedWhileItsJournalWaitsStopsSavingUntilTheNextStart()
    {
        WriteBoth("old");
        HoldAtRename(First);
        WriteBoth("new");
        _host.InterceptWrites(null);
        File.Delete(Second + SafeFile.TemporarySuffix);

        Assert.Throws<IOException>(() => WriteBoth("newer"));
        _host.ExpectError("nothing is saved until the game starts again");
        Assert.True(SafeFile.IsOffUntilRestart);
        _host.Kill();
        _host.StartScene();
        Assert.Equal(("old", "old", 1), (Read(First), Read(Second), Preferences.GetInt("gold")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("first.json\t00\n")]
    [InlineData("first.json\t00\nend\t00\n")]
    public void AJournalCutShortCountsForNothing(string journal)
    {
        WriteBoth("old");
        _host.Kill();
        File.WriteAllText(First + SafeFile.TemporarySuffix, "new");
        File.WriteAllText(_host.DataPath("storage.journal"), journal);

        _host.StartScene();

        Assert.Equal("old", Read(First));
        Assert.Equal(["first.json", Preferences.FileName, "second.json"], Directory.GetFiles(_host.DataFolder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A journal edited by hand, whose last line still holds the right hash, names a file that is not the data folder's, one file
    /// twice, or no hash: the start touches nothing outside the folder, and starts.
    /// </summary>
    [Theory]
    [InlineData("../beside/victim.json\t{hash}")]
    [InlineData("../beside/victim.json\t00")]
    [InlineData("{beside}/victim.json\t{hash}")]
    [InlineData("{beside}/victim.json\t00")]
    [InlineData("first.json")]
    [InlineData("first.json\t{new}\nfirst.json\t{new}")]
    [InlineData("first.json\t{hash}\t../beside/victim.json.tmp")]
    [InlineData("first.json\t{hash}\t{beside}/victim.json.tmp")]
    [InlineData("first.json\t{new}\tfirst.json.tmp\nsecond.json\t{new}\tfirst.json.tmp")]
    [InlineData("second.json\t{old}\tfirst.json")]
    public void AHandEditedJournalTouchesNothingOutsideTheDataFolder(string line)
    {
        WriteBoth("old");
        _host.Kill();
        string beside = Path.Combine(Path.GetDirectoryName(_host.DataFolder)!, "beside");
        string victim = Path.Combine(beside, "victim.json");
        Directory.CreateDirectory(beside);
        File.WriteAllText(victim, "the player's own");
        File.WriteAllText(victim + SafeFile.TemporarySuffix, "another program's");
        File.WriteAllText(First + SafeFile.TemporarySuffix, "new");
        string lines = line.Replace("{beside}", beside).Replace("{hash}", Hash("another program's")).Replace("{new}", Hash("new"))
            .Replace("{old}", Hash("old")) + "\n";
        File.WriteAllText(_host.DataPath("storage.journal"), $"{lines}end\t{Hash(lines)}\n");

        _host.StartScene();

        Assert.Equal(
            ("the player's own", "another program's", "old"),
            (Read(victim), Read(victim + SafeFile.TemporarySuffix), Read(First)));
        Assert.False(File.Exists(_host.DataPath("storage.journal")));
    }

    /// <summary>A voice written twice in one action, which the disk refuses the second time, has no file to count as written.</summary>
    [Fact]
    public void AWriteThatMayFailAndIsRefusedTheSecondTimeIsNotCountedAsWritten()
    {
        WriteBoth("old");
        int writes = 0;
        _host.InterceptWrites((step, path) =>
        {
            if (step == WriteStep.Write && path == Second && ++writes == 2)
            {
                throw new IOException("No space left");
            }
        });

        var heard = new List<string>();
        var action = StorageAction.Begin();
        StorageAction.MayFail(() => SafeFile.WriteText(Second, "new", () => heard.Add("second written")));
        SafeFile.WriteText(First, "new", () => heard.Add("first written"));
        Assert.Throws<IOException>(() => StorageAction.MayFail(() => SafeFile.WriteText(Second, "newer", () => heard.Add("second written"))));
        Assert.True(action.End());

        Assert.Equal(("new", "old"), (Read(First), Read(Second)));
        Assert.Equal(["first written"], heard);
    }

    private string PathOf(string name) => _host.DataPath(name + ".json");

    /// <summary>Opens a file as a program does that lets nobody else read it meanwhile.</summary>
    private static FileStream HoldOpen(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.None);

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static string Read(string path) => File.ReadAllText(path);

    /// <summary>Writes both files and a preference as one action.</summary>
    private void WriteBoth(string content)
    {
        using (StorageAction.Begin())
        {
            SafeFile.WriteText(First, content);
            SafeFile.WriteText(Second, content);
            Preferences.SetInt("gold", Preferences.GetInt("gold") + 1);
        }
    }

    /// <summary>
    /// As a virus scanner does on Windows, which holds the file open while it looks at it: the first
    /// <paramref name="refusedRenames"/> renames of it are refused.
    /// </summary>
    private void HoldAtRename(string held, int refusedRenames = int.MaxValue) => _host.InterceptWrites((step, path) =>
    {
        if (step == WriteStep.Rename && path == held && refusedRenames-- > 0)
        {
            throw new IOException("The process cannot access the file because it is being used by another process.");
        }
    });
}
