namespace Lanternfall.Game.Battle;

// The panels that hold up the battle take turns, so that no choice is lost and play never runs under one.
public sealed partial class BattleManager
{
    private readonly Queue<(string Path, object? Data)> waitingPanels = [];
    private string? shownPanel;

    /// <summary>Whether a pausing panel is open or waits for its turn.</summary>
    public bool HasPausingPanel => shownPanel != null || waitingPanels.Count > 0;

    /// <summary>
    /// Pauses the battle and opens a panel once those asked for earlier have closed; play resumes after the last one.
    /// It waits for the battle to start and for a fallen hero to rise, and is dropped once the battle is decided.
    /// </summary>
    public void OpenPausingPanel(string uiPath, object? uiData = null)
    {
        if (IsKillFinalBoss || BattleStatus == BattleStatus.GameOver) return;
        waitingPanels.Enqueue((uiPath, uiData));
        PauseBattle();
    }

    // Late, because the frame that earns a level may also kill the hero or the final boss.
    protected override void LateUpdate()
    {
        if (shownPanel != null || waitingPanels.Count == 0 || BattleStatus == BattleStatus.Prepare || !IsHeroAlive) return;
        PauseBattle();
        (shownPanel, var data) = waitingPanels.Dequeue();
        UIManager.Instance.OpenUI(shownPanel, data, OnPausingPanelClosed);
    }

    private void OnPausingPanelClosed()
    {
        shownPanel = null;
        ResumeBattle();
    }

    private void ClosePausingPanels()
    {
        if (shownPanel != null) UIManager.Instance.CloseUI(shownPanel);
        ForgetPausingPanels();
    }

    private void ForgetPausingPanels()
    {
        waitingPanels.Clear();
        shownPanel = null;
    }
}
