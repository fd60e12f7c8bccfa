/*
 * Lays out a hero's skill slots, opens them from the unlock table and caches their bonuses in two
 * sums. InitSkill must run first, since it creates missing slots, binds them to the hero and
 * builds the sums. CheckHeroSkillUnlock then applies each newly reached row once. An open slot
 * that changes marks the sums dirty through HeroManager, and the next read rebuilds them.
 */
namespace Lanternfall.Game.Heroes;

// The seven skill slots: their layout, when they open, and the sums of their bonuses.
public sealed partial class HeroData
{
    private static readonly string[] NormalSkillIds = ["1", "2", "3", "4"];

    private readonly Dictionary<AdditionType, float> allSkillAdditionMap = [];
    private readonly Dictionary<AdditionType, float> globalSkillAdditionMap = [];
    private bool skillAdditionDirty;

    /// <summary>The slots that act in battle. A locked slot has a row too, but gives nothing.</summary>
    public IEnumerable<HeroSkillData> BattleSkills =>
        skillDataList.Where(slot => slot is { isUnlock: true, Config.isInBattleAddition: true });

    private static List<HeroSkillConfigElement> SkillRows => ConfigManager.Instance.HeroSkillConfigData.dataList;

    public float GetSkillAdditionCount(AdditionType type) => ReadSum(allSkillAdditionMap, type);

    /// <summary>What this hero gives to every other hero of the player.</summary>
    public float GetGlobalSkillAddition(AdditionType type) => ReadSum(globalSkillAdditionMap, type);

    public void SetSkillAdditionDirty() => skillAdditionDirty = true;

    public void InitSkill()
    {
        // Only an empty list is filled, so stored slots keep their skills and levels. Init
        // computes each slot's bonuses, so the sums must come last.
        if (skillDataList.Count == 0) CreateSlots();
        foreach (var slot in skillDataList) slot.Init(id);
        RebuildSums();
    }

    /// <summary>Opens the slots that the hero's level and star have reached. The caller saves.</summary>
    public void CheckHeroSkillUnlock()
    {
        foreach (var row in ConfigManager.Instance.HeroLvUnlockConfigData.dataList)
        {
            // Each row is judged on its own, so their order does not decide who qualifies. A row
            // for level 10 and star 2 passes over a hero at level 12 and star 1, and applies once
            // the star rises. Applied rows are skipped because a second pass would put opened
            // slots back to level 1 and draw the special skills again.
            if (hasUnlockedIdList.Contains(row.id) || lv < row.lv || star < row.star) continue;
            Apply(row);
            hasUnlockedIdList.Add(row.id);
        }
    }

    /// <summary>Draws a skill for a re-roll; nothing when there is no candidate.</summary>
    public HeroSkillConfigElement? GetRandomSpecialSkillConfig() =>
        new RandomWeight<HeroSkillConfigElement>(RerollCandidates(), row => row.randomWeight).RandomItem();

    public List<string> GetCanRandomSpecialSkillIdList() => [.. RerollCandidates().Select(row => row.excelId)];

    /// <summary>
    /// Leaves out the skills in all slots, so a re-roll cannot return the skill it replaces or
    /// repeat the one in the other special slot.
    /// </summary>
    private IEnumerable<HeroSkillConfigElement> RerollCandidates() =>
        SkillRows.Where(row =>
            row.skillTypeLv.type == HeroSkillType.SpecialSkill && skillDataList.TrueForAll(slot => slot.id != row.id));

    private IEnumerable<HeroSkillData> SlotsOf(HeroSkillType type) => skillDataList.Where(slot => slot.skillTypeLv.type == type);

    private void CreateSlots()
    {
        if (string.IsNullOrEmpty(Config.exclusiveSkill)) Log.Error($"角色不存在专属技能 heroId: {id}");
        skillDataList =
        [
            .. NormalSkillIds.Select(skillId => Locked(HeroSkillType.NormalSkill, skillId)),
            Locked(HeroSkillType.SpecialSkill, HeroSkillData.UndrawnId),
            Locked(HeroSkillType.SpecialSkill, HeroSkillData.UndrawnId),
            Locked(HeroSkillType.ExclusiveSkill, Config.exclusiveSkill),
        ];
        // Makes the load in HeroManager save the new slots.
        DataDirty = true;

        static HeroSkillData Locked(HeroSkillType type, string skillId) => new() { id = skillId, skillTypeLv = new(type, 1) };
    }

    private void Apply(HeroLvUnlockConfigElement row)
    {
        switch (row.unlockType)
        {
            case HeroSkillUnlockType.NormalSkillId:
                foreach (var slot in SlotsOf(HeroSkillType.NormalSkill).Where(slot => slot.id == row.skillId)) slot.Unlock();
                break;
            case HeroSkillUnlockType.RandomSpecialSkill:
                DrawSpecialSkills();
                break;
            case HeroSkillUnlockType.HeroConfig:
                // Takes the id from the hero's row, not from the stored slot, so the slot opens
                // with the exclusive skill that the table names now.
                SlotsOf(HeroSkillType.ExclusiveSkill).FirstOrDefault()?.UnlockAs(Config.exclusiveSkill);
                break;
        }
    }

    private void DrawSpecialSkills()
    {
        var slots = SlotsOf(HeroSkillType.SpecialSkill).ToList();
        var firstTier = new HeroSkillTypeLv(HeroSkillType.SpecialSkill, 1);
        // First-tier rows only, because the slots are created at tier 1 and UnlockAs keeps a
        // slot's tier.
        var candidates = new RandomWeight<HeroSkillConfigElement>(
            SkillRows.Where(row => row.skillTypeLv == firstTier && slots.TrueForAll(slot => slot.id != row.id)),
            row => row.randomWeight);

        foreach (var slot in slots)
        {
            // With an empty pool the remaining slots stay as they are.
            if (candidates.RandomItem() is not { } drawn) return;
            slot.UnlockAs(drawn.id);
            // Without this, both slots could draw the same skill.
            candidates.RemoveItem(drawn);
        }
    }

    private float ReadSum(Dictionary<AdditionType, float> sums, AdditionType type)
    {
        if (skillAdditionDirty) RebuildSums();
        return sums.GetValueOrDefault(type);
    }

    private void RebuildSums()
    {
        skillAdditionDirty = false;
        allSkillAdditionMap.Clear();
        globalSkillAdditionMap.Clear();
        foreach (var slot in skillDataList.Where(slot => slot.isUnlock))
        {
            // Open slots giving 10 and 5 of one type, the second of them global, make 15 in the
            // hero's own sum and 5 in the global one.
            foreach (var (type, count) in slot.AdditionMap)
            {
                allSkillAdditionMap.AddToSum(type, count);
                if (slot.IsGlobalAddition) globalSkillAdditionMap.AddToSum(type, count);
            }
        }
    }
}
