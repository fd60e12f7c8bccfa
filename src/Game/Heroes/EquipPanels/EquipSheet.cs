/*
 * Lays out and fills the details of one piece, for both the owned-item dialog and the preview.
 * Create builds the fixed nodes once, and each Show call then writes the icon, name, description,
 * attributes and quality skills into them. It only reads the item, so the base stats must have
 * been derived with InitBaseValue before Show is called.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>All there is to say about one piece: its name, stats, level and quality skills.</summary>
public sealed class EquipSheet : Behaviour
{
    private readonly List<EquipQualitySkillItem> equipQualitySkillItemList = [];
    private Label equipNameText = null!;
    private Label descText = null!;
    private EquipAttributeItem[] equipAttItemList = [];
    private Node qualitySkillContent = null!;

    public EquipIconWithLv equipIcon { get; private set; } = null!;

    public static EquipSheet Create() => Template.Build<EquipSheet>(item =>
    {
        // The last of the five rows is placed beside the icon and the first four fill the
        // two-column grid, so the position of a line in InitEquipItemInfo decides where it
        // appears.
        item.equipAttItemList = [.. Enumerable.Range(0, 5).Select(_ => EquipAttributeItem.Create(288))];
        return Kit.Column(Theme.Gap,
            Kit.Row(Theme.Margin,
                Kit.Box(Kit.Glow(260), item.equipIcon = EquipIconWithLv.Create(156)).Sized(156, 156),
                Kit.Column(4,
                    item.equipNameText = Kit.Text(size: 36),
                    item.descText = Kit.Hint(size: Theme.SmallSize).Wide(400).Wrapped(Align.Left),
                    item.equipAttItemList[^1]).Aligned(Align.Left)),
            Kit.Grid(2, 10, item.equipAttItemList[..^1]),
            Kit.Heading("品质技能"),
            item.qualitySkillContent = Kit.Column(10).Padded(20, 16).On(Skin.Inset).StretchX()).StretchX();
    });

    /// <summary>
    /// The row must be the item's own config: the caller has already looked it up and checked that
    /// it exists.
    /// </summary>
    public void Show(EquipData item, EquipConfigElement row)
    {
        InitEquipItemInfo(item);
        descText.Text = row.desc;
        InitQualitySkill(item, row);
    }

    /// <summary>Every quality skill of the piece, those it has reached lit.</summary>
    private void InitQualitySkill(EquipData item, EquipConfigElement row) =>
        CommonUtils.InitListItem(row.addQualitySkillList, equipQualitySkillItemList, Template.Of(EquipQualitySkillItem.Create),
            qualitySkillContent, (entry, line, _) => line.Init(entry.quality, item.HasReached(entry),
                ConfigManager.Instance.EquipQualitySkillConfigData.Get(entry.qualitySkillId)?.desc ?? ""));

    /// <summary>
    /// Level goes last because the layout puts the final row under the description. A level 7 piece
    /// capped at 20 reads 7/20.
    /// </summary>
    private void InitEquipItemInfo(EquipData item)
    {
        equipIcon.InitEquip(item.id, item.quality, item.qualityLv, 0);
        equipNameText.Text = EquipUtils.GetEquipName(item.id, item.quality);
        (EquipAttributeType Type, string Text)[] lines =
        [
            (EquipAttributeType.Atk, $"{item.BaseAtk}"), (EquipAttributeType.Hp, $"{item.BaseHp}"),
            (EquipAttributeType.Defense, $"{item.BaseDefense}"), (EquipAttributeType.Crit, $"{item.BaseCrit}"),
            (EquipAttributeType.Lv, $"{item.lv}/{item.MaxLv}"),
        ];
        CommonUtils.InitListItem(lines, equipAttItemList, (line, row, _) => row.Init(line.Type, line.Text));
    }
}
