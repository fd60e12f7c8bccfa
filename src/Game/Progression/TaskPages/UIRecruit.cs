/*
 * Shows the new-user tasks one day at a time, beside activity boxes that cover all the days.
 * OnFirstFrame sets up the tabs, boxes and countdown and then selects a day; from there
 * OnDayBtnClick changes curDay, which Lists uses to filter the tasks. The last box row is also
 * shown as an equipment icon, which has a click handler and claim check of its own.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The tasks of a new player's first days. A locked day can be looked at and claimed all the same.</summary>
public sealed partial class UIRecruit : TaskPage
{
    public const string Key = "Recruit_Panel";

    private CountDownTimeItem timeOverText = null!;
    private TaskRecruitDayTab[] taskRecruitDayList = [];
    private EquipIcon finalEquipRewardIcon = null!;
    private Label finalActiveCountText = null!;
    private Node finalEquipReceiveGo = null!;
    private TaskActiveRewardConfigElement? finalRewardConfig;
    private int curDay = 1;

    protected override TaskType curTaskType => TaskType.NewUserTask;

    public void OnDayBtnClick(int day)
    {
        // Set before the list is refreshed, because Lists reads it for each task.
        curDay = day;
        RefreshTaskList();
        foreach (var tab in taskRecruitDayList) tab.CheckSelect(day);
    }

    protected override void OnFirstFrame()
    {
        var unlockDay = Tasks.GetNewUserTaskUnlockDay();
        for (var day = 1; day <= taskRecruitDayList.Length; day++)
        {
            // With three days unlocked, tabs 1 to 3 open and tabs 4 and 5 are locked.
            taskRecruitDayList[day - 1].Init(day, unlockDay < day);
            taskRecruitDayList[day - 1].onClickCb = OnDayBtnClick;
        }
        RefreshActiveBoxes();
        timeOverText.Init(Tasks.GetNewUserTaskRemainderTime());
        // Comes after the tabs' Init, since CheckSelect needs their lock state. It also fills the
        // list for the first time.
        OnDayBtnClick(curDay);
    }

    protected override bool Lists(TaskData task) => task.Config.newUserDay == curDay;

    protected override void RefreshActiveBoxes()
    {
        base.RefreshActiveBoxes();
        // BoxRows keeps the table's order, so the final reward is whichever row of this type
        // stands last there.
        finalRewardConfig = BoxRows.LastOrDefault();
        finalEquipRewardIcon.SetActive(finalRewardConfig?.rewardList.Count > 0);
        // A missing row or an empty reward list stops here, with the icon already hidden by the
        // line above.
        if (finalRewardConfig is not { rewardList: [var first, ..] } row) return;

        finalActiveCountText.Text = $"{row.activeCount}";
        finalEquipReceiveGo.SetActive(IsDrawn(row));
        if (first.rewardType != RewardItemType.Equip) return;
        finalEquipRewardIcon.InitEquip(first.configId, first.equipQuality, 0);
        finalEquipRewardIcon.onClickCb = (_, _, _, _) => OnFinalRewardClick();
    }

    private static bool IsDrawn(TaskActiveRewardConfigElement row) => Tasks.GetTaskActiveData(row.id) is { hasDraw: true };

    private void OnFinalRewardClick()
    {
        if (finalRewardConfig is not { } row) return;
        if (IsDrawn(row)) UIManager.Instance.OpenMsgBox("已领取");
        else if (ActivePoints < row.activeCount) UIManager.Instance.OpenMsgBox("还未达到领取条件");
        else
        {
            DrawBox(row);
            // The claim's event refreshes the chests but not this icon, so its tick has to be
            // brought up to date here.
            RefreshActiveBoxes();
        }
    }
}
