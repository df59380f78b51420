/*
 * Checks the copy that SafeFile.KeepAside makes of a damaged file: which name it takes, and that
 * it is whole on the disk or not there at all. The tests write the damaged text directly, call
 * KeepAside alone or inside a StorageAction, and read the folder afterwards. Faults come from a
 * callback that the host calls at each step of a write, which either throws or takes a snapshot of
 * the folder. A kill is played by putting such a snapshot back and starting again.
 */
namespace Tests.Engine;

/// <summary>A file that could not be used, copied beside itself before anything overwrites it.</summary>
public sealed class KeepAsideTests : IDisposable
{
    /// <summary>
    /// JSON cut off after a key, so it cannot be parsed.
    /// </summary>
    private const string Damaged = "{\"gold\":";

    private readonly TestHost _host = TestHost.WithScene();

    private string Damage => _host.DataPath("damaged.json");

    public void Dispose() => _host.Dispose();

    /// <summary>What stands at the first name, and the name that the copy takes.</summary>
    [Theory]
    [InlineData("nothing", ".unreadable")]
    [InlineData("a copy of the same file", ".unreadable")]
    [InlineData("a copy of another file", ".unreadable-2")]
    [InlineData("a folder", ".unreadable-2")]
    [InlineData("a file held by another program", ".unreadable-2")]
    public void TheCopyTakesTheFirstNameThatIsFreeOrHoldsItAlready(string standing, string copy)
    {
        File.WriteAllText(Damage, Damaged);
        string first = Damage + SafeFile.KeptSuffix;
        // "nothing" has no case, so the first name stays free.
        switch (standing)
        {
            case "a copy of the same file":
                File.WriteAllText(first, Damaged);
                break;
            case "a copy of another file" or "a file held by another program":
                File.WriteAllText(first, "another");
                break;
            case "a folder":
                Directory.CreateDirectory(first);
                break;
        }

        // FileShare.None keeps others from opening the file, so its content cannot be compared
        // with the damaged one. For the other cases the using holds null and does nothing.
        using (standing.EndsWith("another program") ? new FileStream(first, FileMode.Open, FileAccess.Read, FileShare.None) : null)
        {
            Assert.True(SafeFile.KeepAside(Damage));
            // The second call must recognise the copy that the first one made, or the count below
            // would be one higher.
            Assert.True(SafeFile.KeepAside(Damage));
        }

        Assert.Equal(Damaged, File.ReadAllText(Damage + copy));
        var entries = Directory.GetFileSystemEntries(_host.DataFolder, "*" + SafeFile.KeptSuffix + "*");
        // One entry if the copy has the first name, otherwise two: what stood in the way and the
        // copy with "-2".
        Assert.Equal(copy == SafeFile.KeptSuffix ? 1 : 2, entries.Length);
    }

    /// <summary>The copy holds nothing of the action, and the file that it saves may be written over by the next one.</summary>
    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    public void ACopyMadeInsideAnActionIsOnTheDiskWhenItSaysSoWhateverBecomesOfTheAction(WriteStep failing)
    {
        File.WriteAllText(Damage, Damaged);
        string other = _host.DataPath("other.json");
        _host.InterceptWrites((step, path) =>
        {
            // Only this path fails, so the writes before it in the action go through and have to
            // be undone.
            if (step == failing && path == other)
            {
                throw new IOException("No space left");
            }
        });

        var action = StorageAction.Begin();
        Assert.True(SafeFile.KeepAside(Damage));
        Assert.Equal(Damaged, File.ReadAllText(Damage + SafeFile.KeptSuffix));
        SafeFile.WriteText(Damage, "{\"gold\":0}");
        SafeFile.WriteText(_host.DataPath("second.json"), "new");
        Assert.Throws<IOException>(() => SafeFile.WriteText(other, "new"));
        // False says that the action did not take effect, though its earlier writes had raised
        // nothing.
        Assert.False(action.End());
        _host.ExcuseErrors("No space left");

        // The damaged file has its old text again instead of the zero gold, while the copy
        // outlives the failed action.
        Assert.Equal((Damaged, Damaged), (File.ReadAllText(Damage), File.ReadAllText(Damage + SafeFile.KeptSuffix)));
        Assert.False(File.Exists(_host.DataPath("second.json")));
    }

    /// <summary>A kill at a step of the copy, inside an action, leaves the file as it was for the copy of the next start.</summary>
    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    public void AKillWhileTheCopyIsWrittenLeavesTheFileWholeAndNoHalfCopy(WriteStep killed)
    {
        File.WriteAllText(Damage, Damaged);
        Dictionary<string, byte[]>? left = null;
        _host.InterceptWrites((step, path) =>
        {
            // The first match alone is kept: the folder as it is when the copy reaches the step,
            // which is what a kill there would leave.
            if (left is null && step == killed && path.EndsWith(SafeFile.KeptSuffix, StringComparison.Ordinal))
            {
                left = Directory.GetFiles(_host.DataFolder).ToDictionary(file => file, File.ReadAllBytes);
            }
        });
        using (StorageAction.Begin())
        {
            Assert.True(SafeFile.KeepAside(Damage));
            SafeFile.WriteText(Damage, "{\"gold\":0}");
        }

        _host.Kill();
        _host.InterceptWrites(null);
        // The run above went on to its end, so its results are cleared away and the snapshot put
        // in their place before the next start.
        Array.ForEach(Directory.GetFiles(_host.DataFolder), File.Delete);
        Array.ForEach([.. left!], file => File.WriteAllBytes(file.Key, file.Value));
        _host.StartScene();

        // No copy and no temporary file of it may remain beside the damaged file, which is still
        // there to be copied.
        Assert.Equal([Damage], Directory.GetFiles(_host.DataFolder, "damaged*"));
        Assert.True(SafeFile.KeepAside(Damage));
        Assert.Equal((Damaged, Damaged), (File.ReadAllText(Damage), File.ReadAllText(Damage + SafeFile.KeptSuffix)));
    }

    [Fact]
    public void ACopyThatTheDiskRefusesIsNoCopy()
    {
        File.WriteAllText(Damage, Damaged);
        // A throw expression needs a place that takes a value, hence the conditional and the
        // discard; the path is only there to give it a type.
        _host.InterceptWrites((step, path) => _ = step == WriteStep.Flush ? throw new IOException("No space left") : path);

        using (StorageAction.Begin())
        {
            Assert.False(SafeFile.KeepAside(Damage));
        }

        _host.ExpectError("Could not keep a copy");
        // The refused copy leaves neither a part of itself nor a temporary file.
        Assert.Equal([Damage], Directory.GetFileSystemEntries(_host.DataFolder));
    }
}
