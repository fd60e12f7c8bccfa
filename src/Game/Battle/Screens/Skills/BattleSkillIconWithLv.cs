/*
 * Pairs a BattleSkillIcon with a label that counts the level against the skill's highest one.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A skill's icon with its level written across its foot.</summary>
public sealed class BattleSkillIconWithLv : Behaviour
{
    private BattleSkillIcon icon = null!;
    private Label starText = null!;

    public static BattleSkillIconWithLv Create() => Template.Build<BattleSkillIconWithLv>(item =>
        item.icon = BattleSkillIcon.Create(80).Holding(item.starText = Kit.Number(size: Theme.SmallSize).Bottom(-8)));

    /// <summary>
    /// The icon's InitSkill both draws the skill and returns its row, which supplies the second
    /// number: level 3 of 5 reads "3/5".
    /// </summary>
    public void InitSkill(string id, int lv) => starText.Text = $"{lv}/{icon.InitSkill(id)?.maxLv}";

    public void InitEmpty(bool isWeapon)
    {
        icon.InitEmpty(isWeapon);
        starText.Text = "";
    }
}
