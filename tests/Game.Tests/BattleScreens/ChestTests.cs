/*
 * Checks the treasure chest from the rolling strip to the rewards taken. FindChest opens it, Skip
 * cuts the strip short and returns the cards on the reward panel, and the rewards are granted when
 * the confirming button is tapped. What was granted is read from the hero's skill levels and the
 * coins of the battle.
 */
namespace Lanternfall.Game.Tests.BattleScreens;

public sealed class ChestTests : BattleScreenTest
{
    [Fact]
    public void ItGrantsOnlyOnConfirmingAndOnlyOnce()
    {
        FindChest();
        Skip();
        Assert.Equal(1, LevelOf(Sword));

        var confirm = PlaceOf("收下");
        // Two clicks in one frame and a third later on the spot where the button was; one level is
        // granted for all three.
        Click(confirm, confirm);
        Click(confirm);
        Assert.Equal(2, LevelOf(Sword));
        Assert.True(Game.Battle.IsInPlay);
    }

    [Fact]
    public void AReadyMergeComesFirstButNeverTwice()
    {
        // Bow gets a recipe like the sword's, so two merges into the same weapon stand ready and
        // taking one must rule out the other.
        Begin(game => game.EditRow<SkillConfig>(Bow, row => row.skillSynthesis = Skill(Bow, "", Greatsword).skillSynthesis));
        foreach (var id in new[] { Sword, Bow, Whetstone }) Give(id, MaxLv);
        FindChest();
        Assert.Equal(Greatsword, Skip()[0].skillId);
        Game.Tap("收下");

        var coins = Game.Battle.CurrencyCountMap.GetValueOrDefault(CurrencyType.Coin);
        FindChest();
        var rewards = Skip();
        Assert.All(rewards, card => Assert.Equal("", card.skillId));
        Game.Tap("收下");
        Assert.Equal(1, LevelOf(Greatsword));
        // A coin card has an empty skill id and is worth 30, so three cards make 90.
        Assert.Equal(coins + 30 * rewards.Count, Game.Battle.CurrencyCountMap[CurrencyType.Coin]);
    }

    [Fact]
    public void TheStripStopsWithTheRewardsUnderItsFrames()
    {
        foreach (var id in new[] { Bow, Spear, Club, Boots }) Give(id);
        HashSet<int> counts = [];
        while (counts.Count < 3)
        {
            FindChest();
            var rewards = Skip();
            counts.Add(rewards.Count);
            var cells = Game.Panel<UIChest2>().Node.GetAllInChildren<ChestRewardItem>().ToList();
            var frames = Game.Panel<UIChest2>().Node.GetAllInChildren<Image>().Where(image => image.Node.Name == Skin.Selection);
            // A frame belongs to the cell whose position is within 1 of its own; Single fails if
            // there is none or more than one.
            Assert.Equal(
                rewards.Select(card => card.skillId),
                frames.Select(frame => cells.Single(cell => (cell.Node.Position - frame.Node.Position).Length() < 1).skillId));
            Assert.InRange(cells.Count, 5, 7);
            UIManager.Instance.CloseUI(UIChest2.Key);
        }
    }

    [Fact]
    public void ACellThatShowedASuperWeaponShowsCoinsPlainly()
    {
        var (used, fresh) = (NewCell(), NewCell());
        used.InitSkill(Greatsword);
        used.InitCoin();
        fresh.InitCoin();
        // Compares the sprites of the images in order, so a decoration left over from the super
        // weapon would show as a difference.
        Assert.Equal(Pictures(fresh), Pictures(used));

        ChestRewardItem NewCell() => Template.Of(ChestRewardItem.Create).Instantiate(Hud);
        static IEnumerable<Sprite?> Pictures(ChestRewardItem cell) =>
            cell.Node.GetAllInChildren<Image>().Select(image => image.Sprite);
    }

    private List<NewSkillCard> Skip()
    {
        Game.Panel<UIChest2>();
        Game.Run(0.3f);
        Game.Tap("跳过");
        Game.Run(0.7f);
        return [.. Game.Panel<UIChest2OpenReward>().Node.GetAllInChildren<NewSkillCard>()];
    }
}
