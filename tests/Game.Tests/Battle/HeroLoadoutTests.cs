/*
 * Checks what a hero brings into battle from his own row, his talents and his equipment. Each test
 * writes its configuration inside the prepare callback of TestGame.InEmptyBattle and then reads
 * the finished hero, since these bonuses are applied while he is set up. The class does not build
 * on Duel, because Duel empties the very bonus and skill lists that are examined here.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class HeroLoadoutTests
{
    [Fact]
    public void The_bonuses_of_his_row_hold_from_the_start_and_grow_with_his_level()
    {
        using var game = TestGame.InEmptyBattle(prepare: game => game.EditTable<HeroConfig>(heroes =>
        {
            var row = heroes.Get("1")!;
            row.moveSpeed = 2;
            // The first argument of an entry is the level from which it counts. Those for 0 and 1
            // hold at once, so the speed is 2 × (1 + 0.5) = 3. One Upgrade reaches the entry for 2
            // but not the one for 3, hence a DamageDown of 3 and not 7.
            row.additionCountList =
            [
                new(0, AdditionType.HeroMoveSpeedUpPercent, 0.5f), new(1, AdditionType.PickDistanceUpPercent, 1),
                new(2, AdditionType.DamageDown, 3), new(3, AdditionType.DamageDown, 4),
            ];
        }));
        Assert.Equal((3f, new Vector2(2)), (game.Hero.MoveSpeed, game.Hero.itemCollider.Size));

        game.Battle.PlayerData.Upgrade();
        Assert.Equal(3, game.Hero.GetAdditionCount(AdditionType.DamageDown));
    }

    [Fact]
    public void A_talent_gives_its_skills_up_to_its_star_without_the_replaced_ones()
    {
        using var game = TestGame.InEmptyBattle(prepare: game =>
        {
            // A star of 3 lets in the first three ids of this list. The row "strong" names "weak"
            // in its filterId, so DamageDown ends at 2; with "weak" it would be 3, and with
            // "unreached" as well 7.
            game.EditTable<TalentConfig>(talents => talents.Get("1")!.skillList = ["weak", "strong", "swap", "unreached"]);
            game.EditTable<TalentSkillConfig>(skills => skills.dataList.AddRange(
                new() { id = "weak", isInBattle = true, additionCount = [new(0, AdditionType.DamageDown, 1)] },
                new()
                {
                    id = "strong",
                    isInBattle = true,
                    filterId = "weak",
                    additionCount = [new(0, AdditionType.DamageDown, 2)]
                },
                new() { id = "swap", isInBattle = true, removeToRandomSkill = "101", addSkill = "102" },
                new() { id = "unreached", isInBattle = true, additionCount = [new(0, AdditionType.DamageDown, 4)] }));
            TalentManager.Instance.UnlockTalent("1");
            // Unlocking comes first so that GetTalentData has an entry to return, and the star is
            // set before equipping.
            TalentManager.Instance.GetTalentData("1")!.star = 3;
            TalentManager.Instance.EquipTalent("1");
        });
        Assert.Equal(2, game.Hero.GetAdditionCount(AdditionType.DamageDown));
        Assert.Equal(["102"], game.Hero.normalSkillList.Select(skill => skill.ID));
        Assert.Equal(["101"], game.Battle.ForceRemoveRandomSkillList);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Equipment_acts_before_his_own_weapon_comes(bool filtersSpecial, int equipSkills)
    {
        using var game = TestGame.InEmptyBattle(prepare: game =>
        {
            game.AddRow(new SkillConfig { id = "9001", maxLv = 5, isEquipSkill = true });
            game.EditTable<EquipConfig>(items => items.Get("601")!.equipSpecialSkill = "9001");
            // Emptying addList on every row leaves the one filled below as the only source of
            // quality effects.
            game.EditTable<EquipQualitySkillConfig>(skills =>
                skills.dataList.ForEach(row => (row.filterSpecialSkill, row.addList) = (filtersSpecial, [])));
            var blade = new EquipData { id = "601", quality = EquipQuality.Red };
            blade.OnDataLoaded();
            var skillId = blade.GetActiveQualitySkillConfig()[0].id;
            game.EditTable<EquipQualitySkillConfig>(skills => skills.Get(skillId)!.addList =
            [
                Effect(EquipQualitySkillAddType.Skill, "102"),
                Effect(EquipQualitySkillAddType.Addition, "102"),
                Effect(EquipQualitySkillAddType.Addition, "101"),
                Effect(EquipQualitySkillAddType.FixSkill, ""),
            ]);
            EquipManager.Instance.AddEquipToInventory(blade);
            EquipManager.Instance.Equip(blade);
        });

        // Skill 102 has its 5 from the Addition effect alone: the Skill effect carries the same
        // additionCount, and would make it 10 if it counted too. Skill 101 joins after the effects
        // have acted, so its Addition finds nothing to raise.
        Assert.Equal([("102", 5f), ("101", 0f)],
            game.Hero.normalSkillList.Select(skill => (skill.ID, skill.GetAdditionCount(AdditionType.DamageDown))));
        // Only the entry of the form name:value takes effect; those with two colons or none leave
        // the 7 standing.
        Assert.Equal("7", game.Hero.fixSkillParamMap.GetValue("0", "AddBuff"));
        Assert.Equal(equipSkills, game.Hero.equipSkillList.Count);

        static EquipQualitySkillAddConfig Effect(EquipQualitySkillAddType type, string skillId) => new()
        {
            addType = type,
            useInBattle = true,
            skillId = skillId,
            additionCount = new(0, AdditionType.DamageDown, 5),
            fixParamStrList = ["AddBuff:7", "AddBuff:8:9", "AddBuff"],
        };
    }
}
