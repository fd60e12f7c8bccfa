using static Lanternfall.Game.Tables.EquipQuality;

namespace Lanternfall.Harness;

/// <summary>What a player who pays nothing has on reaching a level. The levels are balanced against this.</summary>
/// <param name="Pieces">How many equipment slots are filled.</param>
public sealed record TypicalAccount(
    int HeroLv, int HeroStar, int Pieces, EquipQuality Quality, int GearLv, int Talents, int TalentLv)
{
    /// <summary>From the first minute to about the 25th day.</summary>
    private static readonly Dictionary<int, TypicalAccount> ByLevel = new()
    {
        [101] = new(1, 0, 0, White, 0, 0, 0),
        [102] = new(2, 0, 1, White, 1, 0, 0),
        [103] = new(4, 0, 2, White, 2, 0, 0),
        [201] = new(6, 0, 3, White, 3, 0, 0),
        [202] = new(8, 0, 4, White, 4, 0, 0),
        [203] = new(10, 0, 5, White, 5, 1, 1),
        [301] = new(12, 0, 6, White, 6, 1, 2),
        [302] = new(14, 0, 6, White, 8, 1, 3),
        [303] = new(16, 0, 6, White, 10, 1, 4),
        [401] = new(18, 0, 6, Green, 10, 1, 5),
        [402] = new(19, 0, 6, Green, 11, 2, 5),
        [403] = new(20, 0, 6, Green, 13, 2, 6),
        [501] = new(22, 1, 6, Green, 14, 2, 7),
        [502] = new(24, 1, 6, Green, 15, 2, 8),
        [503] = new(26, 1, 6, Green, 17, 2, 9),
        [601] = new(28, 1, 6, Green, 18, 2, 10),
        [602] = new(29, 1, 6, Blue, 19, 3, 10),
        [603] = new(31, 1, 6, Blue, 20, 3, 10),
        [701] = new(32, 1, 6, Blue, 21, 3, 11),
        [702] = new(34, 1, 6, Blue, 22, 3, 12),
        [703] = new(35, 1, 6, Blue, 24, 3, 13),
        [801] = new(37, 2, 6, Blue, 25, 3, 14),
        [802] = new(38, 2, 6, Blue, 26, 3, 15),
        [803] = new(40, 2, 6, Blue, 27, 3, 16),
        [901] = new(41, 2, 6, Blue, 29, 3, 17),
        [902] = new(43, 2, 6, Blue, 30, 3, 18),
        [903] = new(44, 2, 6, Purple, 30, 3, 19),
        [1001] = new(46, 2, 6, Purple, 31, 3, 20),
        [1002] = new(48, 2, 6, Purple, 33, 3, 20),
        [1003] = new(50, 2, 6, Purple, 35, 3, 20),
    };

    /// <summary>For each map copy and difficulty, the main level that it is about as hard as.</summary>
    private static readonly int[][] CopyPeers =
        [[103, 302, 502, 702, 902], [201, 401, 601, 801, 1001], [203, 402, 602, 802, 1002]];

    /// <summary>The plainest item of each slot, in the order in which the slots are filled.</summary>
    private static readonly string[] Gear = ["301", "201", "101", "601", "401", "501"];

    public static TypicalAccount Fresh => ByLevel[101];

    /// <param name="level">Chapter x 100 + level.</param>
    public static TypicalAccount At(int level, bool isMapCopy) => ByLevel[isMapCopy ? PeerOfCopy(level) : level];

    /// <summary>The main level that a difficulty of a map copy is about as hard as.</summary>
    public static int PeerOfCopy(int level) => CopyPeers[level / 100 - 1][level % 100 - 1];

    /// <summary>Raises a new profile to this, free of charge.</summary>
    public void Grant()
    {
        var heroes = HeroManager.Instance;
        for (var star = 0; star < HeroStar; star++) heroes.UpgradeHeroStar(HeroManager.FirstHeroId);
        if (HeroLv > 1) heroes.UpgradeHeroLv(HeroManager.FirstHeroId, HeroLv - 1);

        foreach (var item in Gear.Take(Pieces).Select(id => new EquipData { id = id, quality = Quality, lv = GearLv }))
        {
            EquipManager.Instance.AddEquipToInventory(item);
            EquipManager.Instance.Equip(item);
        }
        foreach (var row in ConfigManager.Instance.TalentConfigData.dataList.Take(Talents)) GrantTalent(row.id);
    }

    private void GrantTalent(string id)
    {
        var talents = TalentManager.Instance;
        talents.UnlockTalent(id);
        talents.EquipTalent(id);
        for (var talent = talents.GetTalentData(id)!; talent.lv < TalentLv; talents.UpgradeTalentLv(id))
            if (talent.IsAtLvCap) talents.UpgradeTalentStar(id);
    }
}
