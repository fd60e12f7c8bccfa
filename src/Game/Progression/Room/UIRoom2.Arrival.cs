namespace Lanternfall.Game.Progression;

// What greets the player on each visit to the lobby.
public sealed partial class UIRoom2
{
    private readonly Queue<Action> onCheckActionList = [];
    private Queue<string> unlockFunctionList = [];
    private bool isChecking;

    protected override void OnFirstFrame()
    {
        // Idle income starts to accrue when its manager is first made.
        _ = IdleRewardManager.Instance;
        RecordDailyLogin();
        if (!TryOpenQuestions()) Run(Greet());
    }

    private IEnumerator<Wait> Greet()
    {
        yield return LoadSceneManager.Instance.Finished;
        if (TryStartGuide()) yield break;
        CheckNotice();
        Check(PresentLevelUp);
        UIDingMessage.OpenIfDue();
    }

    private static void RecordDailyLogin()
    {
        if (TimeUtils.IsToday(PlayerManager.Instance.PlayerStoreData.lastLoginTime)) return;
        PlayerManager.Instance.UpdateLoginTime(TimeUtils.Now);
        TaskManager.Instance.RecordTask(TaskCondition.LoginCount, 1);
    }

    private static bool TryOpenQuestions()
    {
        if (CommonDataManager.Instance.CommonData.openStartQuestion) return false;
        UIManager.Instance.OpenUI(UIStartGameSelect.Key);
        return true;
    }

    // It counts as passed from its start: a player who leaves half way is not led through it again.
    private static bool TryStartGuide()
    {
        if (GuideManager.Instance.HasPassGuideId(GuideType.RandomChestEquipAndCombine)) return false;
        GuideManager.Instance.CheckGuideOpen(GuideType.RandomChestEquipAndCombine);
        GuideManager.Instance.PassGuideId(GuideType.RandomChestEquipAndCombine);
        return true;
    }

    private static void CheckNotice()
    {
        if (!PlayerManager.Instance.todayFirstLogin || NoticeManager.Instance.HasNotice) return;
        NoticeManager.Instance.HasNotice = true;
        UIManager.Instance.OpenUI(UINotice.Key);
    }

    /// <summary>Runs a step now, or after those that are under way. A step ends by calling <see cref="RunNextCheck"/>.</summary>
    private void Check(Action step)
    {
        onCheckActionList.Enqueue(step);
        if (!isChecking) RunNextCheck();
    }

    private void RunNextCheck()
    {
        isChecking = onCheckActionList.TryDequeue(out var step);
        step?.Invoke();
    }

    private void PresentLevelUp()
    {
        var account = PlayerExpManager.Instance;
        var (drawnLv, lv) = (account.PlayerExpStoreData.drawRewardLv, account.PlayerLv);
        if (drawnLv >= lv)
        {
            RunNextCheck();
            return;
        }

        var rewards = account.GetPlayerExpCanRewardList();
        unlockFunctionList = new(account.GetCanUnlockFunctionList(drawnLv));

        // Marked first, since a reward may raise the level again.
        account.DrawPlayerExpReward();
        InventoryManager.Instance.AddCurrencyCount(rewards);
        UIManager.Instance.OpenUI(UIPlayerLvUp.Key, new UIPlayerLvUp_UIData { lv = lv, rewardList = rewards }, PresentNextUnlock);
    }

    private void PresentNextUnlock()
    {
        if (unlockFunctionList.TryDequeue(out var id))
            UIManager.Instance.OpenUI(UIUnlockTip.Key, new UIUnlockTip_UIData(id), PresentNextUnlock);
        else RunNextCheck();
    }
}
