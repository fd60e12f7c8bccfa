/*
 * Builds one tab button and sets its tabEnum, which Init needs to find the button's place and
 * gate; the lock hangs on the icon and so rises with it.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class LobbyBottomButtonItem
{
    public static LobbyBottomButtonItem Create(LobbyTabEnum tab, string icon, string text) =>
        Template.Build<LobbyBottomButtonItem>(item =>
        {
            item.tabEnum = tab;
            return Kit.Box(
                item.icon = Kit.Icon(icon, 84).Holding(item.lockGo = Kit.Lock(44).BottomRight(-6, -6).Hidden()),
                item.textText = Kit.Text(text, 32).Bottom(10)).Tall(LobbyBottomButton.Height).Clickable(item.OnBtnClick);
        });
}
