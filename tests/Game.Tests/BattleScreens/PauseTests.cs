/*
 * Checks the panels that hold the battle still: the pause panel with its skill details, recipes
 * and statistics, and the bag and the goals. Most tests open a panel by tapping its button, read
 * what it shows and check whether Battle.IsInPlay agrees with what is open. The last test replaces
 * the fixed path with seeded random clicks and events, and checks after each round that play and
 * panels exclude each other and that the battle never stays stuck.
 */
namespace Lanternfall.Game.Tests.BattleScreens;

public sealed class PauseTests : BattleScreenTest
{
    [Fact]
    public void ThePauseStepsThroughTheOwnedSkills()
    {
        Give(Boots);
        Give(Bow, 2);
        Game.Tap(PauseButton);
        Game.Run(0.3f);
        Assert.Equal((5, 5), (Game.Texts.Count(text => text == "武"), Game.Texts.Count(text => text == "道")));

        Game.Tap(ItemOf<UIPause>(Sword));
        var details = Game.Panel<UIPauseItemInfo>().Node;
        var card = details.GetInChildren<NewSkillCard>()!;
        // The skills stand in the order they were gained: Sword, Boots, Bow. Left from Sword
        // therefore wraps round to Bow, and Right from Sword leads to Boots.
        foreach (var (arrow, id, lv) in new[] { ("Left", Bow, 2), ("Left", Boots, 1), ("Left", Sword, 1), ("Right", Boots, 1) })
        {
            Game.Tap(details.GetAllInChildren<Button>().Single(button => button.Node.Name == arrow));
            Assert.Equal((id, lv), (card.skillId, card.skillLv));
        }
        // This tap closes the details only; the battle stays paused until the pause panel's own
        // button is tapped.
        Game.TapAt(new(360, 60));
        Assert.False(Game.Battle.IsInPlay);
        Game.Tap("继续战斗");
        Assert.True(Game.Battle.IsInPlay);
    }

    [Fact]
    public void RecipesListWhatCanBeMadeAndOpenTheirSkills()
    {
        Begin(game =>
        {
            var (worn, taught) = (Skill("905", "佩刀", Greatsword), Skill("906", "秘剑", Greatsword));
            // Both rows lead to Greatsword as well, but rows with these flags must stay out of the
            // list, which leaves a single recipe.
            worn.isEquipSkill = taught.isTalentSkill = true;
            game.AddRow(worn);
            game.AddRow(taught);
        });
        Game.Tap(PauseButton);
        Game.Tap("合成表");
        Game.Run(0.3f);
        Assert.Single(Game.Panel<UICombinList2>().Node.GetAllInChildren<NewCombinItem>());

        Game.Tap(ItemOf<UICombinList2>(Greatsword));
        AwaitText("巨剑的说明");
        // A skill opened from a recipe has no neighbours to step to, so the Left and Right arrows
        // are absent and one button remains.
        Assert.Single(Game.Panel<UIPauseItemInfo>().Node.GetAllInChildren<Button>());
    }

    [Fact]
    public void StatisticsCountTheSecondsThatEachWeaponWasHeld()
    {
        Give(Club);
        // Club is gained and lost before any time passes and deals no damage, so it must get no
        // row.
        Game.Hero.RemoveSkill(Game.Hero.GetSkillById(Club)!);
        Game.StopSpawning();
        Game.Run(10.1f);
        Give(Bow);
        Game.Run(4);
        Game.Battle.RecordSkillHurt(Sword, 700);
        Game.Battle.RecordSkillHurt(Bow, 360);

        Game.Tap(PauseButton);
        Game.Tap("伤害统计");
        Game.Run(0.3f);
        var rows = Game.Panel<UIHurtInfo>().Node.GetAllInChildren<HurtInfoItem>()
            .Select(row => string.Join(' ', row.Node.GetAllInChildren<Label>().Select(label => label.Text)).Trim());
        // Each weapon is measured over its own time: 700 over about 14 seconds is 50, and 360 over
        // 4 seconds is 90. Over the whole run Bow would show only about 26.
        Assert.Equal(["木弓 总伤害 360 每秒 90", "短剑 总伤害 700 每秒 50"], rows);
    }

    [Fact]
    public void APanelStillLoadingDoesNotOutliveThePause()
    {
        Game.Tap(PauseButton);
        Game.Run(0.3f);
        // All four places are worked out while the pause panel is still on top. The last click
        // resumes play right behind the clicks that open panels, so a panel that finishes loading
        // late would show up in OpenPanels.
        Click(PlaceOf("合成表"), PlaceOf("伤害统计"), ItemOf<UIPause>(Sword).Node.WorldRect.Center, PlaceOf("继续战斗"));
        Game.Run(0.3f);
        Assert.True(Game.Battle.IsInPlay);
        Assert.Empty(UIManager.Instance.OpenPanels);
    }

    [Fact]
    public void TheBagAndTheGoalsPauseTheBattle()
    {
        Game.Battle.AddCurrencyCount(CurrencyType.Coin, 77);
        foreach (var (button, shown, exit) in new[] { ("背包", "77", "继续战斗"), ("目标", "击败首领", "确定") })
        {
            Game.Tap(button);
            AwaitText(shown);
            Assert.False(Game.Battle.IsInPlay);
            Game.Tap(exit);
            Assert.True(Game.Battle.IsInPlay);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoOrderOfClicksStrandsTheBattleOrLetsItRunUnderAPanel(int seed)
    {
        Begin(seed: seed, knowsMerging: false);
        Diamonds = 200;
        var (framesStranded, resumed) = (0, 0);
        BattleEvent.OnBattleResume.AddListener(() => resumed++);
        for (var frame = 0; frame < 6000; frame++)
        {
            // Giving up is left for the last stretch, or every run would end at once.
            var buttons = Game.Field.Node.GetAllInChildren<Button>()
                .Where(button => frame > 5000 || button is not TextButton { Caption.Text: "放弃" or "放弃战斗" })
                .Where(button => button is not TextButton { Caption.Text: "返回大厅" })
                .Where(button => Pointer.HitAt(button.Node.WorldRect.Center)?.IsUnder(button.Node) == true).ToList();
            if (Game.Battle.IsInPlay)
            {
                // Play is checked once for all three, so a level, a chest and a fall can come in
                // the same frame.
                if (Rng.Range(0, 6) == 0) EarnLevel();
                if (Rng.Range(0, 12) == 0) FindChest();
                if (Rng.Range(0, 12) == 0) Fall();
            }
            if (Game.Battle.IsInPlay) Game.Battle.HasWatchAdRelive = false;
            // With no buttons there must be no clicks, as there would be nothing to pick from.
            var clicks = Enumerable.Range(0, buttons.Count == 0 ? 0 : Rng.Range(0, 3));
            Click([.. clicks.Select(_ => Rng.Pick(buttons).Node.WorldRect.Center)]);

            // A message box counts neither as a panel that must stop play nor as an excuse for
            // play standing still.
            var panels = UIManager.Instance.OpenPanels.Where(panel => panel is not UIMessageBox).ToList();
            if (Game.Battle.IsInPlay) Assert.Equal((null, false), (panels.FirstOrDefault()?.uiName, Game.Hero.IsDead));
            framesStranded = Game.Battle.IsInPlay || panels.Count > 0 ? 0 : framesStranded + 1;
            // The count starts again whenever play runs or a panel is open. A living hero may wait
            // five frames in a row, a dead one 69.
            Assert.True(framesStranded < (Game.Hero.IsDead ? 70 : 6), $"Nothing is open in frame {frame}, and nothing runs.");
        }
        // Without this, a run that hardly ever left its panels would pass while testing little.
        Assert.True(resumed > 10, $"Play resumed only {resumed} times.");
    }

    /// <summary>
    /// Takes the first item in the panel that shows this skill, and throws if there is none.
    /// </summary>
    private BattleSkillItem ItemOf<TPanel>(string skillId) where TPanel : UIBase =>
        Game.Panel<TPanel>().Node.GetAllInChildren<BattleSkillItem>().First(item => item.curSkillId == skillId);
}
