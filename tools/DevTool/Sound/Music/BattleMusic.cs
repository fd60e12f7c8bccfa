/*
 * Writes the battle music as text parts over chords. Players say how an instrument sounds in the
 * mix, sections pair eight chords with the parts played over them, and Song strings four sections
 * together. Static fields are set from top to bottom, so players must stay above Groove, Groove
 * and ThemeChords above the sections, and the sections above Song.
 */
namespace Lanternfall.DevTool.Sound;

/// <summary>A running march in A minor: theme, theme with a second voice, a drum-led bridge, and the refrain.</summary>
public static class BattleMusic
{
    // Root, fifth, octave, tenth.
    private const string Am = "A3 E4 A4 C5", F = "F3 C4 F4 A4", G = "G3 D4 G4 B4";
    /// <summary>
    /// Note order matters, because bass and lute call chord notes by number: 3 is A4 over Am and E4
    /// over Em.
    /// </summary>
    private const string C = "C4 G4 C5 E5", Dm = "D4 A4 D5 F5", Em = "E3 B3 E4 G4";

    /// <summary>
    /// Eight bars, one for each of ThemeChords. Opening and Answer both play it, so a change is
    /// heard in both.
    /// </summary>
    private const string Theme =
        "A4 - - C5 E5 - D5 C5 | D5 E5 - A4 - - . G4 | A4 - - C5 D5 - C5 A4 | D5 - - - G4 - . . |" +
        "A4 - - C5 E5 - G5 E5 | A5 - G5 E5 - - D5 C5 | D5 - E5 D5 - C5 G4 - | A4 - - - - - . .";

    private static readonly Player Lead = new(Instruments.Reed, -18, Pan: 0.1, Room: 0.45);
    private static readonly Player Flute = new(Instruments.Flute, -21, Pan: 0.35, Room: 0.6, Octave: 1);
    private static readonly Player Horn = new(Instruments.Horn, -23, Pan: -0.35, Room: 0.5);
    private static readonly Player Lute = new(Instruments.Lute, -24, Pan: -0.55, Room: 0.3);
    private static readonly Player Pad = new(Instruments.Pad, -26, Pan: 0.2, Room: 0.6);
    /// <summary>
    /// Octave shifts what the part asks for: a 1 over Am is A3, which sounds as A1.
    /// </summary>
    private static readonly Player Bass = new(Instruments.PickedBass, -21, Octave: -2);
    private static readonly Player Kick = new(Instruments.Kick, -23);
    private static readonly Player Snare = new(Instruments.Snare, -26, Room: 0.35);
    private static readonly Player Barrel = new(Instruments.BarrelDrum, -22, Pan: -0.2, Room: 0.4);
    private static readonly Player Shaker = new(Instruments.Shaker, -35, Pan: 0.55);
    private static readonly Player Cymbal = new(Instruments.Cymbal, -31, Pan: 0.3, Room: 0.4);

    private static readonly string[] ThemeChords = [Am, Am, F, G, Am, F, G, Am];

    /// <summary>
    /// Shared by all sections but Bridge. Its parts are 1, 2, 4 or 8 bars long, lengths that go
    /// evenly into eight chords.
    /// </summary>
    private static readonly (Player, string)[] Groove =
    [
        (Bass, "1 1 3 1 1 3 1 2"),
        (Kick, "x . . x x . . . | x . . x x . . o"),
        (Snare, ". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o"),
        (Shaker, "o . x o o . x o o . x o o . x o"),
        (Barrel, "x . . . | . | . | . . . . . o x x"),
        (Cymbal, ". | . | . | . | x | . | . | ."),
        (Pad, "*"),
    ];

    private static readonly Section Opening = new(ThemeChords, [.. Groove, (Lead, Theme), (Lute, "1 2 3 1 2 3 4 2")]);

    /// <summary>
    /// The horn writes four tokens to a bar against the lead's eight, so each of its steps lasts
    /// twice as long.
    /// </summary>
    private static readonly Section Answer = new(ThemeChords,
    [
        .. Groove,
        (Lead, Theme),
        (Horn, "E4 - - A4 | G4 E4 - - | F4 - - C4 | B3 - D4 - | E4 - A4 - | C5 - A4 F4 | G4 - D4 B3 | C4 - E4 -"),
        (Lute, "1 . 3 2 4 . 3 2 1 . 3 2 4 3 2 3"),
    ]);

    /// <summary>
    /// Leaves out Groove and the lead. The snare rests for four bars, then thickens from 4 to 8 to
    /// 16 steps a bar to drive into the refrain.
    /// </summary>
    private static readonly Section Bridge = new([Dm, Dm, Am, Am, F, F, G, Em],
        (Flute, "D5 - - - A4 - C5 D5 | F5 - E5 - D5 - - . | C5 - - - E4 - G4 A4 | C5 - D5 - A4 - - . |" +
                "A4 - - C5 | D5 - C5 A4 | B4 - D5 - | E5 - - ."),
        (Lute, "1 1 2 1 3 1 2 1"),
        (Pad, "*"),
        (Bass, "1 - - 1 - - 1 -"),
        (Barrel, "x . . x . . x . | x . . x . o x o"),
        (Snare, ". | . | . | . | . . x . | . . x . | o o x o o o x o | o o o o o o o o x o x o x x x x"),
        (Shaker, "o x o x o x o x"));

    /// <summary>
    /// The extra cymbal part strikes in bar 1, while the one in Groove still strikes in bar 5.
    /// </summary>
    private static readonly Section Refrain = new([F, G, C, Am, F, G, Am, Em],
    [
        .. Groove,
        (Lead, "A5 - - G5 A5 - C6 A5 | G5 - - E5 D5 - - . | E5 - - D5 E5 - G5 E5 | C5 - D5 C5 A4 - - . |" +
               "C5 - D5 E5 A5 - - G5 | D5 - E5 G5 B5 - - G5 | A5 - - - - - G5 E5 | G5 - E5 - D5 - B4 -"),
        (Horn, "C5 - A4 - | B4 - G4 - | G4 - C5 - | E4 - - - | F4 - C5 - | B4 - D5 - | C5 - A4 - | B4 - G4 E4"),
        (Lute, "1 2 3 4 3 2 3 2 1 2 3 4 3 2 3 2"),
        (Cymbal, "x | . | . | . | . | . | . | ."),
    ]);

    public static Song Song { get; } = new(BeatsPerMinute: 150, RoomSeconds: 1.3, Opening, Answer, Bridge, Refrain);
}
