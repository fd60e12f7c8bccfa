/*
 * Adds to the base class's gain and loss of skills what the battle, tasks, analytics and interface
 * need to hear. AddOrUpgradeSkill refreshes the values that skill bonuses feed, AddSkill records a
 * newly added skill, and OnSkillRemoved reports the loss and refreshes speed and pick distance.
 * Both keep shieldSkill in step, which the damage code asks on each hit that reaches it.
 */
namespace Lanternfall.Game.Battle;

// Who hears of it when the hero gains or loses a skill.
public sealed partial class Player
{
    /// <summary>
    /// Null while he has no shield skill, in which case no hit is absorbed.
    /// </summary>
    private Skill_Shield? shieldSkill;

    public override BaseSkill? AddOrUpgradeSkill(string id)
    {
        if (base.AddOrUpgradeSkill(id) is not { } skill) return null;
        CheckMergeTip(skill);
        UpdatePickDistance();
        UpdateMoveSpeed();

        // The skill's whole total, so each level compounds on those before it.
        var share = skill.GetAdditionCount(AdditionType.MaxHpUpPercent);
        if (share > 0)
        {
            // With a MaxHp of 1000, a total of 0.25 adds 250; if the next level's total is 0.5, it
            // adds 625 to the 1250.
            var gain = Maths.Ceil(share * MaxHp);
            MaxHp += gain;
            // Heals by the same amount after MaxHp has grown, so the new room is filled.
            AddHp(gain, recordAddHp: false);
        }
        return skill;
    }

    protected override BaseSkill? AddSkill(string id)
    {
        if (base.AddSkill(id) is not { } skill) return null;
        if (IsWeapon(skill)) Battle.RecordAddSkill(id);
        SkillDataManager.Instance.PickSkill(id);
        TaskManager.Instance.RecordTask(TaskCondition.AddSkill, new TaskConditionParam { skillId = id });
        AnalyticsManager.Instance.Report(AnalyticsEventId.AddSkill, new()
        {
            [AnalyticsEventKey.SkillId] = id,
            [AnalyticsEventKey.BattleTime] = Battle.BattleTime,
        });
        if (skill is Skill_Shield shield) shieldSkill = shield;
        if (skill.SkillConfig.isSuper) TaskManager.Instance.RecordTask(TaskCondition.AnySuperSkillCount, 1);
        BattleEvent.OnAddSkill.Invoke(id);
        return skill;
    }

    protected override void OnSkillRemoved(BaseSkill skill)
    {
        if (skill == shieldSkill) shieldSkill = null;
        BattleEvent.OnRemoveSkill.Invoke(skill.ID);
        if (IsWeapon(skill)) Battle.RecordRemoveSkill(skill.ID, skill.Lv);
        UpdateMoveSpeed();
        UpdatePickDistance();
    }

    private static bool IsWeapon(BaseSkill skill) => skill.SkillConfig is { isHiddenSkill: false, isPassiveSkill: false };

    private static void CheckMergeTip(BaseSkill skill)
    {
        var common = CommonDataManager.Instance;
        // Only a weapon at its highest level that is not yet super brings up the tip, and only
        // until CommonData marks it as shown.
        if (common.CommonData.superWeaponMergeTip || !skill.IsMaxLv || !IsWeapon(skill) || skill.SkillConfig.isSuper) return;
        common.RecordSuperWeaponMergeTip();
        Battle.OpenPausingPanel(UICombinTip.Key, skill.ID);
    }
}
