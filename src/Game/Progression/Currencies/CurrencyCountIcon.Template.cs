/*
 * Builds the node tree of a currency icon and assigns the fields that Init and InitHour write to.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class CurrencyCountIcon
{
    public static CurrencyCountIcon Create() => Create(120);

    public static CurrencyCountIcon Create(float size) => Template.Build<CurrencyCountIcon>(item =>
    {
        var frame = Kit.ItemFrame(size);
        (item.bgImg, item.icon, item.countText) = (frame.Frame, frame.Icon, frame.Count);
        item.icon.Holding(item.iconPrefabContent = Kit.Layer());
        item.hourText = Kit.Text(size: Theme.SmallSize);
        // The hour tag starts hidden: InitHour shows it and Init hides it again.
        return frame.Holding(item.hourGo = Kit.Row(0, item.hourText).Padded(7, 0).On(Skin.Tag(Hue.Blue)).Top(-6).Hidden());
    });
}
