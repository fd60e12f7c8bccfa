/*
 * Checks the bird that blows itself up beside the hero. Bird edits the skill's row and then spawns
 * the monster, so the range, blast count and damage are in place before it acts. The tests then
 * interrupt the blast by a pause, a kill or a clearing, and count deaths through HitEnemyCount.
 */
namespace Lanternfall.Game.Tests.Weapons;

public sealed class PuffbirdTests : WeaponStory
{
    [Fact]
    public void ABirdWaitsUntilTheHeroIsInRangeThenHitsHimOnceAndDies()
    {
        var bird = Bird(distance: 1.01f);
        game.Run(1);
        Assert.Empty(Shown<SkillEffect_BirdBoom>());

        bird.Node.Position = new(1, 0);
        game.Run(1);
        // The blast takes the bird's attack of 20 × 2 = 40, and the bird's own death counts as one
        // kill.
        Assert.Equal((Life - 40, true, 1), (Hero.Hp, bird.IsDead, game.Battle.HitEnemyCount));
    }

    [Fact]
    public void ABirdDiesOfItsBlastInAPauseAndWithoutHitting()
    {
        var bird = Bird(distance: 1);
        FirstShown<SkillEffect_BirdBoom>();
        game.Battle.PauseBattle();
        game.Run(1);
        Assert.Equal((Life, true), (Hero.Hp, bird.IsDead));
    }

    [Theory]
    [InlineData("killed", 1)]
    [InlineData("cleared away", 0)]
    [InlineData("blown up twice", 1)]
    public void ABirdDiesAtMostOnce(string fate, int kills)
    {
        var bird = Bird(distance: 1, blasts: fate == "blown up twice" ? 2 : 1);
        FirstShown<SkillEffect_BirdBoom>();
        if (fate == "killed") bird.OnDamage(new() { damage = Life });
        // Clearing the field is not a kill, so the blast that was under way must not add one when
        // it ends.
        if (fate == "cleared away") game.Field.RemoveAllEnemy();
        game.Run(2);
        Assert.Equal(kills, game.Battle.HitEnemyCount);
        Assert.Empty(Shown<SkillEffect_BirdBoom>());
    }

    private Enemy Bird(float distance, int blasts = 1)
    {
        (Hero.MaxHp, Hero.Hp, Hero.DefensePercent) = (Life, Life, 0);
        game.EditRow<SkillConfig>("590",
            row => (row.damageRatio, row.birdBoomRange, row.fireBulletCount, row.cd) = ([2, 2], 1, blasts, 0.2f));
        var bird = game.Spawn("108", new(distance, 0));
        (bird.Atk, bird.CritPercent) = (20, 0);
        return bird;
    }
}
