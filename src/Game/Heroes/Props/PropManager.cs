namespace Lanternfall.Game.Heroes;

/// <summary>The account's levelled passive items, and the sum of their bonuses.</summary>
public sealed class PropManager() : RecordOwner<PropManager, PropDataStore>("PropData", SaveMoment.EndOfFrame)
{
    private const float SurchargePerUpgrade = 0.1f;

    private readonly Dictionary<string, PropData> propDataMap = [];
    private readonly Dictionary<AdditionType, float> totalAdditionCountDict = [];

    public IReadOnlyDictionary<AdditionType, float> TotalAdditionCountDict => totalAdditionCountDict;

    /// <summary>The props that have an entry: the record's own list.</summary>
    private List<PropData> propDataList => Record.dataList;

    /// <summary>A prop without an entry gets one at level 0.</summary>
    public PropData GetPropData(string id)
    {
        if (propDataMap.TryGetValue(id, out var prop)) return prop;
        propDataMap[id] = prop = new() { id = id };
        propDataList.Add(prop);
        return prop;
    }

    /// <summary>The price of the next level, in coins; 0 when there is none.</summary>
    public int GetPropUpgradeCost(string id)
    {
        if (RowOf(id) is not { } row)
        {
            Log.Error($"配置表不存在 {id}");
            return 0;
        }
        var lv = GetPropData(id).lv;
        return lv >= row.MaxLv ? 0 : (int)MathF.Ceiling((Record.upgradeCounts * SurchargePerUpgrade + 1) * row.costList[lv]);
    }

    public void UpgradeProp(string id)
    {
        GetPropData(id).lv++;
        SaveRecord();
        RebuildTotals();
        LobbyEvent.OnPropUpgrade.Invoke(id);
    }

    public void ResetAllPropLv()
    {
        foreach (var prop in propDataList) prop.lv = 0;
        SaveRecord();
        RebuildTotals();
        LobbyEvent.OnPropAllUpgrade.Invoke();
    }

    public void RecordUpgrade(int coin)
    {
        Record.upgradeCounts++;
        Record.totalCoin += coin;
        SaveRecord();
    }

    public void ResetUpgrade()
    {
        Record.upgradeCounts = Record.totalCoin = 0;
        SaveRecord();
    }

    public float GetTotalAdditionCount(AdditionType type) => totalAdditionCountDict.GetValueOrDefault(type);

    public int GetTotalUseCoin() => Record.totalCoin;

    public int GetUpgradeCount() => Record.upgradeCounts;

    protected override void OnRecordLoaded()
    {
        foreach (var prop in propDataList) propDataMap.TryAdd(prop.id, prop);
        RebuildTotals();
    }

    private static PropConfig? RowOf(string id) => ConfigManager.Instance.PropConfigData.Get(id);

    private void RebuildTotals()
    {
        totalAdditionCountDict.Clear();
        foreach (var prop in propDataList.FindAll(prop => prop.lv > 0))
        {
            if (RowOf(prop.id) is not { } row)
            {
                propDataList.Remove(prop);
                propDataMap.Remove(prop.id);
                continue;
            }

            // A row lists the whole bonus of each level: lower levels do not add up.
            foreach (var addition in row.additionCountList.Where(addition => addition.lv == prop.lv))
                totalAdditionCountDict.AddToSum(addition.type, addition.count);
        }
    }
}
