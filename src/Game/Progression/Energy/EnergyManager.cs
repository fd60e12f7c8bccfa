namespace Lanternfall.Game.Progression;

/// <summary>
/// The energy that pays for levels. No timer runs: it regenerates when <see cref="CheckRecoveryEnergy"/> is called.
/// </summary>
public sealed class EnergyManager() : RecordOwner<EnergyManager, EnergyStoreData>("EnergyData", SaveMoment.NextFrame)
{
    public int MaxEnergy =>
        Config.maxEnergy + (int)MonthCardManager.Instance.GetMonthCardAddition(MonthCardAdditionType.MaxEnergy);

    public EnergyStoreData EnergyStoreData => Record;

    private static EnergyCommonConfig Config => ConfigManager.Instance.EnergyCommonConfig;

    private static long SecondsPerPoint => Config.perMinuteRecovery * 60L;

    // Counted in Unix seconds, so that a change to or from summer time neither gives nor takes energy.
    private long ElapsedSeconds => TimeUtils.GetNowTimestamp() - Record.firstUseTime;

    public int GetCurEnergy() => Record.energy;

    public bool HasEnergy(int count) => Record.energy >= count;

    public void CheckRecoveryEnergy()
    {
        var missing = MaxEnergy - Record.energy;
        if (missing <= 0) return;
        if (SecondsPerPoint <= 0)
        {
            Log.Error("Energy cannot regenerate: perMinuteRecovery must be positive.");
            return;
        }
        var points = (int)Math.Clamp(ElapsedSeconds / SecondsPerPoint, 0, missing);
        if (points == 0) return;
        Record.firstUseTime += points * SecondsPerPoint;
        AddEnergy(points);
    }

    /// <summary>
    /// Until the next point, exactly; zero when none is coming. A clock set back before the start of the interval
    /// regenerates nothing until it passes that start again, so the point comes a whole interval after it.
    /// </summary>
    public TimeSpan GetRecoveryOneEnergyTime()
    {
        if (Record.energy >= MaxEnergy || SecondsPerPoint <= 0) return TimeSpan.Zero;
        var elapsed = TimeUtils.TimeSince(Record.firstUseTime).TotalSeconds;
        return TimeSpan.FromSeconds(SecondsPerPoint - (elapsed < 0 ? elapsed : elapsed % SecondsPerPoint));
    }

    public void AddEnergy(int count)
    {
        Record.energy += count;
        SaveRecord();
        LobbyEvent.OnAddEnergy.Invoke();
    }

    /// <summary>Does nothing when there is too little.</summary>
    public void UseEnergy(int count)
    {
        if (!HasEnergy(count)) return;
        var max = MaxEnergy;
        if (Record.energy >= max && Record.energy - count < max) Record.firstUseTime = TimeUtils.GetNowTimestamp();
        Record.energy -= count;
        SaveRecord();
        LobbyEvent.OnUseEnergy.Invoke();
    }

    /// <summary>Regenerates, then spends the energy or tells the player that it is short.</summary>
    /// <param name="shortage">The toast when it is short; by default the energy item's name followed by "不足".</param>
    public bool TryPay(int count, string? shortage = null)
    {
        CheckRecoveryEnergy();
        if (!HasEnergy(count))
        {
            if (shortage == null) InventoryManager.Instance.ShowCurrencyCountNotEnough(CurrencyType.Energy);
            else UIManager.Instance.OpenMsgBox(shortage);
            return false;
        }
        UseEnergy(count);
        return true;
    }

    public int GetCurrencyRemainderCount() => DailyUses.Left(
        Config.currencyAddEnergyCount + (int)MonthCardManager.Instance.GetMonthCardAddition(MonthCardAdditionType.BuyEnergyCount),
        Record.currencyEnergyCount, Record.lastCurrencyEnergyTime);

    public void AddCurrencyAddEnergyCount()
    {
        DailyUses.Add(ref Record.currencyEnergyCount, ref Record.lastCurrencyEnergyTime);
        SaveRecord();
    }

    public int GetWatchAdRemainderCount() =>
        DailyUses.Left(Config.watchAdAddEnergyCount, Record.watchAdEnergyCount, Record.lastWatchAdEnergyTime);

    public void AddWatchAdAddEnergyCount()
    {
        DailyUses.Add(ref Record.watchAdEnergyCount, ref Record.lastWatchAdEnergyTime);
        SaveRecord();
    }
}
