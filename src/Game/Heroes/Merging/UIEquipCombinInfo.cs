/*
 * Shows the merging rules as a fixed dialog: each sentence becomes a left-aligned, wrapped label
 * through Rule, all of them share one card, and nothing is read from the game's data.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The rules of merging, in words.</summary>
public sealed class UIEquipCombinInfo : UIBase
{
    public const string Key = "Combin_Info";

    [Template(Key)]
    private static DialogFrame Build(UIEquipCombinInfo panel) =>
        Kit.Dialog("合成说明", panel.CloseUI,
            Kit.Icon("icons/lobby/merge", 128),
            Kit.Column(Theme.Gap,
                Rule("先选一件主装备，再放入它需要的材料，就能合成更好的装备。"),
                Rule("新装备保留主装备的等级。材料的等级不会返还，可以先重置。"),
                Rule("一键合成只处理普通、优良和稀有的装备，穿在身上的也算。")).Padded(32).On(Skin.Card).StretchX());

    private static Label Rule(string text) => Kit.Ink(text, 26).Wrapped(Align.Left);
}
