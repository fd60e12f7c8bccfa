/*
 * Shows a talent in one of three states, chosen by Init: no id is an empty slot, an id without
 * TalentData is locked, and an id with it is unlocked. RefreshStar redraws only stars and lock,
 * from the TalentData that Init found. LockTextOf is shared with UITalentUp, which shows the same
 * condition in its locked view.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A talent as a card: unlocked with its stars, locked with its task, or an empty slot.</summary>
public sealed partial class TalentCardItem : Behaviour
{
    private Node contentGo = null!;
    private Node emptyGo = null!;
    private Node downBtnGo = null!;
    private Label nameText = null!;
    private Image iconImg = null!;
    private StarRow stars = null!;
    private Node inEquipGo = null!;
    private Node lockGo = null!;
    private Label lockDesc = null!;
    private Button curBtn = null!;
    /// <summary>
    /// The manager's own object, so a new star is seen without another lookup. It is null for a
    /// locked talent and stays so after an unlock until Init runs again.
    /// </summary>
    private TalentData? talentData;

    /// <summary>Empty for an empty slot.</summary>
    public string curId { get; private set; } = "";

    public Action<string, TalentCardItem>? clickCb { get; set; }
    public Action<string, TalentCardItem>? downBtnClickCb { get; set; }

    public void Init(string? id)
    {
        curId = id ?? "";
        talentData = TalentManager.Instance.GetTalentData(curId);
        contentGo.SetActive(curId != "");
        emptyGo.SetActive(curId == "");
        if (curId == "")
        {
            // An empty slot has nothing to take off. With an id, the button stays as the caller
            // set it.
            SetDownBtn(false);
            return;
        }
        if (ConfigManager.Instance.TalentConfigData.Get(curId) is not { } row)
        {
            Log.Error($"未找到天赋配置 id {curId}");
            return;
        }

        nameText.Text = row.talentName;
        iconImg.Load(row.icon);
        if (talentData == null) lockDesc.Text = LockTextOf(row);
        RefreshStar();
    }

    public void RefreshStar()
    {
        // UITalent refreshes its equip slots too, and some of them may be empty.
        if (curId == "") return;
        // An unlocked talent at star 0 shows a row with none lit; a locked one shows no row.
        stars.Lit = talentData?.star ?? 0;
        stars.SetActive(talentData != null);
        lockGo.SetActive(talentData == null);
    }

    public void SetEquipFlag(bool equipped) => inEquipGo.SetActive(equipped);

    public void SetDownBtn(bool shown) => downBtnGo.SetActive(shown);

    public void SetBtnInteractable(bool interactable) => curBtn.Interactable = interactable;

    /// <summary>The task that unlocks a talent, with the player's progress in it.</summary>
    internal static string LockTextOf(TalentConfigElement talent)
    {
        if (talent.unlockTaskId == "") return "";
        if (ConfigManager.Instance.TaskConfigData.Get(talent.unlockTaskId) is not { } task)
        {
            Log.Error($"TaskConfig 未找到, TaskId {talent.unlockTaskId}, talentId: {talent.id}");
            return "";
        }
        var target = TaskGoals.TargetOf(task);
        // A task without data counts as 0, and progress stops at the goal: a count of 13 for a
        // target of 10 gives 10.
        var progress = Math.Clamp(TaskManager.Instance.GetTaskData(task.id)?.count ?? 0, 0, target);
        // The task's text takes the progress as {0} and the target as {1}.
        return string.Format(task.desc, progress, target);
    }

    private void Report(Action<string, TalentCardItem>? callback)
    {
        if (curId != "") callback?.Invoke(curId, this);
    }
}
