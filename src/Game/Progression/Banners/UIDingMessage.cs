/*
 * Announces completed tasks in strips that share one moving column. OpenIfDue checks the flags on
 * TaskManager, OnOpen turns them into strips, clears them and plays the drop, and after a hold
 * Lift plays the way out and closes the panel.
 */
namespace Lanternfall.Game.Progression;

/// <summary>
/// Drops a strip from the top of the screen for each kind of task that was completed, then lifts them and closes.
/// </summary>
public sealed partial class UIDingMessage : UIBase
{
    public const string Key = "DingMessage_Panel";
    private const float DropSeconds = 0.2f, PauseSeconds = 0.5f, HoldSeconds = 4.5f, LiftSeconds = 0.21f;

    private readonly List<DingMsgItem> dingMsgItemList = [];
    private Node msgRectTransform = null!;
    private float topDistance;
    private bool isDown;

    /// <summary>Opens the banner if there is anything to announce.</summary>
    public static void OpenIfDue()
    {
        if (TaskManager.Instance is { HasActComplete: true } or { HasTaskComplete: true }) UIManager.Instance.OpenUI(Key);
    }

    public override void OnOpen(object? uiData)
    {
        // Opening again while the banner is down adds no second set of strips. The flags are not
        // cleared on this path, so they can still be announced later.
        if (isDown) return;
        isDown = true;
        var tasks = TaskManager.Instance;
        if (tasks.HasActComplete) AddStrip(DingMsgType.ActComplete);
        if (tasks.HasTaskComplete) AddStrip(DingMsgType.TaskComplete);
        tasks.HasActComplete = tasks.HasTaskComplete = false;

        // The new strips need a layout pass before their heights can be read.
        Layout.RebuildNow(msgRectTransform);
        var y = msgRectTransform.Height;
        // Starts the column a full height up, just out of view.
        msgRectTransform.AnchoredPosition = new(0, y);
        var drop = Tween.Sequence(this);
        // The lowest strip comes into view first as the column slides down, so the list is walked
        // backwards.
        foreach (var strip in Enumerable.Reverse(dingMsgItemList))
        {
            // Each step uncovers one strip and its gap. With two strips of 128 and a gap of 12,
            // the height is 268 and y goes from 268 to 128 and then to -12, which leaves the gap
            // above the top strip.
            y -= strip.Node.Height + topDistance;
            drop.Append(strip.FadeIn())
                .Append(msgRectTransform.TweenAnchoredMove(new(0, y), DropSeconds))
                .Interval(PauseSeconds);
        }
        drop.Interval(HoldSeconds).OnComplete(Lift);
    }

    private void AddStrip(DingMsgType type)
    {
        var strip = Template.Of(DingMsgItem.Create).Instantiate(msgRectTransform);
        strip.Init(type);
        dingMsgItemList.Add(strip);
    }

    private void Lift()
    {
        // Starts from where the drop ended. Strips leave from the top down, each fading before the
        // column moves up by its height: -12, 116, 244.
        var y = -topDistance;
        var lift = Tween.Sequence(this);
        foreach (var strip in dingMsgItemList)
        {
            y += strip.Node.Height;
            lift.Append(strip.FadeOut()).Append(msgRectTransform.TweenAnchoredMove(new(0, y), LiftSeconds).Eased(Ease.Linear));
        }
        lift.OnComplete(CloseUI);
    }
}
