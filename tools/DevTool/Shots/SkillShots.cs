/*
 * Stages pictures of weapons, skills, buffs and bosses by playing small test battles up to a
 * chosen moment. Reading Shots only pairs keys with functions; a battle starts when a shot's Stage
 * is called with a setup. Each battle begins in Unarmed, and Surrounded adds a ring of enemies for
 * the weapon, trigger and guard shots. The finished game is returned still running, so that its
 * current state can be drawn.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>The shooting weapons, the granted skills, the buffs and the bosses, each caught in the act.</summary>
public sealed class SkillShots : IShotSet
{
    private const float Tough = 1000;

    private static readonly (string Id, string Name, float Seconds)[] Weapons =
    [
        ("102", "firefly-arrow", 0.42f), ("202", "firefly-storm", 0.74f), ("103", "ginkgo-dart", 0.3f),
        ("203", "ginkgo-gale", 0.45f), ("104", "frost-needle", 1.6f), ("204", "winter-wheel", 1.5f),
        ("105", "thunder-charm", 0.4f), ("205", "thunder-array", 0.5f), ("112", "bounce-orb", 1),
        ("212", "rainbow-orb", 0.75f), ("405", "judgement", 0.25f), ("406", "slow-mist", 1.2f),
    ];

    /// <summary>
    /// Seconds counts from the boss's spawn and must not fall below 0.7, which Facing spends on its
    /// opening moves.
    /// </summary>
    private static readonly (string Id, float Seconds)[] Bosses =
    [
        ("301", 1.2f), ("302", 1), ("303", 1.3f), ("304", 1.9f), ("305", 1.2f),
        ("306", 0.75f), ("307", 0.9f), ("308", 1.5f), ("309", 1.1f), ("310", 1.15f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Weapons.Select(weapon => new Shot($"skill-{weapon.Name}", setup => Wielding(setup, weapon.Id, weapon.Seconds))),
        new("skill-triggered", Triggered),
        new("skill-guards", Guards),
        new("skill-dash-warning", DashWarned),
        .. Bosses.Select(boss => new Shot($"boss-{boss.Id}", setup => Facing(setup, boss.Id, boss.Seconds))),
    ];

    private static TestGame Unarmed(WorldSetup setup)
    {
        var game = TestGame.InEmptyBattle(hero: "4", setup: setup);
        game.Disarm();
        return game;
    }

    private static TestGame DashWarned(WorldSetup setup)
    {
        var game = Unarmed(setup);
        // The skill goes to the spawned enemy and not to the hero, who stays unarmed.
        game.Spawn("101", new(5, 9)).AddOrUpgradeSkill("510");
        game.Run(3.9f);
        return game;
    }

    private static TestGame Surrounded(WorldSetup setup)
    {
        var game = Unarmed(setup);
        // Steps of 137.5 degrees spread the enemies round the hero without lining them up: 60,
        // 197.5, 335 and so on. The distance factor grows from 3.4 to 4.44, and y is stretched by
        // 1.25.
        for (var i = 0; i < 14; i++)
            game.Spawn(i % 2 == 0 ? "101" : "102",
                Maths.Direction(60 + 137.5f * i) * new Vector2(1, 1.25f) * (3.4f + 0.08f * i), Tough);
        return game;
    }

    private static TestGame Wielding(WorldSetup setup, string skillId, float seconds)
    {
        var game = Surrounded(setup);
        // The top level comes from the skill's own config row, so the shot follows changes to that
        // data.
        game.Hero.AddOrUpgradeSkillToLv(skillId, ConfigManager.Instance.SkillConfigData.Get(skillId)!.maxLv);
        game.Run(seconds);
        return game;
    }

    private static TestGame Triggered(WorldSetup setup)
    {
        var game = Surrounded(setup);
        // Both thresholds drop to 1 before the skills and buffs are added, so that the single
        // blows below can set them off.
        game.EditRow<SkillConfig>("403", firework => firework.killMonsterCount = 1);
        game.EditTable<BuffConfig>(buffs => buffs.Get("129")!.buffParam[0] = 1);
        foreach (var skill in new[] { "402", "403" }) game.Hero.AddOrUpgradeSkill(skill);
        foreach (var buff in new[] { "121", "129", "132" }) game.Hero.AddBuff(buff);
        var elite = game.Spawn("201", new(0.5f, 4.5f));
        game.Step(2);
        game.Hero.OnDamage(new() { damage = 10 });
        elite.OnDamage(new() { damage = 99999, triggerEntity = game.Hero });
        game.Field.Enemies[1].OnDamage(new() { damage = 50, isCrit = true, triggerEntity = game.Hero });
        game.Run(0.25f);
        return game;
    }

    private static TestGame Guards(WorldSetup setup)
    {
        var game = Surrounded(setup);
        foreach (var skill in new[] { "401", "404" }) game.Hero.AddOrUpgradeSkill(skill);
        game.Hero.AddBuff("102");
        game.Run(0.6f);
        // Raises the event alone instead of calling OnDamage as Triggered does, so the reaction
        // comes from its listeners.
        game.Hero.OnDamageEvent.Invoke(new() { isBullet = true, hitDir = Maths.Direction(100) });
        game.Run(0.3f);
        return game;
    }

    private static TestGame Facing(WorldSetup setup, string bossId, float seconds)
    {
        var game = Unarmed(setup);
        game.Hero.Hp = game.Hero.MaxHp = 9999;
        game.Spawn(bossId, new(-0.5f, bossId is "303" or "305" or "307" or "310" ? 3.4f : 2.2f));
        game.Run(0.1f);
        game.Hero.OnChangeVelocityDirection(Maths.Direction(250));
        game.Run(0.6f);
        game.Hero.OnChangeVelocityDirection(Vector2.Zero);
        // The 0.1 and 0.6 seconds already run are taken off: boss 306 with 0.75 has 0.05 left.
        game.Run(seconds - 0.7f);
        return game;
    }
}
