/*
 * Loads, looks up and changes the hero records, and announces changes through LobbyEvent and
 * TaskManager. HeroDataList is the stored list, and heroDataMap finds its objects by id, so a new
 * hero must enter both. FindHero moves a hero from UnFind to NeedUnlock, and UnlockHero moves it
 * on to Unlock. CheckHeroTimeUnlock calls UnlockHero for heroes whose wait has ended.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Owns the player's heroes. Levels and stars are paid for, and held to their caps, by the caller.</summary>
public sealed partial class HeroManager() : RecordOwner<HeroManager, HeroDataStore>(HeroDataStoreKey, SaveMoment.EndOfFrame)
{
    public const string HeroDataStoreKey = "HeroData";

    /// <summary>The hero that every player starts with.</summary>
    public const string FirstHeroId = "1";

    private readonly Dictionary<string, HeroData> heroDataMap = [];
    /// <summary>
    /// Filled at load and by FindHero, and emptied by UnlockHero.
    /// </summary>
    private readonly List<HeroData> needUnlockAndShareHeroData = [];

    public List<HeroData> HeroDataList => Record.dataList;
    public string LastHeroId => Record.lastBattleHeroId;

    /// <summary>The record of a hero of the table; one that has none yet is made, not found.</summary>
    public HeroData GetHeroData(string heroId) =>
        heroDataMap.GetValueOrDefault(heroId) ?? AddOrSetHeroData(heroId, HeroState.UnFind);

    public HeroData GetCurHeroData() => GetHeroData(LastHeroId);

    /// <summary>
    /// GetHeroData comes here for an id without a record, so even a lookup can save and raise the
    /// event. The id needs a table row, because a new record builds its slots and stats from it.
    /// </summary>
    public HeroData AddOrSetHeroData(string heroId, HeroState state)
    {
        if (!heroDataMap.TryGetValue(heroId, out var hero))
        {
            heroDataMap[heroId] = hero = new() { id = heroId };
            HeroDataList.Add(hero);
            hero.OnDataLoaded();
        }
        hero.state = state;
        SaveHeroData();
        LobbyEvent.OnHeroStateChange.Invoke(heroId);
        return hero;
    }

    public void FindHero(string heroId)
    {
        var hero = GetHeroData(heroId);
        if (hero.state != HeroState.UnFind) return;
        hero.findHeroTime = TimeUtils.GetNowTimestamp();
        AddOrSetHeroData(heroId, HeroState.NeedUnlock);
        if (hero.IsWaitingForShare) needUnlockAndShareHeroData.Add(hero);
    }

    public void UnlockHero(string heroId)
    {
        var hero = GetHeroData(heroId);
        // A second unlock would put a woken hero back to Unlock and record the tasks again.
        if (hero.IsFindAndUnlock) return;
        AddOrSetHeroData(heroId, HeroState.Unlock);
        needUnlockAndShareHeroData.Remove(hero);
        LobbyEvent.OnUnlockHero.Invoke(heroId);
        TaskManager.Instance.RecordTask(TaskCondition.UnlockHero, new TaskConditionParam { heroId = heroId });
        TaskManager.Instance.RecordTask(TaskCondition.OwnRoleCount,
            new TaskConditionParam { count = HeroDataList.Count(each => each.IsFindAndUnlock) });
    }

    /// <summary>Unlocks the found heroes whose waiting time is over.</summary>
    public void CheckHeroTimeUnlock()
    {
        // FindAll returns a new list, which is needed because UnlockHero removes from the field's
        // list. Found 3000 seconds ago with a shareNeedTime of 3600, a hero has 600 left and
        // stays.
        foreach (var hero in needUnlockAndShareHeroData.FindAll(hero => hero.GetShareUnlockLeftTime() == 0)) UnlockHero(hero.id);
    }

    public void UpgradeHeroLv(string heroId, int levels)
    {
        var hero = GetHeroData(heroId);
        hero.UpgradeLv(levels);
        // Must follow the upgrade, whose new level it reads, and precede the save, since slots do
        // not save themselves.
        hero.CheckHeroSkillUnlock();
        SaveHeroData();
        LobbyEvent.OnHeroUpgradeLv.Invoke(heroId, hero.lv);
    }

    public void UpgradeHeroStar(string heroId)
    {
        var hero = GetHeroData(heroId);
        hero.UpgradeStar();
        hero.CheckHeroSkillUnlock();
        SaveHeroData();
        LobbyEvent.OnHeroUpgradeStar.Invoke(heroId, hero.star);
        TaskManager.Instance.RecordTask(TaskCondition.HeroStar, new TaskConditionParam { lv = hero.star, heroId = heroId });
    }

    public void SelectHero(string heroId)
    {
        if (heroId == LastHeroId) return;
        Record.lastBattleHeroId = heroId;
        SaveHeroData();
    }

    public void SetHeroSkillAdditionMapDirty(string heroId) => GetHeroData(heroId).SetSkillAdditionDirty();

    public void SaveHeroData() => SaveRecord();

    protected override void OnRecordLoaded()
    {
        var table = ConfigManager.Instance.HeroConfigData;
        // Comes first, because OnDataLoaded reads Config, which is null without a row.
        HeroDataList.RemoveAll(hero => table.Get(hero.id) == null);
        foreach (var hero in HeroDataList)
        {
            // The map entry must exist before OnDataLoaded. Open slots mark their hero dirty by id
            // through this manager, and a missing entry would make GetHeroData add a blank record
            // to the list being looped over.
            heroDataMap.TryAdd(hero.id, hero);
            hero.OnDataLoaded();
            if (hero.DataDirty) SaveHeroData();
            hero.DataDirty = false;
        }

        foreach (var row in table.dataList)
        {
            if (!heroDataMap.TryGetValue(row.id, out var hero)) AddOrSetHeroData(row.id, row.initHeroState);
            else if (hero.IsWaitingForShare) needUnlockAndShareHeroData.Add(hero);
        }

        // Also when the current hero has left the table.
        if (table.Get(LastHeroId) == null) Record.lastBattleHeroId = FirstHeroId;
    }
}
