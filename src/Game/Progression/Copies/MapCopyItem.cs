/*
 * Shows a map copy's name and lock, and leads to its difficulties or its rules. Init looks up the
 * copy's row and its gate by chapter; RefreshLock then sets the shade, again on activation and at
 * each rise of the account level.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The entrance of one map copy.</summary>
public sealed partial class MapCopyItem : Behaviour
{
    private Label nameText = null!;
    private Node lockGo = null!;
    private Label lockText = null!;
    /// <summary>
    /// Null until Init, and after it when the table lacks the chapter; both buttons then do
    /// nothing.
    /// </summary>
    private MapCopyLevelConfigElement? config;
    private PlayerExpUnlockConfigElement? gate;

    public void Init(int chapter)
    {
        config = ConfigManager.Instance.MapCopyLevelConfigData.Get(chapter);
        gate = ConfigManager.Instance.GetPlayerExpUnlockFunctionConfig(PlayerExpUnlockFunction.MapCopy, chapter);
        nameText.Text = config?.chapterName ?? "";
        if (gate != null) lockText.Text = FeatureLock.Demand(gate);
        RefreshLock();
    }

    // A sweep can raise the account level while this page is in view.
    protected override void OnActivated()
    {
        RefreshLock();
        Events.On(LobbyEvent.OnUpgradePlayerLv, _ => RefreshLock());
    }

    private void RefreshLock() => lockGo.SetActive(FeatureLock.IsLocked(gate));

    private void OnBtnClick()
    {
        // The gate is asked again at the tap, whatever the shade shows. The rules button has no
        // such check, so a locked copy's rules can be read.
        if (config != null && FeatureLock.Admit(gate)) UIManager.Instance.OpenUI(UIMapCopyDetailEntry.Key, config.chapter);
    }

    private void OnHelpBtnClick()
    {
        if (config != null)
            UIManager.Instance.OpenUI(UIMapRule.Key, new UIMapRule_UIData(config.ruleDesc, config.rewardTypeList));
    }
}
