using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Loot;

/// <summary>Keeps what the wizard can collect on the strip: loose pickups, chests and shrines.</summary>
public sealed partial class PickupManager : JCore
{
    public readonly HashSet<Pickup> activePickups = [];

    private readonly List<Pickup> pass = [];

    public override void Init()
    {
        Register(MasterEvent.Update);
        Register(MasterEvent.FreeMemory);
    }

    public override void Update()
    {
        foreach (var pickup in Snapshot())
            pickup.MyUpdate();
    }

    /// <summary>Collects every pickup, wherever it lies.</summary>
    public void PickupAll()
    {
        foreach (var pickup in activePickups.ToArray())
            pickup.Collect();
    }

    /// <summary>Clears the strip of pickups, crediting nothing.</summary>
    public override void FreeMemory()
    {
        lastChestRow = 0;
        foreach (var pickup in activePickups.ToArray())
            pickup.Free();
    }

    /// <summary>A reused copy of the set, which pickups leave as they are collected or lost.</summary>
    private List<Pickup> Snapshot()
    {
        pass.Clear();
        pass.AddRange(activePickups);
        return pass;
    }
}
