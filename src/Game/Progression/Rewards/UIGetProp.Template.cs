/*
 * Lays out the reward dialog and sets the two values that ShowRewards works with: the icon
 * template and the height limit.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIGetProp
{
    [Template(Key)]
    private static DialogFrame Build(UIGetProp panel)
    {
        // The list is as tall as its content up to this limit: content of 300 gives 300, content
        // of 900 gives 510 and scrolls.
        panel.maxScrollHeight = 510;
        panel.iconPrefab = Template.Of(() => AllRewardItem.Create(116, opensDetail: false));
        var dialog = Kit.Dialog("恭喜获得", null,
            Kit.Column(0, panel.scrollRect = Kit.Scroll(Kit.CenteredGrid(4, 14).Padded(0, 24)).Tall(160)).Padded(0, 6)
                .On(Skin.Inset).StretchX(),
            Kit.Button("确定", ButtonStyle.Primary, panel.OnConfirmBtnClick));
        dialog.Holding(Kit.Rays(1100));
        // The rays were added after the box and would cover it otherwise.
        dialog.Box.BringToFront();
        return dialog;
    }
}
