/*
 * Equips the hero at the start of a battle. Init reads his data, sets stats and figure, then
 * applies gear, start skills, hero skill slots and talents in turn, each turning its config rows
 * into bonuses, skills, buffs or skill parameters. The order matters, since a talent can replace a
 * skill that an earlier step gave. After Init, each level-up adds the bonuses of his row through
 * CheckAdditionCount.
 */
namespace Lanternfall.Game.Battle;

// What the hero brings into a battle: his stats, equipment, skill slots and talents.
public sealed partial class Player
{
    public override void Init()
    {
        IsPlayer = true;
        // Set before all else, because HeroConfig reads through it.
        PlayerData = Battle.PlayerData;
        PlayerData.OnLvUp.AddListener(OnLvUp);
        var heroData = HeroManager.Instance.GetHeroData(PlayerData.heroId)!;
        // Comes before any skill is added, since a skill with a life bonus raises MaxHp by a share
        // of its value at that moment.
        InitStats(heroData);
        LoadFigure();

        foreach (var item in EquipManager.Instance.EquipDataList) Wear(item);
        AddStartSkills();
        // Stops at the first row of another level, so the rows for level 0 must lead the list.
        foreach (var bonus in HeroConfig.additionCountList.TakeWhile(bonus => bonus.lv == 0)) AddAdditionCount(bonus);
        foreach (var slot in heroData.BattleSkills) ApplyHeroSkill(slot.Config!, slot.lv);
        foreach (var row in TalentManager.Instance.EquipList.SelectMany(TalentSkillsOf)) ApplyTalentSkill(row);
        CheckAdditionCount();

        // So that the bonuses of his row, skill slots and talents count from the start, not from his first new skill.
        UpdateMoveSpeed();
        UpdatePickDistance();

        LoadEffects();
        TurnArrow();
    }

    /// <summary>A talent's battle skills up to its star, without those that a later one replaces.</summary>
    private static List<TalentSkillConfigElement> TalentSkillsOf(string talentId)
    {
        List<TalentSkillConfigElement> rows = [];
        if (TalentManager.Instance.GetTalentData(talentId) is not { Config: { } talent } data) return rows;
        // One skill for each star, in list order: two stars take the first two. A star count
        // beyond the list takes the whole list.
        foreach (var id in talent.skillList.Take(data.star))
        {
            var row = Config.TalentSkillConfigData.Get(id);
            if (row == null) Log.Error("未找到天赋技能配置 " + id);
            // A missing row fails this pattern too, so it is logged and then skipped.
            if (row is not { isInBattle: true }) continue;
            rows.Add(row);
            // Looks only at rows gathered so far, so a row must stand after the one it replaces:
            // if the second names the first, only the second stays.
            if (row.filterId != "") rows.RemoveAll(each => each.id == row.filterId);
        }
        return rows;
    }

    /// <summary>
    /// Reads the level from PlayerData rather than from the argument, so PlayerData must already
    /// hold the new level when the event fires.
    /// </summary>
    private void OnLvUp(int lv) => CheckAdditionCount();

    /// <summary>Adds the bonuses that his row gives at his present battle level.</summary>
    private void CheckAdditionCount()
    {
        foreach (var bonus in AdditionCount.GainedAt(HeroConfig.additionCountList, PlayerData.lv)) AddAdditionCount(bonus);
    }

    private void InitStats(HeroData heroData)
    {
        (Atk, Defense, MaxHp, Crit) = HeroManager.Instance.GetCurHeroAndEquipProperty();
        (Hp, DefensePercent, CritPercent, MoveSpeed) = (MaxHp, DefenseShare(Defense), heroData.CritChance, HeroConfig.moveSpeed);
        BattleEvent.OnUpdateHp.Invoke();
    }

    private void LoadFigure()
    {
        skeletonGhost.Color = HeroConfig.trailColor;
        HeroConfig.heroSkeleton.Load(this, figure => SkeletonUtils.InitSkeletonWithAsset(bodySkeleton, figure));
    }

    private void AddStartSkills()
    {
        foreach (var id in HeroConfig.skillIdListInBattle) AddOrUpgradeSkill(id);
        if (string.IsNullOrEmpty(Battle.TempSkillId)) return;
        AddOrUpgradeSkill(Battle.TempSkillId);
        // Cleared once used, so the skill is granted for a single Init.
        Battle.ClearTempSkillId();
    }

    private void Wear(EquipData item)
    {
        var qualitySkills = item.GetActiveQualitySkillConfig();
        foreach (var effect in qualitySkills.SelectMany(row => row.addList).Where(effect => effect.useInBattle))
            ApplyEquipEffect(effect);
        // One active quality row with filterSpecialSkill is enough to withhold the item's special
        // skill.
        if (!qualitySkills.Exists(row => row.filterSpecialSkill) && item.Config is { equipSpecialSkill: not "" and var special })
            AddOrUpgradeSkill(special);
    }

    /// <summary>
    /// Without a skillId, an addition goes to the hero himself and a parameter fix goes under the
    /// global key. An addType with no case here changes nothing.
    /// </summary>
    private void ApplyEquipEffect(EquipQualitySkillAddConfig effect)
    {
        switch (effect.addType)
        {
            case EquipQualitySkillAddType.Addition when effect.skillId == "":
                AddAdditionCount(effect.additionCount);
                break;
            case EquipQualitySkillAddType.Addition:
                // Reaches only a skill he holds at this moment; otherwise nothing is added.
                GetSkillById(effect.skillId)?.AddAdditionCount(effect.additionCount);
                break;
            case EquipQualitySkillAddType.Skill:
                AddOrUpgradeSkill(effect.skillId);
                break;
            case EquipQualitySkillAddType.Buff:
                AddBuff(effect.buffId);
                break;
            case EquipQualitySkillAddType.FixSkill:
                var key = effect.skillId == "" ? Constant.FixParamGlobalSkillOrBuffId : effect.skillId;
                foreach (var text in effect.fixParamStrList)
                    if (text.Split(':') is [var name, var value]) fixSkillParamMap.SetValue(key, name, value);
                break;
        }
    }

    private void ApplyHeroSkill(HeroSkillConfigElement row, int lv)
    {
        foreach (var bonus in row.baseAdditionList) AddAdditionCount(bonus);
        // Grows with the slot's level, unlike the base list: a count of 2 at level 3 adds 6.
        foreach (var bonus in row.lvAdditionList) AddAdditionCount(bonus.type, bonus.count * lv);
        if (row.addSkillId != "") AddOrUpgradeSkillToLv(row.addSkillId, lv);
        if (row.addBuffId != "") AddBuff(row.addBuffId);
    }

    private void ApplyTalentSkill(TalentSkillConfigElement row)
    {
        foreach (var bonus in row.additionCount) AddAdditionCount(bonus);
        if (row.addBuff != "") AddBuff(row.addBuff);
        if (row.addToRandomSkill != "") Battle.AddSkillRandomId(row.addToRandomSkill);
        // From here on a skill is exchanged, so addSkill counts only in a row that also names one
        // to remove.
        if (row.removeToRandomSkill == "") return;
        Battle.RemoveSkillRandomId(row.removeToRandomSkill);
        // He gets the new skill only if he held the old one; otherwise just the random choices
        // have changed.
        if (GetSkillById(row.removeToRandomSkill) is not { } replaced) return;
        RemoveSkill(replaced);
        if (row.addSkill != "") AddOrUpgradeSkill(row.addSkill);
    }
}
