/*
 * Checks weapons that strike around the hero: lashes, slashes, the axe and the aura. Walk with
 * zero seconds turns him without moving him, which sets the side or direction of the blow. Dummies
 * stand just inside and just outside the reach, and Hurts lists their losses in the order they
 * were made. The timed tests stop between two strikes, so a change in an interval changes a sum.
 */
namespace Lanternfall.Game.Tests.Weapons;

public sealed class MeleeTests : WeaponStory
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void LashesAlternateFromTheHerosFacingAndClimbInPairs(int facing)
    {
        Walk(new(facing, 0), seconds: 0);
        Hero.AddAdditionCount(AdditionType.BulletNumUp, 1.9f);
        Hero.AddAdditionCount(AdditionType.AtkRangeUpPercent, 0.5f);
        // The count is 3 + 1.9 = 4.9, cut to 4 lashes. A pair shares a height, and the next pair
        // is 2 higher.
        Arm(SkillEnum.Whip, "FX_LightWhip",
            row => (row.fireBulletCount, row.bulletUpOffset, row.atkRangeUpAddition) = (3, 2, true));
        FirstShown<Lash>();

        // Multiplying by the facing makes the first lash of a pair positive whichever way the hero
        // looks, so one list serves both cases.
        var lashes = Shown<Lash>().Select(lash => (MathF.Round(lash.Position.Y - Hero.GetFirePos().Y),
            lash.LocalScale.X * facing));
        Assert.Equal([(0, 1.5f), (0, -1.5f), (2, 1.5f), (2, -1.5f)], lashes);
    }

    [Fact]
    public void ALashHitsItsOwnSideOnceAndABurstEndsEvenInAPause()
    {
        Enemy[] dummies = [Dummy(2, 0), Dummy(-2, 0), Dummy(4.2f, 0)];
        Arm(SkillEnum.Whip, "FX_LightWhip", row => (row.fireBulletCount, row.fireInterval) = (3, 0.5f));
        game.Run(0.4f);
        Assert.Equal([100, 0, 0], Hurts(dummies));
        game.Run(0.5f);
        Assert.Equal([100, 100, 0], Hurts(dummies));

        game.Battle.PauseBattle();
        game.Run(0.2f);
        // The third lash is due at 1.0 seconds, inside the pause. One is shown at 1.1 and none at
        // 1.6, so it does not wait for play to resume.
        Assert.Single(Shown<Lash>());
        game.Run(0.5f);
        Assert.Empty(Shown<Lash>());
    }

    [Theory]
    [InlineData(1, true, new[] { 0, 10, -10, 20, -20 })]
    [InlineData(-1, true, new[] { 0, -10, 10, -20, 20 })]
    [InlineData(1, false, new[] { 0, -10, -20, -30, -40 })]
    [InlineData(-1, false, new[] { 0, 10, 20, 30, 40 })]
    public void SlashesPointTheWayLastWalkedAndFanOutTheirWaves(int facing, bool symmetrical, int[] angles)
    {
        var aim = new Vector2(facing, 0);
        Walk(aim, seconds: 0);
        Arm(SkillEnum.DirectionWhip, "FX_CrescentStorm", row =>
        {
            (row.fireBulletCount, row.fireAngle, row.isSymmetricalAngle) = (5, 10, symmetrical);
            (row.effectPrefab2, row.bulletMoveSpeed, row.recoveryDuration) = (new("FX_CrescentWave"), 1, 5);
        });
        Assert.Equal(-90 * facing, FirstShown<Lash>().Rotation, 0.01f);
        // The waves need to travel before their angles can be read from their positions.
        game.Run(1);
        Assert.Equal(angles, Shown<Bullet>().Select(wave => (int)MathF.Round(Maths.DeltaAngle(aim.Angle,
            (wave.Position - Hero.GetFirePos()).Angle))));
    }

    [Fact]
    public void ASlashHitsOnlyAhead()
    {
        Enemy[] dummies = [Dummy(0, -1.8f), Dummy(0, 2), Dummy(2.5f, 0)];
        Walk(-Vector2.UnitY, seconds: 0);
        Arm(SkillEnum.DirectionWhip, "FX_CrescentSlash");
        game.Run(1);
        Assert.Equal([100, 0, 0], Hurts(dummies));
    }

    [Fact]
    public void TheAxeFollowsTheHeroDoublesAtItsRimAndGivesTheEquipmentsBuff()
    {
        Hero.Node.Position = new(2, 0);
        // The dummies are 1.5, 1.4 and 3 from the hero. At 1.5 the damage doubles, at 1.4 it does
        // not, and 3 is out of reach.
        Enemy[] dummies = [Dummy(3.5f, 0), Dummy(0.6f, 0), Dummy(-1, 0)];
        Hero.fixSkillParamMap.SetValue("900", "AddBuff", "116");
        Arm(SkillEnum.CircularAxe, "FX_WhirlAxe", row => (row.cd, row.moreHurtRadius) = (1, 1.5f));
        game.Run(0.8f);
        Assert.Equal([200, 100, 0], Hurts(dummies));
        Assert.Equal([true, true, false], dummies.Select(dummy => dummy.FindBuff("116") != null));
        Assert.Empty(Shown<SkillEffect_CircularAxe>());

        // The second swing starts at 1 second, around the new place. The middle dummy is now 1.89
        // away and takes 200 more, while the last is 1 away and takes 100.
        Hero.Node.Position = new(-1, 1);
        game.Run(1);
        Assert.Equal([200, 300, 100], Hurts(dummies));
    }

    [Fact]
    public void TheAuraHitsOnEntryAndThenAtIntervalsWithinItsRadiusOnlyInPlay()
    {
        // The second stands in a corner of the box, outside the radius of 1.6.
        Enemy[] dummies = [Dummy(1.5f, 0), Dummy(-1.4f, -1.4f)];
        Arm(SkillEnum.MagicCircle, "FX_WardCircle", row => row.damageInterval = 0.5f);
        game.Run(1.2f);
        // The first dummy is hit at 0, 0.5 and 1.0 seconds. The second is 1.98 away: entering the
        // box hurts it once, but the hits at intervals go by the radius.
        Assert.Equal([300, 100], Hurts(dummies));
        game.Battle.PauseBattle();
        game.Run(2);
        Assert.Equal([300, 100], Hurts(dummies));
    }

    [Theory]
    [InlineData(0.5f, 100)]
    [InlineData(1.1f, 200)]
    public void EnteringTheAuraAgainHurtsOnlyAfterASecond(float away, int hurt)
    {
        var dummy = Dummy(1.5f, 0);
        // So long an interval leaves only the hits on entry.
        Arm(SkillEnum.MagicCircle, "FX_WardCircle", row => row.damageInterval = 100);
        game.Run(0.1f);
        dummy.Node.Position = new(4, 0);
        game.Run(away);
        dummy.Node.Position = new(1.5f, 0);
        game.Run(0.1f);
        Assert.Equal([hurt], Hurts(dummy));
    }

    [Fact]
    public void ALevelUpWidensTheAuraAndRestartsItsLife()
    {
        var aura = Arm(SkillEnum.MagicCircle, "FX_WardCircle", row => (row.removeInTime, row.atkRangeUpAddition) = (2, true));
        Hero.AddAdditionCount(AdditionType.AtkRangeUpPercent, 0.3f);
        game.Run(1.5f);
        var circle = FirstShown<SkillEffect_MagicCircle>();
        // The bonus came after the aura was made, so its size stays as it was until the level up.
        Assert.Equal(Vector2.One, circle.LocalScale);

        aura.AddLv();
        // That is 3.4 seconds after the start, past the first life of 2, so the aura lives on only
        // because the level up restarted it.
        game.Run(1.9f);
        AssertNear(new(1.3f), circle.LocalScale);
        Assert.True(Hero.HasSkillById(aura.ID));
        game.Run(0.2f);
        Assert.False(Hero.HasSkillById(aura.ID) || circle.IsActive);
    }
}
