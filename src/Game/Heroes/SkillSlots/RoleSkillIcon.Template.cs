/*
 * Builds the three layouts of a skill icon around one shared tile. Tile assigns the picture fields
 * and the star list while it builds, and the layouts add the text fields they show. Create assigns
 * no text field, CreateNamed the name alone, and CreateCard also the star count, lock text and
 * description.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class RoleSkillIcon
{
    public static RoleSkillIcon Create(float size) => Template.Build<RoleSkillIcon>(item => item.Tile(size));

    /// <summary>
    /// At size 100 the name has text size 23 and the box is 140 by 133.
    /// </summary>
    public static RoleSkillIcon CreateNamed(float size) => Template.Build<RoleSkillIcon>(item =>
        Kit.Box(item.Tile(size).Top(), item.skillNameText = Kit.Text(size: size * 0.1f + 13).StretchX().Bottom())
            .Sized(size + 40, size * 1.15f + 18));

    public static RoleSkillIcon CreateCard() => Template.Build<RoleSkillIcon>(item =>
        Kit.Card(
            item.Tile(84).Left(14).CenterY(3),
            Kit.Row(8, item.skillNameText = Kit.Ink(), Kit.Note("等级"), item.starCountText = Kit.Note()).TopLeft(112, 10),
            item.lockDesc = Kit.Ink(size: Theme.SmallSize).Tinted(Theme.DeepRed).TopRight(20, 14),
            item.descText = Kit.Note(size: Theme.SmallSize).Stretch(112, 46, 16, 14).Wrapped(Align.Left)).StretchX().Tall(116));

    private Image Tile(float size)
    {
        // Must be filled before the row below takes it. At size 84 a star is about 20 wide, and
        // the row's negative spacing of 4.2 makes neighbours overlap.
        starList = [.. Enumerable.Range(0, MaxStars).Select(_ => Kit.Icon("ui/star", size * 0.24f))];
        return Kit.Picture(Skin.Frame(EquipQuality.Blue),
            specialTypeIconGo = Kit.Picture(Skin.Frame(EquipQuality.Purple)).Stretch(),
            exclusiveTypeIconGo = Kit.Picture(Skin.Frame(EquipQuality.Orange)).Stretch(),
            skillIcon = Kit.Icon().Stretch(size * 0.14f),
            lockGo = EquipIcon.Cover().Holding(Kit.Lock(size * 0.46f)),
            allStarContent = Kit.Row(size * -0.05f, starList).Bottom(-2)).Sized(size, size);
    }
}
