/*
 * Checks the rules skills share whatever they fire: how damage, cool-downs, levels, expiry,
 * loading and merging are worked out. Most tests shape a row, give it to the hero through Arm or
 * Learn, let game time pass and read the result. Arm loads the effects first and returns in the
 * frame of the first shot, so times after it count from that shot.
 */
namespace Lanternfall.Game.Tests.Skills;

public sealed class SkillCoreTests : SkillStory
{
    [Theory]
    [InlineData(SkillTag.None, 300)]
    [InlineData(SkillTag.Inspire, 360)]
    [InlineData(SkillTag.Burst, 300)]
    public void Damage_sums_its_own_and_its_owners_bonuses(SkillTag tag, int damage)
    {
        // The skill's 20 joins the hero's attack before the percentages: (100 + 20) × 1.25 × 2 =
        // 300. With Inspire the tag's 0.25 is added to the hero's 0.25, so 120 × 1.5 × 2 = 360.
        var skill = Arm(SkillEnum.None, row =>
        {
            (row.tag, row.damageRatio) = (tag, [2, 2]);
            row.additionCountList = [new(1, AdditionType.AtkUp, 20), new(1, AdditionType.TagInspireHurtAddPercent, 0.25f)];
        });
        Hero.AddAdditionCount(AdditionType.AtkUpPercent, 0.25f);
        Assert.Equal(damage, skill.GetDamage());
    }

    [Fact]
    public void A_row_without_a_damage_range_deals_nothing_and_says_so()
    {
        Assert.Equal(0, Arm(SkillEnum.None, row => row.damageRatio = [1]).GetDamage());
        Game.ExpectError("技能伤害范围配置有误 SkillName 试");
    }

    /// <summary>
    /// The flat cut comes before the share: (3 - 1) × 0.5 = 1 second, so shots fall at 0, 1 and 2.
    /// A cut larger than the cool-down gives a shot a frame: the first, then 150 in 2.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0.5f, 3)]
    [InlineData(1, 5, 0, 151)]
    public void It_fires_at_once_and_then_after_each_reduced_cool_down(float cd, float less, float share, int shots)
    {
        Hero.AddAdditionCount(AdditionType.CDDec, less);
        Hero.AddAdditionCount(AdditionType.CDDecPercent, share);
        Arm(SkillEnum.Bullet, row => row.cd = cd);
        Game.Run(2.5f);
        Assert.Equal(shots, Live<Bullet>().Count);
    }

    [Fact]
    public void Levels_gather_their_bonuses_in_order_and_are_announced_once()
    {
        var skill = Arm(SkillEnum.None, row => row.additionCountList =
            [new(1, AdditionType.AtkUp, 1), new(3, AdditionType.AtkUp, 10), new(2, AdditionType.AtkUp, 100),
                new(4, AdditionType.AtkUp, 1000)]);
        var announced = new List<int>();
        skill.OnLvUpEvent.AddListener(announced.Add);

        skill.AddToLv(3);
        skill.AddToLv(1);

        // The level 2 entry stands behind the level 3 one and is not counted, which leaves 1 + 10.
        // Asking for level 1 afterwards lowers nothing, yet announces 3 again.
        Assert.Equal(11, skill.GetAdditionCount(AdditionType.AtkUp));
        Assert.Equal([3, 3], announced);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void Only_a_hidden_passive_expires(bool hidden, float bonusLeft)
    {
        Learn(new() { id = "900", isPassiveSkill = true, isHiddenSkill = hidden, removeInTime = 1 })
            .AddAdditionCount(new(1, AdditionType.AtkUp, 5));
        Game.Run(0.9f);
        Assert.Equal(5, Hero.GetAdditionCount(AdditionType.AtkUp));
        Game.Run(0.2f);
        Assert.Equal(bonusLeft, Hero.GetAdditionCount(AdditionType.AtkUp));
    }

    [Theory]
    [InlineData(SkillEnum.Shield)]
    [InlineData(SkillEnum.ReboundEnemyBulletHurt)]
    public void A_skill_removed_while_it_loads_shows_nothing(SkillEnum type)
    {
        // Arm would preload the effects; Learn alone lets the skill go while they are still
        // loading.
        var row = Row(type, "FX_LampShield");
        row.effectPrefab2 = new("FX_MirrorGuard");
        Hero.RemoveSkill(Learn(row));
        Game.Step(3);
        Assert.Empty(Live<FollowPlayer>());
    }

    [Fact]
    public void Merge_partners_are_known_both_ways_round()
    {
        foreach (var id in new[] { "900", "901" })
            Game.AddRow(new SkillConfig { id = id, skillSynthesis = new() { canSynthesis = true, needSkillId = "902" } });
        Assert.Equal(["902"], BattleSkillUtils.GetSkillSynthesisNeedIdList("900"));
        Assert.Equal(["900", "901"], BattleSkillUtils.GetSkillSynthesisNeedIdList("902"));
        Assert.Null(BattleSkillUtils.GetSkillSynthesisNeedIdList("407"));
    }
}
