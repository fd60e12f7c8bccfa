/*
 * Builds the pill-shaped row of a stat, with its name on a coloured plate and its value at the
 * right.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class EquipAttributeItem
{
    public static EquipAttributeItem Create() => Create(300);

    public static EquipAttributeItem Create(float width) => Template.Build<EquipAttributeItem>(item =>
    {
        // ToValue runs for 1 / speed, here 0.4 seconds.
        item.speed = 2.5f;
        return Kit.Pill(
            item.attributeBg = Kit.Picture(Skin.Round, item.attributeText = Kit.Text(size: 24)).Sized(124, 42).Left(7),
            item.valueText = Kit.Text().Right(20)).Sized(width, 56);
    });
}
