/*
 * Parses the command line into an immutable record. Parse takes the arguments from a queue and
 * copies the record with one property changed for each option, while TakeValue draws an option's
 * value from the same queue. Bad input ends in a FormatException whose message is meant for the
 * user. Options that were not given stay null or false, which leaves the defaults to the code that
 * reads them.
 */
using System.Globalization;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    /// <summary>
    /// ParseSize enforces these two limits and the usage text prints them, so both follow a change
    /// here.
    /// </summary>
    public const int MinWidth = 640;
    public const int MinHeight = 360;

    private const int MaxSide = 16_384;

    public string? DataFolder { get; private init; }

    public Resolution? Size { get; private init; }

    public bool FullScreen { get; private init; }

    public bool Raster { get; private init; }

    public bool Gl { get; private init; }

    public int? Seed { get; private init; }

    public bool Verbose { get; private init; }

    public bool Help { get; private init; }

    public static string Usage(string program) =>
        $"""
        Usage: {program} [options]

          --data-dir PATH   keep saves, voices, preferences and logs in this folder
          --size WxH        open the window at this size (default 1280x720, at least {MinWidth}x{MinHeight})
          --fullscreen      start in full screen (F11 switches)
          --raster          draw without OpenGL
          --gl              draw with OpenGL even where no graphics card is behind it
          --seed N          repeat the same random draws
          --verbose         print the whole log, not only errors
          --help            print this text
        """;

    /// <exception cref="FormatException">An option is unknown or its value is missing or wrong; the message says which.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        // An option's value is removed together with it, so each round starts at the next option.
        // When one is repeated, the last value wins.
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = TakeValue(option, rest) },
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--fullscreen" => options with { FullScreen = true },
                "--raster" => options with { Raster = true },
                "--gl" => options with { Gl = true },
                "--seed" => options with { Seed = ParseSeed(TakeValue(option, rest)) },
                "--verbose" => options with { Verbose = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new FormatException($"Unknown option '{option}'."),
            };
        }

        return options;
    }

    /// <summary>
    /// A value starting with two dashes counts as the next option, so '--seed --gl' reports a
    /// missing value. A single dash passes, which allows '--seed -5'.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"The option '{option}' needs a value.");

    /// <summary>
    /// Needs exactly two parts around a small x, each within its limits. '800x600' passes, while
    /// '800', '800x', '800X600' and '320x200' fail. A part that is no number is null and matches
    /// neither pattern, so it ends in the same error.
    /// </summary>
    private static Resolution ParseSize(string text) =>
        text.Split('x') is [var first, var second]
        && (ToNumber(first), ToNumber(second))
            is (int width and >= MinWidth and <= MaxSide, int height and >= MinHeight and <= MaxSide)
            ? new Resolution(width, height)
            : throw new FormatException($"'{text}' is not a window size.");

    private static int ParseSeed(string text) => ToNumber(text) ?? throw new FormatException($"'{text}' is not a whole number.");

    /// <summary>
    /// Accepts a sign and surrounding spaces, whatever the system's culture. Null stands for text
    /// that is no whole number or does not fit an int, such as 2147483648; the callers turn it into
    /// their own message.
    /// </summary>
    private static int? ToNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
