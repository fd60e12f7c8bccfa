/*
 * Stages each weapon twice, as itself and as its super, and adds one scene of summoned birds. Pair
 * yields both shots, and At builds the trial against a shared crowd of 30 and runs it to the given
 * moment.
 */
using Lanternfall.DevTool.Weapons;

namespace Lanternfall.DevTool.Shots;

/// <summary>The melee, orbiting and summoned weapons at their highest level, and their supers, each caught in mid-blow.</summary>
public sealed class WeaponShots : IShotSet
{
    private static readonly Opposition Onlookers = Opposition.Crowd with { Count = 30 };

    public IEnumerable<Shot> Shots =>
    [
        .. Pair(101, 0.33f, 0.37f),
        .. Pair(106, 1, 1),
        .. Pair(107, 1.08f, 0.88f),
        .. Pair(108, 1.4f, 1.4f),
        .. Pair(109, 0.6f, 0.65f),
        .. Pair(110, 0.7f, 0.8f),
        .. Pair(111, 4.5f, 4.5f, walking: true),
        .. Pair(113, 0.3f, 0.42f),
        .. Pair(114, 0.2f, 0.2f),
        .. Pair(115, 0.25f, 0.3f),
        new("Weapon-590", Puffbirds),
    ];

    /// <summary>
    /// The super's id is the weapon's plus 100: 101 gives Weapon-101 at level 5 and Weapon-201 at
    /// level 1.
    /// </summary>
    private static Shot[] Pair(int weapon, float moment, float superMoment, bool walking = false) =>
        [At(weapon, 5, moment, walking), At(weapon + 100, 1, superMoment, walking)];

    private static Shot At(int skillId, int level, float moment, bool walking) => new($"Weapon-{skillId}", setup =>
    {
        var trial = new WeaponTrial(setup, $"{skillId}", level, Onlookers);
        if (walking) trial.Run(moment);
        else trial.Game.Run(moment);
        return trial.Game;
    });

    private static TestGame Puffbirds(WorldSetup setup)
    {
        var game = TestGame.InEmptyBattle(setup: setup);
        game.Disarm();
        // Spawned 0.25 seconds apart, the two are drawn at different ages, 0.4 and 0.15 seconds.
        game.Spawn("108", new(0.9f, 0));
        game.Run(0.25f);
        game.Spawn("108", new(-0.9f, 0));
        game.Run(0.15f);
        return game;
    }
}
