/*
 * Checks the order in which components are woken, enabled, started, stepped, disabled and
 * destroyed, and how the game loop treats scene changes, awaits and time. Probes write their name
 * and the call into one list shared by the whole test, so the order between components shows as
 * well. TakeCalls returns that list as text and empties it, so each comparison covers only what
 * happened since the last one. A probe can also run an action while waking or stepping, to change
 * the stage in the middle of a pass.
 */
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Tests.Scene;

public sealed class LifecycleTests : StageFixture
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_hears_of_each_stage_of_its_life_once()
    {
        Node parent = new Node().With(NewProbe("a"));
        // Nothing is called before the node is on the stage.
        Assert.Equal("", TakeCalls());

        Stage.Add(parent);
        GameLoop.Step();
        Assert.Equal("a:wake a:enable a:start a:step", TakeCalls());

        parent.Active = false;
        GameLoop.Step();
        parent.Active = true;
        // Destroy waits for the step: the component still steps once, then is disabled and
        // destroyed. Start does not come again after the second enable.
        parent.Destroy();
        GameLoop.Step();
        GameLoop.Step();
        Assert.Equal("a:disable a:enable a:step a:disable a:destroy", TakeCalls());
    }

    [Fact]
    public void The_clock_steps_first_and_what_changes_meanwhile_is_honoured()
    {
        Probe victim = Stage.Add(NewProbe("victim"));
        Probe bystander = Stage.Add(NewProbe("bystander"));
        // Added last, yet stepped first because of its StepsFirst.
        Probe clock = Stage.Add(NewProbe("clock", first: true));
        GameLoop.Step();
        TakeCalls();

        clock.Stepped = () =>
        {
            victim.Node.Active = false;
            Stage.Add(NewProbe("new"));
        };
        bystander.Stepped = bystander.Node.DestroyNow;
        GameLoop.Step();

        // The victim loses its step at once. The newcomer is woken and enabled immediately, but
        // neither starts nor steps in the step under way.
        Assert.Equal(
            "clock:step victim:disable new:wake new:enable bystander:step bystander:disable bystander:destroy",
            TakeCalls()
        );
    }

    [Fact]
    public void A_node_that_leaves_while_waking_does_not_hide_its_siblings()
    {
        Probe leaver = NewProbe("leaver");
        // Takes the node from its parent while the parent's children are being woken, which could
        // make a walk by index skip the sibling.
        leaver.Woke = () => Stage.KeepAcrossScenes(leaver.Node);

        Stage.Add(new Node().With(leaver, NewProbe("sibling")));

        Assert.Equal("leaver:wake leaver:enable sibling:wake sibling:enable", TakeCalls());
    }

    [Fact]
    public void An_exception_is_logged_and_the_others_still_step()
    {
        Stage.Add(NewProbe("bad")).Stepped = () => throw new InvalidOperationException("boom");
        Stage.Add(NewProbe("good"));

        GameLoop.Step();

        Assert.EndsWith("good:step", TakeCalls());
        Assert.Equal(["System.InvalidOperationException: boom"], Errors);
        // Expected errors must be cleared, as the fixture fails a test that leaves any.
        Errors.Clear();
    }

    [Fact]
    public void A_scene_change_spares_only_what_was_marked()
    {
        Probe kept = NewProbe("kept");
        Probe dropped = NewProbe("dropped");
        Stage.Define("first", () => new Node().With(kept, dropped));
        Stage.Define("second", () => NewProbe("next").Node);
        Stage.Load("first");
        GameLoop.Step();

        Stage.KeepAcrossScenes(kept.Node);
        // Loading takes effect during the next step. The old scene is taken down before the new
        // one wakes, and the new one has not started when that step ends.
        Stage.Load("second");
        GameLoop.Step();

        Assert.True(kept.IsRunning);
        Assert.EndsWith("dropped:disable dropped:destroy next:wake next:enable", TakeCalls());
    }

    [Fact]
    public void An_await_continues_inside_a_later_step_and_its_failure_is_logged()
    {
        var reply = new TaskCompletionSource();
        GameLoop.Run(async () =>
        {
            await reply.Task;
            calls.Add($"step{GameLoop.StepCount}");
            throw new IOException("offline");
        });
        GameLoop.Step();

        reply.SetResult();
        // SetResult may run a continuation on the spot; the empty list shows that the loop holds
        // it for a step instead.
        Assert.Empty(calls);
        GameLoop.Step();
        GameLoop.Step();

        Assert.Equal("step2", TakeCalls());
        Assert.Equal(["System.IO.IOException: offline"], Errors);
        Errors.Clear();
    }

    [Theory]
    [InlineData(1 / 60.0, 600, 600)]
    [InlineData(1 / 144.0, 1440, 600)]
    [InlineData(1 / 20.0, 200, 600)]
    [InlineData(3.0, 2, 10)]
    public void Steps_keep_to_sixty_a_second_but_a_stall_is_dropped(double frameSeconds, int frames, int steps)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Advance(frameSeconds);

        Assert.Equal(steps, GameLoop.StepCount);
    }

    [Fact]
    public void Jittery_frames_at_sixty_hertz_run_one_step_each()
    {
        for (int frame = 0; frame < 100; frame++)
            Assert.Equal(1, GameLoop.Advance(1 / 60.0 + (frame % 2 == 0 ? -0.001 : 0.001)));
    }

    private Probe NewProbe(string name, bool first = false) => new Probe(calls, first).OnNode(name);

    private string TakeCalls()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe(List<string> calls, bool first) : Component
    {
        public Action? Woke { get; set; }
        public Action? Stepped { get; set; }

        protected override bool StepsFirst => first;

        protected override void OnWake() => Note("wake", Woke);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step", Stepped);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call, Action? then = null)
        {
            // Noted before the action runs, so calls that the action causes come after it in the
            // list.
            calls.Add($"{Node.Name}:{call}");
            then?.Invoke();
        }
    }
}
