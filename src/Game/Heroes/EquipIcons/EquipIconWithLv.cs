/*
 * Wraps an EquipIcon with a level label and four marks: selected, covered, worn and upgradable.
 * InitEquip and InitEmpty set the piece and its level, while each mark has its own setter and
 * starts hidden. The owner of the list decides when a mark applies.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>An <see cref="EquipIcon"/> with its level, and the marks that lists put on it.</summary>
public sealed class EquipIconWithLv : Behaviour
{
    private Node lvBg = null!;
    private Label lvText = null!;
    private Node inEquipGo = null!;
    private Node canUpgradeIconGo = null!;
    private Node selectBlackGo = null!;
    private Node selectGo = null!;

    public EquipIcon equipIcon { get; private set; } = null!;

    /// <summary>
    /// The cover comes after the icon and level but before the other marks, so it darkens the piece
    /// while the worn tag, arrow and tick stay bright.
    /// </summary>
    public static EquipIconWithLv Create(float size) => Template.Build<EquipIconWithLv>(item =>
        Kit.Box(
            item.equipIcon = EquipIcon.Create(size),
            item.lvBg = Kit.Row(0, item.lvText = Kit.Text(size: Theme.SmallSize)).BottomRight(size * 0.07f, size * 0.19f)
                .Hidden(),
            item.selectBlackGo = EquipIcon.Cover().Hidden(),
            item.inEquipGo = Kit.Row(0, Kit.Text("已穿", Theme.SmallSize)).Padded(10, 6).On(Skin.Tag(Hue.Green))
            .Top(-9).Hidden(),
            item.canUpgradeIconGo = Kit.Box(Kit.UpArrow().Animated(AnimationClip.Loop(0.9f).Bob(4))).Left(10).Hidden(),
            item.selectGo = Kit.Selection().Holding(Kit.Tick()).Hidden()).Sized(size, size));

    /// <summary>A level of 0 is not written.</summary>
    public void InitEquip(string id, EquipQuality quality, int qualityLv, int lv)
    {
        // The inner icon returns early for an unchanged piece; the level is written separately, so
        // an upgrade from 4 to 5 still shows.
        equipIcon.InitEquip(id, quality, qualityLv);
        lvBg.SetActive(lv > 0);
        lvText.Text = $"Lv{lv}";
    }

    public void InitEmpty()
    {
        // Only the piece and level are cleared. The marks stay as they were, so a caller that
        // reuses the icon sets them itself.
        equipIcon.InitEmpty();
        lvBg.SetActive(false);
    }

    public void SetSelect(bool selected) => selectGo.SetActive(selected);

    public void SetSelectBlack(bool covered) => selectBlackGo.SetActive(covered);

    public void SetInEquip(bool worn) => inEquipGo.SetActive(worn);

    public void SetCanUpgrade(bool canUpgrade) => canUpgradeIconGo.SetActive(canUpgrade);
}
