/*
 * Runs buff handlers by name against a live battle and checks the life, bonuses and visuals they
 * leave. Hold gives the hero a permanent buff built from an action and parameters, while timed
 * buffs come from a table row or are added to a monster directly. Events are then raised by real
 * hits and heals or by calling the hero's buff hooks. The expected numbers fit a full life of 1000
 * for hero and monsters. Visuals load over later frames, so some tests act before stepping the
 * game.
 */
namespace Lanternfall.Game.Tests.Skills;

public sealed class BuffTests : SkillStory
{
    /// <summary>
    /// Reads the bonus that handler parameter 2 stands for, which is why so many parameter lists
    /// here contain a 2.
    /// </summary>
    private float AttackBonus => Hero.GetAdditionCount(AdditionType.AtkUpPercent);

    [Fact]
    public void A_bullets_frost_holds_a_monster_for_its_lengthened_time()
    {
        AddBuffRow(Frost(seconds: 1));
        var monster = Target(4, speed: 1);
        // The unknown id comes first to show that it is passed over and the frost behind it still
        // lands. The time becomes (1 + 1) * 1.5 = 3 seconds, so the monster is held at 2.9 and
        // moving again at 3.2.
        Arm(SkillEnum.Bullet, row =>
        {
            row.buffIdList = ["no such buff", "frost"];
            row.additionCountList = [new(1, AdditionType.LastTimeUp, 1), new(1, AdditionType.LastTimeUpPercent, 0.5f)];
        });
        // The pattern matches a list of exactly one buff, so the position is taken once the frost
        // has landed.
        Game.RunUntil(() => monster.buffList is [_]);
        var frozenAt = monster.Node.Position;
        Game.Run(2.9f);
        Assert.Equal((frozenAt, 1), (monster.Node.Position, Shown("FX_Frozen").Count));

        Game.Run(0.3f);
        Assert.NotEqual(frozenAt, monster.Node.Position);
        Assert.Empty(Shown("FX_Frozen"));
    }

    [Fact]
    public void A_visual_that_loads_after_its_buff_has_ended_is_not_shown()
    {
        var monster = Target();
        monster.AddBuff(BuffOf(monster, Frost(seconds: 5)));
        // Removed in the same frame it was added, before its visual has had a step in which to
        // load. The steps below give the late load its chance to show.
        monster.RemoveBuff("frost");
        Game.Step(3);
        Assert.Empty(Shown("FX_Frozen"));
    }

    [Theory]
    [InlineData(1, 150)]
    [InlineData(0, 75)]
    public void A_critical_hit_makes_a_monster_bleed_at_once_and_each_second(float skipsDefence, int loss)
    {
        // A life of 2.5 seconds gives three ticks: at once, after one second and after two. With
        // the defence skipped each costs 50, together 150. Otherwise the dummy's defence halves
        // them to 25, together 75.
        AddBuffRow(new()
        {
            id = "901",
            remainTime = 2.5f,
            buffAction = new() { onUpdateBuffTime = "UpdateBleedTime" },
            buffParam = [1, 0.5f, skipsDefence],
            buffPrefab = new("FX_Bleed"),
        });
        Hold(new() { onMonsterHurt = "CritHurtCreateBleed" }, 901);
        var monster = Dummy();
        monster.OnDamage(new() { triggerEntity = Hero });
        // A hit that is not critical must not start the bleeding.
        Assert.Empty(monster.buffList);

        monster.OnDamage(new() { triggerEntity = Hero, isCrit = true });
        Game.Run(4);
        Assert.Equal(loss, Lost(monster));
        Assert.Empty(Shown("FX_Bleed"));
    }

    [Fact]
    public void A_stroke_of_judgement_that_kills_counts_one_kill_for_the_hero()
    {
        // The stroke takes an eighth of full life, 125, on top of the hit's 10, hence 135 for the
        // elite. The ordinary monster dies of it, and that death must reach the kill handler once:
        // one kill, one bonus of 0.5.
        Hold(new() { onMonsterHurt = "RandomMaxHpHurt" }, 1, 1, 0.125f);
        Hold(new() { onKillMonster = "KillForAddition" }, 1, 2, 0.5f, 9);
        var (ordinary, elite) = (Target(), Target(rank: MonsterType.Elite));
        foreach (var monster in new[] { ordinary, elite }) monster.OnDamage(new() { triggerEntity = Hero, damage = 10 });
        Assert.Equal((1, 0.5f, 135), (Game.Battle.HitEnemyCount, AttackBonus, Lost(elite)));
    }

    [Theory]
    [InlineData("BuffMoreHpExtraHurt", 500, 75)]
    [InlineData("BuffMoreHpExtraHurt", 499, 50)]
    [InlineData("BuffLessHpExtraHurt", 500, 50)]
    [InlineData("BuffLessHpExtraHurt", 499, 75)]
    public void Extra_hurt_goes_by_the_life_before_the_hit_and_leaves_the_record_alone(string handler, int hp, int loss)
    {
        // The first parameter is the life share to compare with and the second the extra hurt. At
        // 500 of 1000 the "more" handler applies, at 499 the "less" one. An extra half makes 150
        // of 100, and the dummy's defence halves that to 75; without the extra it is 50.
        Hold(new() { onMonsterHurt = handler }, 0.5f, 0.5f);
        var (monster, hit) = (Dummy(), new HitResult { triggerEntity = Hero, damage = 100 });
        monster.Hp = hp;
        monster.OnDamage(hit);
        // The caller's record must still say 100, so the extra may not be written back into it.
        Assert.Equal((loss, 100), (hp - monster.Hp, hit.damage));
    }

    [Fact]
    public void Each_bullet_hurts_a_tenth_less_down_to_half()
    {
        Hold(new() { onHurt = "DecBulletHurt" });
        var skill = Arm(SkillEnum.None);
        // Hit 0 is not a bullet and keeps its 100. The six bullets after it lose 10, 20 and so on
        // up to 50, where the cut stops. Here the handler does change the record, and the
        // assertion reads it there.
        var hits =
            Enumerable.Range(0, 7).Select(i => new HitResult { damage = 100, hitSkill = skill, isBullet = i > 0 }).ToList();
        hits.ForEach(Hero.OnDamage);
        Assert.Equal([100, 90, 80, 70, 60, 50, 50], hits.Select(hit => hit.damage));
    }

    [Fact]
    public void A_bullet_grants_a_skill_once_a_cool_down()
    {
        Game.AddRow(Row(SkillEnum.None));
        Hold(new() { onHurt = "BulletHurtActiveSkill" }, 3, 900);
        // The hits fall at 1.1, 3.1 and 4.1 seconds. The first grants the skill without any wait,
        // the second comes 2 seconds after that grant and is ignored, and the third comes a full 3
        // seconds after it and raises the level.
        foreach (var (wait, lv) in new[] { (1.1f, 1), (2, 1), (1, 2) })
        {
            Game.Run(wait);
            Hero.OnDamage(new() { isBullet = true });
            Assert.Equal(lv, Hero.GetSkillById("900")!.Lv);
        }
    }

    [Fact]
    public void Haste_above_half_life_sees_the_life_before_a_hit_and_after_a_heal()
    {
        const string handler = "CheckMoreHpAddSpeed";
        var walk = Hero.HeroConfig.moveSpeed;
        Hold(new() { onCreate = handler, onHurt = handler, onRecoveryHp = handler });
        // The hit takes life from 1000 to 400, yet the haste stays because the handler sees the
        // 1000. The next hit sees 400 and ends it. The heal brings 399 to 500 and is judged
        // afterwards, so exactly half is enough.
        Hero.OnDamage(new() { damage = 600 });
        Assert.Equal(1.2f * walk, Hero.MoveSpeed, 0.001f);
        Hero.OnDamage(new() { damage = 1 });
        Assert.Equal(walk, Hero.MoveSpeed);
        Hero.AddHp(101, true);
        Assert.Equal(1.2f * walk, Hero.MoveSpeed, 0.001f);
    }

    [Fact]
    public void A_repeating_buff_grants_a_timed_one_and_walking_heals()
    {
        var timed = new BuffActionParam { onCreate = "SetAdditionCount", onUpdateBuffTime = "UpdateBuffTime" };
        AddBuffRow(new() { id = "901", remainTime = 1, buffAction = timed, buffParam = [2, 0.5f] });
        // Adds buff 901 every 2 seconds. It is there at 2.1 seconds and, lasting one second, gone
        // by 3.2, before the next is due at 4.
        Hold(new() { onUpdateBuffTime = "UpdateTimeAddBuff" }, 2, 901);
        Hold(new() { onMoveTickTime = "MoveRecoveryHp" }, 1, 0.0625f);
        Hero.Hp = 500;
        Game.Run(2.1f);
        Assert.Equal((0.5f, 500), (AttackBonus, Hero.Hp));

        // Standing still has healed nothing so far. One second of walking gives a sixteenth of
        // 1000, 62.5, which is rounded to 563.
        Hero.OnChangeVelocityDirection(Vector2.UnitY);
        Game.Run(1.1f);
        Assert.Equal((0, 563), (AttackBonus, Hero.Hp));
    }

    [Fact]
    public void Kills_and_pickups_build_bonuses_up_to_their_caps_and_two_hundred_kills_heal()
    {
        // The parameters read as kills needed, bonus type, step and cap: every 3 kills add 0.1
        // until 0.25. For pickups it is type, step and cap: 2 each time until 5.
        Hold(new() { onKillMonster = "KillForAddition" }, 3, 2, 0.1f, 0.25f);
        Hold(new() { onKillMonster = "KillForRecoveryHp" });
        Hold(new() { onPickItem = "PickRecoveryForAddition" }, 1, 2, 5);
        var (victim, gem) = (Target(), Game.Drop("1", new(-4, 0)));
        var seen = new List<(float Percent, float Flat, int Hp)>();
        Hero.Hp = 500;
        for (var count = 1; count <= 400; count++)
        {
            // The hooks are called directly, so one monster and one gem can serve for 400 events.
            Hero.OnKillMonsterBuff(victim);
            Hero.OnPickItemBuff(gem);
            // The samples sit on either side of each change: kills 2 and 3 for the first step, 6
            // for the second, 199 and 200 for the first heal of 50, and 400 for its repeat with
            // the bonuses still at their caps.
            if (count is 2 or 3 or 6 or 199 or 200 or 400)
                seen.Add((AttackBonus, Hero.GetAdditionCount(AdditionType.AtkUp), Hero.Hp));
        }
        Assert.Equal([(0, 4, 500), (0.1f, 5, 500), (0.2f, 5, 500), (0.25f, 5, 500), (0.25f, 5, 550), (0.25f, 5, 600)], seen);
    }

    [Fact]
    public void An_elite_kill_rouses_the_hunter_until_he_is_hit()
    {
        // Hold returns the row that the buff was built from, so the prefab can still be set before
        // the first elite kill needs it.
        Hold(new() { onKillMonster = "KillEliteOrBossActiveBuff", onHurt = "RemoveKillEliteOrBossActiveBuff" }, 2, 0.5f)
            .buffPrefab = new("FX_HunterAura");
        var (ordinary, elite) = (Target(), Target(rank: MonsterType.Elite));
        Hero.OnKillMonsterBuff(ordinary);
        Assert.Equal(0, AttackBonus);

        // All of this happens while the aura is still loading.
        Hero.OnKillMonsterBuff(elite);
        Hero.OnDamage(new());
        // The hit has just ended the first rousing, so this kill starts a new one and the next
        // must not stack on it. One bonus and one aura may remain, even though several loads were
        // under way.
        Hero.OnKillMonsterBuff(elite);
        Hero.OnKillMonsterBuff(elite);
        Game.Step(3);
        Assert.Equal((0.5f, 1), (AttackBonus, Shown("FX_HunterAura").Count));

        Hero.OnDamage(new());
        Assert.Equal((0, 0), (AttackBonus, Shown("FX_HunterAura").Count));
    }

    [Fact]
    public void A_heal_explodes_for_a_multiple_of_itself()
    {
        // The blast is 2.5 times the heal: 11 * 2.5 = 27.5, rounded to 28. It reaches the monsters
        // 1.3 away on both sides but not the one at 4. The hero is not wounded first, so the heal
        // counts even though nothing has cost him life.
        Hold(new() { onRecoveryHp = "BoomHurtRatio" }, 2.5f).buffPrefab = new("FX_SashBurst");
        Enemy[] monsters = [Target(1.3f), Target(-1.3f), Target(4)];
        Hero.AddHp(11, true);
        Game.Run(1);
        Assert.Equal([28, 28, 0], monsters.Select(Lost));
        Assert.Empty(Live<SashBurst>());
    }

    /// <summary>
    /// The case with 2, 1, 2 starts with a complete pair, but the odd count must reject the whole
    /// list, so not even that pair's bonus is applied.
    /// </summary>
    [Theory]
    [InlineData("SetAdditionCount", "", new[] { 2f }, "不足 2 个")]
    [InlineData("SetAdditionCount", "", new[] { 2f, 1, 2 }, "不是偶数个加成配置")]
    [InlineData("SlowCreate", "", new float[0], "Buff 参数不正确 900")]
    [InlineData("", "UpdateBleedTime", new[] { 1f }, "Buff 参数不正确 900")]
    public void Wrong_parameters_are_logged_and_the_buff_still_ends(string onCreate, string onTick, float[] param, string error)
    {
        var monster = Target();
        // Cases without a tick handler of their own get the plain countdown, without which the 0.1
        // seconds would not run out.
        var action = new BuffActionParam { onCreate = onCreate, onUpdateBuffTime = onTick == "" ? "UpdateBuffTime" : onTick };
        monster.AddBuff(BuffOf(monster, new() { id = "900", remainTime = 0.1f, buffAction = action, buffParam = [.. param] }));
        Assert.Equal(0, monster.GetAdditionCount(AdditionType.AtkUpPercent));
        Game.Run(0.2f);
        Assert.Empty(monster.buffList);
        Game.ExpectError(error);
    }

    /// <summary>
    /// Needs all three handlers: the first holds the monster, the second counts the time down, and
    /// the third lets it go.
    /// </summary>
    private static BuffConfigElement Frost(float seconds) => new()
    {
        id = "frost",
        remainTime = seconds,
        buffPrefab = new("FX_Frozen"),
        buffAction = new() { onCreate = "FrozenCreate", onUpdateBuffTime = "UpdateBuffTime", onRemove = "FrozenRemove" },
    };

    /// <summary>Gives the hero a permanent buff.</summary>
    [Fact]
    public void A_bonus_for_the_unhurt_is_lost_at_the_first_hit_and_a_revival_brings_another()
    {
        Hold(new() { onCreate = "SetAdditionCount", onHurt = "ClearAdditionCount" }, 2, 0.5f);
        Hold(new() { onRelive = "ReliveAndSetAddition" }, 2, 0.25f);
        Assert.Equal(0.5f, AttackBonus);
        // One point of damage is enough to clear the bonus.
        Hero.OnDamage(new() { damage = 1 });
        Assert.Equal(0, AttackBonus);

        // Kills the hero so that Relive has something to do. The result is 0.25 and not 0.75,
        // because the bonus lost earlier does not return with him.
        Hero.OnDamage(new() { damage = 100_000 });
        Hero.Relive(isMaxHp: true);
        Assert.Equal(0.25f, AttackBonus);
    }

    [Fact]
    public void A_trophy_bonus_needs_an_elite_and_does_not_stack()
    {
        Hold(new() { onKillMonster = "KillEliteOrBossSetAdditionCount" }, 2, 0.5f);
        // The second elite leaves the bonus at 0.5, where stacking would make it 1.
        foreach (var (rank, bonus) in new[] { (MonsterType.Normal, 0), (MonsterType.Elite, 0.5f), (MonsterType.Elite, 0.5f) })
        {
            Target(rank: rank).OnDamage(new() { triggerEntity = Hero, damage = 1000 });
            Assert.Equal(bonus, AttackBonus);
        }
    }

    [Fact]
    public void The_low_life_bonus_holds_only_below_half()
    {
        Hold(new() { onHurt = "CheckLessHpAddDefense", onRecoveryHp = "CheckLessHpAddDefense" });
        Hero.Hp = 499;
        // Setting Hp does not run the handler, so an empty hit is needed to make it look at the
        // 499. Healing one point reaches 500, and exactly half no longer counts as low.
        Hero.OnDamage(new());
        Assert.Equal(0.2f, Hero.GetAdditionCount(AdditionType.DefenceUpPercent));
        Hero.AddHp(1, true);
        Assert.Equal(0, Hero.GetAdditionCount(AdditionType.DefenceUpPercent));
    }

    private BuffConfigElement Hold(BuffActionParam action, params float[] param)
    {
        // The number of buffs held keeps ids apart within a test, as long as none is removed
        // between two calls.
        var id = $"held-{Hero.buffList.Count}";
        var row = new BuffConfigElement { id = id, isPermanent = true, buffAction = action, buffParam = [.. param] };
        Hero.AddBuff(BuffOf(Hero, row));
        return row;
    }
}
