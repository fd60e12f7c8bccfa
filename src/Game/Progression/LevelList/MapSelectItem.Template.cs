/*
 * Builds one level's card and fills the fields that Init later writes to. Init only shows or hides
 * the two locks, while the click handlers check the unlocking themselves and tell the player what
 * is missing.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class MapSelectItem
{
    public static MapSelectItem Create() => Template.Build<MapSelectItem>(item =>
        Kit.Panel(
            item.bgImg = Kit.New(new Image()).Stretch(14),
            item.nameText = Kit.Title(size: 40).TopLeft(40, 32),
            (item.bossIcon = LevelBossIcon.Create()).BottomRight(50, 30),
            Kit.PictureButton("ui/help", item.OnHelpBtnClick).TopRight(24, 24),
            Kit.Row(Theme.Gap,
                Kit.Button(Constant.GetDifficultyStr(LevelDifficulty.Normal), ButtonStyle.Confirm, item.OnNormalBtnClick).Small()
                    .Holding(item.normalLockGo = Kit.Lock(44).TopRight(-8, -14)),
                Kit.Button(Constant.GetDifficultyStr(LevelDifficulty.Hard), ButtonStyle.Danger, item.OnHardBtnClick).Small()
                    .Holding(item.hardLockGo = Kit.Lock(44).TopRight(-8, -14))).BottomLeft(36, 36)).StretchX().Tall(330));
}
