using System.Text;

namespace Tests.Engine;

/// <summary>The names beside a file that its writes and its copy take, whatever stands in their way and however long it is.</summary>
public sealed class FileNameTests : IDisposable
{
    private const int MaxNameBytes = 255;

    private readonly TestHost _host = TestHost.WithScene();

    private string First => _host.DataPath("first.json");
    private string Second => _host.DataPath("second.json");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Something stands at the usual name of a file's temporary file, or of the journal, through a write alone, an action and
    /// the start after a kill that left its journal waiting: the file is written all the same, and what stood there stays as it
    /// was but for a file at a temporary name, which the start's clean-up deletes whoever left it.
    /// </summary>
    [Theory]
    [InlineData("first.json.tmp", "a folder", "alone")]
    [InlineData("first.json.tmp", "a folder", "in an action")]
    [InlineData("first.json.tmp", "a folder", "in an action cut by a kill")]
    [InlineData("first.json.tmp", "a file held by another program", "alone")]
    [InlineData("first.json.tmp", "a file held by another program", "in an action")]
    [InlineData("first.json.tmp", "a file held by another program", "in an action cut by a kill")]
    [InlineData(Journal.FileName, "a folder", "in an action")]
    [InlineData(Journal.FileName, "a folder", "in an action cut by a kill")]
    [InlineData(Journal.FileName, "a file held by another program", "in an action")]
    public void AWriteGoesOnWhateverStandsAtTheUsualNameOfItsTemporaryFileOrOfTheJournal(string name, string standing, string write)
    {
        string inTheWay = _host.DataPath(name);
        bool isFolder = standing == "a folder";
        if (isFolder)
        {
            Directory.CreateDirectory(inTheWay);
            File.WriteAllText(Path.Combine(inTheWay, "inside"), "kept");
        }
        else
        {
            File.WriteAllText(inTheWay, "another program's");
        }

        bool isKilled = write.EndsWith("kill", StringComparison.Ordinal);
        using (isFolder ? null : new FileStream(inTheWay, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            if (write == "alone")
            {
                SafeFile.WriteText(First, "new");
            }
            else
            {
                if (isKilled)
                {
                    HoldAtRename(Second);
                }

                using (StorageAction.Begin())
                {
                    SafeFile.WriteText(First, "new");
                    SafeFile.WriteText(Second, "new");
                }
            }
        }

        if (isKilled)
        {
            Assert.False(File.Exists(Second));
            _host.Kill();
            _host.InterceptWrites(null);
            _host.StartScene();
            Assert.Equal("new", File.ReadAllText(Second));
        }

        bool isLeft = isFolder || !isKilled;
        Assert.Equal("new", File.ReadAllText(First));
        Assert.Equal(
            isLeft ? [name] : [],
            Directory.GetFileSystemEntries(_host.DataFolder).Select(Path.GetFileName).Where(entry => entry!.Contains(".tmp") || entry.Contains(".journal")));
        if (isLeft)
        {
            Assert.Equal(isFolder ? "kept" : "another program's", File.ReadAllText(isFolder ? Path.Combine(inTheWay, "inside") : inTheWay));
        }

        SafeFile.WriteText(First, "newer");
        Assert.Equal("newer", File.ReadAllText(First));
    }

    /// <summary>A journal that lists each file with no more than its hash, as earlier versions wrote it, is finished at the start.</summary>
    [Fact]
    public void AJournalOfAnEarlierVersionIsFinishedAtTheStart()
    {
        File.WriteAllText(First, "old");
        File.WriteAllText(First + SafeFile.TemporarySuffix, "new");
        File.WriteAllText(Second + SafeFile.TemporarySuffix, "new");
        string lines = $"first.json\t{Journal.HashOf("new"u8)}\nsecond.json\t{Journal.HashOf("new"u8)}\n";
        File.WriteAllText(_host.DataPath(Journal.FileName), $"{lines}end\t{Journal.HashOf(Encoding.UTF8.GetBytes(lines))}\n");

        _host.StartScene();

        Assert.Equal(("new", "new"), (File.ReadAllText(First), File.ReadAllText(Second)));
        Assert.Equal(
            ["first.json", "second.json"],
            Directory.GetFileSystemEntries(_host.DataFolder).Select(Path.GetFileName).Where(name => name != Preferences.FileName).Order());
    }

    /// <summary>
    /// A file whose name is as long as the system allows, or nearly: its writes, alone and in an action with a file whose name
    /// differs only at the end, and its copies aside take shortened names, each of its own, and the start's clean-up knows its
    /// temporary files.
    /// </summary>
    [Theory]
    [InlineData("a", MaxNameBytes)]
    [InlineData("a", MaxNameBytes - 4)]
    [InlineData("é", MaxNameBytes - 1)]
    [InlineData("猫", MaxNameBytes - 2)]
    [InlineData("😺", MaxNameBytes - 3)]
    public void AFileWithANameAsLongAsTheSystemAllowsIsWrittenAndCopiedAside(string letter, int bytes)
    {
        string name = LongName(letter, bytes);
        string path = _host.DataPath(name);
        SafeFile.WriteText(path, "damaged");
        using (StorageAction.Begin())
        {
            Assert.True(SafeFile.KeepAside(path));
            SafeFile.WriteText(path, "second damage");
            SafeFile.WriteText(path[..^1] + "x", "its twin");
            SafeFile.WriteText(First, "new");
        }

        Assert.True(SafeFile.KeepAside(path));
        SafeFile.WriteText(path, "third");

        var entries = Directory.GetFileSystemEntries(_host.DataFolder).Select(Path.GetFileName).ToList();
        Assert.All(entries, entry => Assert.InRange(Encoding.UTF8.GetByteCount(entry!), 1, MaxNameBytes));
        Assert.Equal(
            ["damaged", "its twin", "second damage", "third"],
            entries.Where(entry => entry != "first.json" && entry != Preferences.FileName)
                .Select(entry => File.ReadAllText(_host.DataPath(entry!))).Order());

        Dictionary<string, byte[]>? left = null;
        _host.InterceptWrites((step, written) =>
        {
            if (step == WriteStep.Rename && written == path)
            {
                left ??= Directory.GetFiles(_host.DataFolder).ToDictionary(file => file, File.ReadAllBytes);
            }
        });
        SafeFile.WriteText(path, "fourth");
        _host.Kill();
        _host.InterceptWrites(null);
        Array.ForEach(Directory.GetFiles(_host.DataFolder), File.Delete);
        Array.ForEach([.. left!], file => File.WriteAllBytes(file.Key, file.Value));
        Assert.Single(Directory.GetFiles(_host.DataFolder, "*" + SafeFile.TemporarySuffix));
        _host.StartScene();

        Assert.Empty(Directory.GetFiles(_host.DataFolder, "*" + SafeFile.TemporarySuffix));
        Assert.Equal("third", File.ReadAllText(path));
    }

    /// <summary>Paths that one file answers to, as the file system of each kind of machine sees it.</summary>
    [Theory]
    [InlineData("Linux", "Pé.json", "pé.json", false)]
    [InlineData("Linux", "P\u00e9.json", "Pe\u0301.json", false)]
    [InlineData("Windows", "Pé.json", "pé.json", true)]
    [InlineData("Windows", "P\u00e9.json", "Pe\u0301.json", false)]
    [InlineData("macOS", "Pé.json", "pÉ.json", true)]
    [InlineData("macOS", "P\u00e9.json", "pe\u0301.json", true)]
    [InlineData("macOS", "\u212b.json", "\u00c5.json", true)]
    [InlineData("macOS", "a\ud800.json", "A\ud800.json", true)]
    public void PathsAreOneFileWhereTheFileSystemMakesThemOne(string system, string name, string other, bool isOneFile)
    {
        Assert.SkipWhen(
            isOneFile && !Cultures.CanNormalize && !string.Equals(name, other, StringComparison.OrdinalIgnoreCase),
            "This runtime has no data to compose letters with.");
        FilePaths.IgnoresCase = system != "Linux";
        FilePaths.IgnoresForm = system == "macOS";
        var (path, otherPath) = (_host.DataPath(name), _host.DataPath(other));

        Assert.Equal(isOneFile, FilePaths.SameFile.Equals(path, otherPath));
        Assert.Equal(isOneFile, new HashSet<string>([path, otherPath], FilePaths.Comparer).Count == 1);
        Assert.Equal(isOneFile, FilePaths.Comparer.Compare(path, otherPath) == 0);
    }

    /// <summary>A name of <paramref name="bytes"/> bytes in UTF-8, with an extension, made of the letter.</summary>
    private static string LongName(string letter, int bytes)
    {
        var name = new StringBuilder(".json");
        while (Encoding.UTF8.GetByteCount(name.ToString()) + Encoding.UTF8.GetByteCount(letter) <= bytes)
        {
            name.Insert(0, letter);
        }

        return name.Insert(0, new string('x', bytes - Encoding.UTF8.GetByteCount(name.ToString()))).ToString();
    }

    private void HoldAtRename(string held) => _host.InterceptWrites((step, path) =>
    {
        if (step == WriteStep.Rename && path == held)
        {
            throw new IOException("The process cannot access the file because it is being used by another process.");
        }
    });
}
