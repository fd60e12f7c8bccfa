namespace Lanternfall.Harness;

/// <summary>One run of the monkey on a profile of its own. Equal ones always go the same way.</summary>
public sealed record MonkeyRun(int Seed, int Minutes)
{
    /// <param name="trace">Is told every move.</param>
    public MonkeyReport Play(Action<string>? trace = null)
    {
        var dice = new Random(Seed);
        var setup = new WorldSetup { Seed = Seed };
        setup = setup with { Start = setup.Start.AddMinutes(dice.Next(60 * 24 * 60)) };
        var isNew = Seed % 3 == 1;
        using var game = isNew ? TestGame.AtLaunch(setup) : TestGame.InLobby(setup, game => Advance(game, dice));
        if (!isNew) game.RestartAtLaunch();
        return new Monkey(game, dice) { Trace = trace }.Play(Minutes);
    }

    /// <summary>Somewhere in the campaign, and either rich or with just enough to run short.</summary>
    private static void Advance(TestGame game, Random dice)
    {
        var tables = ConfigManager.Instance;
        var levels = tables.ChapterLevelConfigData.dataList;
        var passed = levels.Take(dice.Next(1, levels.Count + 1)).ToList();
        TypicalAccount.At(int.Parse(passed[^1].id), isMapCopy: false).Grant();
        game.SetAccountLevel(passed.Count + 1);
        foreach (var row in passed)
        {
            foreach (var star in Enum.GetValues<ChapterLevelStarCondition>())
                ChapterLevelManager.Instance.PassConditionStar(row.chapter, row.level, star);
            ChapterLevelManager.Instance.UnlockNextChapterLevel(row.chapter, row.level);
        }

        var (inventory, wealth) = (InventoryManager.Instance, dice.Next(3) == 0 ? 10 : 300);
        var stocks = Enum.GetValues<CurrencyType>().Except([CurrencyType.None, CurrencyType.PlayerExp]);
        foreach (var type in stocks.Where(type => !type.ToString().StartsWith("Random")))
            inventory.AddCurrencyCount(type,
                dice.Next(wealth) * type switch { CurrencyType.Coin => 2000, CurrencyType.Diamond => 50, _ => 1 });
        foreach (var hero in InventoryUtils.GetAllHero())
        {
            inventory.AddFragmentCount(hero, dice.Next(wealth));
            inventory.AddTpCount(hero, dice.Next(wealth));
        }

        // Several of a kind, so that there is something to merge.
        var kinds = dice.GetItems([.. InventoryUtils.GetAllCanRandomEquip()], 4);
        foreach (var id in dice.GetItems(kinds, wealth / 10))
            EquipManager.Instance.AddEquipToInventory(
                new() { id = id, quality = dice.Next(2) == 0 ? EquipQuality.White : EquipQuality.Blue, lv = 1 });
    }
}
