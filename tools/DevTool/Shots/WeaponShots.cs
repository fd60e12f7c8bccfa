using Lanternfall.DevTool.Weapons;

namespace Lanternfall.DevTool.Shots;

/// <summary>The melee, orbiting and summoned weapons at their highest level, and their supers, each caught in mid-blow.</summary>
public sealed class WeaponShots : IShotSet
{
    private static readonly Opposition Onlookers = Opposition.Crowd with { Count = 30 };

    public IEnumerable<Shot> Shots =>
    [
        .. Pair(101, 1.6f, 1.6f),
        .. Pair(106, 2.6f, 2.6f),
        .. Pair(107, 2.5f, 2.7f),
        .. Pair(108, 2.6f, 2.6f),
        .. Pair(109, 2.55f, 2.5f),
        .. Pair(110, 2.3f, 2.5f),
        .. Pair(111, 4.5f, 4.5f),
        .. Pair(113, 1.25f, 1.52f),
        .. Pair(114, 1.75f, 2.4f),
        .. Pair(115, 2.3f, 2.3f),
        new("Weapon-590", Puffbirds),
    ];

    private static Shot[] Pair(int weapon, float moment, float superMoment) => [At(weapon, 5, moment), At(weapon + 100, 1, superMoment)];

    private static Shot At(int skillId, int level, float moment) => new($"Weapon-{skillId}", setup =>
    {
        var trial = new WeaponTrial(setup, $"{skillId}", level, Onlookers);
        trial.Run(moment);
        return trial.Game;
    });

    private static TestGame Puffbirds(WorldSetup setup)
    {
        var game = TestGame.InEmptyBattle(setup: setup);
        game.Disarm();
        game.Spawn("108", new(0.9f, 0));
        game.Run(0.25f);
        game.Spawn("108", new(-0.9f, 0));
        game.Run(0.15f);
        return game;
    }
}
