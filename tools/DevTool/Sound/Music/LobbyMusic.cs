/*
 * Writes the lobby music as two sections of eight chords, with the tune passed between flute and
 * zither. Players fix each instrument's place in the mix, and the sections give them text parts,
 * either as note names or as numbers into the current chord. Static fields are set from top to
 * bottom, so the order of players, sections and Song must stay.
 */
namespace Lanternfall.DevTool.Sound;

/// <summary>A slow night tune on the five notes D E F# A B.</summary>
public static class LobbyMusic
{
    /// <summary>
    /// Chords need five notes here because the zither counts up to 5, which is A4 over G. The low
    /// G2 is the one note outside the tune's five.
    /// </summary>
    private const string D = "D3 A3 D4 E4 F#4", Bm = "B2 F#3 B3 D4 F#4", G = "G2 D3 B3 D4 A4";
    private const string A = "A2 E3 A3 B3 E4", Em = "E3 B3 D4 E4 A4", FSharpM = "F#2 F#3 A3 E4 F#4";

    private static readonly Player Flute = new(Instruments.Flute, -17, Pan: 0.15, Room: 0.6);
    /// <summary>
    /// Plays in the refrain only, holding soft notes under the zither's tune for four bars before
    /// the main flute takes over.
    /// </summary>
    private static readonly Player FarFlute = new(Instruments.Flute, -25, Pan: -0.15, Room: 0.9);
    private static readonly Player Zither = new(Instruments.Zither, -20, Pan: -0.4, Room: 0.5);
    /// <summary>
    /// Fills the ends of bars 4 and 8 in the verse, then leads the first half of the refrain.
    /// </summary>
    private static readonly Player HighZither = new(Instruments.Zither, -16, Pan: 0.35, Room: 0.7);
    private static readonly Player Pad = new(Instruments.Pad, -26, Room: 0.7);
    /// <summary>
    /// Sounds an octave below the chord's note: 1 over D is D3, heard as D2.
    /// </summary>
    private static readonly Player Bass = new(Instruments.SoftBass, -23, Octave: -1);
    private static readonly Player Wood = new(Instruments.WoodBlock, -32, Pan: 0.5, Room: 0.6);
    private static readonly Player Shaker = new(Instruments.Shaker, -41, Pan: -0.6, Room: 0.3);
    private static readonly Player Chime = new(Instruments.Chime, -30, Pan: -0.2, Room: 1.2, Octave: 2);

    // The flute asks in four bars and answers in four; the zither fills its breaths.
    private static readonly Section Verse = new([D, Bm, G, A, D, Bm, A, D],
        (Flute, "F#5 - - A5 B5 - A5 F#5 | E5 F#5 D5 - B4 - - . | D5 - - E5 F#5 - A5 F#5 | E5 - - - - - . . |" +
                "F#5 - - A5 B5 - D6 B5  | A5 B5 F#5 - D5 - - . | E5 - F#5 E5 B4 - A4 B4 | D5 - - - - - . ."),
        (HighZither, ". | . | . | . . . . . A4 B4 E5 | . | . | . | . . . . . . . . A4 B4 D5 E5 F#5 - A5 -"),
        (Zither, "1 2 3 4 5 - 3 2 | 1 2 3 5 4 - 3 -"),
        (Pad, "*"),
        (Bass, "1 - - - - - 2 -"),
        (Wood, ". . x . . . x o | . . x . . o x ."));

    // The zither takes the tune over held flute notes, then the flute climbs and leads back home.
    private static readonly Section Refrain = new([G, A, FSharpM, Bm, G, D, Em, A],
        (HighZither, "B5 B5 - A5 B5 D6 B5 A5 | E5 E5 - F#5 A5 - E5 - | A5 A5 - F#5 A5 B5 A5 E5 | F#5 - D5 E5 F#5 - - - |" +
                     ". | . | . | . . . . . . . . B5 A5 F#5 E5 B4 - A4 -"),
        (FarFlute, "D5 - - B4 | A4 - - . | F#4 - A4 - | B4 - - . | . | . | . | ."),
        (Flute, ". | . | . | . . . . . . F#5 A5 |" +
                "B5 - - D6 E6 - D6 B5 | A5 - - B5 A5 - F#5 - | E5 - F#5 A5 B5 - A5 F#5 | E5 - - - - . D5 E5"),
        (Zither, "1 2 3 2 4 2 5 3"),
        (Chime, "3 . . . | ."),
        (Pad, "*"),
        (Bass, "1 - - 1 2 - 1 -"),
        (Wood, ". . x . . o x . | . o x . . o x o"),
        (Shaker, "o x o x o x o x"));

    public static Song Song { get; } = new(BeatsPerMinute: 78, RoomSeconds: 2.2, Verse, Refrain);
}
