/*
 * Previews a level's possible rewards as a grid of icons, which OnOpen fills from the open data
 * before each icon pops in by its index.
 */
namespace Lanternfall.Game.Progression;

/// <summary>What a level may give. The open data is a list of amounts.</summary>
public sealed class UIRoleSelectReward : UIBase
{
    public const string Key = "RoleSelectRewardPanel";

    private readonly List<CurrencyCountIcon> iconList = [];
    private Node content = null!;

    public override void OnOpen(object? uiData)
    {
        // Open data of another type, or none, counts as an empty list: the panel still opens, but
        // logs an error.
        var rewards = uiData as List<CurrencyCount> ?? [];
        if (rewards.Count == 0) Log.Error("没有填写奖励");
        CurrencyCountIcon.InitList(rewards, iconList, content, size: 96);
        foreach (var (index, icon) in iconList.Index()) icon.Node.PopIn(index);
    }

    [Template(Key)]
    private static DialogFrame Build(UIRoleSelectReward panel) =>
        Kit.Dialog("奖励预览", panel.CloseUI,
            Kit.Column(0, panel.content = Kit.CenteredGrid(5, 8)).Padded(Theme.Gap, Theme.Margin).On(Skin.Inset).StretchX(),
            Kit.Hint("击败首领、拾取掉落，都能获得奖励"));
}
