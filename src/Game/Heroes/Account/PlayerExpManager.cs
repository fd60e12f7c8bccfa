namespace Lanternfall.Game.Heroes;

/// <summary>The account level, its rewards, and the features that it opens.</summary>
public sealed class PlayerExpManager() : RecordOwner<PlayerExpManager, PlayerExpStoreData>("PlayerExp", SaveMoment.NextFrame)
{
    public PlayerExpStoreData PlayerExpStoreData => Record;
    public int PlayerLv => Record.lv;
    public int PlayerExp => Record.exp;

    /// <summary>The experience that the current level takes in all.</summary>
    public int UpgradeExp => RowOf(PlayerLv)?.upgradeExp ?? 0;

    public void AddPlayerExp(int count)
    {
        var startLv = PlayerLv;
        Record.exp += count;
        while (UpgradeExp > 0 && Record.exp >= UpgradeExp)
        {
            Record.exp -= UpgradeExp;
            Record.lv++;
        }

        if (PlayerLv > startLv)
        {
            TaskManager.Instance.RecordTask(TaskCondition.PlayerExpLv, new TaskConditionParam { lv = PlayerLv });
            LobbyEvent.OnUpgradePlayerLv.Invoke(PlayerLv);
        }
        SaveRecord();
    }

    /// <summary>The rewards not yet collected, summed by currency.</summary>
    public List<CurrencyCount> GetPlayerExpCanRewardList() =>
    [
        .. Enumerable.Range(Record.drawRewardLv + 1, Math.Max(0, PlayerLv - Record.drawRewardLv))
            .SelectMany(lv => RowOf(lv)?.upgradeReward ?? [])
            .GroupBy(reward => reward.type, (type, rewards) => new CurrencyCount(type, rewards.Sum(reward => reward.count)))
            .Where(total => total.count > 0),
    ];

    /// <summary>Marks the rewards as collected. The caller grants them.</summary>
    public void DrawPlayerExpReward()
    {
        Record.drawRewardLv = PlayerLv;
        SaveRecord();
    }

    /// <summary>The ids of the unlocks to announce for the levels gained since <paramref name="startLv"/>.</summary>
    public List<string> GetCanUnlockFunctionList(int startLv) =>
    [
        .. ConfigManager.Instance.PlayerExpUnlockConfig.dataList
            .Where(row => row.showTip && startLv < row.expLv && row.expLv <= PlayerLv)
            .Select(row => row.id),
    ];

    public bool IsUnlockFunction(PlayerExpUnlockFunction function, int param) =>
        IsOpen(ConfigManager.Instance.GetPlayerExpUnlockFunctionConfig(function, param));

    public bool IsUnlockFunction(string unlockFunctionId) =>
        IsOpen(ConfigManager.Instance.PlayerExpUnlockConfig.Get(unlockFunctionId));

    private static PlayerExpConfigElement? RowOf(int lv)
    {
        var table = ConfigManager.Instance.PlayerExpConfig;
        return table.Get(lv) ?? table.dataList.LastOrDefault();
    }

    private bool IsOpen(PlayerExpUnlockConfigElement? gate) => gate == null || PlayerLv >= gate.expLv;
}
