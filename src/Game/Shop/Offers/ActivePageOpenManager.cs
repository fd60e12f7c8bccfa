namespace Lanternfall.Game.Shop;

/// <summary>Keeps what decides when an offer is due: battles fought, levels offered, and each offer's time window.</summary>
public sealed class ActivePageOpenManager()
    : RecordOwner<ActivePageOpenManager, ActivePageOpenStoreData>("ActivePageOpen", SaveMoment.NextFrame)
{
    /// <summary>A battle was started since the offer queue last ran.</summary>
    public bool HasEnterBattle { get; set; }

    /// <summary>The offer queue has run since the game started.</summary>
    public bool HasEnterRoom { get; set; }

    public void RecordEnterBattle() => HasEnterBattle = true;

    public void ClearEnterBattle() => HasEnterBattle = false;

    /// <summary>Call once at the end of every battle.</summary>
    public void RecordBattleCount()
    {
        Record.battleCount = (int)Math.Clamp(Record.battleCount + 1L, 0, int.MaxValue);
        DailyUses.Add(ref Record.todayBattleCount, ref Record.lastBattleTime);
        SaveRecord();
    }

    public int GetBattleCount() => Record.battleCount;

    public int GetTodayBattleCount() => DailyUses.Today(Record.todayBattleCount, Record.lastBattleTime);

    public int GetLastPlayerExpLvPageOpen() => Record.lastPlayerExpLv;

    public void RecordPlayerExpLvPageOpen(int lv)
    {
        Record.lastPlayerExpLv = lv;
        SaveRecord();
    }

    public ActivePageOpenRecord GetActivePageOpenRecord(string id) =>
        Record.activePageOpenRecordList.FindOrAdd(record => record.id == id, () => new() { id = id });

    /// <summary>Opens the offer's window, unless the last one is still open.</summary>
    public void RecordActivePageOpen(string id)
    {
        if (ConfigManager.Instance.ActivePageOpenConfig.Get(id) is not { } rule || Window(rule).IsRunning) return;
        GetActivePageOpenRecord(id).lastActiveTime = TimeUtils.GetNowTimestamp();
        SaveRecord();
        LobbyEvent.OnActivePageOpenRecord.Invoke(id);
    }

    /// <summary>The exact time left of the offer's window, whose very end still counts; nothing once it has closed.</summary>
    public TimeSpan? GetWindowTimeLeft(ActivePageOpenConfigElement rule) =>
        Window(rule) is { Start: not 0, Remaining: var left } && left >= TimeSpan.Zero ? left : null;

    private Period Window(ActivePageOpenConfigElement rule) =>
        new(GetActivePageOpenRecord(rule.id).lastActiveTime, rule.expirationTime);
}
