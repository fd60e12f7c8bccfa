/*
 * Models one piece of equipment: a few stored fields, and stats and addition sums derived from
 * them and the config tables. OnDataLoaded recomputes the derived part and must run after the id,
 * level, quality or step changes; UpgradeLv and ResetLv do this themselves. Quality skills feed
 * the addition sums through HasReached and GetActiveQualitySkillConfig. Payment and saving are
 * left to the callers.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>One piece of equipment. Pieces are told apart by reference: several may share an id.</summary>
public sealed class EquipData
{
    public string id = "";
    public int lv = 1;
    public EquipQuality quality;

    /// <summary>The step within the quality, from 0.</summary>
    public int qualityLv;

    /// <summary>
    /// Effects marked useInBattle are summed apart from the others, so a reader wanting both must
    /// add the two maps.
    /// </summary>
    private readonly Dictionary<AdditionType, float> additionMap = [];
    private readonly Dictionary<AdditionType, float> additionMapInBattle = [];

    public EquipConfigElement? Config => ConfigManager.Instance.EquipConfigData.Get(id);

    /// <summary>
    /// Stays at its default until InitBaseValue copies it from the config, so slot lookups and
    /// blueprint prices depend on that call.
    /// </summary>
    public EquipType EquipType { get; private set; }
    public int BaseAtk { get; private set; }
    public int BaseHp { get; private set; }
    public int BaseDefense { get; private set; }
    public int BaseCrit { get; private set; }
    /// <summary>
    /// Defense comes before HP here; all four are ints, so the compiler won't catch a swap.
    /// </summary>
    public BaseProperty Stats => new(BaseAtk, BaseDefense, BaseHp, BaseCrit);

    /// <summary>
    /// A missing row gives a cap of 0, which makes IsMaxLv true and blocks upgrades.
    /// </summary>
    public int MaxLv => ConfigManager.Instance.GetEquipQualityMaxLvConfig(quality, qualityLv)?.maxLv ?? 0;
    public bool IsMaxLv => lv >= MaxLv;

    /// <summary>The currency that its levels cost besides coins.</summary>
    public CurrencyType Blueprint => EquipUtils.GetEquipUpgradeBlueprintCurrencyType(EquipType);

    /// <summary>The price of leaving the current level; nothing where the table ends.</summary>
    public EquipUtils.UpgradeCost? NextLvCost => EquipUtils.GetEquipUpgradeCost(lv);

    /// <summary>Derives everything that is not stored.</summary>
    public void OnDataLoaded()
    {
        InitBaseValue();
        InitAdditionMap();
    }

    /// <summary>
    /// Either missing config row ends the method early and leaves the stats as they were.
    /// </summary>
    public void InitBaseValue()
    {
        if (Config is not { } row) return;
        EquipType = row.equipType;
        if (ConfigManager.Instance.GetEquipQualityPropertyConfig(EquipType, quality, qualityLv) is not { } stats) return;
        BaseAtk = AtLevel(stats.baseAtk, stats.additionAtk);
        BaseHp = AtLevel(stats.baseHp, stats.additionHp);
        BaseDefense = AtLevel(stats.baseDefense, stats.additionDefense);
        BaseCrit = AtLevel(stats.baseCrit, stats.additionCrit);

        // Growth counts from level 1, not from 0, and only the growth is rounded down: start 10
        // with 1.5 per level at level 3 gives 10 + 4 = 14.
        int AtLevel(int start, float perLevel) => start + (int)MathF.Floor(perLevel * lv);
    }

    public void InitAdditionMap()
    {
        // Clearing first lets this run again after each level change without counting an effect
        // twice.
        additionMap.Clear();
        additionMapInBattle.Clear();
        foreach (var effect in GetActiveQualitySkillConfig().SelectMany(skill => skill.addList))
        {
            if (effect.addType != EquipQualitySkillAddType.Addition) continue;
            var sums = effect.useInBattle ? additionMapInBattle : additionMap;
            sums.AddToSum(effect.additionCount.type, effect.additionCount.count);
        }
    }

    /// <summary>
    /// A Purple piece at step 1 has reached every Blue entry whatever its step, and Purple steps 0
    /// and 1, but not Purple step 2.
    /// </summary>
    public bool HasReached(EquipAddQualitySkillConfig entry) =>
        entry.quality < quality || (entry.quality == quality && entry.qualityLv <= qualityLv);

    /// <summary>The quality skills reached, less those that a later one replaces.</summary>
    public List<EquipQualitySkillConfigElement> GetActiveQualitySkillConfig()
    {
        List<EquipQualitySkillConfigElement> active = [];
        foreach (var entry in Config?.addQualitySkillList.Where(HasReached) ?? [])
        {
            if (ConfigManager.Instance.EquipQualitySkillConfigData.Get(entry.qualitySkillId) is not { } skill)
            {
                Log.Info($"品质技能配置不存在 {entry.qualitySkillId}");
                continue;
            }
            active.Add(skill);
            // A skill replaces one already in the list, so config order matters: if B filters A
            // and C filters B, then A, B, C leaves only C.
            if (active.Find(earlier => earlier.id == skill.filterId) is { } replaced) active.Remove(replaced);
        }
        return active;
    }

    public float GetAdditionMap(AdditionType type) => additionMap.GetValueOrDefault(type);

    public float GetAdditionMapInBattle(AdditionType type) => additionMapInBattle.GetValueOrDefault(type);

    /// <summary>It is below its cap and the player can pay for the next level.</summary>
    public bool CanUpgrade() =>
        !IsMaxLv && NextLvCost is { } cost && InventoryManager.Instance.HasCurrencyCount(cost.ToCurrencies(EquipType));

    /// <summary>
    /// Checks neither cap nor price; EquipWorkshop does both before this is reached.
    /// </summary>
    public void UpgradeLv(int value)
    {
        lv += value;
        OnDataLoaded();
    }

    public void ResetLv()
    {
        lv = 1;
        OnDataLoaded();
    }
}
