/*
 * Takes a game from its command line to an exit code. The public Run parses the options and
 * answers usage errors and help by itself; the private one claims the data folder, opens the log
 * and runs the host. Failures inside the host are logged and become exit code 1, while a bad
 * command line gives 2.
 */
namespace Desktop;

/// <summary>Runs a game in a native window, from the command line to the exit code.</summary>
public static class DesktopApp
{
    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;

    public static int Run(GameDefinition game, string[] arguments)
    {
        // Comes first because it has to take effect before other threads start to allocate.
        NativeMemory.GiveBackWhenFreed();
        string usage = Options.Usage(AppDomain.CurrentDomain.FriendlyName);
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n\n{usage}");
            return BadUsage;
        }

        // Checked after the whole line is parsed, so an unknown option beside --help is still an
        // error.
        if (options.Help)
        {
            Console.WriteLine(usage);
            return Success;
        }

        return Run(game, options);
    }

    private static int Run(GameDefinition game, Options options)
    {
        string dataFolder = Path.GetFullPath(options.DataFolder ?? UserFolderOf(game));
        // Held until this method returns, so the folder stays claimed while the host closes and a
        // last error is logged.
        using var instance = InstanceLock.TryTake(dataFolder);
        if (instance is null)
        {
            Console.Error.WriteLine($"{game.Name} is already running on the data folder \"{dataFolder}\".");
            return Failure;
        }

        var log = new GameLog(dataFolder, options.Verbose);
        try
        {
            // Declared before the host and therefore disposed after it, so signals are still
            // caught while the host shuts down.
            using var signals = new QuitSignals();
            using var host = new DesktopHost(game, options, dataFolder, log);
            host.Run(signals);
            return Success;
        }
        catch (NoWindowException exception)
        {
            log.Write(new LogEntry(LogLevel.Error, $"{game.Name} cannot open a window: {exception.Message}"));
        }
        catch (Exception exception)
        {
            log.Write(new LogEntry(LogLevel.Error, $"{game.Name} has to close.", exception));
        }

        return Failure;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet.
    /// </summary>
    private static string UserFolderOf(GameDefinition game) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        game.Name);
}
