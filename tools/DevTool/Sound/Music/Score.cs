namespace Lanternfall.DevTool.Sound;

/// <summary>A note whose start and length are counted in bars.</summary>
public readonly record struct Note(double Start, double Length, double Hz, double Strength);

/// <summary>
/// Reads written music. Bars are divided by <c>|</c>, and the steps in a bar share its time equally:
/// <code>
/// F#4  Bb3   a pitch                        -   holds the step before
/// 1  2  3    that note of the bar's chord   .   a rest
/// *          the whole chord                x o a strong and a soft drum stroke
/// </code>
/// </summary>
public static class Score
{
    /// <summary>The notes of a line, which repeats until it has filled one bar for each chord.</summary>
    public static List<Note> Read(string line, IReadOnlyList<string> chords)
    {
        var bars = line.Split('|');
        if (chords.Count % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill {chords.Count}: {line}");

        List<Note> notes = [];
        var firstHeld = 0;
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var steps = Words(bars[bar % bars.Length]);
            var length = 1.0 / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    for (var i = firstHeld; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    continue;
                }
                firstHeld = notes.Count;
                foreach (var hz in Pitches(step, Words(chords[bar])))
                    notes.Add(new Note(bar + index * length, length, hz, step == "o" ? 0.5 : 1));
            }
        }
        return notes;
    }

    /// <summary>Plays one bar without chords, each step lasting the given seconds.</summary>
    public static Signal Phrase(this Synth synth, Instrument instrument, string bar, double step)
    {
        var seconds = step * Words(bar).Length;
        return Read(bar, chords: [""])
            .Select(note => instrument(synth, note.Hz, note.Length * seconds).After(note.Start * seconds) * note.Strength)
            .Aggregate((a, b) => a + b);
    }

    private static IEnumerable<double> Pitches(string step, string[] chord) => step switch
    {
        "." => [],
        "x" or "o" => [0],
        "*" => chord.Select(Hz),
        [>= '1' and <= '9' and var digit] => [Hz(chord[digit - '1'])],
        _ => [Hz(step)],
    };

    private static double Hz(string pitch)
    {
        var (letter, shift, octave) = pitch switch
        {
            [>= 'A' and <= 'G' and var l, >= '0' and <= '8' and var o] => (l, 0, o),
            [>= 'A' and <= 'G' and var l, '#' or 'b', >= '0' and <= '8' and var o] => (l, pitch[1] == '#' ? 1 : -1, o),
            _ => throw new FormatException($"'{pitch}' is not a pitch."),
        };
        var semitonesFromA4 = "C D EF G A B".IndexOf(letter) + shift - 9 + 12 * (octave - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
