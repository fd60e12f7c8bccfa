namespace Lanternfall.DevTool.Sound;

/// <summary>A seat in the band.</summary>
/// <param name="Loudness">Of its loudest moment, in dB; only the differences between players matter.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Room">How much of it the room gives back.</param>
/// <param name="Octave">Octaves above what is written.</param>
public sealed record Player(Instrument Instrument, double Loudness, double Pan = 0, double Room = 0, int Octave = 0);

/// <summary>A run of bars: one chord for each, and what each player plays over them (see <see cref="Score"/>).</summary>
public sealed record Section(string[] Chords, params (Player Player, string Line)[] Lines);

/// <summary>A loop of music with four beats to the bar.</summary>
public sealed record Song(double BeatsPerMinute, double RoomSeconds, params Section[] Sections)
{
    private const int Rate = 32_000;

    // Low enough for the effects to stand out over the music at equal volume.
    private const double Peak = 0.35;

    private double BarSeconds => 4 * 60 / BeatsPerMinute;

    private double Seconds => BarSeconds * Sections.Sum(section => section.Chords.Length);

    /// <summary>The left and right channels. Whatever still rings at the end is heard at the start.</summary>
    public Signal[] Render()
    {
        var synth = new Synth(Rate);
        Signal left = synth.Silence(Seconds), right = synth.Silence(Seconds), room = synth.Silence(Seconds);
        foreach (var player in Sections.SelectMany(section => section.Lines).Select(line => line.Player).Distinct())
        {
            var track = Perform(synth, player).AtLoudness(player.Loudness);
            var (toRight, toLeft) = Math.SinCos((player.Pan + 1) * Math.PI / 4);
            left.Mix(track, gain: toLeft);
            right.Mix(track, gain: toRight);
            room.Mix(track, gain: player.Room);
        }
        left.Mix(room.Room(RoomSeconds));
        right.Mix(room.Room(RoomSeconds, size: 1.07));

        var gain = Peak / Math.Max(left.Peak, right.Peak);
        return [left * gain, right * gain];
    }

    private Signal Perform(Synth synth, Player player)
    {
        var track = synth.Silence(Seconds);
        var firstBar = 0;
        foreach (var (chords, lines) in Sections)
        {
            foreach (var note in lines.Where(line => line.Player == player).SelectMany(line => Score.Read(line.Line, chords)))
            {
                // No hand is exact: each note comes a little late and a little louder or softer.
                var start = (firstBar + note.Start) * BarSeconds + 0.004 + 0.003 * synth.Chance();
                var sound = player.Instrument(synth, note.Hz * Math.Pow(2, player.Octave), note.Length * BarSeconds);
                track.Mix(sound, start, note.Strength * (1 + 0.1 * synth.Chance()));
            }
            firstBar += chords.Length;
        }
        return track;
    }
}
