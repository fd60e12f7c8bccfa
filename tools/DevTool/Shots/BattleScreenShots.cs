/*
 * Photographs the battle's display and panels over one common fight. During builds that fight,
 * applies a stage method, runs for the given wait and returns the game; Panel goes through During
 * and adds the opening of a pausing panel. Stage methods that need a random outcome repeat until
 * it turns up. The waits decide which moment of an animation is caught, so changing one changes
 * the picture.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>The battle's display and panels, over a fight that is well under way.</summary>
public sealed class BattleScreenShots : IShotSet
{
    private static readonly (string Id, int Lv)[] Skills =
        [("102", 5), ("103", 3), ("105", 2), ("112", 1), ("301", 2), ("304", 1), ("307", 3)];

    public IEnumerable<Shot> Shots =>
    [
        During("BattleScene-hud", game => game.Tap("倍速")),
        During("BattleScene-hud-boss-tip", game => NearBoss(game, secondsLeft: 9), wait: 0.5f),
        During("BattleScene-hud-boss", MeetBoss, wait: 0.1f),
        During("BattleScene-hud-boss-above", MeetBossAbove, wait: 0.4f),
        During("BattleScene-hud-rounds", _ => { }, level: 2),
        During("HpDecNum", ShowTieredNumbers, wait: 0.25f),
        Panel(UIDialog.Key, wait: 2),
        Panel(UIDialog.Key, "-hero", then: Answer, wait: 2),
        Panel(UILevelTarget.Key, () => new UILevelTarget_UIData(1, 1, false)),
        Panel(UIBattleLvUp.Key),
        Panel(UIBattleLvUp.Key, "-paid", then: game => RerollUntil(game, card => card.skillId == "202")),
        During(UIBattleLvUp.Key + "-heal", OfferHealing),
        During(UIBattleLvUp.Key + "-queued", QueueLevelUps, wait: 0.1f),
        Panel(UIPause.Key),
        Panel(UIPauseItemInfo.Key, () => new UIPauseItemInfo_UIData("102", 5, SkillOffers.Owned[0], SkillOffers.Owned)),
        Panel(UICombinList2.Key),
        Panel(UIHurtInfo.Key),
        Panel(UIBattleResourceBag.Key),
        Panel(UICombinTip.Key, () => "102", wait: 4),
        Panel(UIChest2.Key, wait: 0.8f),
        During(UIChest2OpenReward.Key, game => OpenChestOf(game, 1)),
        During(UIChest2OpenReward.Key + "-three", game => OpenChestOf(game, 3)),
        During(UIGameOver2.Key, Fall, wait: 3.6f),
        During(UIResult2.Key, Win, wait: 2),
        During(UIResult2.Key + "-defeat", game => game.Hero.KillSelf(), wait: 3),
        Panel(UIBossTip.Key, () => new UIBossTip_UIData("301", "1", showBossTime: false)),
        Panel(UIBossTip.Key, "-beaten", () =>
        {
            // Recorded when the data is asked for, inside the battle and just before the panel
            // opens, so the panel finds the boss already beaten.
            LevelManager.Instance.RecordKillBoss("1");
            return new UIBossTip_UIData("302", "1", showBossTime: true);
        }),
        Panel(UIDoubleSpeedTip.Key),
        Panel(UIMap.Key),
    ];

    /// <summary>
    /// Lets a shot without a state suffix pass its data function as the second argument.
    /// </summary>
    private static Shot Panel(string key, Func<object?>? data = null, Action<TestGame>? then = null, float wait = 1) =>
        Panel(key, "", data, then, wait);

    private static Shot Panel(string key, string state, Func<object?>? data = null, Action<TestGame>? then = null,
        float wait = 1) =>
        During(key + state, game =>
        {
            // The data function runs here, not when the shots are listed, so it can read what the
            // running battle holds.
            game.Battle.OpenPausingPanel(key, data?.Invoke());
            game.Run(0.5f);
            then?.Invoke(game);
        }, wait);

    private static Shot During(string key, Action<TestGame> stage, float wait = 1, int level = 1) => new(key, setup =>
    {
        // Prepare runs before the battle starts, so its longer experience curve already holds
        // during the run to second 64.
        var game = TestGame.InBattle(level: level, hero: "4", setup: setup, prepare: Prepare);
        game.Hero.Hp = game.Hero.MaxHp = 1_000_000;
        foreach (var (id, lv) in Skills) game.Hero.AddOrUpgradeSkillToLv(id, lv);
        RunTo(game, 64);
        // Steps of 47 degrees spread the forty around the hero without lining them up; the last
        // factor stretches the ring upwards to suit the tall screen.
        for (var i = 0; i < 40; i++)
            game.Spawn($"{101 + i % 3}", Maths.Direction(i * 47) * Rng.Range(4f, 7f) * new Vector2(1, 1.3f), hpRatio: 6);
        foreach (var (type, count) in Loot) game.Battle.AddCurrencyCount(type, count);
        (game.Battle.PlayerData.lv, game.Battle.PlayerData.exp) = (12, 620_000);
        // The level and experience above are set directly; this one point goes through the
        // battle's own method. At 620,001 of 1,000,000 it brings no level-up.
        game.Battle.AddExp(1);
        // Takes a quarter of the health, so the bar is visibly short of full.
        game.Hero.DecHp(game.Hero.MaxHp / 4);
        stage(game);
        game.Run(wait);
        return game;
    });

    private static (CurrencyType, int)[] Loot =>
    [
        (CurrencyType.Coin, 1280), (CurrencyType.Fragment, 14), (CurrencyType.SilverySpoils, 3),
        (CurrencyType.RandomBluePrint, 2), (CurrencyType.RandomEquip, 1), (CurrencyType.RandomRoleFragment, 1),
    ];

    private static void Prepare(TestGame game)
    {
        // A threshold this high keeps gems from setting off level-up panels, which would interrupt
        // the staging.
        game.EditTable<HeroExpConfig>(curve => curve.heroExpList = [1_000_000]);
        CommonDataManager.Instance.RecordSuperWeaponMergeTip();
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.Diamond, 640);
        ChapterLevelManager.Instance.PassConditionStar(1, 1, ChapterLevelStarCondition.LifeTime);
        TalentManager.Instance.UnlockTalent("2");
        TalentManager.Instance.EquipTalent("2");
    }

    private static void NearBoss(TestGame game, int secondsLeft)
    {
        // A hero who stands still would be buried in gems by then.
        game.Hero.AddAdditionCount(AdditionType.PickDistanceUpPercent, 7);
        game.Hero.UpdatePickDistance();
        // The target is counted back from the level's total time: 9 seconds left in a 600-second
        // level would mean running to second 591.
        RunTo(game, game.Battle.LevelData.LevelConfig.totalTime - secondsLeft);
    }

    // A chest on the way would hold the battle up.
    private static void RunTo(TestGame game, int second) => game.RunUntil(() =>
    {
        // This condition also acts: at each check it closes a chest panel that is open, and does
        // nothing if there is none. The limit is ten seconds above the target second.
        UIManager.Instance.GetUI(UIChest2.Key)?.CloseUI();
        return game.Battle.RealBattleTime >= second;
    }, seconds: second + 10);

    private static void MeetBoss(TestGame game)
    {
        NearBoss(game, secondsLeft: 0);
        // The clock has just reached the total time; the boss needs this second to be on the
        // field, or First below would throw.
        game.Run(1);
        game.Field.Enemies.First(enemy => enemy.monsterConfig.isFinalBoss).OnDamage(new() { damage = 200 });
    }

    // Where a boss walks in from: under the display.
    private static void MeetBossAbove(TestGame game)
    {
        MeetBoss(game);
        var boss = game.Field.Enemies.First(enemy => enemy.monsterConfig.isFinalBoss);
        boss.Node.Position = game.Hero.Node.Position + new Vector2(-0.8f, 5.3f);
        // Six blows 0.1 seconds apart, so numbers of different ages are over the boss at once.
        for (var i = 0; i < 6; i++)
        {
            boss.OnDamage(new() { damage = 200 });
            game.Run(0.1f);
        }
    }

    private static void ShowTieredNumbers(TestGame game)
    {
        (HpDecNumType, int)[] samples =
            [(HpDecNumType.Hurt, 48), (HpDecNumType.Hurt, 2400), (HpDecNumType.AddHp, 260), (HpDecNumType.AddLucky, 1)];
        // Spaces the samples two units apart, from x = -3 to x = 3. They are created directly from
        // the template, so no blow or healing has to produce them.
        foreach (var (i, (type, num)) in samples.Index())
            Assets.Get<Template>("HpDecNum")!.Instantiate(game.Field.numCanvas, new(i * 2 - 3, -3))
                .Get<HpDecNum>()!.InitNum(type, num);
    }

    /// <summary>
    /// Taps the middle of the 720 by 1280 screen to move the dialogue on, until the hero's answer
    /// can be seen.
    /// </summary>
    private static void Answer(TestGame game)
    {
        while (!game.Sees("婆婆别")) game.TapAt(new(360, 640));
    }

    /// <summary>
    /// Rerolls at least once, and goes on until the free changes are used up and a wanted card is
    /// on offer. Both must hold together, so a wanted card that comes up while free changes remain
    /// is rerolled away.
    /// </summary>
    private static void RerollUntil(TestGame game, Func<NewSkillCard, bool> wanted)
    {
        do game.Tap("刷新");
        while (game.Battle.GetFreeChangeRemainderCount() > 0 || !game.Panel<UIBattleLvUp>().Cards.Any(wanted));
    }

    private static void OfferHealing(TestGame game)
    {
        // With every skill taken out of the random pool, the level-up panel has none left to
        // offer.
        foreach (var row in ConfigManager.Instance.SkillConfigData.GetAll()) game.Battle.RemoveSkillRandomId(row.id);
        game.Battle.OpenPausingPanel(UIBattleLvUp.Key);
    }

    // The second of two level-ups earned together, a moment after the first was answered: still coming in.
    private static void QueueLevelUps(TestGame game)
    {
        // Adds exactly what is lacking, worked out anew on each pass because the first level-up
        // changes it.
        for (var i = 0; i < 2; i++) game.Battle.AddExp(game.Battle.PlayerData.GetUpgradeNeedExp() - game.Battle.PlayerData.exp);
        var first = game.Panel<UIBattleLvUp>();
        game.Run(0.5f);
        game.Tap(first.Cards.First());
        // Compares panel objects, not keys: both level-ups share a key, so only a different object
        // shows that the second has come.
        game.RunUntil(() => game.Panel<UIBattleLvUp>() != first, seconds: 2, what: "the second level-up appears");
    }

    /// <summary>
    /// The number of rewards is drawn by chance, so chests are opened until one gives the wanted
    /// number. The earlier chest is closed first so that each pass starts with a new one.
    /// </summary>
    private static void OpenChestOf(TestGame game, int rewards)
    {
        do
        {
            UIManager.Instance.CloseUI(UIChest2.Key);
            game.Battle.OpenPausingPanel(UIChest2.Key);
            game.Run(0.5f);
            game.Tap("跳过");
        }
        while (game.Panel<UIChest2OpenReward>().Node.GetAllInChildren<NewSkillCard>().Count != rewards);
    }

    private static void Fall(TestGame game)
    {
        // Takes all the health that is left, then reports the death itself.
        game.Hero.DecHp(game.Hero.Hp);
        game.Hero.OnDead();
    }

    private static void Win(TestGame game)
    {
        // Records the final boss's kill before ending the battle, so the win needs no boss on the
        // field.
        game.Battle.RecordKillFinalBoss();
        game.Battle.EndBattleNow();
    }
}
