namespace Lanternfall.Game.Battle;

// Skills are components on the entity's own object.
public abstract partial class Entity
{
    /// <summary>In the order they came. Each is also in exactly one of the six lists below.</summary>
    public readonly List<BaseSkill> allSkillList = [];

    public readonly List<BaseSkill> normalSkillList = [];
    public readonly List<BaseSkill> passiveSkillList = [];
    public readonly List<BaseSkill> equipSkillList = [];
    public readonly List<BaseSkill> hiddenSkillList = [];
    public readonly List<BaseSkill> hiddenPassiveSkillList = [];
    public readonly List<BaseSkill> hiddenEquipSkillList = [];

    public readonly Dictionary<string, BaseSkill> skillMap = [];

    // A skill may remove itself or another during the tick, which therefore walks a copy.
    private List<BaseSkill>? ticking;

    /// <summary>Parameters that equipment fixes, by skill id and name.</summary>
    public DoubleDictionary<string, string, string> fixSkillParamMap => field ??= new();

    public BaseSkill? GetSkillById(string id) => skillMap.GetValueOrDefault(id);

    public bool HasSkillById(string id) => skillMap.ContainsKey(id);

    /// <returns>Null without such a row.</returns>
    public virtual BaseSkill? AddOrUpgradeSkill(string id)
    {
        if (GetSkillById(id) is not { } skill) return AddSkill(id);
        skill.AddLv();
        return skill;
    }

    /// <inheritdoc cref="AddOrUpgradeSkill"/>
    public BaseSkill? AddOrUpgradeSkillToLv(string id, int lv)
    {
        var skill = GetSkillById(id) ?? AddSkill(id);
        skill?.AddToLv(lv);
        return skill;
    }

    /// <summary>Harmless on a skill that has gone already.</summary>
    public void RemoveSkill(BaseSkill skill)
    {
        if (!allSkillList.Remove(skill)) return;
        ListFor(skill.SkillConfig).Remove(skill);
        skillMap.Remove(skill.ID);
        skill.OnRemoveSkill();
        skill.Remove();
        OnSkillRemoved(skill);
    }

    /// <summary>Visible passive skills are not ticked.</summary>
    public void OnSkillUpdate(float dt)
    {
        if (allSkillList.Count == 0) return;
        (ticking ??= []).Clear();
        ticking.AddRange(normalSkillList);
        ticking.AddRange(equipSkillList);
        ticking.AddRange(hiddenEquipSkillList);
        ticking.AddRange(hiddenSkillList);
        ticking.AddRange(hiddenPassiveSkillList);
        foreach (var skill in ticking)
            if (!skill.IsDestroyed) skill.OnUpdate(dt);
    }

    /// <summary>For an id that it does not own.</summary>
    protected virtual BaseSkill? AddSkill(string id)
    {
        if (Config.SkillConfigData.Get(id) is not { } row)
        {
            Log.Error("不存在当前技能配置表 id: " + id);
            return null;
        }
        var skill = Node.Add(SkillClasses.Create(row));
        skill.Init(this, row);
        allSkillList.Add(skill);
        ListFor(row).Add(skill);
        skillMap.Add(row.id, skill);
        skill.CheckAdditionAndOnCreate();
        if (row.isSuper && (SourceOf(row, normalSkillList) ?? SourceOf(row, equipSkillList)) is { } source) RemoveSkill(source);
        return skill;
    }

    protected virtual void OnSkillRemoved(BaseSkill skill)
    {
    }

    private static BaseSkill? SourceOf(SkillConfig super, List<BaseSkill> weapons) =>
        weapons.Find(weapon => weapon.SkillConfig.skillSynthesis is { canSynthesis: true } recipe
            && recipe.resultSkillId == super.id);

    private List<BaseSkill> ListFor(SkillConfig row) => row switch
    {
        { isHiddenSkill: true, isPassiveSkill: true } => hiddenPassiveSkillList,
        { isHiddenSkill: true, isEquipSkill: true } => hiddenEquipSkillList,
        { isHiddenSkill: true } => hiddenSkillList,
        { isPassiveSkill: true } => passiveSkillList,
        { isEquipSkill: true } => equipSkillList,
        _ => normalSkillList,
    };
}
