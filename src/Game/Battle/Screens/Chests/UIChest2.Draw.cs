namespace Lanternfall.Game.Battle;

// What a chest holds, and what rolls past on the way to it.
public sealed partial class UIChest2
{
    /// <summary>About so many cells roll past.</summary>
    private const int minRoundCount = 32;

    private static readonly (int Count, float Weight)[] RewardCounts = [(1, 75), (2, 20), (3, 5)];

    private readonly List<ChestRewardData> rewardSkillList = [];
    private readonly List<ChestRewardData> scrollDataList = [];
    private int finalRewardIdx;

    private void DrawRewards()
    {
        var rewardCount = new RandomWeight<(int Count, float Weight)>(RewardCounts, entry => entry.Weight).RandomItem().Count;
        List<ChestRewardData> supers = [], upgrades = [];
        foreach (var skill in SkillOffers.Owned)
        {
            if (!skill.IsMaxLv) upgrades.Add(new(skill.ID, skill.Lv + 1));
            // Not once the super weapon is his: a second one would only waste the chest.
            else if (SkillOffers.IsReadyToMerge(skill)) supers.Add(new(skill.SkillConfig.skillSynthesis.resultSkillId, 1));
        }

        if (supers.Count > 0) rewardSkillList.Add(SkillOffers.TakeOne(supers));
        while (rewardSkillList.Count < rewardCount)
            rewardSkillList.Add(upgrades.Count > 0 ? SkillOffers.TakeOne(upgrades) : new("", 0, isCoin: true));

        scrollDataList.AddRange([.. supers, .. upgrades]);
        CommonUtils.ShuffleList(scrollDataList);
        var place = Rng.Range(0, scrollDataList.Count);
        scrollDataList.InsertRange(place, rewardSkillList);
        finalRewardIdx = place + minRoundCount / scrollDataList.Count * scrollDataList.Count;
    }

    /// <param name="skillLv">The level that the skill will have.</param>
    public sealed record ChestRewardData(string skillId, int skillLv, bool isCoin = false);
}
