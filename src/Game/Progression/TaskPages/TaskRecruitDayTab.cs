/*
 * Keeps one tab's day and lock state and shows them. Init has to come before CheckSelect, because
 * the lock state decides which node carries the selection. A click hands the day to onClickCb,
 * whether the tab is locked or not.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The tab of one day of the new player's tasks.</summary>
public sealed partial class TaskRecruitDayTab : Behaviour
{
    private static readonly string[] DayNames = ["第一天", "第二天", "第三天", "第四天", "第五天"];

    private Node unlockGo = null!;
    private Node lockGo = null!;
    private Node unselectGo = null!;
    private Node lockSelectGo = null!;
    private Label dayText = null!;
    private int curDay;

    public bool isLock { get; private set; }

    public Action<int>? onClickCb { get; set; }

    /// <summary>
    /// Days count from 1, so day 1 reads index 0. Day 0 or 6 lies outside the five names and gives
    /// an empty text.
    /// </summary>
    public static string GetDayStr(int day) => DayNames.ElementAtOrDefault(day - 1) ?? "";

    public void Init(int day, bool isLock)
    {
        (curDay, this.isLock) = (day, isLock);
        unlockGo.SetActive(!isLock);
        lockGo.SetActive(isLock);
        dayText.Text = GetDayStr(day);
    }

    public void CheckSelect(int selectDay)
    {
        if (isLock) lockSelectGo.SetActive(selectDay == curDay);
        else unselectGo.SetActive(selectDay != curDay);
    }

    public void OnBtnClick() => onClickCb?.Invoke(curDay);
}
