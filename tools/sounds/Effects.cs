/*
 * Builds the game's sound effects by layering short synthesised voices at set start times and
 * gains. Each group method returns finished mixes with a target peak, and All joins the groups and
 * scales every mix to its peak. Gains inside a recipe therefore set only the balance between its
 * layers, not the final loudness. Names must be unique, because each becomes a file name and a
 * later file would replace an earlier one.
 */
using static Chattervale.Tools.Sounds.Instruments;
using static Chattervale.Tools.Sounds.Notes;
using static Chattervale.Tools.Sounds.Sound;

namespace Chattervale.Tools.Sounds;

/// <summary>The recipe of every effect, under the name of the <c>SFXType</c> member that plays it.</summary>
internal static class Effects
{
    // Peaks in dBFS. The more often an effect is heard, the quieter it is.
    private const double Full = -12;
    /// <summary>
    /// A peak of about 0.16 of full scale, against 0.25 for Full.
    /// </summary>
    private const double Frequent = -16;
    /// <summary>
    /// About 0.08 of full scale, half the amplitude of Frequent.
    /// </summary>
    private const double Constant = -22;

    /// <summary>
    /// The groups are built as soon as this is called, but the scaling runs lazily, again for each
    /// enumeration of the result.
    /// </summary>
    public static IEnumerable<(string Name, Sound Sound)> All() =>
        Menus().Concat(World()).Concat(Pokes()).Concat(Eggs()).Concat(Pastimes())
            .Select(effect => (effect.Name, effect.Sound.PeakingAt(effect.Peak)));

    /// <summary>
    /// A mix lasts until its latest layer ends. In SFX_Buy the C7 starts at 0.05 + 2 * 0.06 = 0.17
    /// s and rings for 0.28 s, and InRoom adds its longest delay of 0.401 s, which makes 0.851 s.
    /// </summary>
    private static Effect[] Menus() =>
    [
        new("SFX_BTNCommon_Up", Frequent, Bubble("G4", "G5", 0.09)),
        new("SFX_BTNCommon_Down", Frequent, Bubble("E5", "G4", 0.09)),
        new("SFX_Buy", Full, Mix(Block(Hertz("G4")).At(0), Play("E6 G6 C7", 0.06, Chime).At(0.05, 0.6)).InRoom()),
        new("SFX_PaperShow", Frequent, Mix(Air(700, 2600, 0.2, 0.09).At(0), Bubble("C5", "G5", 0.08).At(0.13, 0.5))),
        new("SFX_UnlockAnimal", Full, Fanfare("C5 E5 G5 C6 . G5 C6", 0.09, "C4 G4 E5")),

        // Short and dry, so that little of it reaches the microphone.
        new("SFX_RecordStart", Frequent, Play("G5 C6", 0.06, Block)),
        new("SFX_RecordEnd", Frequent, Play("C6 G5 C5", 0.07, Chime)),
        new("SFX_AdoptComplete", Full, Fanfare("G4 C5 E5 G5 . E5 G5 A5 . C6", 0.1, "C4 E4 G4")),
    ];

    private static Effect[] World() =>
    [
        new("SFX_PlayerStep", Constant, Mix(Bubble("G3", "C3", 0.07).At(0), Air(1200, 500, 0.08, 0.008).At(0, 0.6))),
        new("SFX_Coin_collect", Frequent, Play("G6 C7", 0.055, Chime)),
        new("SFXJump", Frequent, Mix(Bubble("C4", "C6", 0.22).At(0), Air(500, 1800, 0.18, 0.05).At(0, 0.15))),
        new("animal_place_at_suitable_habitat", Full,
            Mix(Bubble("C4", "G4", 0.1).At(0), Play("E5 G5 A5 C6", 0.08, Pluck).At(0.07, 0.7)).InRoom()),
    ];

    /// <summary>
    /// Start times decide whether syllables join. In poke_voice_2 the second starts 0.01 s after
    /// the first ends; in poke_voice_4 it starts 0.01 s before, so the two overlap.
    /// </summary>
    private static Effect[] Pokes() =>
    [
        new("SFX_poke", Full, Mix(Bubble("E4", "C3", 0.1).At(0), Bubble("C4", "E5", 0.14).At(0.05, 0.7))),
        new("poke_voice_1", Frequent, Squeak("G4", "E5", 0.22)),
        new("poke_voice_2", Frequent, Mix(Squeak("C5", "E5", 0.1).At(0), Squeak("E5", "G4", 0.2).At(0.11))),
        new("poke_voice_3", Frequent,
            Mix(Squeak("A5", "G5", 0.08).At(0), Squeak("G5", "E5", 0.08).At(0.1), Squeak("E5", "C5", 0.12).At(0.2))),
        new("poke_voice_4", Frequent, Mix(Squeak("E5", "A4", 0.14).At(0), Squeak("A4", "G5", 0.18).At(0.13))),
    ];

    /// <summary>
    /// The last argument of Air is its attack, and the rest of its length is the fade. With 0.3 of
    /// 0.5 s the noise swells towards the picture; with 0.012 of 0.45 s it bursts and dies away.
    /// </summary>
    private static Effect[] Eggs() =>
    [
        new("ui_shop_egg_chicken", Full, Clucks()),
        new("ui_shop_egg_open", Full, Mix(Play("E5 A5", 0.05, Block).At(0, 0.6), Bubble("C4", "C6", 0.14).At(0.22))),
        new("ui_egg_appear_full_screen", Full,
            Mix(Air(300, 2200, 0.5, 0.3).At(0, 0.7), Play("C4 G4 C5 E5 G5", 0.07, Pluck).At(0.08, 0.6)).InRoom()),
        new("SFXOpenEggUI", Full, Hatching()),
        new("ui_egg_appear_full_screen_poof", Full, Mix(
            Bubble("C4", "C3", 0.18).At(0),
            Air(2200, 300, 0.45, 0.012).At(0, 0.8),
            Play("C6 E6 G6 C7", 0.05, Chime).At(0.08, 0.35)).InRoom()),
        new("ui_egg_open_random_tick", Constant, Block(Hertz("C6"))),
        new("ui_egg_open_result", Full, Fanfare("G5 G5 G5 C6 . E6", 0.085, "C4 G4 C5")),
    ];

    /// <summary>
    /// The cast's swish ends at 0.38 s and its splash starts at 0.45 s, which leaves a short
    /// silence between them.
    /// </summary>
    private static Effect[] Pastimes() =>
    [
        new("fishing_rod_cast", Full, Mix(Air(2600, 500, 0.38, 0.1).At(0), Splash().At(0.45, 0.6))),
        new("fishing_fish_tap", Frequent, Mix(Bubble("E4", "E5", 0.07).At(0), Bubble("A4", "A5", 0.06).At(0.06, 0.4))),
        new("fishing_catched", Full, Mix(Splash().At(0), Play("C5 E5 G5 . C6", 0.075, Marimba).At(0.18, 0.8)).InRoom()),
        new("ui_spin_tick", Constant, Block(Hertz("G5"))),
        new("ui_spin_result", Full, Fanfare("C5 D5 E5 G5 A5 C6 . A5 C6 . E6", 0.07, "C4 E4 A4")),
    ];

    /// <summary>
    /// Marimba and Bell play the tune in unison while the chord enters softly from 0.1 s, its notes
    /// 0.03 s apart. A dot in the tune still takes a step, so it delays the notes after it.
    /// </summary>
    private static Sound Fanfare(string tune, double step, string chord) => Mix(
        Play(tune, step, Marimba).At(0),
        Play(tune, step, Bell).At(0, 0.4),
        Play(chord, 0.03, pitch => Pad(pitch, 1.3)).At(0.1, 0.13)).InRoom();

    /// <summary>
    /// Three clucks of 0.07 s start 0.14 s apart. The rising fourth ends on E5 at 0.52 s, and the
    /// long last one starts from E5 at 0.49 s, so their fades cross and they sound like one cry.
    /// </summary>
    private static Sound Clucks() => Mix(
        Squeak("A4", "E4", 0.07).At(0, 0.7),
        Squeak("A4", "E4", 0.07).At(0.14, 0.7),
        Squeak("G4", "D4", 0.07).At(0.28, 0.8),
        Squeak("E4", "E5", 0.07).At(0.45),
        Squeak("E5", "C5", 0.24).At(0.49));

    /// <summary>
    /// The noise lasts longest, so it sets the length of 0.32 s. The later bubbles are shorter,
    /// higher and quieter, like drops after the plunge.
    /// </summary>
    private static Sound Splash() => Mix(
        Air(1900, 600, 0.32, 0.015).At(0, 0.8),
        Bubble("G3", "C5", 0.1).At(0),
        Bubble("C5", "A5", 0.06).At(0.12, 0.4),
        Bubble("E5", "C6", 0.05).At(0.2, 0.25));

    /// <summary>Quickening taps on a shell over a rising run. It fills the 2.15 s before the egg bursts.</summary>
    private static Sound Hatching() => Mix(
        Play("G5 A5 . . . . . . . . G5 A5 . . . . . . A5 C6 . . . . A5 C6 . . C6 D6 . C6 D6 E6 D6 E6 G6", 0.055, Block).At(0),
        Play("G3 . D4 . G4 . A4 B4 D5 G5 A5 B5", 0.16, Marimba).At(0, 0.55),
        Air(300, 1800, 2.15, 1.9).At(0, 0.2));

    /// <summary>
    /// Sound is still at the level its mix came out with; Peak takes effect only in All.
    /// </summary>
    private readonly record struct Effect(string Name, double Peak, Sound Sound);
}
