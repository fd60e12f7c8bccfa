/*
 * Checks when the engine runs tasks, delayed calls, tweens, animators and awaited code, within a
 * frame and across frames. The tests start work on one shared owner, advance the world by steps or
 * seconds, and compare the journal with the entries they expect. AssertHeard also uses up what it
 * has compared, so a second call in the same test sees only later entries. Sixty frames make a
 * second here, so frame numbers stand for times.
 */
namespace Lanternfall.Engine.Tests;

public sealed class SchedulingTests : EngineTest
{
    private readonly Owner owner;

    public SchedulingTests() => owner = Node.Spawn("owner").Add<Owner>();

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        // Work is set up in the reverse of the order expected below, so the order of registration
        // can't explain a pass.
        owner.Run(After(Wait.EndOfFrame, "end"));
        owner.Animated(AnimationClip.Once(1).Turn(t => Note("animator", t)));
        Tween.Value(owner, 0, 1, 1, value => Note("tween", value));
        owner.Run(After(Wait.NextFrame, "task"));
        Spawn(Plan("a"));
        var gate = new TaskCompletionSource();
        Await(gate.Task);
        // Completing the gate on another thread forces the continuation to be posted back, and the
        // join makes sure it is queued before the step.
        var worker = new Thread(gate.SetResult);
        worker.Start();
        worker.Join();
        journal.Clear();

        world.Step();
        AssertHeard("continuation, a first, a update, task, tween, animator, end");

        async void Await(Task task)
        {
            var thread = Thread.CurrentThread;
            await task;
            journal.Add(thread == Thread.CurrentThread ? "continuation" : "wrong thread");
        }

        float Note(string entry, float value)
        {
            journal.Add(entry);
            return value;
        }
    }

    [Fact]
    public void The_step_is_clamped_and_then_scaled()
    {
        Time.Scale = 2;
        world.World.Step(1);
        // The one-second step is cut to 1/30 before the scale of 2 is applied, while the real
        // clock still counts the whole second.
        Assert.Equal((2 / 30f, 1 / 30f, 1.0), (Time.Delta, Time.UnscaledDelta, Time.Real));
    }

    [Fact]
    public void A_task_runs_at_once_and_resumes_on_the_very_frame_its_wait_ends()
    {
        Time.Scale = 0.5f;
        owner.Run(Story());
        AssertHeard("0");
        world.Run(3);
        // At half speed 0.5 scaled seconds take 60 frames, and 0.5 real seconds take 30 more. The
        // nested task needs one frame, and a condition that already holds costs none, hence 100
        // twice.
        AssertHeard("60, 90, nested, 91, 100, 100");

        IEnumerator<Wait> Story()
        {
            Wait[] waits =
            [
                Wait.Seconds(0.5f), Wait.RealSeconds(0.5f), Wait.For(After(Wait.NextFrame, "nested")),
                Wait.Until(() => Time.Frame >= 100), Wait.Until(() => true),
            ];
            journal.Add($"{Time.Frame}");
            foreach (var wait in waits)
            {
                yield return wait;
                journal.Add($"{Time.Frame}");
            }
        }
    }

    [Theory]
    [InlineData("disable", "task, call")]
    [InlineData("hide and show", "call")]
    [InlineData("stop tasks", "call")]
    [InlineData("cancel calls", "task")]
    [InlineData("destroy", "")]
    public void What_ends_tasks_and_calls(string act, string survivors)
    {
        owner.Run(After(Wait.Seconds(0.1f), "task"));
        owner.After(0.1f, () => journal.Add("call"));
        if (act == "disable") owner.Enabled = false;
        // Hiding ends the task for good, and showing the owner again doesn't bring it back, but
        // the delayed call outlives both.
        if (act == "hide and show") owner.Hidden().SetActive(true);
        if (act == "stop tasks") owner.StopTasks();
        if (act == "cancel calls") owner.CancelCalls();
        if (act == "destroy") owner.Node.Destroy();
        world.Run(1);
        AssertHeard(survivors);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_and_can_cancel_itself()
    {
        owner.Every(0.5f, firstAfter: 0.25f, () =>
        {
            journal.Add($"{Time.Frame}");
            if (journal.Count == 3) owner.CancelCalls();
        });
        world.Run(3);
        AssertHeard("15, 45, 75");
    }

    [Fact]
    public void A_task_that_restarts_itself_at_the_end_of_the_frame_runs_once_a_frame()
    {
        owner.Run(Again());
        world.Step(2);
        AssertHeard("1, 2");

        IEnumerator<Wait> Again()
        {
            yield return Wait.EndOfFrame;
            journal.Add($"{Time.Frame}");
            // The limit of five keeps a failure finite: if the new task resumed within the same
            // frame, it would otherwise restart itself forever.
            if (journal.Count < 5) owner.Run(Again());
        }
    }

    [Fact]
    public void A_task_that_throws_ends_alone()
    {
        // It is false at frame 0, so starting the task is harmless and the throw comes during a
        // step. A task waiting for the broken one must still go on.
        var trap = Wait.Until(() => Time.Frame > 0 ? throw new InvalidOperationException("No wick") : false);
        var broken = owner.Run(After(trap, "never"));
        owner.Run(After(Wait.For(broken), "other"));
        world.Step(3);
        AssertHeard("other");
        world.ExpectError("No wick");
    }

    private IEnumerator<Wait> After(Wait wait, string entry)
    {
        yield return wait;
        journal.Add(entry);
    }
}
