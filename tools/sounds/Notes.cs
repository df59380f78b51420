namespace Chattervale.Tools.Sounds;

/// <summary>Note names such as "A4". There are no sharps or flats, which keeps the whole game in C major.</summary>
internal static class Notes
{
    private const string Semitones = "C D EF G A B";
    private const double A4Hertz = 440;

    public static double Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave])
        {
            throw new FormatException($"'{note}' is not a note of C major.");
        }

        var semitonesFromA = Semitones.IndexOf(letter) - Semitones.IndexOf('A');
        return A4Hertz * Math.Pow(2, octave - '4' + (semitonesFromA / 12.0));
    }

    /// <summary>Plays notes separated by spaces, one every <paramref name="step"/> seconds. A dot is a rest.</summary>
    public static Sound Play(string notes, double step, Func<double, Sound> instrument) => Sound.Mix(
        notes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Index()
            .Where(note => note.Item != ".")
            .Select(note => instrument(Hertz(note.Item)).At(note.Index * step)));
}
