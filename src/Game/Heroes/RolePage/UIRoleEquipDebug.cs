/*
 * Builds a row of four text fields and a button that puts one piece of equipment in the bag. The
 * build callback assigns the fields, and the button's handler reads them when pressed. An id
 * without a configuration row stops the add, while unusable numbers are replaced and the add goes
 * on.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>For developers: put it in any template to add any piece of equipment to the bag.</summary>
public sealed class UIRoleEquipDebug : Behaviour
{
    private InputField equipInput = null!;
    private InputField qualityInput = null!;
    private InputField qualityLvInput = null!;
    private InputField lvInput = null!;

    public static UIRoleEquipDebug Create() => Template.Build<UIRoleEquipDebug>(item =>
        Kit.Row(8,
            item.equipInput = Kit.InputField("编号"),
            item.qualityInput = Kit.InputField("品质"),
            item.qualityLvInput = Kit.InputField("品阶"),
            item.lvInput = Kit.InputField("等级"),
            Kit.Button("添加", ButtonStyle.Confirm, item.OnAddEquipBtnClick).Small().Wide(120)).StretchX());

    private void OnAddEquipBtnClick()
    {
        var id = equipInput.Text;
        if (ConfigManager.Instance.EquipConfigData.Get(id) == null)
        {
            Log.Error("不存在当前装备配置  id:" + id);
            return;
        }

        var (quality, qualityLv) = ((EquipQuality)NumberIn(qualityInput, 1), NumberIn(qualityLvInput, 0));
        // Blank or non-numeric text has already become quality 1 or quality level 0. A pair
        // without a row keeps its quality and takes level 1: 3 and 99 would be added as 3 and 1.
        if (ConfigManager.Instance.GetEquipQualityMaxLvConfig(quality, qualityLv) == null)
        {
            Log.Error($"品质等级不存在 {quality} - {qualityLv}, 重设成 1");
            qualityLv = 1;
        }
        EquipManager.Instance.AddEquipToInventory(new()
        {
            id = id,
            quality = quality,
            qualityLv = qualityLv,
            lv = NumberIn(lvInput, 1)
        });
    }

    private static int NumberIn(InputField input, int fallback) => int.TryParse(input.Text, out var number) ? number : fallback;
}
