/*
 * Checks what the hero leaves behind as he walks: fires and mines. Both go by time spent walking,
 * so a drop's distance from the origin tells when it fell, provided he walks in one straight line
 * from there.
 */
namespace Lanternfall.Game.Tests.Weapons;

public sealed class TrailTests : WeaponStory
{
    [Fact]
    public void FiresDropByTimeSpentWalkingAndBurnOut()
    {
        Arm(SkillEnum.HellFire, "FX_EmberTrail", row => (row.fireInterval, row.removeInTime) = (0.5f, 3));
        Walk(Vector2.UnitX, 0.9f);
        // Standing still adds nothing. The 0.9 seconds already walked are kept, so the first fire
        // falls 0.1 into the next walk.
        game.Run(2);
        Assert.Empty(Shown<SkillEffect_ColliderBox>());

        Walk(Vector2.UnitX, 1.2f);
        Assert.Collection(Shown<SkillEffect_ColliderBox>(), DroppedAfter(1), DroppedAfter(1.5f), DroppedAfter(2));
        game.Run(3);
        Assert.Empty(Shown<SkillEffect_ColliderBox>());
    }

    [Fact]
    public void AFiresHitGivesItsBonusOnceUntilHitsStop()
    {
        var fire = Arm(SkillEnum.HellFire, "FX_EmberTrail", row =>
        {
            (row.fireInterval, row.removeInTime, row.onHurtEnemyAdditionRemoveInTime) = (100, 100, 3);
            row.additionCountList = [new(1, AdditionType.AtkUpPercent, 0.5f)];
            row.onHurtEnemyAddition = [new(0, AdditionType.AtkUpPercent, 0.25f)];
        });
        Walk(Vector2.UnitX, 1.5f);
        var dummies = new Enemy[3];
        for (var i = 0; i < dummies.Length; i++)
        {
            // The only fire lies where the hero was after 1 second. Each dummy is put on it
            // briefly and then moved off, so it is hit once.
            dummies[i] = Dummy(Hero.MoveSpeed, 0);
            game.Run(0.1f);
            dummies[i].Node.Position = new(2 + i, 4);
            game.Run(2);
        }
        // The fire's own bonus gives 150, and the first hit adds 0.25 for the next. The second hit
        // renews that bonus without stacking it, so it still holds at the third, 4.2 seconds after
        // the first.
        Assert.Equal([150, 175, 175], Hurts(dummies));
        // The last hit is now 3.1 seconds old, past the bonus's 3.
        game.Run(1);
        Assert.Equal(150, fire.GetDamage());
    }

    [Fact]
    public void MinesDropEveryTwoSecondsOfWalkingAndHitWhoeverSetsThemOff()
    {
        var mines = Hero.Node.Add<Skill_Landmine>();
        mines.Init(Hero, new() { id = "900", damageRatio = [1, 1], effectPrefab = new("FX_Landmine") });
        Hero.hiddenSkillList.Add(mines);
        Hero.allSkillList.Add(mines);
        // This comes last, once Init has given the skill its owner and row.
        mines.CheckAdditionAndOnCreate();
        game.Step(2);
        Walk(Vector2.UnitY, 5);
        Assert.Collection(Shown<SkillEffect_Landmine>(), DroppedAfter(2), DroppedAfter(4));

        var y = 4 * Hero.MoveSpeed;
        // One unit away is too far to set the mine off but within its blast.
        var bystander = Dummy(1, y);
        game.Run(0.5f);
        Assert.Equal([0], Hurts(bystander));
        var trespasser = Dummy(0, y);
        game.Run(1);
        Assert.Equal([100, 100], Hurts(trespasser, bystander));
        Assert.Single(Shown<SkillEffect_Landmine>());
    }

    private Action<Node> DroppedAfter(float seconds) =>
        drop => Assert.Equal(seconds * Hero.MoveSpeed, drop.Position.Length(), 0.16f);
}
