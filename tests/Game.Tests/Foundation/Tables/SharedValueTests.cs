/*
 * Covers small value types that game code shares: the weighted picker, sprite references, bonus
 * descriptions and the two-key dictionary. The reference tests turn on timing: Load only queues a
 * request, world.Step lets it finish, and a finished result is then served at once. Restarting the
 * world makes the same reference load again.
 */
namespace Lanternfall.Game.Tests.Foundation.Tables;

public class SharedValueTests
{
    [Fact]
    public void APickerFollowsItsWeightsAndRefusesThoseNotAboveZero()
    {
        using var world = new HeadlessWorld();
        var picker = new RandomWeight<string>();
        foreach (var (item, weight) in new[] { ("never", 0f), ("rare", 0.1f), ("negative", -2f), ("common", 0.3f) })
            picker.AddToList(item, weight);

        // Only the weights 0.1 and 0.3 count, so "rare" is due a quarter of the draws: about 1000
        // of 4000, with 100 allowed either way for chance.
        var draws = Enumerable.Range(0, 4000).CountBy(_ => picker.RandomItem()!).ToDictionary();
        Assert.Equal(["common", "rare"], draws.Keys.Order());
        Assert.InRange(draws["rare"], 900, 1100);

        picker.RemoveItem("common");
        Assert.Equal("rare", picker.RandomItem());
        picker.RemoveItem("rare");
        Assert.Null(picker.RandomItem());
    }

    [Fact]
    public void AReferenceLoadsOnceInEachWorldAndServesCallersInOrder()
    {
        using var world = new HeadlessWorld();
        var coin = new LoadAssetReferenceSprite("icons/currency/coin");
        List<(int, string?)> served = [];
        void Ask(int caller) => coin.Load(sprite => served.Add((caller, sprite?.Key)));

        Ask(1);
        Ask(2);
        Assert.Empty(served);
        world.Step(2);
        // The sprite is already held by now, so caller 3 is answered inside the call, without a
        // step.
        Ask(3);
        Assert.Equal([(1, coin.Key), (2, coin.Key), (3, coin.Key)], served);

        world.Restart();
        // The reference object outlives the restart but its loaded sprite does not: caller 4 has
        // to wait for new steps.
        Ask(4);
        Assert.Equal(3, served.Count);
        world.Step(2);
        Assert.Equal((4, coin.Key), served[^1]);
    }

    [Fact]
    public void AFailedReferenceIsNotTriedAgain()
    {
        using var world = new HeadlessWorld();
        var lost = new LoadAssetReferenceSprite("nowhere");
        List<Sprite?> served = [];
        lost.Load(served.Add);
        world.Step(2);
        world.ExpectError("nowhere");

        // No step follows this call, so the second null must come from the remembered failure.
        lost.Load(served.Add);

        Assert.Equal([null, null], served);
    }

    [Fact]
    public void ALoadForAnOwnerReachesItOnlyWithTheAssetAndWhileTheOwnerStands()
    {
        using var world = new HeadlessWorld();
        var (staying, leaving) = (new Node(), new Node());
        var coin = new LoadAssetReferenceSprite("icons/currency/coin");
        List<string> served = [];
        coin.Load(staying, _ => served.Add("staying"));
        coin.Load(leaving, _ => served.Add("leaving"));
        // With an owner, a failed load does not call back at all, whereas the form without one
        // passes null.
        new LoadAssetReferenceSprite("nowhere").Load(staying, _ => served.Add("nothing"));

        // Destroyed after asking but before the steps that deliver the sprite, so its callback
        // must be dropped.
        leaving.Destroy();
        world.Step(2);
        world.ExpectError("nowhere");

        Assert.Equal(["staying"], served);
    }

    /// <summary>
    /// The format decides how 0.1 reads: {0} leaves 0.1 and {0:0%} makes 10%. CritUp has no row in
    /// the table and gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(AdditionType.AtkUp, "攻击+0.1")]
    [InlineData(AdditionType.AtkUpPercent, "攻击+10%")]
    [InlineData(AdditionType.CritUp, "")]
    public void ABonusIsDescribedByItsFormat(AdditionType type, string text)
    {
        using var world = new HeadlessWorld(new()
        {
            Content = PatchedContent.WithoutRows().WithTable<AdditionDescConfig>(
                """{"typeDescList": [{"type": "AtkUp", "desc": "攻击+{0}"}, {"type": "AtkUpPercent", "desc": "攻击+{0:0%}"}]}"""),
        });
        world.LoadTables();

        Assert.Equal(text, new AdditionCount(0, type, 0.1f).GetDesc());
    }

    [Fact]
    public void ADoubleDictionaryForgetsOnlyWhatItIsTold()
    {
        var map = new DoubleDictionary<string, string, string>();
        map.SetValue("skill", "cd", "1");
        map.SetValue("skill", "range", "2");

        // Clearing under an unknown first key must do nothing, and clearing "range" must leave its
        // neighbour "cd" in place.
        map.ClearKey("absent", "cd");
        map.ClearKey("skill", "range");

        Assert.Equal(("1", null, null),
            (map.GetValue("skill", "cd"), map.GetValue("skill", "range"), map.GetValue("absent", "cd")));
    }
}
