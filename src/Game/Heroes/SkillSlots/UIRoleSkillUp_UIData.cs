/*
 * Carries the hero and the slot to raise into UIRoleSkillUp.OnOpen.
 */
namespace Lanternfall.Game.Heroes;

public sealed record UIRoleSkillUp_UIData(HeroData heroData, HeroSkillData heroSkillData);
