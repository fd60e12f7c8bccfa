/*
 * Builds the fragment icon from a purple item frame, reusing its image and count label, under a
 * tap area that stays hidden until onClickCb is set.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class HeroIconShard
{
    public static HeroIconShard Create() => Create(120);

    public static HeroIconShard Create(float size) => Template.Build<HeroIconShard>(item =>
    {
        var frame = Kit.ItemFrame(size, EquipQuality.Purple);
        (item.shardImg, item.countText) = (frame.Icon, frame.Count);
        return frame.Holding(item.button = Kit.TapArea(item.OnBtnClick).Hidden());
    });
}
