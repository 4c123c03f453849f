using System.Numerics;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>Something lying on the ground for the wizard to collect.</summary>
public sealed class Pickup : PhysEntity
{
    // TODO: spawn, launch and collect it.
    public double amount;

    public static Pickup Create(Vector3 spawnPosition, PickupDef def, float dist) => new();
}
