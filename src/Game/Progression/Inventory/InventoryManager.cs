/*
 * Keeps three saved lists of counts, each behind a Ledger, so that a change to a count also saves
 * the record and raises the matching lobby event. The ledgers are created in OnRecordLoaded and
 * work directly on the record's lists, so the count methods need a loaded record. To spend, call
 * TryPay, which checks, takes and reports a shortage, or pair a Has method with its Dec method.
 * The toast methods change no balance.
 */
namespace Lanternfall.Game.Progression;

/// <summary>
/// The player's currencies, hero fragments and hero TP. Taking never checks the balance: test with a Has method first.
/// Energy and account experience can be added here, but are held by their own managers and read 0.
/// </summary>
public sealed partial class InventoryManager()
    : RecordOwner<InventoryManager, InventoryStore>("InventoryData", SaveMoment.EndOfFrame)
{
    private Ledger<CurrencyType, CurrencyCount> currencies = null!;
    private Ledger<string, FragmentOrTpCount> fragments = null!;
    private Ledger<string, FragmentOrTpCount> tp = null!;

    public int GetCurrencyCount(CurrencyType type) => currencies.Get(type);

    public bool HasCurrencyCount(CurrencyType type, int needCount) => GetCurrencyCount(type) >= needCount;

    public bool HasCurrencyCount(CurrencyCount need) => HasCurrencyCount(need.type, need.count);

    /// <summary>Each entry is compared with the whole balance: two of one type are not summed.</summary>
    public bool HasCurrencyCount(IEnumerable<CurrencyCount> needs) => needs.All(HasCurrencyCount);

    public void AddCurrencyCount(CurrencyType type, int count)
    {
        // Energy and experience return early, so they reach neither the ledger nor its update
        // event.
        switch (type)
        {
            case CurrencyType.Energy:
                EnergyManager.Instance.AddEnergy(count);
                return;
            case CurrencyType.PlayerExp:
                PlayerExpManager.Instance.AddPlayerExp(count);
                return;
            // Diamonds are reported to the tasks and then go on to the ledger, so the balance does
            // not yet hold the gain when the task is recorded.
            case CurrencyType.Diamond:
                TaskManager.Instance.RecordTask(TaskCondition.AddCurrencyCount, type, count);
                break;
        }
        currencies.Add(type, count);
    }

    public void AddCurrencyCount(CurrencyCount gain) => AddCurrencyCount(gain.type, gain.count);

    public void AddCurrencyCount(IEnumerable<CurrencyCount> gains)
    {
        foreach (var gain in gains) AddCurrencyCount(gain);
    }

    /// <summary>
    /// A type with no entry is left alone and raises no event. Otherwise the count may drop below
    /// zero: taking 5 from 3 leaves -2.
    /// </summary>
    public void DecCurrencyCount(CurrencyType type, int count) => currencies.Take(type, count);

    public void DecCurrencyCount(CurrencyCount cost) => DecCurrencyCount(cost.type, cost.count);

    public void DecCurrencyCount(IEnumerable<CurrencyCount> costs)
    {
        foreach (var cost in costs) DecCurrencyCount(cost);
    }

    /// <summary>Takes the whole price, or takes nothing and tells the player the first thing that is short.</summary>
    public bool TryPay(params IReadOnlyList<CurrencyCount> price)
    {
        // No match gives null, which means that every cost is covered. An empty price therefore
        // succeeds and takes nothing. The checks all run before the first cost is taken, so a
        // refusal has nothing to give back.
        if (price.FirstOrDefault(cost => !HasCurrencyCount(cost)) is { } lacking)
        {
            ShowCurrencyCountNotEnough(lacking.type);
            return false;
        }
        DecCurrencyCount(price);
        return true;
    }

    public int GetFragmentCount(string heroId) => fragments.Get(heroId);

    public bool HasFragmentCount(string heroId, int needCount) => GetFragmentCount(heroId) >= needCount;

    public void AddFragmentCount(string heroId, int value) => fragments.Add(heroId, value);

    public void DecFragmentCount(string heroId, int value) => fragments.Take(heroId, value);

    public int GetTpCount(string heroId) => tp.Get(heroId);

    public bool HasTpCount(string heroId, int needCount) => GetTpCount(heroId) >= needCount;

    public void AddTpCount(string heroId, int value) => tp.Add(heroId, value);

    public void DecTpCount(string heroId, int value) => tp.Take(heroId, value);

    public void ShowGainCurrencyCountTip(CurrencyType type, int count) => Toast(type, itemName => $"获得{itemName}x{count}");

    public void ShowGainCurrencyCountTip(CurrencyCount gain) => ShowGainCurrencyCountTip(gain.type, gain.count);

    public void ShowCurrencyCountNotEnoughMsgBox(CurrencyType type) => Toast(type, itemName => itemName + "不足");

    /// <summary>A shortage is always a toast, whatever <paramref name="onlyShowTip"/> says.</summary>
    public void ShowCurrencyCountNotEnough(CurrencyType type, bool onlyShowTip = false) => ShowCurrencyCountNotEnoughMsgBox(type);

    protected override void OnRecordLoaded()
    {
        // The ref lambda hands the ledger the count field itself, so its changes land in the
        // stored entries that are saved.
        currencies = new(Record.dataList, entry => entry.type, entry => ref entry.count, type => new(type, 0),
            SaveAndRaise(LobbyEvent.OnCurrencyUpdate));
        fragments = PerHero(Record.heroFragmentList, LobbyEvent.OnHeroFragmentUpdate);
        tp = PerHero(Record.heroTpList, LobbyEvent.OnHeroTpUpdate);
        // Keeps the starting currencies from being granted again on later loads. The grant below
        // adds through the ledgers, so they have to be built above this line.
        if (Record.firstInit) return;

        Record.firstInit = true;
        AddCurrencyCount(ConfigManager.Instance.CurrencyConfig.initCurrency);
        // Saves the flag even if the grant reached no ledger, as with an empty list.
        SaveRecord();
    }

    private static void Toast(CurrencyType type, Func<string, string> text)
    {
        // A type without an item config shows no message, since there is no name to put in it.
        if (InventoryUtils.GetItemConfig(type) is { } item) UIManager.Instance.OpenMsgBox(text(item.itemName));
    }

    private Ledger<string, FragmentOrTpCount> PerHero(List<FragmentOrTpCount> entries, CustomEvent<string> changed) =>
        new(entries, entry => entry.heroId, entry => ref entry.count, heroId => new() { heroId = heroId }, SaveAndRaise(changed));

    /// <summary>
    /// Makes the callback that a ledger runs after each change: the save is requested first, then
    /// the event is raised with the changed key. Adding a list of three coin gains raises it three
    /// times.
    /// </summary>
    private Action<TKey> SaveAndRaise<TKey>(CustomEvent<TKey> changed) => key =>
    {
        SaveRecord();
        changed.Invoke(key);
    };
}
