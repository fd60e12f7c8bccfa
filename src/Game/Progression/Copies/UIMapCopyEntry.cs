/*
 * Builds three entrances with fixed covers and fills them from the table once the configs are
 * loaded. Build sets itemList, which the callback needs.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The lobby's page of map copies.</summary>
public sealed class UIMapCopyEntry : UIBase
{
    public const string Key = "Copy_Page";

    private MapCopyItem[] itemList = [];

    protected override void OnFirstFrame() => ConfigManager.Instance.AddAllConfigLoadedCb(() =>
        CommonUtils.InitListItem(ConfigManager.Instance.MapCopyLevelConfigData.dataList, itemList,
            (row, item, _) => item.Init(row.chapter)));

    [Template(Key)]
    private static Image Build(UIMapCopyEntry page)
    {
        // The covers belong to the places in the column, not to the table's rows, so the order
        // here matters.
        page.itemList = [MapCopyItem.Create("mine"), MapCopyItem.Create("shrine"), MapCopyItem.Create("forge")];
        return Kit.Backdrop("backdrops/copies",
            Kit.Ribbon("每日副本", 420, "ui/ribbon-blue").Top(118),
            Kit.Column(10, page.itemList).Top(228));
    }
}
