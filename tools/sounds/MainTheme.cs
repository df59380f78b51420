/*
 * Renders the background music as one loop of 24 bars. Each bar pairs a chord with a line of tune;
 * Arrange turns it into a mix of lead, bass, plucks, pad and shaker, and Render places the mixes
 * one bar apart. Notes ring on into the next bar, and the last bar's tail wraps round to the
 * first.
 */
using static Chattervale.Tools.Sounds.Instruments;
using static Chattervale.Tools.Sounds.Notes;

namespace Chattervale.Tools.Sounds;

/// <summary>The music: a stroll in three strains of eight bars, whose last chord leads back to the first.</summary>
internal static class MainTheme
{
    private const double PeakDecibels = -18;
    private const double BeatsPerMinute = 100;
    /// <summary>
    /// Half a beat: 30 / 100 = 0.3 s, so a bar lasts 2.4 s and the loop 57.6 s.
    /// </summary>
    private const double Eighth = 30 / BeatsPerMinute;
    private const double BarSeconds = 8 * Eighth;

    /// <summary>
    /// Static fields are initialised in the order they are written, so the chords must stay above
    /// the bars, which would otherwise hold null.
    /// </summary>
    private static readonly Chord C = new("C3", "G2", "G3", "C4", "E4");
    private static readonly Chord Dm = new("D3", "A2", "A3", "D4", "F4");
    private static readonly Chord Em = new("E2", "B2", "G3", "B3", "E4");
    private static readonly Chord F = new("F2", "C3", "A3", "C4", "F4");
    private static readonly Chord G = new("G2", "D3", "G3", "B3", "D4");
    private static readonly Chord Am = new("A2", "E2", "A3", "C4", "E4");

    /// <summary>
    /// Opens both the first and the last strain, so a change here is heard twice.
    /// </summary>
    private static readonly Bar[] Opening =
    [
        new(C, "E5 .  G5 E5 D5 .  C5 ."),
        new(Am, "E5 .  .  A4 C5 .  .  ."),
        new(F, "A4 C5 F5 .  E5 .  C5 A4"),
        new(G, "D5 .  .  .  G4 .  .  ."),
    ];

    private static readonly Bar[] Answer =
    [
        new(C, "E5 .  G5 E5 A5 .  G5 ."),
        new(Am, "E5 .  .  D5 C5 .  A4 ."),
        new(G, "G4 B4 D5 .  E5 .  D5 ."),
        new(C, "C5 .  .  .  .  .  .  ."),
    ];

    private static readonly Bar[] Bridge =
    [
        new(F, "A5 .  .  G5 F5 .  A5 ."),
        new(Em, "G5 .  .  .  E5 .  B4 ."),
        new(Dm, "F5 .  .  E5 D5 .  F5 ."),
        new(C, "E5 .  .  .  G5 .  .  ."),
        new(F, "A5 .  .  G5 A5 .  C6 ."),
        new(Am, "A5 .  .  .  E5 .  C5 ."),
        new(Dm, "D5 .  F5 .  A5 .  F5 E5"),
        new(G, "D5 .  .  .  .  .  .  ."),
    ];

    /// <summary>
    /// Replaces Answer in the last strain. Its closing B4 D5 climbs to the E5 that starts Opening.
    /// </summary>
    private static readonly Bar[] Turnaround =
    [
        new(Am, "C5 .  E5 C5 A5 .  G5 ."),
        new(F, "A5 .  .  G5 F5 .  C5 ."),
        new(Dm, "D5 E5 F5 .  E5 .  C5 ."),
        new(G, "D5 .  .  .  G4 .  B4 D5"),
    ];

    public static Sound Render()
    {
        Sound[] bars =
        [
            .. Opening.Concat(Answer).Select(bar => Arrange(bar, Marimba)),
            .. Bridge.Select(bar => Arrange(bar, pitch => Sound.Mix(Bell(pitch).At(0, 0.75)))),
            .. Opening.Concat(Turnaround).Select(bar => Arrange(bar, MarimbaWithBell)),
        ];
        // The order matters: the echoes must exist before Looped folds the tail onto the start,
        // and that folding can raise the peak, so scaling comes last.
        return Sound.Mix(bars.Select((bar, index) => bar.At(index * BarSeconds)))
            .InRoom()
            .Looped(bars.Length * BarSeconds)
            .PeakingAt(PeakDecibels);
    }

    /// <summary>
    /// The result is longer than its bar, since the pad alone lasts 2.4 * 1.25 = 3 s. Tunes need
    /// eight entries: a ninth would start at 2.4 s, on top of the next bar.
    /// </summary>
    private static Sound Arrange(Bar bar, Func<double, Sound> lead)
    {
        var (root, fifth, low, middle, high) = bar.Chord;
        return Sound.Mix(
            Play(bar.Tune, Eighth, lead).At(0),
            Play($"{root} . . {root} {fifth}", Eighth, Bass).At(0, 0.5),
            Play($". {low} {middle} {high} . {low} {high} {middle}", Eighth, Pluck).At(0, 0.24),
            Play($"{low} {middle} {high}", 0, pitch => Pad(pitch, BarSeconds * 1.25)).At(0, 0.06),
            Shaker().At(2 * Eighth, 0.07),
            Shaker().At(6 * Eighth, 0.07),
            Shaker().At(7 * Eighth, 0.04));
    }

    /// <summary>
    /// The bell sounds an octave above the marimba.
    /// </summary>
    private static Sound MarimbaWithBell(double pitch) => Sound.Mix(Marimba(pitch).At(0, 0.9), Bell(2 * pitch).At(0, 0.18));

    private static Sound Shaker() => Air(3600, 3000, 0.09, 0.02);

    /// <summary>Two bass notes, and a close voicing for the plucks and the pad.</summary>
    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High);

    /// <summary>A chord under eight eighths of the tune.</summary>
    private sealed record Bar(Chord Chord, string Tune);
}
