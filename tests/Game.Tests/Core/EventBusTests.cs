/*
 * Checks what the event bus does when listeners come and go in the middle of a dispatch, and in
 * which order a game frame raises its update events. The first three tests use a bare bus and
 * raise events through the static Trigger; the last subscribes probes inside a headless game and
 * steps it by one frame. Probes write their names into the shared calls list when they are
 * updated, so a test reads both the order and the number of calls from that list.
 */
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Core;

public sealed class EventBusTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty and names
    /// from one test cannot turn up in another.
    /// </summary>
    private readonly List<string> calls = [];
    private readonly EventManager bus = new();

    public EventBusTests() => bus.MyInit();

    [Fact]
    public void Changes_during_a_dispatch_skip_the_leavers_and_hold_back_the_newcomers()
    {
        var first = Listen("first");
        var second = Listen("second");
        // Runs inside first's own Update, while second has not had its turn. The dispatch must
        // therefore pass over second and leave "late" for the next Trigger.
        first.Then = () =>
        {
            first.UnRegister(MasterEvent.Update);
            second.ClearListeners();
            Listen("late");
        };

        EventManager.Trigger(MasterEvent.Update);
        Assert.Equal(["first"], calls);
        Assert.Empty(first.eventListeners);

        EventManager.Trigger(MasterEvent.Update);
        Assert.Equal(["first", "late"], calls);
    }

    [Fact]
    public void A_listener_that_returns_in_time_keeps_its_place_even_across_a_nested_dispatch()
    {
        var first = Listen("first");
        var second = Listen("second");
        // Listen has already registered this probe, so this is a duplicate. The single "third" in
        // the expected list shows that it earns no second call.
        Listen("third").Register(MasterEvent.Update);
        first.Then = () =>
        {
            second.ClearListeners();
            // The nested dispatch falls between second's leaving and its return, and must not cost
            // second its place ahead of third.
            EventManager.Trigger(MasterEvent.MobDied);
            second.Register(MasterEvent.Update);
        };

        EventManager.Trigger(MasterEvent.Update);

        Assert.Equal(["first", "second", "third"], calls);
        Assert.Single(second.eventListeners);
    }

    [Fact]
    public void Emptying_the_bus_from_a_handler_ends_the_dispatch()
    {
        Listen("first").Then = bus.FreeMemory;
        Listen("second");

        EventManager.Trigger(MasterEvent.Update);
        EventManager.Trigger(MasterEvent.Update);

        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void A_frame_runs_the_general_update_before_the_hud_and_an_object_once_for_each_of_its_phases()
    {
        using var game = HeadlessGame.Start();
        // UpdateHUD is subscribed before Update but expected after it, so the order comes from the
        // frame and not from the subscriptions.
        MasterEvent[] phases =
        [
            MasterEvent.UpdateLocation,
            MasterEvent.UpdateWizard,
            MasterEvent.UpdateSpellCasters,
            MasterEvent.UpdateSpells,
            MasterEvent.UpdateMobs,
            MasterEvent.UpdateHUD,
            MasterEvent.Update,
        ];
        foreach (var phase in phases)
            Subscribe(game, phase.ToString(), phase);
        Subscribe(game, "twice", MasterEvent.UpdateMobs, MasterEvent.Update);

        game.Step(1);

        string[] expected =
        [
            "UpdateLocation",
            "UpdateWizard",
            "UpdateSpellCasters",
            "UpdateSpells",
            "UpdateMobs",
            "twice",
            "Update",
            "twice",
            "UpdateHUD",
        ];
        Assert.Equal(expected, calls);
    }

    private void Subscribe(HeadlessGame game, string name, params MasterEvent[] phases)
    {
        var probe = new Probe(() => calls.Add(name)) { j = game.J };
        probe.MyInit();
        foreach (var phase in phases)
            probe.Register(phase);
    }

    private Probe Listen(string name)
    {
        var probe = new Probe(() => calls.Add(name));
        probe.Register(MasterEvent.Update);
        return probe;
    }

    private sealed class Probe(Action record) : JCore
    {
        public Action? Then;

        public override void Update()
        {
            // Recorded before Then runs, so the name is listed ahead of whatever the handler sets
            // off.
            record();
            Then?.Invoke();
        }
    }
}
