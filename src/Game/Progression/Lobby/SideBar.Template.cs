namespace Lanternfall.Game.Progression;

public sealed partial class SideBar
{
    /// <param name="items">Shown in a column.</param>
    public static SideBar Create(params SceneItem[] items) => Template.Build<SideBar>(bar =>
        Kit.Layer(
            bar.bg = Kit.Fill(Theme.Shade.WithAlpha(0), Kit.TapArea(bar.CloseSide)).Hidden(),
            bar.leftRectTransform = Kit.Box(
                Kit.Panel((bar.leftBtnImg = Kit.Chevron(44)).CenterX(14)).Sized(96, 120).CenterX(14)
                    .Clickable(bar.OnLeftBtnClick),
                Kit.Column(40, items).Padded(new Insets(62, 32, 32, 48)).Wide(barWidth + 30).Right()
                    .With(new Image { Sprite = Sprite.Of(Skin.Panel), BlocksPointer = true })).Left()));
}
