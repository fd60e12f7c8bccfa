/*
 * Wakes heroes, rolls their wake-up attributes and keeps the counters that decide when better odds
 * are offered. RandomWakeUpAttribute touches no counter and takes its odds as an argument, so
 * counting a roll and using up one at better odds are separate calls. Each counter change goes to
 * SaveHeroData before its event is raised.
 */
namespace Lanternfall.Game.Heroes;

// Wake-up attributes: the roll, and the counters behind the offer of better odds.
public sealed partial class HeroManager
{
    private static HeroRandomWakeUpAttributeCommonConfig WakeUpConfig =>
        ConfigManager.Instance.HeroRandomWakeUpAttributeCommonConfig;

    public void WakeUpHero(string heroId)
    {
        if (GetHeroData(heroId).state == HeroState.Unlock) AddOrSetHeroData(heroId, HeroState.WakeUp);
    }

    /// <summary>Draws an attribute that the hero lacks into slot <paramref name="idx"/>, or after its last.</summary>
    /// <param name="heroId">The hero.</param>
    /// <param name="idx">The attribute slot.</param>
    /// <param name="weightRatio">Scales the chance of the super attributes.</param>
    public void RandomWakeUpAttribute(string heroId, int idx, float weightRatio)
    {
        Log.Info($"随机属性 HeroId {heroId}, weightRatio {weightRatio}");
        var tables = ConfigManager.Instance;
        var held = GetHeroData(heroId).wakeUpAttributeList;
        var entries = tables.AttributeRandomAdditionCountConfigData.Get(WakeUpConfig.randomAdditionCountConfig)?.randomList ?? [];
        // Held attributes are left out, including the one about to be replaced, so a draw never
        // returns it. With a super entry of weight 10 and ordinary ones totalling 90, a ratio of 2
        // lifts the super chance from 10% to 20 in 110, about 18%.
        var pool = new RandomWeight<AttributeRandomItemElement>(
            entries.Where(entry => !held.Contains(entry.attributeAdditionId)),
            entry => tables.AttributeAdditionCountConfigData.Get(entry.attributeAdditionId) is { isSuper: true }
                ? entry.weight * weightRatio : entry.weight);
        if (pool.RandomItem() is not { } drawn) return;

        // An index past the end appends: index 5 with two held becomes the third.
        if (idx < held.Count) held[idx] = drawn.attributeAdditionId;
        else held.Add(drawn.attributeAdditionId);
        SaveHeroData();
        LobbyEvent.OnHeroRandomWakeUpAttribute.Invoke(heroId);
    }

    public bool NeedShowProbabilityUpBtn() => Record.showProbabilityUpBtn;

    public int GetProbabilityUpCount() => Record.probabilityUpCount;

    public void AddProbabilityUpCount(int count) => SetProbabilityUpCount(Record.probabilityUpCount + count);

    public void DecProbabilityUpCount(int count) => SetProbabilityUpCount(Math.Max(0, Record.probabilityUpCount - count));

    public void AddRandomCount()
    {
        // The first offer has its own threshold. With 5 for the first and 10 afterwards, the fifth
        // roll sets both flags. Once ResetRandomCount clears the count and the button, the next
        // offer takes ten rolls, as useFirstProbabilityUp stays set.
        var needed = Record.useFirstProbabilityUp ? WakeUpConfig.perProbabilityCount : WakeUpConfig.firstProbabilityCount;
        if (++Record.randomCount >= needed) Record.useFirstProbabilityUp = Record.showProbabilityUpBtn = true;
        SaveHeroData();
        LobbyEvent.OnUpdateRandomCount.Invoke();
    }

    public void ResetRandomCount()
    {
        Record.randomCount = 0;
        Record.showProbabilityUpBtn = false;
        SaveHeroData();
        LobbyEvent.OnUpdateRandomCount.Invoke();
    }

    private void SetProbabilityUpCount(int count)
    {
        Record.probabilityUpCount = count;
        SaveHeroData();
        LobbyEvent.OnUpdateProbabilityUpCount.Invoke();
    }
}
