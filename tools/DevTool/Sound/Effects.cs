/*
 * Describes each sound effect as a small formula that layers tones, noise, drums and instrument
 * phrases. The table holds functions, so nothing is synthesised until Effect.Render passes a Synth
 * to a recipe. Within a recipe, + mixes layers, * sets their balance and After delays one. Render
 * brings the finished mix to the listed loudness, so a factor inside a recipe changes how layers
 * relate and not how loud the effect ends up. InHall, Blast and Hum hold the parts that are shared
 * or too long for the table.
 */
using static Lanternfall.DevTool.Sound.Instruments;

namespace Lanternfall.DevTool.Sound;

/// <summary>The recipe of every effect. Tuned ones lean on A, D and E, which suit both pieces of music.</summary>
public static class Effects
{
    // The more often a sound is heard, the softer it is.
    private const double Rare = -17, Usual = -19, Frequent = -21, Endless = -31;

    /// <summary>
    /// Times are in seconds, and delays are matched to the layers before them. In ui/upgrade three
    /// notes of 0.06 end at 0.18, just where the chime enters, so a new tempo needs a new delay.
    /// Wave takes the pitch as a function of time: pickups/gem starts at 1319 - 330 = 989 Hz and is
    /// within about 22 Hz of 1319 after 0.03 seconds. In skills/lantern-sprite the pitch climbs by
    /// 270 Hz over 0.3 seconds with a wobble of 50 Hz either way. Phrases give one step to each
    /// token, so the flute of battle/level-up, after two rests of 0.1, enters at 0.2.
    /// </summary>
    public static IReadOnlyList<Effect> All { get; } =
    [
        new("ui/click", Frequent, s => s.Glide(620, 900, 0.09).Struck() + s.Tone(1760, 0.02).Struck() * 0.2),
        new("ui/reward", Usual, s => InHall(s.Phrase(Chime, "D5 A5 B5 D6 - -", 0.07))),
        new("ui/upgrade", Usual, s => InHall(s.Phrase(Marimba, "A4 D5 E5", 0.06) + Chime(s, 880, 0.3).After(0.18)
                                             + s.Air(800, 4000, 0.25).Swell(0.7) * 0.2)),
        new("ui/card-flip", Frequent, s => s.Air(1200, 3200, 0.11).Swell(0.6) + s.Drumhead(330, 0.05).After(0.09) * 0.7),

        new("battle/enemy-hit", Frequent, s => s.Drumhead(190, 0.12) + s.Air(1300, 600, 0.05).Struck() * 0.4),
        new("battle/hero-hurt", Usual, s => s.Glide(420, 170, 0.24, 1, 0.2, 0.4, 0, 0.15).Struck() + s.Drumhead(90, 0.15) * 0.7),
        new("battle/level-up", Rare, s => InHall(s.Phrase(Chime, "A4 D5 E5 A5 D6 E6 - - -", 0.06)
                                                 + s.Phrase(Flute, ". . A5 - -", 0.1) * 0.3)),
        new("battle/revive", Rare, s => InHall(s.Glide(220, 440, 0.6, 1, 0.4, 0.3).Swell(0.8) * 0.5
                                               + s.Phrase(Chime, "A5 E6 C#6 A6 - - -", 0.09).After(0.45))),
        new("battle/boss-warning", Rare, s => InHall(Gong(s, 110, 1.8) + s.Phrase(Horn, "A2 - Bb2 . A2 - Bb2 -", 0.2) * 0.6
                                                     + s.Phrase(BarrelDrum, "x . x . x . x", 0.2))),
        new("battle/victory", Rare, s => InHall(s.Phrase(Reed, "E5 E5 E5 A5 - E5 A5 B5 C#6 - - - - -", 0.12)
                                                + s.Phrase(Horn, "A3 . . C#4 - - E4 - A4 - - - - -", 0.12) * 0.6
                                                + s.Phrase(BarrelDrum, "o o o x . . o o x", 0.12))),
        new("battle/defeat", Rare, s => InHall(s.Phrase(Flute, "E5 D5 C5 - A4 - - -", 0.22)
                                               + s.Phrase(Zither, "A3 - F3 - A2", 0.22) * 0.8)),

        new("pickups/gem", Frequent, s => s.Wave(t => 1319 - 330 * Math.Exp(-90 * t), 0.14, 1, 0.08).Struck()),
        new("pickups/coin", Frequent, s => s.Phrase(Chime, "E6 A6", 0.055)),
        new("pickups/loot", Usual, s => s.Phrase(Marimba, "D5 A5 E6 -", 0.06)),
        new("pickups/heal", Usual, s => InHall(s.Glide(440, 587, 0.16, 1, 0.2).Swell()
                                        + s.Glide(659, 880, 0.3).Swell(0.25).After(0.11))),
        new("pickups/chest", Rare, s => InHall(s.Glide(130, 210, 0.18, 1, 0.8, 0.6, 0.5).Flutter(38, 1).Swell() * 0.5
                                               + s.Phrase(Chime, "A5 D6 A5 E6 A6 - -", 0.06).After(0.18))),
        new("pickups/lightning", Rare, s => s.Air(3000, 300, 0.3, q: 0.7).Struck() + s.Drumhead(65, 0.6)
                                            + s.Air(320, 110, 1).Flutter(11, 0.4).Swell(0.1)),
        new("pickups/magnet", Usual, s => s.Glide(260, 1050, 0.5, 1, 0.25).Flutter(18).Swell(0.7)),
        new("pickups/door", Rare, s => InHall(s.Air(160, 420, 0.6, q: 4).Flutter(22).Swell(0.7) + Gong(s, 147, 1).After(0.45))),

        new("skills/light-whip", Frequent, s => s.Air(600, 3200, 0.14, q: 2.5).Swell(0.8)
                                                + s.Glide(1500, 700, 0.05).Struck().After(0.11)),
        new("skills/firefly-arrow", Frequent, s => s.Glide(1250, 620, 0.14).Struck() + s.Air(2600, 1600, 0.1).Swell(0.2) * 0.2),
        new("skills/ginkgo-dart", Frequent, s => s.Air(2600, 1300, 0.2, q: 4).Flutter(30, 0.9).Swell(0.2)),
        new("skills/frost-needle", Frequent, s => Chime(s, 1760, 0) + Chime(s, 2349, 0).After(0.025) * 0.5
                                                  + s.Air(5000, 3500, 0.14).Struck() * 0.4),
        new("skills/thunder-charm", Usual, s => s.Crackle(2400, 0.1, snaps: 14) * 0.6 + s.Air(900, 140, 0.42).Struck()
                                                + s.Glide(160, 70, 0.25, 1, 0.5, 0.5, 0.3, 0.3).Struck() * 0.4),
        new("skills/lantern-sprite", Frequent, s => s.Wave(t => 880 + 900 * t + 50 * Math.Sin(100 * t), 0.3).Swell(0.25)),
        new("skills/meteor", Usual, s => s.Air(2200, 400, 0.28, q: 3).Swell(0.7) * 0.5 + Blast(s, 70, 0.4).After(0.22)),
        new("skills/ward-circle", Endless, Hum),
        new("skills/cracker-bones", Usual, s => Blast(s, 140, 0.2) + s.Crackle(1800, 0.22, snaps: 9).After(0.06) * 0.6),
        new("skills/return-shield", Frequent, s => Gong(s, 440, 0.25) * 0.4
                                                   + s.Air(600, 1100, 0.32, q: 3).Flutter(15).Swell(0.3)),
        new("skills/ember-trail", Frequent, s => s.Air(260, 620, 0.3).Swell(0.25) + s.Crackle(2800, 0.26, snaps: 6) * 0.4),
        new("skills/bounce-orb", Frequent, s => s.Glide(240, 620, 0.16, 1, 0.15).Struck()
                                                + s.Glide(360, 800, 0.1).Struck().After(0.1) * 0.4),
        new("skills/crescent-slash", Frequent, s => s.Air(3600, 900, 0.18, q: 3).Swell(0.2)
                                                    + s.Tone(1319, 0.25).Struck().After(0.03) * 0.2),
        new("skills/whirl-axe", Frequent, s => s.Air(320, 700, 0.42, q: 3).Flutter(9, 0.9).Swell(0.35)),
        new("skills/thunder-spear", Frequent, s => s.Glide(330, 990, 0.18, 1, 0.5, 0.35, 0.2).Flutter(70).Struck()
                                                   + s.Air(1500, 3800, 0.13).Swell(0.2) * 0.35),
        new("skills/mirror-rebound", Usual, s => InHall(Gong(s, 880, 0.35) + s.Glide(660, 1320, 0.12).Swell() * 0.4)),
        new("skills/slow-mist", Frequent, s => s.Air(1500, 450, 0.65).Swell(0.25)
                                               + s.Glide(440, 294, 0.65).Flutter(7).Swell() * 0.3),
        new("skills/monster-shot", Frequent, s => s.Glide(520, 200, 0.16, 1, 0, 0.3).Flutter(45, 0.5).Struck()),
        new("skills/monster-cast", Usual, s => (s.Glide(147, 233, 0.45, 1, 0.6, 0.4) + s.Glide(208, 330, 0.45, 1, 0.3))
                                               .Flutter(13, 0.5).Swell(0.65)),
    ];

    /// <summary>
    /// Keeps the dry sound whole and adds its room at half strength, so the attack stays clear.
    /// Recipes wrap their whole mix in it, which puts the layers in one room; wrapping a single
    /// layer would set it apart from the others. The added energy does not make the effect louder,
    /// since loudness is set afterwards.
    /// </summary>
    private static Signal InHall(Signal sound) => sound + sound.Room(0.6) * 0.5;

    /// <summary>
    /// A drum for the body and a burst of noise for the crack, both tied to one pitch so that they
    /// scale together. The noise falls from ten times that pitch to twice: the meteor's 70 Hz gives
    /// 700 down to 140. The meteor starts its blast at 0.22 while its rush of air lasts until 0.28,
    /// so the two overlap and leave no hole before the impact.
    /// </summary>
    private static Signal Blast(Synth s, double hz, double seconds) =>
        s.Drumhead(hz, seconds) + s.Air(hz * 10, hz * 2, seconds).Struck();

    // Every pitch completes whole cycles in four seconds, so the loop has no seam.
    private static Signal Hum(Synth s) =>
        s.Tone(220, 4) + s.Tone(220.5, 4) * 0.25 + s.Tone(329.75, 4).Flutter(0.25) * 0.5
        + s.Tone(440.75, 4) * 0.2 + s.Tone(880, 4).Flutter(1.5) * 0.06;
}
