using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Tests.Core;

public sealed class EventBusTests
{
    private readonly List<string> calls = [];
    private readonly EventManager bus = new();

    public EventBusTests() => bus.MyInit();

    [Fact]
    public void Changes_during_a_dispatch_skip_the_leavers_and_hold_back_the_newcomers()
    {
        var first = Listen("first");
        var second = Listen("second");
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
        Listen("third").Register(MasterEvent.Update);
        first.Then = () =>
        {
            second.ClearListeners();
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
            record();
            Then?.Invoke();
        }
    }
}
