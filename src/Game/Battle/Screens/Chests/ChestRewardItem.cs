/*
 * Draws one prize of the chest strip, a skill or coins, and is refilled as UIChest2 recycles its
 * cells.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A cell of a chest's strip.</summary>
public sealed class ChestRewardItem : Behaviour
{
    public const float Size = 132;

    private Node superSkillBg = null!;
    private BattleSkillIcon icon = null!;

    public string skillId => icon.skillId;

    public static Sprite? CoinIcon => InventoryUtils.GetItemConfig(CurrencyType.Coin)?.icon;

    public static ChestRewardItem Create() => Template.Build<ChestRewardItem>(item =>
        Kit.Box(item.superSkillBg = Kit.Glow(Size * 1.9f), item.icon = BattleSkillIcon.Create(Size)).Sized(Size, Size));

    /// <summary>
    /// The glow shows only for a super skill; a null result fails the pattern and hides it.
    /// </summary>
    public void InitSkill(string id) => superSkillBg.SetActive(icon.InitSkill(id) is { isSuper: true });

    public void InitCoin()
    {
        // A recycled cell may still show the glow of a super skill.
        superSkillBg.SetActive(false);
        icon.InitItem(CoinIcon);
    }

    public void SetPos(float x) => Node.At(x, 0);
}
