using System.Runtime.CompilerServices;

namespace Tests.Support;

/// <summary>
/// A headless host on an empty data folder of its own. An error that was logged and not expected fails the test when the host is
/// disposed. Tests that use it are synchronous: to wait for a task, step until it has completed.
/// </summary>
public partial class TestHost(int seed = 1, string folderName = "data")
    : HeadlessHost(Directory.CreateTempSubdirectory("chattervale-").CreateSubdirectory(folderName).FullName, seed)
{
    /// <summary>Runs a game of one scene, built as any other: no hook runs until <paramref name="build"/> has returned.</summary>
    public static TestHost WithScene(Action? build = null, int seed = 1)
    {
        var host = new TestHost(seed);
        host.StartScene(build);
        return host;
    }

    /// <summary>A path below the repository's "artifacts" folder, whose own folder exists.</summary>
    public static string ArtifactPath(string relativePath)
    {
        string path = Path.GetFullPath(Path.Combine(SourceFolder(), "..", "..", "artifacts", relativePath));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <inheritdoc cref="WithScene"/>
    public void StartScene(Action? build = null) =>
        Start(new GameDefinition("Test", [new SceneDefinition("Test", () => build?.Invoke())]));

    public string DataPath(string fileName) => Path.Combine(DataFolder, fileName);

    /// <summary>
    /// Steps until the condition holds, and fails if that takes more than <paramref name="seconds"/> of the game's real time.
    /// </summary>
    public void RunUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Still false after {seconds} s: {text}\n{ErrorText}");
            }

            Step();
        }
    }

    /// <summary>Fails unless an error containing <paramref name="text"/> has been logged, and excuses all that do.</summary>
    public void ExpectError(string text)
    {
        if (ExcuseErrors(text) == 0)
        {
            throw new InvalidOperationException($"No logged error contains \"{text}\".\n{ErrorText}");
        }
    }

    /// <summary>Excuses the errors logged so far that contain <paramref name="text"/>, and counts them.</summary>
    public int ExcuseErrors(string text = "") =>
        Logged.RemoveAll(entry => entry.Level == LogLevel.Error && entry.ToString().Contains(text));

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text));

    /// <summary>
    /// Calls <paramref name="beforeStep"/> before each step of each safe write; what it throws is the disk's failure.
    /// </summary>
    public void InterceptWrites(Action<WriteStep, string>? beforeStep) => SafeFile.BeforeStep = beforeStep;

    /// <summary>
    /// Calls <paramref name="beforeRead"/> before each attempt of each read that tries a held file again; what it throws is the
    /// holder's refusal.
    /// </summary>
    public void InterceptReads(Action<string>? beforeRead) => SafeFile.BeforeRead = beforeRead;

    /// <summary>
    /// Until the next start, paths compare as on a file system that ignores case, as Windows and macOS do, and with
    /// <paramref name="andForm"/> the form of a letter too, composed or decomposed, as macOS does.
    /// </summary>
    public void IgnoreCaseInPaths(bool andForm = false) => (FilePaths.IgnoresCase, FilePaths.IgnoresForm) = (true, andForm);

    public override void Dispose()
    {
        base.Dispose();
        InterceptWrites(null);
        InterceptReads(null);
        Directory.Delete(Path.GetDirectoryName(DataFolder)!, recursive: true);
        if (ErrorText is { Length: > 0 } errors)
        {
            throw new InvalidOperationException($"Unexpected errors were logged:\n{errors}");
        }
    }

    private string ErrorText => string.Join('\n', Logged.Where(entry => entry.Level == LogLevel.Error).Distinct().Take(10));

    private static string SourceFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
