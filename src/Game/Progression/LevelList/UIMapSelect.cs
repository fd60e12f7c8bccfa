/*
 * Lists the levels, one MapSelectItem for each level number. OnOpen sorts and groups the config
 * rows, and closing the panel raises a lobby event.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The plain list of battles, each in two difficulties. The lobby uses the chapter map instead.</summary>
public sealed class UIMapSelect : UIBase
{
    public const string Key = "MapSelect_Panel";

    private readonly List<MapSelectItem> itemList = [];
    private ScrollView scrollView = null!;

    public override void OnOpen(object? uiData)
    {
        // GroupBy keeps the order by id inside each group, which matters because MapSelectItem
        // takes the last row of a difficulty. The second sort puts the groups themselves in order
        // of level.
        var levels = ConfigManager.Instance.LevelConfigData.dataList
            .OrderBy(row => row.id, Comparer<string>.Create(CommonUtils.SortId))
            .GroupBy(row => row.level)
            .OrderBy(rows => rows.Key);
        CommonUtils.InitListItem([.. levels], itemList, Template.Of(MapSelectItem.Create), scrollView.Content,
            (rows, item, _) => item.Init(rows));
    }

    public override void OnClose() => LobbyEvent.OnRoleSelectPanelClose.Invoke();

    [Template(Key)]
    private static PageFrame Build(UIMapSelect panel) =>
        Kit.Page("选择关卡", panel.CloseUI, panel.scrollView = Kit.List(Theme.Gap));
}
