/*
 * Holds the design tables, one property for each, grouped by feature. Routes, built once by
 * reflection, maps table and row types to these properties, and OnConfigSoLoad picks the property
 * by the runtime type of the loaded asset, so property names play no part in loading. A table that
 * is one object is swapped in whole, while a ConfigData store stays in place and receives its rows
 * one by one. Until its file loads, a property holds a freshly constructed default, so readers
 * should first check IsLoaded or queue a call with AddAllConfigLoadedCb.
 */
namespace Lanternfall.Game.Tables;

// A table is declared by its property alone: the loader and the content check find it here, and read
// content/tables/<class name>.json into it.
public sealed partial class ConfigManager
{
    // Levels
    public LevelConfig LevelConfigData { get; private set; } = new();
    /// <summary>
    /// Routed by its type argument, LevelMapConfig, because Routes prefers the first generic
    /// argument to the property's own type. It needs no setter: rows are added to this one store,
    /// so a reference taken early also sees rows that load later.
    /// </summary>
    public ConfigData<LevelMapConfig> LevelMapConfigData { get; } = new();
    /// <summary>
    /// The private setter is needed, since reflection assigns the loaded object through it and
    /// SetValue throws on a property without one. A reference taken before the load keeps pointing
    /// at the old default.
    /// </summary>
    public LevelRoundSpawnConfig LevelRoundSpawnConfigData { get; private set; } = new();
    public LevelSpecialRoundSpawnConfig LevelSpecialRoundSpawnConfigData { get; private set; } = new();
    /// <summary>
    /// No two properties may share a table type or row type: ToDictionary throws on a duplicate
    /// key, and Routes would then fail before anything loads.
    /// </summary>
    public ConfigData<MonsterFormation> MonsterFormationData { get; } = new();
    public MonsterOnceSpawnConfig MonsterOnceSpawnConfigData { get; private set; } = new();
    public MonsterRepeatSpawnConfig MonsterRepeatSpawnConfigData { get; private set; } = new();

    // Battle
    public BattleConfig BattleConfig { get; private set; } = new();
    public BattleItemConfig BattleItemConfigData { get; private set; } = new();
    /// <summary>
    /// Each row builds its RandomWeight on the first draw and reuses it, so its entries must be
    /// complete by then.
    /// </summary>
    public ConfigData<BattleRandomItemConfig> BattleRandomItemConfigData { get; } = new();
    /// <summary>
    /// Levels are clamped to the list: with 5 entries, level 2 reads entry 1 and level 9 reads
    /// entry 4. An empty list gives 0.
    /// </summary>
    public HeroExpConfig HeroExpConfig { get; private set; } = new();
    public MonsterConfig MonsterConfigData { get; private set; } = new();

    // Skills
    public AdditionDescConfig AdditionDescConfig { get; private set; } = new();
    public BuffConfig BuffConfigData { get; private set; } = new();
    public ConfigData<SkillConfig> SkillConfigData { get; } = new();

    // Chapters
    public ChapterConfig ChapterConfig { get; private set; } = new();
    public ChapterLevelCommonConfig ChapterLevelCommonConfig { get; private set; } = new();
    public ChapterLevelConfig ChapterLevelConfigData { get; private set; } = new();
    /// <summary>
    /// Map copies take their tiers from here too, through starRewardIdRound and GetRange: [31, 33]
    /// yields ids 31, 32 and 33, while a reversed pair or a list without exactly two entries yields
    /// none.
    /// </summary>
    public LevelStarRewardConfig LevelStarRewardConfig { get; private set; } = new();
    public LevelTargetConditionDescConfig LevelTargetConditionDescConfig { get; private set; } = new();
    public MapCopyLevelConfig MapCopyLevelConfigData { get; private set; } = new();
    public MapCopyLevelDetailConfig MapCopyLevelDetailConfigData { get; private set; } = new();
    /// <summary>
    /// Pages are found by chapterIdx, not by their place in the list, and an unknown chapter gives
    /// null.
    /// </summary>
    public SelectChapterLevelMapConfig SelectChapterLevelMapConfig { get; private set; } = new();

    // Heroes
    public ConfigData<AttributeAdditionCountConfig> AttributeAdditionCountConfigData { get; } = new();
    public ConfigData<AttributeRandomAdditionCountConfig> AttributeRandomAdditionCountConfigData { get; } = new();
    public ConfigData<HeroAttributeConfig> HeroAttributeConfigData { get; } = new();
    public HeroConfig HeroConfigData { get; private set; } = new();
    /// <summary>
    /// Row order matters: GetHeroLvUnlockConfig stops at the first fitting row, so of several rows
    /// that open a special skill only the first is found.
    /// </summary>
    public HeroLvUnlockConfig HeroLvUnlockConfigData { get; private set; } = new();
    public HeroRandomWakeUpAttributeCommonConfig HeroRandomWakeUpAttributeCommonConfig { get; private set; } = new();
    public HeroSkillConfig HeroSkillConfigData { get; private set; } = new();
    public HeroSkillTypeConfig HeroSkillTypeConfigData { get; private set; } = new();
    public HeroUpgradeLvConfig HeroUpgradeLvConfig { get; private set; } = new();
    public HeroUpgradeStarConfig HeroUpgradeStarConfig { get; private set; } = new();

    // Talents
    public TalentConfig TalentConfigData { get; private set; } = new();
    public TalentSkillConfig TalentSkillConfigData { get; private set; } = new();
    public TalentUpgradeLvConfig TalentUpgradeLvConfigData { get; private set; } = new();
    public TalentUpgradeStarConfig TalentUpgradeStarConfigData { get; private set; } = new();

    // Account
    public PlayerExpConfig PlayerExpConfig { get; private set; } = new();
    public PlayerExpUnlockConfig PlayerExpUnlockConfig { get; private set; } = new();
    public ConfigData<PropConfig> PropConfigData { get; } = new();
    public RandomNameConfig RandomNameConfig { get; private set; } = new();
    public RandomNamePrefixConfig RandomNamePrefixConfig { get; private set; } = new();

    // Equipment
    public EquipAttributeItemConfig EquipAttributeItemConfig { get; private set; } = new();
    public EquipCommonConfig EquipCommonConfig { get; private set; } = new();
    public EquipConfig EquipConfigData { get; private set; } = new();
    public EquipIconConfig EquipIconConfig { get; private set; } = new();
    public EquipLvUpgradeConfig EquipLvUpgradeConfigData { get; private set; } = new();
    public EquipMergeConfig EquipMergeConfigData { get; private set; } = new();
    public EquipQualityMaxLvConfig EquipQualityMaxLvConfigData { get; private set; } = new();
    /// <summary>
    /// Keyed by type, quality and qualityLv together, while the merge and maximum-level tables
    /// leave the type out of their keys.
    /// </summary>
    public EquipQualityPropertyConfig EquipQualityPropertyConfigData { get; private set; } = new();
    public EquipQualitySkillConfig EquipQualitySkillConfigData { get; private set; } = new();

    // Economy
    public CurrencyConfig CurrencyConfig { get; private set; } = new();
    public EnergyCommonConfig EnergyCommonConfig { get; private set; } = new();
    /// <summary>
    /// Of two entries with the same code the first wins, because DistinctBy runs before the map is
    /// built. A null code is answered before the lookup, as a dictionary refuses a null key.
    /// </summary>
    public ExchangeCodeConfig ExchangeCodeConfig { get; private set; } = new();
    public IdleRewardCommonConfig IdleRewardCommonConfig { get; private set; } = new();
    /// <summary>
    /// Row 0 has to exist for a player who has passed no level, because GetIdleRewardConfig clamps
    /// lower results to it.
    /// </summary>
    public IdleRewardConfig IdleRewardConfig { get; private set; } = new();
    public InventoryItemConfig InventoryItemConfig { get; private set; } = new();
    public LobbyAudioConfig LobbyAudioConfig { get; private set; } = new();
    public RoomActConfig RoomActConfig { get; private set; } = new();

    // Tasks
    public GuideConfig GuideConfig { get; private set; } = new();
    public StartDialogConfig StartDialogConfig { get; private set; } = new();
    public StartQuestionConfig StartQuestionConfig { get; private set; } = new();
    public TaskActiveRewardConfig TaskActiveRewardConfig { get; private set; } = new();
    public TaskConfig TaskConfigData { get; private set; } = new();

    // Shop
    public ActivePageOpenConfig ActivePageOpenConfig { get; private set; } = new();
    public FirstChargeRewardConfig FirstChargeRewardConfig { get; private set; } = new();
    public GiftMainShopConfig GiftMainShopConfig { get; private set; } = new();
    public GiftShopDetailConfig GiftShopDetailConfig { get; private set; } = new();
    public LevelPassRewardConfig LevelPassRewardConfig { get; private set; } = new();
    public MonthCardConfig MonthCardConfig { get; private set; } = new();
    public ShopConfig ShopConfig { get; private set; } = new();
    public ShopRandomChestConfig ShopRandomChestConfig { get; private set; } = new();
    public ShopRandomChestRewardWeightConfig ShopRandomChestRewardWeightConfig { get; private set; } = new();
    /// <summary>
    /// A table declared here also needs its file: a missing one counts as a fault, so LoadConfig
    /// logs it, IsLoaded stays false and the queued call-backs do not run.
    /// </summary>
    public SuperWeaponTestConfig SuperWeaponTestConfig { get; private set; } = new();
}
