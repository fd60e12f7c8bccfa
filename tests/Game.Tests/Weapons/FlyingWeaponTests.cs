/*
 * Checks weapons that leave the hero's hand or circle him: thrown shields, spears, elves, meteors
 * and skeletons. A test arms one, takes the node of its first effect from FirstShown and follows
 * that node's position until it goes inactive. Dummies placed on or beside the path count the
 * hits, at 100 each. Expected places are worked out from speed, acceleration and time, with a
 * tolerance for whole frames.
 */
namespace Lanternfall.Game.Tests.Weapons;

public sealed class FlyingWeaponTests : WeaponStory
{
    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 100)]
    public void AShieldGathersSpeedAndTurnsBackOrIsLostAtTheEdgeOfTheView(bool bounces, int hurt)
    {
        var dummy = Dummy(2.5f, 0);
        Arm(SkillEnum.SlalomShield, "FX_ReturnShield",
            row => (row.bulletMoveSpeed, row.bulletMoveAccSpeed, row.bounceWall) = (8, 8, bounces));
        var shield = FirstShown<ThrownShield>();
        game.Run(0.5f);
        // The shield starts from rest: half of 8 × 0.5² is 1 unit.
        AssertNear(Hero.GetFirePos() + new Vector2(1, 0), shield.Position, within: 0.12f);
        game.Run(2);
        // A shield that turns back passes the dummy twice, hence 200; one lost at the edge passes
        // it once.
        Assert.Equal([hurt], Hurts(dummy));
        Assert.False(shield.IsActive);
    }

    [Fact]
    public void TheSuperShieldFliesASecondBrakesASecondAndComesHome()
    {
        Arm(SkillEnum.SlalomShield, "FX_MoonShield", row =>
            (row.isSuper, row.targetType, row.bulletMoveSpeed, row.bulletMoveAccSpeed, row.passTimeToBack) = (true,
                SkillTargetType.PlayerUp, 4, 4, 1));
        var shield = FirstShown<ThrownShield>();
        game.Run(2);
        // One second at full speed gives 4 units, and braking from 4 to 0 over the next gives 2.
        Assert.Equal(Hero.GetFirePos().Y + 4 + 2, shield.Position.Y, 0.12f);
        // Two units while it gathers speed again, and the other 4.45 at full speed.
        game.Run(2);
        // Gathering speed takes 1 second and the rest 4.45 / 4 = 1.11, so the shield is home 2.11
        // seconds after it turns, between the two checks.
        Assert.True(shield.IsActive);
        game.Run(0.2f);
        Assert.False(shield.IsActive);
    }

    // At 24 units a second, a frame's step is four times the distance at which the hero catches it.
    [Theory]
    [InlineData(37)]
    [InlineData(61)]
    public void ASuperShieldThatComesHomeFasterThanItIsCaughtStopsOnTheHero(float braking)
    {
        Arm(SkillEnum.SlalomShield, "FX_MoonShield", row =>
            (row.isSuper, row.targetType, row.bulletMoveSpeed, row.bulletMoveAccSpeed, row.passTimeToBack) = (true,
                SkillTargetType.PlayerUp, 24, braking, 0.3f));
        var shield = FirstShown<ThrownShield>();
        // A shield that steps over the hero and swings to and fro would run into the limit of 5
        // seconds. A clean return takes about 2.
        game.RunUntil(() => !shield.IsActive, seconds: 5);
        AssertNear(Hero.Node.Position, shield.Position);
    }

    [Fact]
    public void SpearsStartBesideTheHeroWhateverHisBonusesAndGoWithTheirSkill()
    {
        // Away from the origin, a spear placed without adding the hero's position would be far
        // off. The bonus of 2 must leave the count at 3.
        Hero.Node.Position = new(30, 5);
        Hero.AddAdditionCount(AdditionType.BulletNumUp, 2);
        var skill = Arm(SkillEnum.ThunderSpear, "FX_ThunderSpear", row => row.fireBulletCount = 3);
        var first = Hero.Node.Position + FirstShown<SkillEffect_ThunderSpear>().Get<SkillEffect_ThunderSpear>()!.waitOffsetPos;
        Assert.Equal(3, Shown<SkillEffect_ThunderSpear>().Count);
        Assert.All(Shown<SkillEffect_ThunderSpear>(), (spear, i) => AssertNear(first + new Vector2(0.1f * i, 0), spear.Position));

        Hero.RemoveSkill(skill);
        // No frame runs in between, so the spears have to go within RemoveSkill itself.
        Assert.Empty(Shown<SkillEffect_ThunderSpear>());
    }

    [Fact]
    public void EachArrivalDrawsOneSpearWithItsBlastAndTheTenthHeals()
    {
        var dummy = Dummy(2.5f, 1);
        (Hero.MaxHp, Hero.Hp) = (1000, 500);
        Arm(SkillEnum.ThunderSpear, "FX_ThunderSpear", row =>
        {
            (row.atkCheckRange, row.effectPrefab2) = (6, new("FX_ThunderSpearBoom"));
            row.additionCountList = [new(1, AdditionType.HurtRecoveryMaxHpUpPercent, 0.0255f)];
        });
        // A flight to the right is a turn of -90 degrees, and the blast is turned 90 further.
        Assert.Equal(180, MathF.Abs(FirstShown<SkillEffect_ColliderBox>().Rotation), 0.5f);
        game.Run(3);
        // The spear and its blast hit for 100 each. Three seconds in range bring no second launch,
        // because only an arrival sets one off.
        Assert.Equal([200], Hurts(dummy));

        for (var launches = 1; launches < 10; launches++)
        {
            Assert.Equal(500, Hero.Hp);
            // This spot is 6.4 from the hero, outside the range of 6, so the return to (2.5, 1)
            // counts as a new arrival. The loop makes launches two to ten.
            dummy.Node.Position = new(4, 5);
            game.Run(0.1f);
            dummy.Node.Position = new(2.5f, 1);
            game.Run(0.8f);
        }
        // The tenth launch heals 1000 × 0.0255 = 25.5, which comes out as 25.
        Assert.Equal((525, 2000), (Hero.Hp, Hurts(dummy)[0]));
    }

    [Fact]
    public void ASpearGoesThroughANearTargetToItsLeastDistance()
    {
        var dummy = Dummy(-0.95f, 1.8f);
        Arm(SkillEnum.ThunderSpear, "FX_ThunderSpear",
            row => (row.atkCheckRange, row.effectPrefab2) = (6, new("FX_ThunderSpearBoom")));
        // The blast opens about 1.2 above the dummy, more than the tolerance, so a spear that
        // stopped at its target would fail here.
        AssertNear(new(-0.95f, 3), FirstShown<SkillEffect_ColliderBox>().Position, within: 0.26f);
        Assert.True(dummy.Hp < Life);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void ElvesCircleEvenlyAndOnlySuperElvesStay(bool isSuper, int left)
    {
        var dummy = Dummy(1.41f, 1.41f);
        Hero.AddAdditionCount(AdditionType.BulletNumUp, 1.5f);
        Hero.AddAdditionCount(AdditionType.BulletSpeedUpPercent, 0.5f);
        // The count is 3 + 1.5 = 4.5, cut to 4 elves 90 degrees apart. They turn at 60 × 1.5 = 90
        // degrees a second, half a circle in 2 seconds.
        var skill = Arm(SkillEnum.MagicElves, "FX_LanternSprite", row =>
            (row.isSuper, row.fireBulletCount, row.radius, row.bulletMoveSpeed, row.recoveryDuration) = (isSuper, 3, 2, 60, 3));
        FirstShown<SkillEffect_MagicElves>();
        game.Run(2);
        Assert.All(Shown<SkillEffect_MagicElves>(),
            (elf, i) => AssertNear(2 * Maths.Direction(180 + 90 * i), elf.Position, within: 0.11f));
        // The dummy stands at 45 degrees on the circle. The elf that starts at 0 passes it after
        // 0.5 seconds and the one from 270 after 1.5.
        Assert.Equal([200], Hurts(dummy));

        Hero.RemoveSkill(skill);
        // This makes 3.3 seconds in all, past the elves' 3. Super elves outlast both that time and
        // their skill.
        game.Run(1.3f);
        Assert.Equal(left, Shown<SkillEffect_MagicElves>().Count);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 30)]
    public void AMeteorFallsFromTheUpperLeftOnWhereItsTargetStood(bool takesBonus, float speed)
    {
        // The first is the nearest, at 3.61 against 3.70 for the third. The third stands close to
        // the line of the fall, and the second 1 unit from where the meteor lands.
        Enemy[] dummies = [Dummy(3, 2), Dummy(4, 2), Dummy(1.2f, 3.5f)];
        Hero.AddAdditionCount(AdditionType.BulletSpeedUpPercent, 0.5f);
        Arm(SkillEnum.Meteorite, "FX_Meteor", row =>
            (row.targetType, row.bulletMoveSpeed, row.bulletMoveSpeedAddition) = (SkillTargetType.NearestEnemy, 20, takesBonus));
        var meteor = FirstShown<SkillEffect_Meteorite>();
        var start = meteor.Position;
        AssertNear(new(3 - 9, 2 + 9), start, within: 0.51f);
        // The meteor keeps to the place chosen at launch, so the target escapes by moving.
        dummies[0].Node.Position = new(3, -3);
        game.Run(0.2f);
        AssertNear(start + Maths.Direction(-45) * speed * 0.2f, meteor.Position);

        game.RunUntil(() => !meteor.IsActive);
        AssertNear(new(3, 2), meteor.Position);
        Assert.Equal([0, 100, 100], Hurts(dummies));
    }

    [Theory]
    [InlineData(SkillEnum.Meteorite, "FX_Meteor")]
    [InlineData(SkillEnum.SkeletonBomb, "FX_CrackerBones")]
    public void NothingIsSentWithoutATargetInView(SkillEnum kind, string template)
    {
        Dummy(6, 0);
        Arm(kind, template, row => row.targetType = SkillTargetType.RandomEnemy);
        game.Run(0.2f);
        Assert.Empty(Shown<WeaponEffect>());
    }

    [Fact]
    public void ASkeletonChasesItsTargetAndBlowsUpOnWhoeverIsInTheWay()
    {
        var target = Dummy(-3, 0);
        Arm(SkillEnum.SkeletonBomb, "FX_CrackerBones",
            row => (row.targetType, row.bulletMoveSpeed) = (SkillTargetType.NearestEnemy, 3));
        var skeleton = FirstShown<SkillEffect_SkeletonBomb>();
        Assert.Equal(-1, skeleton.LocalScale.X);
        // The skeleton must turn to follow, and then meets the dummy at (2, 0) first. Its blast
        // reaches (2, 1) but not the target at 4.
        target.Node.Position = new(4, 0);
        Enemy[] dummies = [target, Dummy(2, 0), Dummy(2, 1)];
        game.Step();
        Assert.Equal(1, skeleton.LocalScale.X);

        game.RunUntil(() => !skeleton.IsActive);
        Assert.Equal([0, 100, 100], Hurts(dummies));
    }

    [Fact]
    public void ASkeletonWhoseTargetHasGoneRunsOutOfTheView()
    {
        Dummy(0, 3);
        Arm(SkillEnum.SkeletonBomb, "FX_CrackerBones",
            row => (row.targetType, row.bulletMoveSpeed) = (SkillTargetType.NearestEnemy, 3));
        var skeleton = FirstShown<SkillEffect_SkeletonBomb>();
        game.Field.RemoveAllEnemy();
        game.RunUntil(() => !skeleton.IsActive);
        // With no target left it keeps its last heading, straight up, until the top of the view.
        AssertNear(new(0, game.Field.CameraBound.Top), skeleton.Position, within: 0.15f);
    }
}
