/*
 * Lays out the photo picker: the current photo on top and an empty three-column grid below, which
 * OnFirstFrame fills. Both buttons merely close, since a pick is already saved.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIUserChangeIcon
{
    [Template(Key)]
    private static DialogFrame Build(UIUserChangeIcon panel) =>
        Kit.Dialog("更换头像", panel.CloseUI,
            Kit.Box(Kit.Glow(320), panel.curIcon = ProfilePhoto.Create(180)).Sized(200, 200),
            Kit.Column(0, panel.iconContent = Kit.CenteredGrid(3, 36)).Padded(32).On(Skin.Inset).StretchX(),
            Kit.Hint("解锁更多英雄，就能使用他们的头像"),
            Kit.Button("完成", ButtonStyle.Confirm, panel.CloseUI));
}
