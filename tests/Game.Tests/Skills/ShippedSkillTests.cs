/*
 * Plays each skill row in an otherwise empty battle and expects a visible effect, then no remains.
 * A row that a monster carries is tried by that monster, any other by the hero, and the kind of
 * skill decides what counts as an effect. Provoke covers the skills that must hurt someone.
 * Afterwards the field is cleared and searched for leftover nodes and buffs.
 */
namespace Lanternfall.Game.Tests.Skills;

/// <summary>Every row of the skill table, in the hands of whoever uses it in the game.</summary>
public sealed class ShippedSkillTests
{
    private const float Tough = 100_000;

    private static ConfigManager Tables => ConfigManager.Instance;

    /// <summary>
    /// Loads the tables in a world of its own, which is disposed before the cases run. A row with
    /// maxLv 5 gives levels 1 and 5, while one with 0 or 1 gives level 1 once, thanks to Max and
    /// Distinct.
    /// </summary>
    public static TheoryData<string, int> FirstAndLastLevels()
    {
        using var world = new HeadlessWorld();
        var cases = new TheoryData<string, int>();
        foreach (var row in world.LoadTables().SkillConfigData.GetAll())
            foreach (var lv in new[] { 1, Math.Max(1, row.maxLv) }.Distinct()) cases.Add(row.id, lv);
        return cases;
    }

    [Theory]
    [MemberData(nameof(FirstAndLastLevels), DisableDiscoveryEnumeration = true)]
    public void It_has_its_effect_and_leaves_nothing_behind(string id, int lv)
    {
        using var game = TestGame.InEmptyBattle();
        // Takes away the hero's own skills, so that effects and leftovers can be put down to the
        // row under test.
        game.Disarm();
        game.Hero.Hp = game.Hero.MaxHp = 1_000_000;
        var row = Tables.SkillConfigData.Get(id)!;

        if (Tables.MonsterConfigData.dataList.Find(monster => monster.skillIdList.Contains(id)) is { } user)
            UseAsMonster(game, user.id, row);
        else UseAsHero(game, row, lv);

        // Skills and monsters go first so that nothing new is fired. The 12 seconds then let
        // bullets and effects already under way run out.
        game.Disarm();
        game.Field.RemoveAllEnemy();
        game.Run(12);
        // The super weapon's elves are meant to stay for the rest of the battle.
        if (row is { skillType: SkillEnum.MagicElves, isSuper: true }) return;
        // Catches nodes still on the effect layer, and nodes elsewhere that bear the name of one
        // of the row's prefabs. Nameless nodes are left out, as they would match a row whose
        // prefab key is empty.
        Assert.Empty(Scenes.Root.GetAllInChildren<Component>().Select(component => component.Node).Where(node =>
            node.Parent == game.Field.effectLayer
            || node.Name != "" && (node.Name == row.effectPrefab.Key || node.Name == row.effectPrefab2.Key)).ToList());
        Assert.Empty(game.Hero.buffList);
    }

    private static void UseAsHero(TestGame game, SkillConfig row, int lv)
    {
        var hero = game.Hero;
        var gem = game.Drop("1", new(-4, 6));
        // Read before the skill is given, so that bonuses the hero already had do not count as
        // gained.
        var before = row.additionCountList.Select(bonus => hero.GetAdditionCount(bonus.type)).FirstOrDefault();
        var skill = hero.AddOrUpgradeSkillToLv(row.id, lv)!;
        game.Run(0.1f);
        if (row.isPassiveSkill)
        {
            // Bonuses of the levels up to lv add up: at level 3, those of levels 1, 2 and 3. The
            // sum is compared with the first bonus's type, so a passive row needs at least one
            // bonus and one type throughout.
            var gained = row.additionCountList.Where(bonus => bonus.lv <= lv).Sum(bonus => bonus.count);
            Assert.Equal(before + gained, hero.GetAdditionCount(row.additionCountList[0].type), 0.001f);
        }
        else if (row.skillType == SkillEnum.Shield)
        {
            // The shield must swallow the whole hit, leaving life at its maximum.
            hero.OnDamage(new() { damage = 500 });
            Assert.Equal(hero.MaxHp, hero.Hp);
        }
        else if (row.skillType == SkillEnum.Magnet)
        {
            game.RunUntil(() => !gem.IsRunning, seconds: 4);
        }
        else
        {
            // Eight monsters stand 45 degrees apart at a distance of 2.5, so a skill that fires in
            // one direction still has someone in its way.
            var crowd = Enumerable.Range(0, 8).Select(i => game.Spawn("101", Maths.Direction(45 * i) * 2.5f, Tough)).ToList();
            Provoke(game, skill, crowd, everySecond: second =>
            {
                // Alternates between left and right: second 0 gives -1, second 1 gives 1. Together
                // with the bullet hit and the kill events this feeds skills that wait for
                // movement, damage or a number of kills.
                hero.OnChangeVelocityDirection(new(second % 2 * 2 - 1, 0));
                hero.OnDamage(new() { damage = 1, isBullet = true });
                for (var kill = 0; kill < row.killMonsterCount; kill++) hero.OnKillEnemyEvent.Invoke(crowd[0]);
            });
        }
    }

    private static void UseAsMonster(TestGame game, string monsterId, SkillConfig row)
    {
        // Must come before the spawn, so that the monster starts with this skill alone.
        game.EditTable<MonsterConfig>(table => table.Get(monsterId)!.skillIdList = [row.id]);
        var monster = game.Spawn(monsterId, new(-4, 0), Tough);
        var skill = monster.GetSkillById(row.id)!;
        if (row.skillType == SkillEnum.ForceVelocity)
        {
            game.Run(0.3f);
            // The monster starts at x = -4, so adding 4 gives the distance covered. At speed 2 a
            // walk makes 0.6 in 0.3 seconds, and the dash must exceed 0.9.
            Assert.True(
                monster.Node.Position.X + 4 > 1.5f * 0.3f * monster.monsterConfig.speed, "The dash is no faster than its walk.");
        }
        else if (skill is Skill_MoveCrit weakness)
        {
            game.RunUntil(() => weakness.InCrit, seconds: 15);
        }
        else
        {
            Provoke(game, skill, [game.Hero], everySecond: _ => monster.OnDamage(new()));
        }
    }

    /// <summary>Plays until the skill has hurt one of its victims, and a second more.</summary>
    private static void Provoke(TestGame game, BaseSkill skill, IReadOnlyList<Entity> victims, Action<int> everySecond)
    {
        var hurt = 0;
        // Counts hits by this very skill, so damage from other sources cannot make the test pass.
        foreach (var victim in victims) victim.OnDamageEvent.AddListener(hit => hurt += hit.hitSkill == skill ? hit.damage : 0);
        for (var second = 0; second < 15 && hurt == 0; second++)
        {
            everySecond(second);
            game.Run(1);
        }
        game.Run(1);
        Assert.True(hurt > 0, $"{skill.SkillConfig.skillName} hurt nobody.");
    }
}
