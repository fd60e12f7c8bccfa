/*
 * Sets an EquipAttributeItem with the stat's name and old value beside an arrow and the new value
 * in green; Init writes both numbers at once, without counting up.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A stat before and after a merge.</summary>
public sealed class CombinPropertyUp : Behaviour
{
    private EquipAttributeItem fromAttribute = null!;
    private Label toNumText = null!;

    public static CombinPropertyUp Create() => Template.Build<CombinPropertyUp>(item =>
        Kit.Row(Theme.Gap, item.fromAttribute = EquipAttributeItem.Create(), Kit.Arrow(),
            item.toNumText = Kit.Text().Tinted(Theme.Green)));

    public void Init(EquipAttributeType attType, int fromCount, int toCount)
    {
        fromAttribute.Init(attType, fromCount);
        toNumText.Text = $"{toCount}";
    }
}
