/*
 * Builds the layers of an equipment icon in proportion to its size. Children are listed from back
 * to front, so the back effect lies behind the picture, and the front effect over it but under the
 * badges and stars.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class EquipIcon
{
    public static EquipIcon Create() => Create(120);

    public static EquipIcon Create(float size) => Template.Build<EquipIcon>(item =>
    {
        // At size 120 a badge is 36 wide.
        var badge = size * 0.3f;
        item.starGoList = [.. Enumerable.Range(0, 5).Select(_ => Kit.Icon("ui/star", size * 0.2f).Hidden())];
        // The tap area starts hidden and is switched on by setting onClickCb.
        return Kit.Box(
            item.bg = Kit.Icon(Skin.Frame(EquipQuality.White)).Stretch(),
            item.backEffectTransform = Kit.Layer(),
            item.emptyIcon = Kit.Icon().Stretch(size * 0.2f),
            item.icon = Kit.Icon().Stretch(size * 0.14f),
            item.frontEffectTransform = Kit.Layer(),
            item.typeBg = Kit.Icon(size: badge).TopLeft(-2, -2).Holding(item.typeIcon = Kit.Icon().Stretch(badge * 0.16f)),
            item.qualityLvBgIcon = Kit.Icon(size: badge).TopRight(-2, -2)
                .Holding(item.qualityLvIcon = Kit.Icon().Stretch(badge * 0.16f)),
            item.starContent = Kit.Row(-size * 0.03f, item.starGoList).Bottom(size * 0.02f),
            item.button = Kit.TapArea(item.OnBtnClick).Hidden()).Sized(size, size);
    });
}
