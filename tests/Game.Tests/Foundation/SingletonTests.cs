/*
 * Checks how long singletons and event listeners live: which go with the scene, which outlast it,
 * and what a restart of the world clears.
 */
namespace Lanternfall.Game.Tests.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_second_copy_removes_itself_and_only_scene_singletons_die_with_the_scene()
    {
        using var game = TestGame.Loaded();
        var (entry, pools) = (GameEntry.Instance, PoolManager.Instance);
        Assert.True(Assets.Get<Template>(nameof(GameEntry))!.Instantiate().IsDestroyed);

        Scenes.Root.DestroyChildren();
        // Asking for the instance in an emptied scene makes a new manager there. The second
        // clearing must take it along, while the entry and the pools under it stay.
        var madeOnDemand = UIManager.Instance;
        Scenes.Root.DestroyChildren();

        Assert.True(madeOnDemand.IsDestroyed);
        Assert.False(UIManager.IsInstance);
        Assert.Same(entry, GameEntry.Instance);
        Assert.Same(entry.Node, pools.Node.Parent);
        Assert.False(pools.IsDestroyed || LoadSceneManager.Instance.IsDestroyed);
    }

    [Fact]
    public void A_raised_event_calls_those_it_started_with_and_a_new_world_starts_with_none()
    {
        using var world = new HeadlessWorld();
        var (changed, heard) = (new CustomEvent<int>(), "");
        void Second(int value) => heard += $"b{value}";
        changed.AddListener(value =>
        {
            heard += $"a{value}";
            changed.RemoveListener(Second);
        });
        changed.AddListener(Second);

        // The first listener removes the second during this call, yet the second is still called:
        // a1b1. The next call reaches only the first: a2. After the restart nobody is left to hear
        // 3.
        changed.Invoke(1);
        changed.Invoke(2);
        world.Restart();
        changed.Invoke(3);

        Assert.Equal("a1b1a2", heard);
    }
}
