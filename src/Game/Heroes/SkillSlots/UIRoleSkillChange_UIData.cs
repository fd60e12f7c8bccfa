/*
 * Carries the hero and the slot to re-roll into UIRoleSkillChange.OnOpen.
 */
namespace Lanternfall.Game.Heroes;

public sealed record UIRoleSkillChange_UIData(HeroData heroData, HeroSkillData heroSkillData);
