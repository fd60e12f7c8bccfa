/*
 * Checks skills that wait for something to happen, such as a hit, a kill, a charge or a distance,
 * and the effects they leave on their targets. The tests step through moments just before and just
 * after a limit, so a timer that starts early or late shows up as a wrong loss or position. Skills
 * of the hero go through Arm, while those of a monster need their row in the table first, because
 * AddOrUpgradeSkill finds it by id.
 */
namespace Lanternfall.Game.Tests.Skills;

public sealed class TriggeredSkillTests : SkillStory
{
    [Fact]
    public void A_shield_absorbs_protects_cools_down_and_returns_on_the_hero()
    {
        // The cool-down starts when the protection ends, so the shield is back 1 + 5 = 6 seconds
        // after it absorbs a hit. The hits land at 0, 0.9, 1.1 and 5.9 seconds, and the last look
        // is at 6.1.
        Arm(SkillEnum.Shield, row => (row.invincibleTime, row.cd) = (1, 5), "FX_LampShield");
        Hero.OnChangeVelocityDirection(Vector2.UnitY);
        foreach (var (wait, lost) in new[] { (0, 0), (0.9f, 0), (0.2f, 10), (4.8f, 20) })
        {
            Game.Run(wait);
            Hero.OnDamage(new() { damage = 10 });
            Assert.Equal(lost, Lost(Hero));
            Assert.Empty(Shown("FX_LampShield"));
        }
        Game.Run(0.2f);
        Assert.Equal(Hero.Node.Position, Assert.Single(Shown("FX_LampShield")).Position);
    }

    [Fact]
    public void Thorns_answer_a_hit_once_a_cool_down()
    {
        var near = Target(1.5f);
        Arm(SkillEnum.BeHurt, row => row.cd = 2, "FX_ThornBurst");
        // Hits come 0.45 seconds apart, from 0 to 3.15. Those at 0 and 2.25 are answered, for 100
        // each.
        for (var hit = 0; hit < 8; hit++)
        {
            Hero.OnDamage(new() { damage = 1 });
            Game.Run(0.45f);
        }
        Assert.Equal(200, Lost(near));
    }

    [Fact]
    public void The_firework_waits_for_a_kill_within_range_and_its_timer_for_play()
    {
        Arm(SkillEnum.CheckMonsterKill, row =>
            (row.killMonsterCount, row.atkCheckRange, row.removeInTime) = (2, 3, 0.2f), "FX_KillFirework");
        // The kill at 4 is out of range and does not count, so the one at -2 is the second and
        // sets off the firework there. The count then starts again, and the last kill is only the
        // first of a new pair.
        foreach (var (x, fireworks) in new[] { (2f, 0), (4, 0), (-2, 1), (2, 1) })
        {
            Target(x).OnDamage(new() { damage = 9999, triggerEntity = Hero });
            Assert.Equal(fireworks, Shown("FX_KillFirework").Count);
        }
        Game.Battle.PauseBattle();
        Game.Run(1);
        Assert.Equal(-2, Assert.Single(Shown("FX_KillFirework")).Position.X, 0.01f);
        Game.Battle.ResumeBattle();
        Game.Run(0.25f);
        Assert.Empty(Shown("FX_KillFirework"));
    }

    [Fact]
    public void A_weak_spot_opens_after_each_charge()
    {
        Arm(SkillEnum.MoveCrit, row => (row.moveChargeTime, row.critTime) = (3, 1));
        // The next charge begins when the weak spot closes: it is open from 3 to 4 seconds and
        // again from 7. The hits fall at 2.9, 3.1, 4.1 and 7.1.
        foreach (var (wait, loss) in new[] { (2.9f, 100), (0.2f, 150), (1, 100), (3, 150) })
        {
            Game.Run(wait);
            Hero.Hp = Hero.MaxHp;
            Hero.OnDamage(new() { damage = 100 });
            Assert.Equal(loss, Lost(Hero));
        }
    }

    [Theory]
    [InlineData(2.5f, 2.5f)]
    [InlineData(6, 3.6f)]
    public void A_monster_dashes_only_from_afar(float from, float to)
    {
        // A monster 2.5 away is inside the range of 3 and stays. From 6 it covers 2.4 units, about
        // half of 10 × 0.5, and the row's cool-down of 60 leaves time for only one dash.
        var row = Row(SkillEnum.ForceVelocity, "");
        (row.atkCheckRange, row.hitForce, row.hitForceTime) = (3, 10, 0.5f);
        Game.AddRow(row);
        var monster = Target(from);
        monster.AddOrUpgradeSkill(row.id);
        Game.Run(1);
        Assert.Equal(to, monster.Node.Position.X, 0.05f);
    }

    [Fact]
    public void A_lane_warns_of_a_dash_until_it_starts_or_the_monster_dies()
    {
        var row = Row(SkillEnum.ForceVelocity, "");
        (row.cd, row.hitForce, row.hitForceTime) = (2, 2, 0.5f);
        Game.AddRow(row);
        var monster = Target(4);
        monster.AddOrUpgradeSkill(row.id);
        Game.Run(1);
        Assert.Empty(Live<DashWarning>());
        Game.Run(0.7f);
        // The lane points left, from the monster to the hero. Half a turn may read as 180 or -180,
        // hence the absolute value.
        Assert.Equal(180, MathF.Abs(Assert.Single(Live<DashWarning>()).Node.Rotation), 0.5f);
        Game.Run(0.6f);
        Assert.Empty(Live<DashWarning>());

        Game.RunUntil(() => Live<DashWarning>() is [_]);
        monster.KillSelf();
        Game.Step(2);
        Assert.Empty(Live<DashWarning>());
    }

    [Theory]
    [InlineData(MonsterType.Normal, 250)]
    [InlineData(MonsterType.Elite, 62)]
    public void Judgement_takes_a_share_of_life_by_rank(MonsterType rank, int loss)
    {
        var target = Target(rank: rank);
        Hero.CritPercent = 1;
        Hero.AddAdditionCount(AdditionType.NormalEnemyMaxHpHurt, 0.5f);
        // Only the skill's own share counts: the hero's 0.5 and his certain critical hit change
        // nothing. A normal monster loses 1000 × 0.25 = 250, and an elite's 62.5 comes out as 62.
        Arm(SkillEnum.PercentDecHp, row =>
        {
            row.targetType = SkillTargetType.NearestEnemy;
            row.additionCountList =
                [new(1, AdditionType.NormalEnemyMaxHpHurt, 0.25f), new(1, AdditionType.EliteOrBossEnemyMaxHpHurt, 0.0625f)];
        }, "FX_Judgement");
        Game.Run(1);
        Assert.Equal(loss, Lost(target));
    }

    [Fact]
    public void A_field_slows_those_inside_and_lets_them_go_when_it_is_put_away()
    {
        var slow = new BuffActionParam { onCreate = "SlowCreate", onRemove = "SlowRemove" };
        // The buff is permanent, so the monster gets its speed back only if the field removes the
        // buff on going away.
        AddBuffRow(new() { id = "900", isPermanent = true, buffAction = slow, buffParam = [0.25f] });
        var monster = Target(4.4f, speed: 1);
        Arm(SkillEnum.PercentDecHp, row =>
            (row.targetType, row.buffIdList) = (SkillTargetType.NearestEnemy, ["900"]), "FX_SlowMist");
        Game.Run(0.2f);
        Assert.Equal(0.25f, WalkedInASecond(monster), 0.03f);

        Game.RunUntil(() => Shown("FX_SlowMist") is []);
        Assert.Equal(1, WalkedInASecond(monster), 0.05f);
    }

    private float WalkedInASecond(Enemy monster)
    {
        var from = monster.Node.Position;
        Game.Run(1);
        return Vector2.Distance(from, monster.Node.Position);
    }
}
