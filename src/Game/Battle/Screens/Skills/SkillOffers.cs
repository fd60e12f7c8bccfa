namespace Lanternfall.Game.Battle;

/// <summary>What the cards, the chests and the recipe list agree on about the skills that this battle can give.</summary>
public static class SkillOffers
{
    public static Player Hero => BattleScene.Instance.Player;

    /// <summary>The hero's weapons, then passive skills, then equipment skills.</summary>
    public static List<BaseSkill> Owned => [.. Hero.normalSkillList, .. Hero.passiveSkillList, .. Hero.equipSkillList];

    /// <summary>Null, after an error in the log, when there is no such row.</summary>
    public static SkillConfig? RowOf(string id)
    {
        var row = ConfigManager.Instance.SkillConfigData.Get(id);
        if (row == null) Log.Error($"There is no skill {id}.");
        return row;
    }

    /// <summary>False for a talent's skill without its talent, and for a skill that a talent has replaced.</summary>
    public static bool IsInPool(SkillConfig row) =>
        (!row.isTalentSkill || BattleManager.Instance.ForceAddRandomSkillList.Contains(row.id))
        && !BattleManager.Instance.ForceRemoveRandomSkillList.Contains(row.id);

    /// <summary>An equipment's skill cannot be picked up on the way: the hero has it or not.</summary>
    public static bool IsWithinReach(SkillConfig row) => !row.isEquipSkill || Hero.HasSkillById(row.id);

    public static bool OwnsResultOf(SkillConfig row) =>
        row.skillSynthesis.canSynthesis && Hero.HasSkillById(row.skillSynthesis.resultSkillId);

    /// <summary>Whether an owned skill can turn into its super weapon now.</summary>
    public static bool IsReadyToMerge(BaseSkill skill) =>
        skill.IsMaxLv && skill.SkillConfig.skillSynthesis is { canSynthesis: true } recipe
        && Hero.HasSkillById(recipe.needSkillId) && !OwnsResultOf(skill.SkillConfig);

    /// <summary>Removes one entry by chance, and returns it.</summary>
    public static T TakeOne<T>(List<T> candidates)
    {
        var index = Rng.Range(0, candidates.Count);
        var taken = candidates[index];
        candidates.RemoveAt(index);
        return taken;
    }
}
