/*
 * Checks the values, timing and endings of tweens and sequences on one node. Each test starts
 * tweens, runs the world for some seconds at 60 frames each, and then reads the node's transform
 * and the journal of callbacks.
 */
namespace Lanternfall.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Node.Spawn("node");

    /// <summary>
    /// Without an ease the tween is 0.75 of the way at half time, which is 1 - 0.5². OutBack passes
    /// its goal before it settles, so its value exceeds 1.
    /// </summary>
    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    public void A_tween_follows_its_ease_and_ends_exactly_and_once(Ease? ease, float halfway)
    {
        var tween = node.TweenMove(Vector2.UnitX, 1).OnComplete(() => journal.Add($"{Time.Frame}"));
        if (ease != null) tween.Eased(ease.Value);
        world.Run(0.5f);
        Assert.Equal(halfway, node.Position.X, 1e-3f);
        world.Run(1);
        Assert.Equal(Vector2.UnitX, node.Position);
        AssertHeard("60");
    }

    [Fact]
    public void Killing_by_target_or_destroying_it_stops_its_tweens_without_completing()
    {
        var (doomed, other) = (Node.Spawn("doomed"), Node.Spawn("other"));
        foreach (var each in new[] { node, doomed, other })
            each.TweenMove(Vector2.UnitX, 1).Eased(Ease.Linear).OnComplete(() => journal.Add(each.Name));
        world.Run(0.5f);
        node.KillTweens();
        doomed.Destroy();
        // Killing ends only the tweens that exist at that moment, so one started afterwards on the
        // same target runs to its end.
        node.TweenScale(2, 0.1f);
        world.Run(1);
        AssertHeard("other");
        AssertNear(new(0.5f, 0), node.Position);
        Assert.Equal(new(2), node.LocalScale);
    }

    [Fact]
    public void A_sequence_appends_joins_waits_calls_and_loops()
    {
        // The join lasts 1 second, longer than the move beside it, so the call comes at 1.5
        // seconds, frame 90. A pass takes 2 seconds, which puts the second call at frame 210.
        Tween.Sequence(node)
            .Append(node.TweenMove(new(2, 0), 0.5f)).Join(node.TweenScale(3, 1))
            .Interval(0.5f).Call(() => journal.Add($"{Time.Frame}"))
            .Append(node.TweenMove(new(2, 2), 0.5f).Eased(Ease.Linear))
            .Looped(2).OnComplete(() => journal.Add("done"));
        world.Run(0.5f);
        AssertNear(new(2, 0), node.Position);
        AssertNear(new(2.5f), node.LocalScale);
        world.Run(1.25f);
        AssertNear(new(2, 1), node.Position);
        world.Run(3);
        AssertHeard("90, 210, done");
    }

    [Fact]
    public void A_sequence_killed_by_its_own_call_goes_no_further()
    {
        Tween.Sequence(node).Call(node.KillTweens).Call(() => journal.Add("late")).OnComplete(() => journal.Add("done"));
        world.Step(2);
        AssertHeard("");
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still()
    {
        Time.Scale = 0;
        node.TweenScale(2, 0.5f);
        // After the delay 0.9 seconds remain: 0.5 forward and 0.4 back, which leaves a fifth of 90
        // degrees. The delay counts once, not per pass.
        node.TweenRotate(90, 0.5f).Eased(Ease.Linear).Delayed(0.25f).Looped(yoyo: true).Unscaled();
        node.At(1, 1).TweenShake(5, 0.5f).Unscaled();
        world.Run(1.15f);
        Assert.Equal(Vector2.One, node.LocalScale);
        Assert.Equal(18, node.LocalRotation, 1e-2f);
        AssertNear(new(1, 1), node.Position);
    }
}
