/*
 * Fills a dialog with one striped row per entry of a fixed label table, showing the hero's bonus
 * of that type. Build runs first and stores the empty column in attributeContent, which OnOpen
 * then fills through the shared rows list.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Lists the percent bonuses of a hero's own skills.</summary>
public sealed class UIRoleAttributeDetail : UIBase
{
    public const string Key = "DetailAbPannel";

    /// <summary>
    /// The rows are made from this table, so a new bonus needs only a new pair here.
    /// </summary>
    private static readonly (string Name, AdditionType Type)[] Lines =
    [
        ("生命", AdditionType.MaxHpUpPercent), ("攻击", AdditionType.AtkUpPercent), ("防御", AdditionType.DefenceUpPercent),
        ("会心", AdditionType.CritUpPercent), ("会心率", AdditionType.CritChanceUpPercent), ("技能范围", AdditionType.AtkRangeUpPercent),
        ("冷却", AdditionType.CDDecPercent), ("金币加成", AdditionType.CoinUpPercent), ("技能持续", AdditionType.LastTimeUpPercent),
        ("经验加成", AdditionType.ExpUpPercent), ("拾取范围", AdditionType.PickDistanceUpPercent),
        ("攻击速度", AdditionType.BulletSpeedUpPercent), ("移动速度", AdditionType.HeroMoveSpeedUpPercent),
    ];

    private readonly List<RoleAttributeDetail> rows = [];
    private Node attributeContent = null!;

    public override void OnOpen(object? uiData)
    {
        // The caller passes the hero's id as a string; a value of another type fails at this cast.
        var hero = HeroManager.Instance.GetHeroData((string)uiData!);
        // The 0% format multiplies by 100 and rounds, so 0.25 reads "25%". Even indexes get the
        // background, starting with the first row.
        CommonUtils.InitListItem(Lines, rows, Template.Of(RoleAttributeDetail.Create), attributeContent,
            (line, row, index) => row.Init(line.Name, $"{hero.GetSkillAdditionCount(line.Type):0%}", showBg: index % 2 == 0));
    }

    [Template(Key)]
    private static DialogFrame Build(UIRoleAttributeDetail panel) =>
        Kit.Dialog("详细属性", 580, panel.CloseUI, panel.attributeContent = Kit.Column(0).StretchX(), Kit.Hint("来自这位英雄已解锁的技能"));
}
