/*
 * Writes every effect and the music as WAV files into the folder given as the only argument, and
 * returns 0 on success, 1 when writing fails and 2 on wrong usage.
 */
using Chattervale.Tools.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/sounds -- OUTPUT_FOLDER");
    return 2;
}

try
{
    Directory.CreateDirectory(folder);
    // The music is rendered before the first file is written.
    foreach (var (name, sound) in Effects.All().Append(("BGM_Main", MainTheme.Render())))
    {
        WavFile.Write(Path.Combine(folder, name + ".wav"), sound);
        Console.WriteLine($"{name,-34}{sound.Seconds,6:F2} s");
    }

    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
{
    Console.Error.WriteLine($"Could not write the sounds to '{folder}': {error.Message}");
    return 1;
}
