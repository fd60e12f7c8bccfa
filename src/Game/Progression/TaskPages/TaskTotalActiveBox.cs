/*
 * Works out a chest's state from the points handed to InitActiveBox and the claim recorded in
 * TaskManager. It refreshes on that call and when a box claim is announced. The points stay as
 * last given, so a change in them needs another InitActiveBox. A click only reports the id and the
 * box; the owner decides what follows.
 */
namespace Lanternfall.Game.Progression;

/// <summary>A chest on the bar of activity points.</summary>
public sealed partial class TaskTotalActiveBox : Behaviour
{
    private Image boxImg = null!;
    private Node canReceiveGo = null!;
    private Node confirmGo = null!;
    private Label activeCountText = null!;
    private Color receiveBoxColor = Color.White;
    private string activeId = "";
    private int gainActive;

    public enum ActiveBoxState
    {
        Uncomplete = 0,
        Complete = 1,
        Received = 2,
    }

    public ActiveBoxState BoxState { get; private set; }

    public Action<string, TaskTotalActiveBox>? onClickCb { get; set; }

    public void InitActiveBox(string activeId, int gainActive)
    {
        (this.activeId, this.gainActive) = (activeId, gainActive);
        Refresh();
    }

    public void OnBtnClick() => onClickCb?.Invoke(activeId, this);

    /// <summary>
    /// Runs whichever box was claimed, since Refresh looks up this box's own record.
    /// </summary>
    protected override void OnActivated() => Events.On(LobbyEvent.OnDrawTaskActiveReward, Refresh);

    private void Refresh()
    {
        // Without a record or a table row, the box keeps its former state and look.
        if (TaskManager.Instance.GetTaskActiveData(activeId) is not { } data
            || ConfigManager.Instance.TaskActiveRewardConfig.Get(activeId) is not { } row) return;
        // A claim outranks the points. Where 100 are asked, 99 give Uncomplete and 100 give
        // Complete, but a drawn box is Received at any count.
        BoxState = data.hasDraw ? ActiveBoxState.Received
            : gainActive >= row.activeCount ? ActiveBoxState.Complete
            : ActiveBoxState.Uncomplete;
        boxImg.Color = data.hasDraw ? receiveBoxColor : Color.White;
        canReceiveGo.SetActive(BoxState == ActiveBoxState.Complete);
        confirmGo.SetActive(data.hasDraw);
        activeCountText.Text = $"{row.activeCount}";
    }
}
