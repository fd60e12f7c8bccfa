/*
 * Goes through the whole skill table, turns each row into at most one offer, and draws up to
 * MaxCardCount of them into lvUpInfoDataList. The rest of the panel reads that list for its cards,
 * so it must be filled before they are refreshed.
 */
namespace Lanternfall.Game.Battle;

// Which cards a level-up offers.
public sealed partial class UIBattleLvUp
{
    /// <summary>Of weapons, and again of passive skills.</summary>
    public const int SlotCount = 6;

    /// <summary>
    /// At level 3 passive skills are still held back; from level 4 they are offered.
    /// </summary>
    private const int FirstPassiveLv = 4;

    private readonly List<LvUpInfoData> lvUpInfoDataList = new(MaxCardCount);

    private static bool HasRoomFor(SkillConfig row) =>
        (row.isPassiveSkill ? Hero.passiveSkillList : Hero.normalSkillList).Count < SlotCount;

    /// <summary>
    /// A skill not yet held needs a free slot and comes at level 1. One held at level 2 is offered
    /// at 3. One at its top level offers the result of its recipe once it is ready to merge, and
    /// otherwise nothing.
    /// </summary>
    private static LvUpInfoData? OfferOf(SkillConfig row)
    {
        if (row.isSuper || row.isHiddenSkill || !SkillOffers.IsInPool(row)) return null;
        if (row.isPassiveSkill && Battle.PlayerData.lv < FirstPassiveLv) return null;
        return Hero.GetSkillById(row.id) switch
        {
            null when !row.isEquipSkill && HasRoomFor(row) && !SkillOffers.OwnsResultOf(row) => Offer(row.id, 1, isNew: true),
            { IsMaxLv: false } skill => Offer(row.id, skill.Lv + 1),
            { } skill when SkillOffers.IsReadyToMerge(skill) => Offer(row.skillSynthesis.resultSkillId, 1),
            _ => null,
        };

        static LvUpInfoData Offer(string id, int lv, bool isNew = false) =>
            new() { type = LvUpItemType.Skill, skillId = id, lv = lv, isNew = isNew };
    }

    private void InitSkillUpgrade()
    {
        lvUpInfoDataList.Clear();
        var candidates = ConfigManager.Instance.SkillConfigData.GetAll().Select(OfferOf).OfType<LvUpInfoData>().ToList();
        while (candidates.Count > 0 && lvUpInfoDataList.Count < MaxCardCount)
            lvUpInfoDataList.Add(SkillOffers.TakeOne(candidates));
        // With nothing left to learn there must still be a card, since a pick is what closes the
        // panel.
        if (lvUpInfoDataList.Count == 0) lvUpInfoDataList.Add(new() { type = LvUpItemType.Hp });
    }
}
