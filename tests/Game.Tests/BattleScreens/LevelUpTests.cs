/*
 * Checks the stretch between earning a level and getting back to play: which cards are dealt, what
 * a pick does and what a reroll costs. The deal depends on the skills owned or withheld, so each
 * test arranges those before it calls EarnLevel. It then acts on the dealt cards and reads the
 * hero's state, usually after AwaitPlay.
 */
namespace Lanternfall.Game.Tests.BattleScreens;

public sealed class LevelUpTests : BattleScreenTest
{
    [Fact]
    public void OnlyTheFirstPickCountsAndPlayResumes()
    {
        Withhold(Spear, Club);
        EarnLevel();
        var cards = Cards();
        Assert.Equal([(Sword, 2), (Bow, 1)], cards.Select(card => (card.skillId, card.skillLv)).Order());
        Assert.Single(Game.Texts, "新");
        Assert.False(Game.Sees("刷新"));

        // Both cards are clicked in one call, Sword first, so Sword rises from 1 to 2 while Bow
        // must stay at 0.
        Click([.. cards.OrderBy(card => card.skillId).Select(card => card.Node.WorldRect.Center)]);
        Game.Run(0.6f);
        Assert.False(Game.Battle.IsInPlay);
        AwaitPlay();
        Assert.Equal((2, 0), (LevelOf(Sword), LevelOf(Bow)));
        Assert.True(Game.Sees("Lv.2"));
    }

    [Theory]
    [InlineData(3, Sword)]
    [InlineData(4, Sword, Whetstone, Boots)]
    public void PassiveSkillsComeFromTheFourthLevel(int lv, params string[] offered)
    {
        Withhold(Bow, Spear, Club);
        // EarnLevel adds the last level, so the cards are dealt at lv itself.
        Game.Battle.PlayerData.lv = lv - 1;
        EarnLevel();
        Assert.Equal(offered, Cards().Select(card => card.skillId).Order());
    }

    [Fact]
    public void FullWeaponSlotsLeaveRoomForASuperWeapon()
    {
        string[] fillers = ["905", "906", "907"];
        Begin(game => Array.ForEach(fillers, id => game.AddRow(Skill(id, "石子"))));
        // Six weapons at MaxLv fill the slots, so Club is not offered although nothing withholds
        // it. The only card left is Greatsword, which takes Sword's place.
        foreach (var id in fillers.Concat([Sword, Bow, Spear])) Give(id, MaxLv);
        Give(Whetstone);
        EarnLevel();
        var card = Assert.Single(Cards());
        Assert.DoesNotContain("新", Game.Texts);

        Game.Tap(card);
        AwaitPlay();
        Assert.Equal((0, 1), (LevelOf(Sword), LevelOf(Greatsword)));
    }

    [Fact]
    public void WithNothingToOfferItHeals()
    {
        Give(Greatsword);
        Withhold(Bow, Spear, Club);
        (Game.Hero.MaxHp, Game.Hero.Hp) = (1009, 100);
        EarnLevel();
        var place = Assert.Single(Cards()).Node.WorldRect.Center;
        // The heal is 302, which matches 30% of 1009 (302.7) without its fraction. If the second
        // click healed too, Hp would reach 704.
        Click(place, place);
        AwaitPlay();
        Assert.Equal(402, Game.Hero.Hp);
    }

    [Fact]
    public void RerollsAreFreeThenPaidThenRefused()
    {
        Begin(game => game.EditTable<BattleConfig>(settings =>
            (settings.freeChangeTotalCount, settings.changeBtnCost) = (1, new(CurrencyType.Diamond, 10))));
        Diamonds = 15;
        EarnLevel();
        Game.Tap("免费次数：1");
        // The caption shows diamonds owned against the cost: 15 - 10 leaves 5, too few for another
        // reroll.
        Game.Tap("15/10");
        Assert.Equal(5, Diamonds);

        var dealt = Cards().Select(card => card.skillId).ToList();
        Game.Tap("5/10");
        AwaitText("材料不足");
        Assert.Equal(5, Diamonds);
        Assert.Equal(dealt, Cards().Select(card => card.skillId));
    }

    [Fact]
    public void LevelsAndAChestOfOneFrameTakeTurns()
    {
        EarnLevel();
        FindChest();
        EarnLevel();
        var resumed = 0;
        BattleEvent.OnBattleResume.AddListener(() => resumed++);

        Game.Tap(Cards()[0]);
        Game.Panel<UIChest2>();
        Game.Run(4);
        Game.Tap("收下");
        Game.Tap(Cards()[0]);
        Assert.Equal(0, resumed);
        AwaitPlay();
        // Sword starts at 1, and two picks and the chest add one level each.
        Assert.Equal(4, Game.Hero.normalSkillList.Sum(skill => skill.Lv));
    }

    [Fact]
    public void TheFirstFullWeaponExplainsMerging()
    {
        Begin(knowsMerging: false);
        Give(Sword, MaxLv - 1);
        Withhold(Bow, Spear, Club);
        EarnLevel();
        Game.Tap(Cards()[0]);
        Game.Panel<UICombinTip>();

        // These early clicks must neither reveal the text nor close the tip; after the wait, one
        // tap reveals it and the next resumes play.
        Click(Middle, Middle, Middle);
        Game.Run(1.4f);
        Assert.False(Game.Sees("威力惊人"));
        Game.TapAt(Middle);
        Assert.True(Game.Sees("威力惊人"));
        Assert.False(Game.Battle.IsInPlay);
        Game.TapAt(Middle);
        Assert.True(Game.Battle.IsInPlay);
    }
}
