/*
 * Sells the pack of rule 3. Build creates the floating weapon icon and the reward strip, and the
 * base class calls ShowRewards once it has found the pack.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Offers a weapon with what it takes to improve it.</summary>
public sealed class UIActivePageSuperWeapon : UIActivePagePack
{
    public const string Key = "ExgratiaWeapon_Pannel";

    private EquipIcon equipIcon = null!;
    private RewardStrip rewardContent = null!;

    protected override void ShowRewards(ShopConfigElement pack)
    {
        // The strip below still lists the whole pack, this weapon included. A pack without
        // equipment leaves the icon untouched.
        equipIcon.ShowEquipOf(pack);
        rewardContent.Show(pack.rewardList);
    }

    [Template(Key)]
    private static SceneItem Build(UIActivePageSuperWeapon page) =>
        OfferKit.Page(page, "神兵现世",
            Kit.Box(Kit.Rays(410), page.equipIcon = EquipIcon.Create(200).Animated(AnimationClip.Loop(2.6f).Bob(6))),
            "一枪惊雷，照彻长夜", "神兵连同强化材料，一次带走",
            page.rewardContent = RewardStrip.Create(112), page.Sells("3"));
}
