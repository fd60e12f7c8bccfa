/*
 * Turns running totals into daily differences: each closing compares deeds and currency with those
 * noted at the closing before, then notes the new ones. So it has to be called once a day, in
 * order. The first day is measured from zero and also shows whatever the account began with.
 */
namespace Lanternfall.Harness;

/// <summary>What a player has done so far.</summary>
internal record struct Deeds(
    int LastLevel, int Battles, int Defeats, int Sweeps, int Upgrades, int CoinsSpent, int DiamondsSpent);

/// <summary>Tells each day of a campaign in a line.</summary>
internal sealed class Diary
{
    private Deeds before;
    private int coinsBefore, diamondsBefore;

    public string CloseDay(int day, Deeds now)
    {
        var (hero, stats) = (HeroManager.Instance.GetCurHeroData(), HeroManager.Instance.GetCurHeroAndEquipProperty());
        // What is spent plus what is held, so that spending does not hide income: 200 spent and
        // 300 held make 500, which after 350 the day before shows as +150.
        var coins = now.CoinsSpent + InventoryManager.Instance.GetCurrencyCount(CurrencyType.Coin);
        var diamonds = now.DiamondsSpent + InventoryManager.Instance.GetCurrencyCount(CurrencyType.Diamond);
        var gear = string.Join(' ',
            EquipManager.Instance.EquipDataList.Select(piece => $"{piece.quality.ToString()[0]}{piece.lv}"));
        var line = $"day {day,2}  level {now.LastLevel,4}"
            + $"  battles {now.Battles - before.Battles,2} ({now.Defeats - before.Defeats} lost)"
            + $"  sweeps {now.Sweeps - before.Sweeps,2}  upgrades {now.Upgrades - before.Upgrades,2}"
            + $"  coins +{coins - coinsBefore,-6} diamonds +{diamonds - diamondsBefore,-4}"
            + $"  account {PlayerExpManager.Instance.PlayerLv,2}  hero {hero.lv,2}/{hero.MaxLv}"
            + $"  atk {stats.atk,3}  life {stats.hp,4}  def {stats.defense,3}  gear {gear}";
        (before, coinsBefore, diamondsBefore) = (now, coins, diamonds);
        return line;
    }
}
