/*
 * Checks that a LineFile stays within its size by moving lines to a ".old" file and dropping the
 * oldest, and that text with line breaks stays one entry.
 */
namespace Tests.Engine;

public sealed class LineFileTests
{
    [Fact]
    public void AFullFileDropsOnlyItsOldestLines()
    {
        using var host = new TestHost();
        string path = host.DataPath("logs/game.log");
        var file = new LineFile(path, maxBytes: 100);
        string[] written = [.. Enumerable.Range(100, 95).Select(number => $"entry {number}")];

        Assert.All(written, line => Assert.True(file.TryAppend(line, out _)));

        // Each line takes 10 bytes with its break, so a file holds 10; of 95 lines, 10 are in the
        // old file and 5 in the current one.
        Assert.Equal(written[^15..], File.ReadLines(path + ".old").Concat(File.ReadLines(path)));
    }

    [Fact]
    public void AnEntryWithLineBreaksCannotPassForAnother()
    {
        using var host = new TestHost();
        string path = host.DataPath("logs/game.log");
        var file = new LineFile(path);

        Assert.True(file.TryAppend("[Info] named Truffle\r\n2026-01-01 00:00:00.000Z [Error] forged\rthird", out _));
        Assert.True(file.TryAppend("[Info] next", out _));

        // CR LF counts as one break and a lone CR as another; the indent keeps a forged line from
        // looking like an entry.
        Assert.Equal(
            ["[Info] named Truffle", "    2026-01-01 00:00:00.000Z [Error] forged", "    third", "[Info] next"], File.ReadLines(path));
    }
}
