namespace Lanternfall.Game.Battle;

/// <summary>A skill at a level; with <paramref name="scrollList"/>, also the owned skills to step through.</summary>
public sealed record UIPauseItemInfo_UIData(
    string skillId, int lv, BaseSkill? curSkill = null, List<BaseSkill>? scrollList = null);
