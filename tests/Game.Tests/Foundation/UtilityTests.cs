/*
 * Checks the shared helpers for number texts, id order, calendar limits, list binding and object
 * pools. The text and date cases call static functions directly. The daily count needs a loaded
 * game with a movable clock, and lists and pools need a HeadlessWorld to hold their nodes.
 */
namespace Lanternfall.Game.Tests.Foundation;

public sealed class UtilityTests
{
    private static readonly string[] UnsortedIds = ["b", "10", "a", "9"];

    /// <summary>
    /// Values under 10000, negative ones included, stay whole. Above that, two decimals are cut off
    /// and not rounded: 55555 gives 55.55K, and 999999 stays 999.99K instead of turning into 1M.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(-20000, "-20000")]
    [InlineData(10000, "10K")]
    [InlineData(10400, "10.4K")]
    [InlineData(55555, "55.55K")]
    [InlineData(999999, "999.99K")]
    [InlineData(1300000, "1.3M")]
    [InlineData(int.MaxValue, "2.14B")]
    [InlineData(1_000_000_000_000_000, "1KT")]
    public void Large_numbers_are_cut_short(long value, string text) => Assert.Equal(text, CommonUtils.GetKMBTStr(value));

    /// <summary>
    /// Numeric ids compare as numbers, so 9 precedes 10, and they come before the ids made of
    /// letters.
    /// </summary>
    [Fact]
    public void Ids_sort_by_value() =>
        Assert.Equal(["9", "10", "a", "b"], UnsortedIds.Order(Comparer<string>.Create(CommonUtils.SortId)));

    /// <summary>
    /// A Monday already belongs to the new week, so 1 June leads to 8 June. From 28 December the
    /// next Monday would be 4 January, but New Year cuts the week short.
    /// </summary>
    [Theory]
    [InlineData("2026-05-31 23:59", "2026-06-01")]
    [InlineData("2026-06-01 10:00", "2026-06-08")]
    [InlineData("2026-12-28 08:00", "2027-01-01")]
    [InlineData("2026-01-01 00:00", "2026-01-05")]
    public void A_week_ends_on_Monday_or_at_New_Year(DateTime time, DateTime next)
    {
        Assert.Equal(next, TimeUtils.GetNextWeekTime(time));
        Assert.True(TimeUtils.IsSameWeek(time, next.AddSeconds(-1)));
        Assert.False(TimeUtils.IsSameWeek(time, next));
    }

    [Fact]
    public void A_daily_count_ends_at_the_local_midnight()
    {
        using var game = TestGame.Loaded();
        CommonDataManager.Instance.AddShareCount(CurrencyType.Coin);
        // The two jumps straddle midnight: 13.9 hours stay within the day and 0.2 more leave it.
        // The restart between them shows that the count is saved.
        game.Clock.Jump(TimeSpan.FromHours(13.9));
        CommonDataManager.Instance.AddShareCount(CurrencyType.Coin);
        game.Restart();
        Assert.Equal(2, CommonDataManager.Instance.GetShareCount(CurrencyType.Coin));
        game.Clock.Jump(TimeSpan.FromHours(0.2));
        Assert.Equal(0, CommonDataManager.Instance.GetShareCount(CurrencyType.Coin));
    }

    [Fact]
    public void Bound_lists_reuse_their_items_and_hide_the_surplus()
    {
        using var world = new HeadlessWorld();
        var (canvas, items) = (Node.Spawn("Canvas").Add<Canvas>(), new List<Label>());
        void Bind(params int[] range) =>
            CommonUtils.InitRangeListItem(range, items, Template.Of(() => Kit.Text()), canvas,
                (value, item, i) => item.Text = $"{i}:{value}");

        Bind(2, 4);
        Bind(7);
        Assert.Equal(["0:7"], world.Texts);
        // Two numbers stand for a range, so 1 and 4 bind four values. A list of just four items
        // proves that the earlier ones were used again.
        Bind(1, 4);
        Assert.Equal((4, 4), (items.Count, world.Texts.Count));
    }

    [Fact]
    public void A_pool_keeps_each_object_once_and_no_more_than_its_limit()
    {
        using var world = new HeadlessWorld();
        var (pools, layer) = (PoolManager.Instance, Node.Spawn("Layer"));
        pools.InitPool("spark", new("spark", () => new Node()), layer, preloadCount: 1, capacity: 1, maxCount: 2);
        Node[] taken = [.. Enumerable.Range(0, 3).Select(_ => pools.GetPoolGo("spark", layer)!)];
        // Object 0 is put back twice but kept once, 1 fills the second place, and 2 is over the
        // limit of two and is destroyed.
        foreach (var index in new[] { 0, 0, 1, 2 }) pools.PutPoolGo("spark", taken[index]);

        Assert.True(taken[2].IsDestroyed);
        // The last object put back comes out first. Once both are taken, the pool makes a new one.
        Assert.Same(taken[1], pools.GetPoolGo("spark", layer));
        Assert.Same(taken[0], pools.GetPoolGo("spark", layer));
        Assert.DoesNotContain(pools.GetPoolGo("spark", layer), taken);

        pools.ClearAll();
        // After ClearAll the pool is gone, so a returned object is destroyed instead of kept.
        pools.PutPoolGo("spark", taken[0]);
        Assert.True(taken[0].IsDestroyed);
    }
}
