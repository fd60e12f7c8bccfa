/*
 * Builds the hero page at fixed offsets: figure, name and stars in the middle, three equipment
 * slots on each side, skills and stats below, and the bag panel at the bottom. Besides laying out,
 * it fills the fields and the slotItems dictionary that the other half of the class draws into, so
 * no refresh can come before it. Slots and Bag build the two parts that hold equipment.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIRoleEquip
{
    // The lobby's top bar covers the first 128 pixels, and its bottom bar the last 146.
    [Template(Key)]
    private static Image Build(UIRoleEquip page)
    {
        // Held in a variable because it is used twice: placed in the bag panel, and given to
        // CheckUIGuide as the button to point at.
        var mergeBtn = Kit.Button(ButtonStyle.Primary, OnMakeBtnClick, Kit.Icon("icons/lobby/merge", 52), Kit.Text("合成", 34))
            .Small();
        // The length of this array also sets how many skills InitHeroSkillList shows.
        page.skillIconItemList = [.. Enumerable.Range(0, 3).Select(_ => RoleSkillIconItem.Create(80))];
        return Kit.Backdrop("backdrops/role",
            page.roleSkeleton = HeroFigure.Create(290).Top(236).Holding(Kit.TapArea(OnSkillOrPropertyBtnClick)),
            Kit.Column(0,
                Kit.Row(8, page.nameText = Kit.Number(), Kit.Space(4), Kit.Body("等级", 24), page.lvText = Kit.Text()),
                page.starList = Kit.Stars(5, size: 32)).Padded(new Insets(28, 2, 28, 12)).On(Skin.Inset).Top(132),
            page.Slots(EquipType.Weapon, EquipType.Glove, EquipType.Belt).TopLeft(Theme.Margin, 156),
            page.Slots(EquipType.Helmet, EquipType.Armor, EquipType.Shoe).TopRight(Theme.Margin, 156),
            Kit.Row(10, [page.battleSkillIcon = BattleSkillIconItem.Create(80), .. page.skillIconItemList])
                .Holding(Kit.TapArea(OnSkillOrPropertyBtnClick)).Top(574),
            Kit.Button("更换", ButtonStyle.Blue, OnRoleChangeBtnClick).Small().Wide(136).TopLeft(Theme.Margin, 582),
            Kit.Button("培养", ButtonStyle.Confirm, OnSkillOrPropertyBtnClick).Small().Wide(136).TopRight(Theme.Margin, 582),
            Kit.Row(8, page.stats = StatStrip.Create(), Kit.PictureButton("ui/help", OnExtraInfoBtnClick).Sized(53, 56))
                .StretchX(Theme.Margin).Top(666),
            Kit.Panel(
                Kit.Row(8, Kit.Icon("icons/lobby/bag", 56), Kit.Text("我的装备", 32)).TopLeft(Theme.Margin, 16),
                mergeBtn.TopRight(Theme.Margin, 12),
                Kit.Inset(page.Bag().Stretch(4)).Stretch(14, 86, 14, 44)).Stretch(12, 734, 12, 110))
        .With(new CheckUIGuide
        {
            ui = Key,
            tipBtnConfigList = [new() { btn = GuideTipBtn.OpenEquipCombineBtn, btnGo = mergeBtn }]
        });
    }

    /// <summary>
    /// Registers each slot under its type while the column is being built, and the refresh walks
    /// that dictionary. A type may be passed only once, or the later slot replaces the earlier. The
    /// type's name in lower case picks the picture: Weapon loads icons/slots/weapon.
    /// </summary>
    private ColumnLayout Slots(params EquipType[] types) =>
        Kit.Column(18, types.Select(type =>
            slotItems[type] = EquipIconItem.CreateSlot($"icons/slots/{type.ToString().ToLowerInvariant()}")));

    /// <summary>
    /// Grid, empty-bag hint and blueprints scroll as one list; each refresh shows or hides the last
    /// two by what the player holds.
    /// </summary>
    private ScrollView Bag() =>
        Kit.List(12,
            equipContent = EquipIconItem.CreateGrid(),
            emptyBagGo = Kit.Column(8, Kit.Icon("icons/lobby/bag", 130), Kit.Hint("行囊空空，去冒险或商店找些装备吧", 26)).Padded(0, 36),
            blueprintsGo = Kit.Column(12, Kit.Heading("图纸"), currencyIconContent = Kit.Grid(5, 10)).StretchX(10));
}
