/*
 * Builds the lobby's bottom bar from a backing surface, the highlight of the chosen tab and the
 * tab buttons, and registers two of the buttons with the guide.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class LobbyBottomButton
{
    /// <summary>
    /// The buttons use this height too, so they are as tall as the bar.
    /// </summary>
    public const float Height = 124;

    public static LobbyBottomButton Create() => Template.Build<LobbyBottomButton>(bar =>
    {
        // The order must match the values of LobbyTabEnum, because the indexer reads
        // buttonItems[(int)tab]. The array is filled before the tree is built, since the guide
        // entries below already read it.
        bar.buttonItems =
        [
            LobbyBottomButtonItem.Create(LobbyTabEnum.Prop, "icons/lobby/shop", "商店"),
            LobbyBottomButtonItem.Create(LobbyTabEnum.Card, "icons/lobby/copies", "副本"),
            LobbyBottomButtonItem.Create(LobbyTabEnum.Room, "icons/lobby/adventure", "冒险"),
            LobbyBottomButtonItem.Create(LobbyTabEnum.Task, "icons/lobby/talents", "天赋"),
            LobbyBottomButtonItem.Create(LobbyTabEnum.Role, "icons/lobby/role", "角色"),
        ];

        // Both surfaces reach beyond the screen's edge, where their rounded corners are not seen.
        return Kit.Box(
                Kit.Panel().Stretch(-40, 0, -40, -40).Blocking(),
                bar.selectImg = Kit.Box(Kit.Picture(Skin.Of(ButtonStyle.Violet)).Stretch(0, -22, 0, -40)).Tall(Height))
            .Holding(bar.buttonItems).StretchX().Tall(Height).Bottom()
            .With(new CheckUIGuide
            {
                ui = "LobbyBottom",
                tipBtnConfigList =
                [
                    new() { btn = GuideTipBtn.ShopTab, btnGo = bar[LobbyTabEnum.Prop] },
                    new() { btn = GuideTipBtn.EquipTab, btnGo = bar[LobbyTabEnum.Role] },
                ],
            });
    });
}
