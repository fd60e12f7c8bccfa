/*
 * Shows a level's help text with the player's longest survival, which OnOpen reads from
 * LevelManager.
 */
namespace Lanternfall.Game.Progression;

/// <summary>A level's help text, and the longest survival in it. The open data is the level's row.</summary>
public sealed class UIMapTip : UIBase
{
    public const string Key = "MapTip_Panel";

    private Label tipText = null!;
    private Label lifeTimeText = null!;

    public override void OnOpen(object? uiData)
    {
        // MapSelectItem passes null if its level has no normal row, and the labels then stay as
        // they are.
        if (uiData is not LevelConfigElement row) return;
        // 125 seconds become 2 and 5. A level without a record gets a new one and reads 0分0秒.
        var (minutes, seconds) = Math.DivRem(LevelManager.Instance.GetLevelItemStoreData(row.id).maxLifeTime, 60);
        (tipText.Text, lifeTimeText.Text) = (row.helpTip, $"{minutes}分{seconds}秒");
    }

    [Template(Key)]
    private static DialogFrame Build(UIMapTip panel) =>
        Kit.Dialog("关卡提示", panel.CloseUI,
            Kit.Column(0, panel.tipText = Kit.Ink().Wrapped(Align.Left)).Padded(28, 32).On(Skin.Card).StretchX(),
            Kit.Row(10, Kit.Icon("icons/stats/time", 48), Kit.Body("最长存活"), panel.lifeTimeText = Kit.Number()));
}
