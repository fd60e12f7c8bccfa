/*
 * Wraps a BattleSkillIcon so that a click hands the shown skill's id and this item to itemClickCb,
 * or does nothing while no callback is set.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A skill's icon that can be clicked. It needs no battle.</summary>
public sealed class BattleSkillIconItem : Behaviour
{
    private BattleSkillIcon icon = null!;

    public Action<string, BattleSkillIconItem>? itemClickCb { get; set; }

    public string curSkillId => icon.skillId;

    public static BattleSkillIconItem Create(float size = 120) => Template.Build<BattleSkillIconItem>(item =>
        (item.icon = BattleSkillIcon.Create(size)).Clickable(item.OnBtnClick));

    /// <summary>
    /// The icon keeps the id even when no row is found for it, so curSkillId is then still that id.
    /// </summary>
    public void InitSkill(string id) => icon.InitSkill(id);

    public void OnBtnClick() => itemClickCb?.Invoke(curSkillId, this);
}
