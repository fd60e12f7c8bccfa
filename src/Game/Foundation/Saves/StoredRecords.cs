/*
 * Maps store keys to the record type their text must parse as and to the label players see for
 * that progress. One private table feeds the type lookup, the naming and the parse check, so a
 * single entry serves all three. DataStoreManager passes the keys of damaged records to NamesOf to
 * fill its messages. A key without an entry is tolerated: it is shown as it stands, and its text
 * is checked for JSON syntax alone.
 */
using System.Text.Json;

namespace Lanternfall.Game.Foundation;

/// <summary>The record stored under each store key, and what a player calls that part of the progress.</summary>
public static class StoredRecords
{
    /// <summary>
    /// A key must equal the one its owner saves under, or lookups miss it. The indexer form lets a
    /// repeated key silently replace the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, (Type Record, string Name)> Kinds = new()
    {
        ["ActivePageOpen"] = (typeof(ActivePageOpenStoreData), "礼包"),
        ["ChapterLevelData"] = (typeof(ChapterLevelStoreData), "章节"),
        [CommonDataManager.CommonDataStoreKey] = (typeof(CommonData), "每日奖励"),
        ["EnergyData"] = (typeof(EnergyStoreData), "体力"),
        [EquipManager.EquipStoreKey] = (typeof(EquipStoreData), "装备"),
        ["ExchangeCodeData"] = (typeof(ExchangeCodeDataStore), "兑换码"),
        ["FirstCharge"] = (typeof(FirstChargeStoreData), "首充"),
        ["GuideData"] = (typeof(GuideStoreData), "新手引导"),
        [HeroManager.HeroDataStoreKey] = (typeof(HeroDataStore), "英雄"),
        ["IdleRewardData"] = (typeof(IdleRewardStoreData), "放置收益"),
        ["InventoryData"] = (typeof(InventoryStore), "货币与物品"),
        ["LevelPass"] = (typeof(LevelPassStoreData), "冒险通行证"),
        ["LevelStoreData"] = (typeof(LevelStoreData), "关卡"),
        ["MapCopyData"] = (typeof(MapCopyStoreData), "副本"),
        ["MonthCard"] = (typeof(MonthCardStoreData), "月卡"),
        ["NoticeData"] = (typeof(NoticeStoreData), "公告"),
        ["PlayerData"] = (typeof(PlayerStoreData), "个人信息"),
        ["PlayerExp"] = (typeof(PlayerExpStoreData), "冒险等级"),
        ["PropData"] = (typeof(PropDataStore), "道具"),
        ["RandomChestStore2"] = (typeof(RandomChestStoreData), "宝箱保底"),
        [BattleManager.BattleDataStoreKey] = (typeof(BattleData), "中断的战斗"),
        ["ShareData"] = (typeof(ShareDataStore), "分享"),
        ["ShopData"] = (typeof(ShopStoreData), "商店"),
        [SkillDataManager.SkillDataStoreKey] = (typeof(SkillDataStore), "技能"),
        ["TalentData"] = (typeof(TalentStoreData), "天赋"),
        ["TaskData"] = (typeof(TaskDataStore), "任务"),
    };

    /// <summary>
    /// Must stay below Kinds: static initializers run in textual order, so above it this would read
    /// null.
    /// </summary>
    public static IReadOnlyDictionary<string, Type> Types { get; } =
        Kinds.ToDictionary(kind => kind.Key, kind => kind.Value.Record);

    /// <summary>The names of the keys' progress, as one phrase.</summary>
    public static string NamesOf(IEnumerable<string> keys) =>
        string.Join("、", keys.Select(key => Kinds.TryGetValue(key, out var kind) ? kind.Name : key).Distinct());

    /// <summary>Whether the text reads as the record of its key. Of a key that no record has, it need only be JSON.</summary>
    public static bool Reads(string key, string text)
    {
        try
        {
            // The parsed result is dropped, as only a throw matters. For a key without an entry,
            // "{}" passes, while an empty text throws and gives false.
            if (Kinds.TryGetValue(key, out var kind)) RecordJson.Read(text, kind.Record);
            else JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            // Only a JsonException counts as unreadable; other exceptions reach the caller.
            return false;
        }
    }
}
