/*
 * Turns the values that identify a row, such as a chapter and a level, into the one key its table
 * is indexed by, and fetches that row. The arithmetic must match the keys written in the table
 * data, since a mismatch just finds no row. The two unlock lookups build no key: they scan the
 * rows in order, so the first match wins.
 */
namespace Lanternfall.Game.Tables;

// The lookups whose key is made of several values. Each gives nothing for a missing row.
public sealed partial class ConfigManager
{
    /// <summary>
    /// Only one decimal digit is left for qualityLv, so keys stay distinct while it is 0 to 9:
    /// quality 3 with qualityLv 2 gives 32.
    /// </summary>
    public static int EquipStepKey(EquipQuality quality, int qualityLv) => (int)quality * 10 + qualityLv;

    /// <summary>
    /// The type sits above the two-digit key, so type 2 with quality 3 and qualityLv 2 gives 232.
    /// </summary>
    public static int EquipStepKey(EquipType type, EquipQuality quality, int qualityLv) =>
        (int)type * 100 + EquipStepKey(quality, qualityLv);

    public ChapterLevelConfigElement? GetChapterLevelConfig(int chapter, int level) =>
        ChapterLevelConfigData.Get(StageRow.IdOf(chapter, level));

    /// <summary>
    /// The id formula is the main levels' own, so "203" may exist in both tables.
    /// </summary>
    public MapCopyLevelDetailConfigElement? GetMapCopyLevelDetailConfig(int chapter, int level) =>
        MapCopyLevelDetailConfigData.Get(StageRow.IdOf(chapter, level));

    public EquipQualityPropertyConfigElement? GetEquipQualityPropertyConfig(
        EquipType type, EquipQuality quality, int qualityLv) =>
        EquipQualityPropertyConfigData.Get(EquipStepKey(type, quality, qualityLv));

    public EquipQualityMaxLvConfigElement? GetEquipQualityMaxLvConfig(EquipQuality quality, int qualityLv) =>
        EquipQualityMaxLvConfigData.Get(EquipStepKey(quality, qualityLv));

    public EquipMergeConfigElement? GetEquipMergeConfig(EquipQuality quality, int qualityLv) =>
        EquipMergeConfigData.Get(EquipStepKey(quality, qualityLv));

    public HeroSkillConfigElement? GetHeroSkillConfig(string id, HeroSkillTypeLv typeLv) =>
        HeroSkillConfigData.Get(id + typeLv.ToId());

    public HeroSkillTypeConfigElement? GetHeroSkillTypeConfig(HeroSkillTypeLv typeLv) =>
        HeroSkillTypeConfigData.Get(typeLv.ToId());

    /// <summary>
    /// Counts three levels to a chapter: chapter 1 level 3 gives 3, chapter 2 level 1 gives 4.
    /// Chapter 0 level 0 comes to -3, which is raised to row 0.
    /// </summary>
    public IdleRewardConfigElement? GetIdleRewardConfig(int chapter, int level) =>
        IdleRewardConfig.Get(Math.Max(0, chapter * 3 + level - 3));

    /// <summary>The first row that opens this slot. The skill matters only for a normal slot, and the tier never.</summary>
    public HeroLvUnlockConfigElement? GetHeroLvUnlockConfig(string skillId, HeroSkillTypeLv skillTypeLv) =>
        HeroLvUnlockConfigData.dataList.Find(row => skillTypeLv.type switch
        {
            HeroSkillType.NormalSkill => row.unlockType == HeroSkillUnlockType.NormalSkillId && row.skillId == skillId,
            HeroSkillType.SpecialSkill => row.unlockType == HeroSkillUnlockType.RandomSpecialSkill,
            HeroSkillType.ExclusiveSkill => row.unlockType == HeroSkillUnlockType.HeroConfig,
            _ => false,
        });

    public PlayerExpUnlockConfigElement? GetPlayerExpUnlockFunctionConfig(PlayerExpUnlockFunction unlockFunction, int param) =>
        PlayerExpUnlockConfig.dataList.Find(row => row.unlockFunction == unlockFunction && row.param == param);
}
