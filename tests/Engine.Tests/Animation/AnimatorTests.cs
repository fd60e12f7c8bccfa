/*
 * Checks how an Animator plays its states over time, using a falling rock that turns into a blast.
 * The constructor puts the animator on the same node as a Probe, with both sprites as children,
 * and Fall, the first state, is the default. Tests advance the world by seconds and compare the
 * pose with values worked out from the clips. Later tests build their own nodes for sprite walks,
 * the waddle and video.
 */
namespace Lanternfall.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly SpriteRenderer rock = new Node().Add<SpriteRenderer>(), blast = new Node().Add<SpriteRenderer>().Hidden();
    private readonly Probe neighbour;
    private readonly Animator animator;

    public AnimatorTests()
    {
        // The probe is on the node before the animator joins it, so tests can hook its "enabled"
        // event to look or act in the midst of activation.
        neighbour = Plan("meteor").Holding(rock, blast);
        animator = Spawn(neighbour.Node.Add(new Animator()
            .State("Fall", AnimationClip.Loop(1).On(rock).MoveY(4, 0))
            .State("Boom", AnimationClip.Once(0.5f).On(rock).Hide()
                .On(blast).Shown().Scale(1, 3).Fade(Curve.Keys((0.5f, 1), (1, 0))))));
    }

    [Fact]
    public void Time_goes_on_past_one_while_a_loop_wraps_and_a_single_clip_holds_its_end()
    {
        Assert.Equal(("Fall", 4), (animator.CurrentState, rock.Node.Position.Y));
        world.Run(1.25f);
        // After 1.25 seconds of a one-second loop the time reads 1.25, but the pose is that of
        // 0.25: 4 - 4 * 0.25 = 3.
        AssertNear(new(1.25f, 3), new(animator.NormalizedTime, rock.Node.Position.Y));

        animator.Play("Boom");
        // No step lies between Play and this check, so the new state's first pose is applied
        // inside the call.
        Assert.Equal((0, false, true), (animator.NormalizedTime, rock.IsRunning, blast.IsRunning));
        world.Run(0.4f);
        // 0.4 of 0.5 seconds is 0.8 of the clip: scale 1 + 2 * 0.8 = 2.6, and the fade from 0.5 to
        // 1 has 0.2 / 0.5 = 0.4 left.
        AssertNear(new(2.6f, 0.4f), new(blast.Node.LocalScale.X, blast.Color.A));
        world.Run(0.6f);
        // One second is twice the clip's length, so time reads 2 while the scale stays at its end
        // value of 3.
        AssertNear(new(2, 3), new(animator.NormalizedTime, blast.Node.LocalScale.X));
    }

    [Fact]
    public void Activation_restarts_the_default_state_and_undoes_what_the_last_one_did()
    {
        animator.Play("Boom");
        world.Run(1);
        // Read from within the neighbour's event, so the default state must already be back at its
        // start by then.
        neighbour.When("enabled", () => journal.Add($"{animator.CurrentState} {animator.NormalizedTime}"));
        neighbour.Hidden().SetActive(true);
        Assert.Equal("Fall 0", journal[^1]);
        // Boom had hidden the rock and faded the blast to 0; these values show both undone.
        Assert.Equal((true, false, 1), (rock.IsRunning, blast.IsRunning, blast.Color.A));
    }

    [Fact]
    public void A_state_played_by_a_neighbour_during_activation_holds()
    {
        neighbour.When("enabled", () => animator.Play("Boom")).Hidden().SetActive(true);
        // The step gives the default state its chance to take over, which it must not do.
        world.Step();
        Assert.Equal(("Boom", true), (animator.CurrentState, blast.IsRunning));
    }

    [Fact]
    public void Without_speed_or_while_disabled_it_holds_its_pose_and_then_carries_on()
    {
        world.Run(0.25f);
        animator.Speed = 0;
        world.Run(0.2f);
        (animator.Speed, animator.Enabled) = (2, false);
        world.Run(0.2f);
        AssertNear(new(0, 3), rock.Node.Position);
        animator.Enabled = true;
        world.Run(0.25f);
        // The pose was held at 0.25. A quarter second at speed 2 adds 0.5, so y is 4 - 4 * 0.75 =
        // 1; the 0.05 seconds further down add 0.1 and give 0.6.
        AssertNear(new(0, 1), rock.Node.Position);

        // Off and on again between two frames, it is still among those that run.
        (animator.Enabled, animator.Enabled) = (false, true);
        world.Run(0.05f);
        AssertNear(new(0, 0.6f), rock.Node.Position);
    }

    [Fact]
    public void An_unknown_state_is_an_error_that_changes_nothing()
    {
        animator.Play("Fizzle");
        world.ExpectError("Fizzle");
        Assert.Equal("Fall", animator.CurrentState);
    }

    [Fact]
    public void A_walk_flips_through_its_steps_and_can_be_exchanged_while_it_plays()
    {
        var image = Node.Spawn("").Add<Image>();
        var walker = image.Node.Add<Animator>().State("Walk", Assets.Get<AnimationSet>("monsters/bat")!.Walk(image));
        Assert.Equal("monsters/bat#front-0", image.Sprite!.Key);
        world.Run(0.3f);
        Assert.Equal("monsters/bat#front-1", image.Sprite.Key);
        walker.State("Walk", Assets.Get<AnimationSet>("monsters/owl")!.Walk(image, back: true));
        // Step 1 rather than 0, without a world step: the exchanged clip carries on from the time
        // already reached and shows at once.
        Assert.Equal("monsters/owl#back-1", image.Sprite.Key);
    }

    [Fact]
    public void A_waddle_stretches_tall_and_rocks_each_way_and_leaves_the_node_as_it_was()
    {
        // The odd scale and rotation tell a true restore from a reset to 1 and 0. They also show
        // that the waddle sets its values outright, not on top of the node's own.
        var node = Node.Spawn("walker");
        (node.LocalScale, node.LocalRotation) = (new(2, 3), 7);
        var walker = node.Add(new Animator()
            .State("Walk", AnimationClip.Loop(1).Waddle(0.1f))
            .State("Stand", AnimationClip.Loop(1)));

        // A quarter of the way it is tall and leans one way, halfway squat and upright, three quarters tall and leaning back.
        ValueTuple<Vector2, float>[] poses = [(new(0.9f, 1.1f), 4), (new(1.1f, 0.9f), 0), (new(0.9f, 1.1f), -4)];
        foreach (var (stretch, rock) in poses)
        {
            world.Run(0.25f);
            AssertNear(stretch, node.LocalScale);
            Assert.Equal(rock, node.LocalRotation, 0.001f);
        }

        walker.Play("Stand");
        Assert.Equal((new Vector2(2, 3), 7f), (node.LocalScale, node.LocalRotation));
    }

    [Fact]
    public void A_video_loops_and_paints_only_when_its_picture_changes()
    {
        var (frames, texture) = (Assets.Get<AnimationSet>("monsters/bat")!.Front, new RenderTexture(72, 128));
        Node.Spawn("").Add(new VideoPlayer { Frames = frames, FramesPerSecond = 2, Target = texture });
        world.Run(1.25f);
        // At two frames a second the picture changes at 0, 0.5 and 1 second, which makes three
        // paintings, the third being the first of two frames again.
        Assert.Equal((3, frames[0]), (texture.Version, texture.Contents.Quads[0].Picture));
    }
}
