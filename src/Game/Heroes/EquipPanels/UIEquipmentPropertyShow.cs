/*
 * Builds a temporary EquipData from the given id, quality, step and level, and shows it in an
 * EquipSheet without adding it to the player's records.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Previews a piece of equipment that the player does not own.</summary>
public sealed class UIEquipmentPropertyShow : UIBase
{
    public const string Key = "Equipmen_propertiesShow";

    private EquipSheet sheet = null!;

    public override void OnOpen(object? uiData)
    {
        if (uiData is not UIEquipmentPropertyShow_UIData data) return;
        var item = new EquipData { id = data.equipId, quality = data.quality, qualityLv = data.qualityLv, lv = data.lv };
        // Both config rows are needed: InitBaseValue returns early without them and the sheet
        // would show zero stats.
        if (item.Config is not { } row
            || ConfigManager.Instance.GetEquipQualityPropertyConfig(row.equipType, item.quality, item.qualityLv) == null)
        {
            Log.Error("装备配置未找到 id: " + item.id);
            return;
        }
        // Only the base stats are derived, because the sheet doesn't read the addition sums.
        item.InitBaseValue();
        sheet.Show(item, row);
    }

    [Template(Key)]
    private static DialogFrame Build(UIEquipmentPropertyShow panel) =>
        Kit.Dialog("装备预览", 660, panel.CloseUI, panel.sheet = EquipSheet.Create());
}
