namespace Lanternfall.Game.Progression;

public sealed partial class CurrencyCountIcon
{
    public static CurrencyCountIcon Create() => Create(120);

    public static CurrencyCountIcon Create(float size) => Template.Build<CurrencyCountIcon>(item =>
    {
        var frame = Kit.ItemFrame(size);
        (item.bgImg, item.icon, item.countText) = (frame.Frame, frame.Icon, frame.Count);
        item.icon.Holding(item.iconPrefabContent = Kit.Layer());
        return frame.Holding(item.hourGo = item.hourText = Kit.Number(size: MathF.Max(size * 0.2f, Theme.SmallSize)).Top(-4).Hidden());
    });
}
