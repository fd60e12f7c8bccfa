/*
 * Redeems gift codes and remembers which ones the player has used. A code is looked up, checked
 * against the used ones, marked as used, and only then turned into currency or a hero. The used
 * codes are held twice, as a list in the saved record and as a set for quick look-up;
 * OnRecordLoaded rebuilds the set from the list, and UseCode adds to both.
 */
namespace Lanternfall.Game.Online;

public sealed class ExchangeCodeDataStore
{
    public List<string> usedCodeList = [];
}

/// <summary>Gift codes, from the cloud or from the shipped table. Each works once for a player.</summary>
public sealed class ExchangeCodeManager()
    : RecordOwner<ExchangeCodeManager, ExchangeCodeDataStore>("ExchangeCodeData", SaveMoment.EndOfFrame)
{
    private readonly Dictionary<string, ExchangeCodeReward> remoteCodeRewardMap = [];
    private HashSet<string> usedCodes = [];

    /// <summary>
    /// Nobody can await this method, so the call-back is the sign that it is done. It also runs
    /// when the call failed or the reply has no "codeList", and the codes loaded earlier then stay.
    /// </summary>
    public async void LoadRemoteCodeList(Action? onCompleteCb = null)
    {
        if (await CloudBaseManager.Instance.GetExchangeCode().OrNothing() is { } reply && reply.ContainsKey("codeList"))
        {
            remoteCodeRewardMap.Clear();
            // Entries without a code are skipped, and of two entries with the same code the later
            // one wins.
            foreach (var entry in ExchangeCodeResponse.From(reply).codeList)
                if (entry.code != "") remoteCodeRewardMap[entry.code] = entry;
        }
        onCompleteCb?.Invoke();
    }

    /// <summary>
    /// The cloud's entry takes precedence over one with the same code in the shipped table.
    /// </summary>
    public ExchangeCodeReward? GetCodeReward(string useCode) =>
        remoteCodeRewardMap.GetValueOrDefault(useCode) ?? ConfigManager.Instance.ExchangeCodeConfig.GetCodeReward(useCode);

    public bool HasUsedCode(string code) => usedCodes.Contains(code);

    /// <summary>
    /// Does not check for an earlier use: a second call with the same code would put it in the
    /// saved list twice. Redeem asks HasUsedCode first.
    /// </summary>
    public void UseCode(string code)
    {
        Record.usedCodeList.Add(code);
        usedCodes.Add(code);
        SaveRecord();
    }

    /// <summary>Redeems a code from either source, and shows the player what came of it.</summary>
    public void Redeem(string? typed) => Redeem(typed, GetCodeReward,
        gained => UIManager.Instance.OpenUI(UIGetProp.Key, new UIGetProp_UIData { rewardList = [gained] }));

    /// <returns>Whether the player got something.</returns>
    public bool Redeem(string? typed, Func<string, ExchangeCodeReward?> lookUp, Action<CurrencyCount> showGain)
    {
        if (string.IsNullOrEmpty(typed)) return false;
        // Look-up, used check and record all get the upper-case form, so "abc1" and "ABC1" count
        // as one code.
        var code = typed.ToUpperInvariant();
        var reward = lookUp(code);
        // A currency code that names no currency is a broken entry, and is not used up for nothing.
        if (reward is null or { rewardType: ExchangeCodeRewardType.Currency, rewardCurrencyCount.type: CurrencyType.None })
            return Refuse("兑换码不存在");
        if (HasUsedCode(code)) return Refuse("兑换码使用过了");

        // Marked before anything is handed out, so a failure while giving the reward does not
        // leave the code open for another try.
        UseCode(code);
        if (reward.rewardType == ExchangeCodeRewardType.HiddenHero) return GiveHiddenHero();
        if (reward.rewardType != ExchangeCodeRewardType.Currency) return false;
        CurrencyCount gained = new(reward.rewardCurrencyCount.type, reward.rewardCurrencyCount.count);
        InventoryManager.Instance.AddCurrencyCount(gained);
        showGain(gained);
        return true;
    }

    protected override void OnRecordLoaded() => usedCodes = [.. Record.usedCodeList];

    private static bool GiveHiddenHero()
    {
        var (heroes, heroId) = (HeroManager.Instance, ConfigManager.Instance.RoomActConfig.hideHeroId);
        // Only a hero in one of these two states counts as owned; one without data, or in another
        // state, can still be given.
        if (heroes.GetHeroData(heroId) is { state: HeroState.Unlock or HeroState.WakeUp }) return Refuse("兑换失败，英雄已拥有");
        heroes.FindHero(heroId);
        heroes.CheckHeroTimeUnlock();
        UIManager.Instance.OpenUI(UIHideHero.Key, heroId);
        return true;
    }

    private static bool Refuse(string reason)
    {
        UIManager.Instance.OpenMsgBox(reason);
        return false;
    }
}
