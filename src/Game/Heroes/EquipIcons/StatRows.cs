/*
 * Shows five attribute rows, built once in Create and refilled from a level and a stat set: Init
 * sets types and values, and ToValues later moves the same rows to new values.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A column of a level and the four stats.</summary>
public sealed class StatRows : Behaviour
{
    /// <summary>
    /// Holds five rows because Lines returns five entries; the two counts must change together.
    /// </summary>
    private EquipAttributeItem[] rows = [];

    public static StatRows Create(float width) => Template.Build<StatRows>(item =>
        Kit.Column(8, item.rows = [.. Enumerable.Range(0, 5).Select(_ => EquipAttributeItem.Create(width))]));

    public void Init(EquipAttributeType lvType, int lv, BaseProperty stats) =>
        CommonUtils.InitListItem(Lines(lvType, lv, stats), rows, (line, row, _) => row.Init(line.Type, line.Value));

    /// <summary>Counts up from the values shown.</summary>
    public void ToValues(int lv, BaseProperty stats) =>
        CommonUtils.InitListItem(Lines(default, lv, stats), rows, (line, row, _) => row.ToValue(line.Value));

    /// <summary>
    /// Fixes the order for both callers, so ToValues meets the rows in Init's order and can pass a
    /// default type it doesn't use.
    /// </summary>
    private static (EquipAttributeType Type, int Value)[] Lines(EquipAttributeType lvType, int lv, BaseProperty stats) =>
    [
        (lvType, lv), (EquipAttributeType.Hp, stats.hp), (EquipAttributeType.Defense, stats.defense),
        (EquipAttributeType.Atk, stats.atk), (EquipAttributeType.Crit, stats.crit),
    ];
}
