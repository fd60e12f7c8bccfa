/*
 * Arms a skill row changed for the case at hand, lets the battle run, and reads the result from
 * live bullets, lost life and shown effects. Arm fires at once, so bullets can be inspected
 * without running the game first. Headings turns bullets' speeds into whole degrees, with 0 to the
 * right and 90 upwards, and most direction checks rest on it. Waiting times are chosen to fall
 * between the events they tell apart.
 */
namespace Lanternfall.Game.Tests.Skills;

public sealed class ShootingTests : SkillStory
{
    private static int[] Headings => [.. Live<Bullet>().Select(bullet => (int)MathF.Round(bullet.movement!.finalSpeed.Angle))];

    [Theory]
    [InlineData(0.2f, 0, new[] { 1, 2, 3, 3 })]
    [InlineData(0, 1.9f, new[] { 4, 4, 4, 4 })]
    [InlineData(0, -0.5f, new[] { 3, 3, 3, 3 })]
    public void A_burst_spaces_its_shots(float interval, float extra, int[] counts)
    {
        // The extra is cut to a whole number before it is added: 1.9 gives 3 + 1 = 4 shots, and
        // -0.5 gives 3 + 0, where cutting the sum of 2.5 would leave 2.
        Hero.AddAdditionCount(AdditionType.BulletNumUp, extra);
        Arm(SkillEnum.Bullet, row => (row.fireBulletCount, row.fireInterval) = (3, interval));
        // Counts before each run. Steps of 0.22 seconds are slightly longer than the interval of
        // 0.2, so one shot is added per step until the three are out. An interval of 0 releases
        // them together.
        foreach (var count in counts)
        {
            Assert.Equal(count, Live<Bullet>().Count);
            Game.Run(0.22f);
        }
    }

    [Theory]
    [InlineData(true, 1, new[] { 90, 100, 80, 110, 70 })]
    [InlineData(true, -1, new[] { 90, 80, 100, 70, 110 })]
    [InlineData(false, 1, new[] { 90, 80, 70, 60, 50 })]
    [InlineData(false, -1, new[] { 90, 100, 110, 120, 130 })]
    public void A_fan_opens_by_the_heros_facing(bool symmetrical, float facing, int[] headings)
    {
        Hero.OnChangeVelocityDirection(new(facing, 0));
        // Shots start straight up at 90. The symmetrical fan swings from side to side by 10, -10,
        // 20 and -20, while the other keeps turning one way. Facing left mirrors both.
        Arm(SkillEnum.BulletAngle, row =>
            (row.fireBulletCount, row.fireAngle, row.isSymmetricalAngle, row.targetType) =
                (5, 10, symmetrical, SkillTargetType.PlayerUp));
        Assert.Equal(headings, Headings);
    }

    [Fact]
    public void Frost_goes_round_the_clock_until_its_time_is_up()
    {
        Arm(SkillEnum.FrozenBow, row => (row.cd, row.removeInTime) = (0.095f, 1.25f));
        Game.Run(2);
        // Each shot turns 30 degrees back, so the thirteenth is at 0 again. Adding 360 before the
        // remainder brings negative angles into the range from 0 to 359.
        Assert.Equal(
            [0, 330, 300, 270, 240, 210, 180, 150, 120, 90, 60, 30, 0], Headings.Select(degrees => (degrees + 360) % 360));
        Assert.Empty(Hero.allSkillList);
    }

    [Theory]
    [InlineData(1, 0, new[] { 100, 0, 0 })]
    [InlineData(1, 1.6f, new[] { 100, 100, 0 })]
    [InlineData(0, 1, new[] { 100, 100, 100 })]
    public void A_bullet_pierces_as_far_as_its_row_allows_outlives_its_skill_and_heals_once(int limit, float pierce, int[] losses)
    {
        // The rows in turn: limit 1 hits one monster, limit 1 with 1.6 more is cut to two, and
        // limit 0 means no limit.
        Enemy[] line = [Target(1.5f), Target(2.7f), Target(3.9f)];
        Hero.Hp = 500;
        Arm(SkillEnum.Bullet, row =>
        {
            (row.recoveryOnColliderCount, row.emptyBulletRemove) = (limit, true);
            row.additionCountList =
                [new(1, AdditionType.AtkEnemyCountUp, pierce), new(1, AdditionType.AtkRecoveryMaxHpUpPercent, 0.125f)];
        });
        // The skill is gone before its bullet has hit anything, so the hits and the heal below
        // must work without it.
        Assert.Empty(Hero.allSkillList);
        Game.Run(1);
        Assert.Equal(losses, line.Select(Lost));
        // An eighth of 1000 is 125, granted once even when the bullet goes through three monsters.
        Assert.Equal(625, Hero.Hp);
    }

    [Fact]
    public void A_homing_bullet_follows_its_target_until_that_is_gone()
    {
        var target = Target(-4);
        Arm(SkillEnum.Bullet, row => row.targetType = SkillTargetType.NearestEnemy);
        // Moved after the shot was aimed to the left, so a heading near 90 can come only from
        // following the target.
        target.Node.Position = new(0.1f, 7);
        Game.Step(2);
        var heading = Assert.Single(Headings);
        Assert.InRange(heading, 88, 92);

        // With its target gone the bullet flies on with its last heading; it neither stops nor
        // vanishes.
        Game.Field.RemoveMonster(target);
        Game.Run(2);
        Assert.Equal([heading], Headings);
    }

    [Fact]
    public void A_bullet_bounces_off_the_edges_of_the_view_and_waits_in_a_pause()
    {
        Arm(SkillEnum.Bullet, row => (row.bounceWall, row.autoSyncMoveDirRotation) = (true, true));
        var bullet = Assert.Single(Live<Bullet>()).Node;
        Game.Run(1.5f);
        // The absolute value is compared because 180 and -180 degrees are the same direction.
        Assert.Equal(180, MathF.Abs(bullet.Rotation), 0.01f);

        Game.Battle.PauseBattle();
        var stopped = bullet.Position;
        // A long wait, to show that neither the bullet's movement nor its lifetime goes on during
        // the pause.
        Game.Run(11);
        Assert.Equal((stopped, true), (bullet.Position, bullet.IsActive));

        Game.Battle.ResumeBattle();
        Game.Run(1.5f);
        Assert.Equal([0], Headings);
    }

    [Fact]
    public void A_bullet_that_ended_out_of_view_can_be_fired_again()
    {
        Arm(SkillEnum.Bullet, row => (row.recoveryOutOfCamera, row.cd) = (true, 2));
        // The first bullet has left the view by 1.5 seconds, and the second is fired after the
        // cooldown of 2, so one is live at 2.5.
        Game.Run(1.5f);
        Assert.Empty(Live<Bullet>());
        Game.Run(1);
        Assert.Single(Live<Bullet>());
    }

    [Fact]
    public void An_accelerating_bullet_falls_in_an_arc()
    {
        Arm(SkillEnum.Bullet, row => row.moveAccel = new(0, -5), "FX_MonsterDownpour");
        Game.Run(1);
        // After one second the fall has reached 5. With a forward speed of 5 that makes an angle
        // of -45 degrees.
        Assert.InRange(Assert.Single(Headings), -46, -44);
    }

    [Fact]
    public void A_bullets_end_effect_goes_off_where_the_bullet_ended()
    {
        var target = Target(3.5f);
        Arm(SkillEnum.BulletAngle, row =>
            (row.recoveryDuration, row.effectPrefab2) = (0.5f, new("FX_GinkgoGust")), "FX_GinkgoGale");
        Game.Run(0.6f);
        // The bullet ends after half a second at about 2.6, short of the target's centre at 3.5,
        // and the effect must appear there. The loss of 100 is a single hit.
        Assert.Equal(2.6f, Assert.Single(Shown("FX_GinkgoGust")).Position.X, 0.15f);
        Assert.Equal(100, Lost(target));
    }

    [Theory]
    [InlineData(3, 100)]
    [InlineData(7, 0)]
    public void Lightning_strikes_the_nearest_monster_only_in_view_and_grows_with_range(float x, int loss)
    {
        var target = Target(x);
        Hero.AddAdditionCount(AdditionType.AtkRangeUpPercent, 0.5f);
        Arm(SkillEnum.LightingRing, row =>
            (row.targetType, row.atkRangeUpAddition) = (SkillTargetType.NearestEnemy, true), "FX_ThunderCharm");
        Game.Run(0.2f);
        Assert.Equal(loss, Lost(target));
        // Out of view at 7 no ring appears at all. In view the range bonus of 0.5 scales it to
        // 1.5.
        Assert.Equal(loss == 0 ? [] : [1.5f], Live<Bullet>().Select(ring => ring.Node.LocalScale.X));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 0)]
    public void A_monsters_warned_strike_can_be_walked_away_from(float walk, int loss)
    {
        var row = Row(SkillEnum.LightingRing, "FX_MonsterRoots");
        (row.targetType, row.recoveryDuration) = (SkillTargetType.NearestEnemy, 1.5f);
        Game.AddRow(row);
        Target().AddOrUpgradeSkill(row.id);
        // The strike has picked its place by now, so walking off for the rest of the 1.5 seconds
        // escapes it. A walk of 0 leaves the hero standing there to lose 10.
        Game.Run(0.5f);
        Hero.OnChangeVelocityDirection(new(0, -walk));
        Game.Run(1.5f);
        Assert.Equal(loss, Lost(Hero));
    }

    [Fact]
    public void The_mirror_swallows_bullets_sends_them_onward_and_then_goes()
    {
        Arm(SkillEnum.ReboundEnemyBulletHurt, row => (row.removeInTime, row.effectPrefab2) = (1, new("FX_MirrorGuard")));
        // The first bullet is sent on along its hit direction, 90 degrees. The second carries no
        // direction and leaves at 0. The third hit is no bullet, so the mirror lets its 7 through.
        Hero.OnDamage(new() { damage = 50, isBullet = true, hitDir = Vector2.UnitY });
        Hero.OnDamage(new() { damage = 50, isBullet = true });
        Hero.OnDamage(new() { damage = 7 });
        Game.Step();
        Assert.Equal([90, 0], Headings);

        Game.Run(1.1f);
        Hero.OnDamage(new() { damage = 50, isBullet = true });
        // By now the mirror's one second is over and the bullet hurts in full: 7 + 50 = 57.
        Assert.Equal(57, Lost(Hero));
        Assert.Empty(Shown("FX_MirrorGuard"));
    }
}
