/*
 * Lists the battle's weapons in rows of HurtInfoItem, or shows a hint when there are none.
 */
namespace Lanternfall.Game.Battle;

/// <summary>What each weapon has dealt in this battle, the latest first.</summary>
public sealed class UIHurtInfo : UIBase
{
    public const string Key = "HurtInfo_Panel";

    private static readonly Template<HurtInfoItem> hurtInfoItemPrefab = Template.Of(HurtInfoItem.Create);

    private ScrollView scrollRect = null!;
    private Node emptyGo = null!;

    protected override void OnFirstFrame()
    {
        var weapons = BattleManager.Instance.WeaponHurtDataDict.Values
            .Where(weapon => weapon.HeldTime != 0).OrderByDescending(weapon => weapon.startTime).ToList();
        emptyGo.SetActive(weapons.Count == 0);
        // Max throws on an empty sequence of plain numbers, so an empty list stops here and keeps
        // the height of 200 from Build.
        if (weapons.Count == 0) return;

        // The two maxima may belong to different weapons.
        var (maxHurt, maxPerSecond) = (weapons.Max(weapon => weapon.HurtValue), weapons.Max(weapon => weapon.PerHurt));
        // The height set below follows the rows: 3 weapons give 3 * 146 + 10 = 448, and 6 or more
        // stay at 813.
        CommonUtils.InitDataListItem(weapons, hurtInfoItemPrefab, scrollRect.Content,
            (weapon, item, _) => item.Init(weapon.skillId, weapon.HurtValue, weapon.PerHurt, maxHurt, maxPerSecond));

        // The half row shows that the list goes on.
        scrollRect.Tall(MathF.Min(weapons.Count, 5.5f) * (HurtInfoItem.Height + 10) + 10);
    }

    [Template(Key)]
    private static DialogFrame Build(UIHurtInfo panel) =>
        Kit.Dialog("伤害统计", 660, panel.CloseUI,
            panel.scrollRect = Kit.List(10).Tall(200).Holding(panel.emptyGo = Kit.Hint("还没有武器出过手")));
}
