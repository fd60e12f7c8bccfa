/*
 * Lists the battle's loot in a scrolling grid, read once on the first frame, or a bag and a hint
 * if there is none.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The loot gathered so far, in the order in which each kind was first found.</summary>
public sealed class UIBattleResourceBag : UIBase
{
    public const string Key = "Resource_Had";

    private Node itemContent = null!;
    private Node emptyGo = null!;

    protected override void OnFirstFrame()
    {
        var loot = BattleManager.Instance.Loot;
        CurrencyCountIcon.InitList(loot, [], itemContent);
        // The hint shares the inset with the grid, so it shows only when the grid has nothing to
        // draw.
        emptyGo.SetActive(loot.Count == 0);
    }

    [Template(Key)]
    private static DialogFrame Build(UIBattleResourceBag panel)
    {
        // Kept in a local because the panel needs the grid's content node, where the icons go,
        // while the dialog takes the grid itself.
        var list = Kit.GridList(4, 12).Stretch(6);
        panel.itemContent = list.Content;
        return Kit.Dialog("战利品", panel.CloseUI,
            Kit.Inset(list, panel.emptyGo = Kit.Column(8, Kit.Icon("icons/lobby/bag", 120), Kit.Hint("背包还是空的")))
                .StretchX().Tall(290),
            Kit.Hint("无论胜负，战斗结束后都能带走"),
            Kit.Button("继续战斗", ButtonStyle.Primary, panel.CloseUI));
    }
}
