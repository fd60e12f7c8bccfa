/*
 * Exercises the hero on the field that Duel prepares, where he has 100 life, no defence and no
 * skills to start with, so that expected values can be reckoned by hand. Hits are given straight
 * through OnDamage or DecHp, which spares the tests a monster, and Game.Run passes the time
 * between them. Where timing counts, a test looks shortly before and shortly after the moment of
 * change.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class HeroTests : Duel
{
    [Fact]
    public void The_joystick_steers_him_and_he_remembers_his_last_direction()
    {
        Game.Press(new(300, 400));
        // The drag is (-120, 160) from the press, 200 long, which gives the direction (-0.6, 0.8)
        // expected below.
        Game.DragTo(new(180, 560));
        var start = Hero.Node.Position;
        Game.Run(1);
        Assert.Equal(0,
            Vector2.Distance(new Vector2(-0.6f, 0.8f) * Hero.HeroConfig.moveSpeed, Hero.Node.Position - start), 0.01f);

        Game.DragTo(new(300, 400));
        Assert.False(Hero.InMove);
        Game.DragTo(new(290, 400));
        Assert.True(Hero.InMove);
        Game.Release();
        Assert.Equal((Vector2.Zero, -Vector2.UnitX, false), (Hero.GetMoveDir(), Hero.GetLastMoveDir(), Hero.IsFaceRight));
    }

    /// <summary>
    /// The first hit comes to (10 - 2.7) × 0.5 = 3.65; with defence first it would be 10 × 0.5 -
    /// 2.7 = 2.3. The second is smaller than the flat reduction and must not heal him. Together
    /// they cost 4 life.
    /// </summary>
    [Fact]
    public void Flat_reduction_comes_before_defence()
    {
        Hero.DefensePercent = 0.5f;
        Hero.AddAdditionCount(AdditionType.DamageDown, 2.7f);
        Hero.OnDamage(new() { damage = 10 });
        Hero.OnDamage(new() { damage = 1 });
        Assert.Equal(96, Hero.Hp);
    }

    [Fact]
    public void Regeneration_begins_after_ten_seconds_of_being_hurt()
    {
        Hero.AddAdditionCount(AdditionType.HpRecoveryUpPercent, 0.03f);
        Hero.AddAdditionCount(AdditionType.RecoveryEffectUpPercent, 0.5f);
        // These five seconds show that the wait counts from the wound and not from the start of
        // the battle.
        Game.Run(5);
        Hero.DecHp(50);
        Game.Run(9.9f);
        Assert.Equal(50, Hero.Hp);
        Game.Run(1.5f);
        // One recovery is 100 × 0.03 × 1.5 = 4.5, of which 4 counts; two of them fit into the 11.4
        // seconds since the wound.
        Assert.Equal(58, Hero.Hp);
    }

    [Theory]
    [InlineData(0.25f, 25)]
    [InlineData(0, 1)]
    public void A_free_revive_gives_life_and_two_safe_seconds(float share, int hp)
    {
        Hero.AddAdditionCount(AdditionType.ReviveCountUp, 1);
        Hero.AddAdditionCount(AdditionType.ReviveRecoveryHpUpPercent, share);
        Hero.OnDamage(new() { damage = 500 });
        Assert.False(Game.Battle.IsInPlay);

        // The hit at 2.8 seconds is ignored and the one at 3.2 kills, so with two safe seconds he
        // rises between 0.8 and 1.2 seconds after his death. A share of 0 still gives him 1 life.
        Game.Run(2.8f);
        Hero.OnDamage(new() { damage = 500 });
        Assert.Equal((hp, true), (Hero.Hp, Game.Battle.IsInPlay));

        Game.Run(0.4f);
        Hero.OnDamage(new() { damage = 500 });
        Assert.True(Hero.IsDead);
    }

    [Fact]
    public void He_does_not_rise_once_the_battle_is_over()
    {
        Hero.AddAdditionCount(AdditionType.ReviveCountUp, 1);
        Hero.OnDamage(new() { damage = 500 });
        Game.Battle.EndBattle();
        Game.Run(2);
        Assert.True(Hero.IsDead);
    }

    [Fact]
    public void Life_bonuses_compound_and_only_passive_bonuses_are_shared()
    {
        Learn(new() { id = "9001", maxLv = 5, additionCountList = [new(1, AdditionType.AtkUp, 7)] });
        Learn(new()
        {
            id = "9002",
            maxLv = 5,
            isPassiveSkill = true,
            additionCountList = [new(1, AdditionType.AtkUp, 2), new(1, AdditionType.MaxHpUpPercent, 0.25f),
                new(2, AdditionType.MaxHpUpPercent, 0.25f)],
        });
        Assert.Equal((125, 125), (Hero.Hp, Hero.MaxHp));
        Hero.AddOrUpgradeSkill("9002");
        // The second level raises the summed bonus to 0.5 and applies it to the maximum already
        // raised: 100 × 1.25 = 125, then 125 × 1.5 = 187.5, rounded to 188. The 7 of skill 9001
        // stays out of his AtkUp because that skill is not passive.
        Assert.Equal((188, 2f), (Hero.MaxHp, Hero.GetAdditionCount(AdditionType.AtkUp)));
    }

    [Fact]
    public void A_super_weapon_replaces_one_source_and_prefers_an_ordinary_one()
    {
        SkillSynthesis recipe = new() { canSynthesis = true, resultSkillId = "9009" };
        Learn(new() { id = "9001", maxLv = 5, skillSynthesis = recipe, isEquipSkill = true });
        Learn(new() { id = "9002", maxLv = 5, skillSynthesis = recipe });
        Learn(new() { id = "9003", maxLv = 5, skillSynthesis = recipe });
        // All three sources share the recipe. 9001 was learnt first but is an equip skill, so
        // 9002, the first ordinary one, gives way. Its damage entry stays and is only marked as
        // lost.
        Learn(new() { id = "9009", maxLv = 1, isSuper = true });
        Assert.Equal(["9001", "9003", "9009"], Hero.allSkillList.Select(skill => skill.ID));
        Assert.True(Game.Battle.WeaponHurtDataDict["9002"].IsLost);
    }

    [Fact]
    public void Removing_a_skill_again_spares_the_one_learnt_in_its_place()
    {
        var lost = Learn(new() { id = "9001", maxLv = 5 });
        Hero.RemoveSkill(lost);
        var learnt = Hero.AddOrUpgradeSkill("9001")!;
        // Removal must go by the object and not by its id. Otherwise the next call would learn a
        // new skill at level 1 instead of raising this one to 2.
        Hero.RemoveSkill(lost);
        Hero.AddOrUpgradeSkill("9001");
        Assert.Same(learnt, Assert.Single(Hero.allSkillList));
        Assert.Equal(2, learnt.Lv);
    }

    [Fact]
    public void A_shield_absorbs_a_hit_and_protects_no_longer_once_it_is_taken_away()
    {
        var shield = (Skill_Shield)Hero.AddOrUpgradeSkill("401")!;
        Game.RunUntil(() => shield.HasShield, seconds: 90);
        Hero.OnDamage(new() { damage = 30 });
        // No time passes between the two hits, and the shield takes both.
        Hero.OnDamage(new() { damage = 30 });
        Assert.Equal(100, Hero.Hp);
        Hero.RemoveSkill(shield);
        Hero.OnDamage(new() { damage = 30 });
        Assert.Equal(70, Hero.Hp);
    }
}
