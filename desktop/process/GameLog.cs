using System.Globalization;

namespace Desktop;

/// <summary>
/// Where log lines go, without their rich-text tags: all of them to <c>logs/game.log</c>, and errors to the terminal too.
/// </summary>
internal sealed class GameLog(string dataFolder, bool isVerbose)
{
    private readonly LineFile _file = new(Path.Combine(dataFolder, "logs", "game.log"));
    private bool _hasComplained;

    public void Write(LogEntry entry)
    {
        entry = entry with { Message = RichText.Strip(entry.Message) };
        if (isVerbose || entry.Level == LogLevel.Error)
        {
            Console.Error.WriteLine(entry);
        }

        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry}");
        if (!_file.TryAppend(line, out string? failure) && !_hasComplained)
        {
            _hasComplained = true;
            Console.Error.WriteLine($"The log cannot be written: {failure}");
        }
    }
}
