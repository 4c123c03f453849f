using LumarOrrivane.Build.Loot.Flying;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Loot;

/// <summary>Flies collected things to their counters.</summary>
public sealed class FlyingThingManager : JCore
{
    public readonly MyList<FlyingThing> flyingThings = new();

    public override void Init()
    {
        Register(MasterEvent.Update);
        Register(MasterEvent.FreeMemory);
    }

    public override void Update()
    {
        foreach (var thing in flyingThings.LastToFirst())
            thing.MyUpdate();
    }

    /// <summary>Credits at once whatever is in flight, and whatever those arrivals launch in turn.</summary>
    public void CollectAndClear()
    {
        while (flyingThings.Count > 0)
            flyingThings.peek.Impact();
    }

    /// <summary>Drops every icon, crediting nothing.</summary>
    public override void FreeMemory()
    {
        while (flyingThings.Count > 0)
            flyingThings.peek.Free();
    }
}
