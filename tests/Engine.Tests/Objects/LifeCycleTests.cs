/*
 * Checks the order in which components hear of creation, enabling, frames, pauses, quitting and
 * destruction, and how nodes keep transforms and children. Plan builds a probe outside the world,
 * Spawn brings it in, and the probe writes each call under its node's name to the shared journal.
 * AssertHeard compares the whole journal and empties it, so each comparison covers what happened
 * since the last. When attaches an action to a call, which lets tests change the tree in the
 * middle of a pass.
 */
namespace Lanternfall.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_tree_is_created_and_enabled_on_entering_and_has_its_first_frames_before_any_update()
    {
        var root = Plan("a").Holding(Plan("b"));
        // Nothing is heard until the tree enters the world; then all are created before the first
        // is enabled.
        AssertHeard("");
        Spawn(root);
        AssertHeard("a created, b created, a enabled, b enabled");
        world.Step(2);
        AssertHeard("a first, b first, a update, b update, a update, b update");
    }

    [Fact]
    public void Activity_is_inherited_and_a_hidden_page_has_its_first_frame_on_its_first_visit_only()
    {
        var holder = Node.Spawn("holder").Hidden();
        Spawn(Plan("page"), holder);
        world.Step();
        // A hidden page is created at once, but is neither enabled nor given a frame.
        AssertHeard("page created");

        for (var visit = 0; visit < 2; visit++)
        {
            holder.SetActive(true);
            world.Step();
            holder.SetActive(false);
        }
        AssertHeard("page enabled, page first, page update, page disabled, page enabled, page update, page disabled");
    }

    [Fact]
    public void Components_are_switched_and_removed_one_by_one()
    {
        var kept = Spawn(Plan("a"));
        var added = kept.Node.Add(new Probe(journal));
        world.Step();
        journal.Clear();

        added.Enabled = false;
        // Switching back on within the same frame brings no second first frame.
        added.Enabled = true;
        world.Step();
        // Both probes sit on node a and share its name, so the two updates are one from each.
        AssertHeard("a disabled, a enabled, a update, a update");

        added.Remove();
        world.Step();
        AssertHeard("a disabled, a destroyed, a update");
        Assert.Equal([kept], kept.Node.GetAllInChildren<Probe>());
    }

    [Fact]
    public void Call_backs_may_re_enter()
    {
        var shy = Plan("shy").Holding(Plan("child"));
        // Hiding itself while being enabled stops the pass before the child, which therefore hears
        // neither enabled nor disabled.
        Spawn(shy.When("enabled", () => shy.SetActive(false)));
        AssertHeard("shy created, child created, shy enabled, shy disabled");

        var maker = Plan("maker");
        // A node made in the middle of the pass catches up at once, so it is enabled before its
        // maker.
        Spawn(maker.When("created", () => Spawn(Plan("made"), maker)));
        AssertHeard("maker created, made created, made enabled, maker enabled");

        var doomed = Plan("doomed").Holding(Plan("unborn"));
        Spawn(doomed.When("created", doomed.Node.Destroy));
        // It was never enabled and so hears no disabled; its child, not yet created, hears nothing
        // at all.
        AssertHeard("doomed created, doomed destroyed");
    }

    [Fact]
    public void Destroying_in_mid_pass_takes_the_subtree_at_once_and_skips_nobody_else()
    {
        var (first, victim, child) = (Spawn(Plan("a")), Spawn(Plan("b").At(3, 4)), Plan("c"));
        Spawn(child, victim);
        Spawn(Plan("d"));
        world.Step();
        journal.Clear();

        first.When("update", victim.Node.Destroy);
        // Destroying again from within its own destruction must do nothing, or the calls would be
        // heard twice.
        victim.When("destroyed", victim.Node.Destroy);
        world.Step();
        // The whole subtree is disabled before any of it is destroyed, and d keeps its turn
        // although nodes before it have gone.
        AssertHeard("a update, b disabled, c disabled, b destroyed, c destroyed, d update");
        Assert.True(child.IsDestroyed && child.Node.IsDestroyed);
        // A destroyed node can still be asked for its last position.
        Assert.Equal(new(3, 4), child.Node.Position);
    }

    [Fact]
    public void What_an_update_makes_has_its_first_frame_before_its_first_update()
    {
        Spawn(Plan("a").When("update", () => Spawn(Plan("b"))));
        world.Step(2);
        // The action attached by When runs once: the second update of a makes no further b.
        AssertHeard("a created, a enabled, a first, a update, b created, b enabled, b first, a update, b update");
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        Spawn(Plan("a").When("update", () => throw new InvalidOperationException("Out of oil")));
        Spawn(Plan("b"));
        world.Step();
        // The update of b comes after the one that threw, so the exception did not end the pass.
        Assert.Equal("b update", journal[^1]);
        world.ExpectError("Out of oil");
    }

    [Fact]
    public void Pausing_and_quitting_are_heard_once_also_by_hidden_components()
    {
        Spawn(Plan("a").Hidden());
        // The repeated pause changes nothing and is not reported, like the second quit below.
        foreach (var paused in new[] { true, true, false }) world.World.SetPaused(paused);
        world.World.Quit();
        world.World.Quit();
        AssertHeard("a created, a paused, a resumed, a quit");
    }

    [Fact]
    public void Work_left_for_the_end_of_a_frame_a_pause_or_a_quit_runs_when_all_have_had_their_say()
    {
        // Queues work for when the running world call, be it a step, a pause or a quit, has
        // reached all components.
        void Later(string what) => world.World.WhenCallEnds(() => journal.Add($"{what} done"));
        Spawn(Plan("a").When("first", () => Later("frame")).When("paused", () => Later("pause"))
            .When("quit", () => Later("quit")));
        Spawn(Plan("b"));
        journal.Clear();

        world.Step();
        world.World.SetPaused(true);
        world.World.SetPaused(false);
        // No world call is running here, so this is done before the quit begins and not held until
        // its end.
        Later("outside");
        world.World.Quit();
        AssertHeard("a first, b first, a update, b update, frame done, a paused, b paused, pause done, a resumed, b resumed, "
            + "outside done, a quit, b quit, quit done");
    }

    [Fact]
    public void Transforms_nest_also_when_mirrored_and_a_new_parent_can_keep_the_world_position()
    {
        var parent = Node.Spawn("parent").At(10, 0).Turned(90);
        var child = Node.Spawn("child", parent).At(1, 0);
        // A quarter turn carries the local (1, 0) to (0, 1), which is added to (10, 0).
        AssertNear(new(10, 1), child.Position);

        parent.LocalScale = new(-2, 1);
        // Scaling comes before turning: (1, 0) becomes (-2, 0), then (0, -2).
        AssertNear(new(10, -2), child.Position);
        child.Rotation = 30;
        // Under a mirrored parent local turns run backwards: 90 - 60 = 30.
        Assert.Equal(60, child.LocalRotation);

        child.SetParent(Node.Spawn("other").At(5, 5).Scaled(2), keepWorldPosition: true);
        AssertNear(new(10, -2), child.Position);
        // Undoes the new parent's place and scale: (10 - 5) / 2 and (-2 - 5) / 2.
        AssertNear(new(2.5f, -3.5f), child.LocalPosition);
    }

    [Fact]
    public void Children_keep_their_order_as_others_join_leave_and_move_among_them()
    {
        var (parent, elsewhere) = (Node.Spawn("parent"), Node.Spawn("elsewhere"));
        var expected = new List<Node>();
        // A fixed seed repeats the same 600 turns, so a failure can be reproduced. Each turn makes
        // the same change to the nodes and to a plain list, which serves as the model.
        var random = new Random(7);
        for (var turn = 0; turn < 600; turn++)
        {
            var pick = expected.Count == 0 ? null : expected[random.Next(expected.Count)];
            // Without children there is nothing to pick, so a child is added.
            switch (pick == null ? 0 : random.Next(6))
            {
                case 0 or 1:
                    expected.Add(Node.Spawn($"n{turn}", parent));
                    break;
                case 2:
                    pick!.Destroy();
                    expected.Remove(pick);
                    break;
                case 3:
                    pick!.SetParent(elsewhere);
                    expected.Remove(pick);
                    break;
                default:
                    // Ranges from -1 to the count, one step beyond the valid places at both ends,
                    // to test clamping.
                    var place = random.Next(-1, expected.Count + 1);
                    pick!.SiblingIndex = place;
                    expected.Remove(pick);
                    // Clamped after the removal: with three children a place of 3 becomes 2, the
                    // end, and -1 becomes 0.
                    expected.Insert(Math.Clamp(place, 0, expected.Count), pick);
                    break;
            }
            // Compared after each turn, so a failure shows at the change that caused it.
            Assert.Equal(expected, parent.Children);
        }
    }
}
