/*
 * Spends energy on main levels and entries on map copies, through the same buttons as a player.
 * PushOn fights new levels, SpendEnergy sweeps the best old one, and VisitCopies fights or sweeps
 * the copies; each reaches a stage's selection screen and ends in Challenge or Sweep. Fight
 * records the outcome in deeds, defeats, copiesWon and HasFinished, which Dares, Difficulty and
 * the loops read to decide what comes next.
 */
namespace Lanternfall.Harness;

// Where the energy and the entries of the map copies go.
internal sealed partial class LobbyBot
{
    /// <summary>What beat it on this visit, and has to wait for the next.</summary>
    private readonly HashSet<StageRow> defeats = [];

    private readonly HashSet<string> copiesWon = [];
    private DateTime lastCopyBattleDay;

    private static bool CanPayForLevel => EnergyManager.Instance.HasEnergy(Tables.ChapterLevelCommonConfig.energyCost);

    /// <summary>
    /// Null stands for a stage that is not open yet; Frontier and Difficulty rely on that.
    /// </summary>
    private static StageData? RecordOf(StageRow stage) => stage is MapCopyLevelDetailConfigElement
        ? MapCopyManager.Instance.GetMapCopy(stage.chapter, stage.level)
        : ChapterLevelManager.Instance.GetChapterLevelData(stage.chapter, stage.level);

    /// <summary>
    /// Without a record the comparison with null is false, so an unopened stage cannot be swept.
    /// </summary>
    private static bool CanSweep(StageRow stage) => RecordOf(stage)?.PassStar >= ChapterLevelUtil.MaxChapterLevelStar;

    private bool Dares(StageRow stage) => !defeats.Contains(stage);

    /// <summary>Takes on one new level after another, until one is too hard.</summary>
    private void PushOn() => Repeat(() => !HasFinished && CanPayForLevel && Dares(Frontier), () =>
    {
        OpenLevel(Frontier);
        Challenge();
        Tidy();
    });

    private static StageRow Frontier => Tables.ChapterLevelConfigData.dataList.FindLast(row => RecordOf(row) != null)!;

    private void SpendEnergy()
    {
        BuyQuickIdleIncome();
        if (!CanPayForLevel || Tables.ChapterLevelConfigData.dataList.FindLast(CanSweep) is not { } best) return;
        OpenLevel(best);
        Repeat(() => CanPayForLevel, Sweep);
        Leave<UIRoleSelect2>();
    }

    private void VisitCopies()
    {
        foreach (var copy in Tables.MapCopyLevelConfigData.dataList)
        {
            if (!PlayerExpManager.Instance.IsUnlockFunction(PlayerExpUnlockFunction.MapCopy, copy.chapter)) continue;
            Repeat(() => HasEntry(copy) && Difficulty(copy) != null, () =>
            {
                var stage = Difficulty(copy)!;
                var details = Open<UIMapCopyDetailEntry>(Page<UIMapCopyEntry>(LobbyTabEnum.Card), copy.chapterName);
                Take(details, $"难度{stage.level}");
                // A daily task asks for one real battle.
                if (!CanSweep(stage) || lastCopyBattleDay < TimeUtils.Now.Date)
                {
                    // Noted before the fight, so a lost battle also counts for the day and the
                    // next pass may sweep.
                    lastCopyBattleDay = TimeUtils.Now.Date;
                    Challenge();
                    // Fight has already gone back to the lobby, so there are no screens to leave.
                    return;
                }
                Sweep();
                Leave<UIRoleSelect2>();
                Leave<UIMapCopyDetailEntry>();
            });
        }
    }

    private static bool HasEntry(MapCopyLevelConfigElement copy) =>
        MapCopyManager.Instance.GetRemainderFreeCount(copy.chapter) > 0 || CanPay(copy.noFreeCost);

    /// <summary>A new difficulty once a main level as hard is won; else the best that can be swept; else the first.</summary>
    private MapCopyLevelDetailConfigElement? Difficulty(MapCopyLevelConfigElement copy)
    {
        // In table order, so the last one is the newest difficulty. At least one must be open, or
        // open[^1] throws.
        var open = Tables.MapCopyLevelDetailConfigData.dataList
            .FindAll(row => row.chapter == copy.chapter && RecordOf(row) != null);
        // An id of 102 has the peer 302, so that difficulty is tried only once LastLevel is 302 or
        // more.
        var isWithinReach = TypicalAccount.PeerOfCopy(int.Parse(open[^1].id)) <= deeds.LastLevel;
        // The result is null when even the first has beaten it on this visit, which ends the loop
        // in VisitCopies.
        return isWithinReach && !copiesWon.Contains(open[^1].id) && Dares(open[^1])
            ? open[^1]
            : open.FindLast(CanSweep) ?? open.Take(1).FirstOrDefault(Dares);
    }

    private void OpenLevel(StageRow stage)
    {
        var map = Map();
        Repeat(() => map.centerChapterIdx != stage.chapter, () =>
        {
            var from = new Vector2(420, 640);
            // With chapter 5 in the centre and 3 wanted, the sign is +1 and the drag goes 500
            // along positive y; a wanted chapter above the centre one reverses it.
            game.Drag(from, from + new Vector2(0, 500 * Math.Sign(map.centerChapterIdx - stage.chapter)));
            game.Run(Beat);
        });
        Open<UIRoleSelect2>(In<MapSelect2Item>(map).Single(item => (item.chapter, item.level) == (stage.chapter, stage.level)));
    }

    private void Sweep()
    {
        Take(game.Panel<UIRoleSelect2>(), "扫荡");
        deeds.Sweeps++;
    }

    private void Challenge()
    {
        Tap(game.Panel<UIRoleSelect2>(), "挑战");
        Fight();
        Settle();
    }

    private void Fight()
    {
        var bot = new BattleBot(game);
        var report = bot.Play();
        var (stage, isMapCopy) = (game.Battle.Stage!, game.Battle.isMapCopy);
        deeds.Battles++;
        if (!report.IsVictory)
        {
            deeds.Defeats++;
            defeats.Add(stage);
        }
        else if (isMapCopy)
        {
            copiesWon.Add(stage.id);
        }
        else
        {
            deeds.LastLevel = Math.Max(deeds.LastLevel, int.Parse(stage.id));
            HasFinished = stage == Tables.ChapterLevelConfigData.dataList[^1];
        }
        bot.ReturnToLobby();
    }
}
