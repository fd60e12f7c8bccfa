namespace Lanternfall.Game.Progression;

public sealed partial class MapCopyItem
{
    public static MapCopyItem Create(string landscape) => Template.Build<MapCopyItem>(item =>
        Kit.Picture($"chapters/cover-{landscape}",
            item.lockGo = Kit.Picture(Skin.Round, Kit.Column(8, Kit.Lock(84), item.lockText = Kit.Text()).CenterY(16))
                .Tinted(Theme.Shade.WithAlpha(0.62f)).Stretch(4).Hidden(),
            Kit.Row(0, item.nameText = Kit.Number(size: 36)).Padded(28, 6).On(Skin.Pill).BottomLeft(20, 18),
            Kit.PictureButton("ui/help", item.OnHelpBtnClick).TopRight(16, 16)).Sized(624, 292).Clickable(item.OnBtnClick));
}
