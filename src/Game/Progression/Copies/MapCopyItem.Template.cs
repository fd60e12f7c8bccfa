/*
 * Builds one copy's entrance on the cover that landscape names. The lock shade starts hidden, and
 * RefreshLock shows it when the gate turns out to be locked.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class MapCopyItem
{
    public static MapCopyItem Create(string landscape) => Template.Build<MapCopyItem>(item =>
        Kit.Panel(
            Kit.Picture($"chapters/cover-{landscape}").Stretch(14),
            item.lockGo = Kit.Fill(Theme.Shade.WithAlpha(0.62f),
                    Kit.Column(8, Kit.Lock(84), item.lockText = Kit.Text()).CenterY(20))
                .Stretch(14).Hidden(),
            Kit.Row(0, item.nameText = Kit.Number(size: 36)).Padded(28, 6).On(Skin.Pill).BottomLeft(28, 28),
            Kit.PictureButton("ui/help", item.OnHelpBtnClick).TopRight(24, 24)).Sized(632, 292).Clickable(item.OnBtnClick));
}
