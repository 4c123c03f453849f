/*
 * Flies to the equip button and, on impact, counts the find and calls Receive on the GearInfo in
 * payload1, which must be set before the icon lands.
 */
using System.Numerics;
using LumarOrrivane.Build.Gear;

namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>A piece of gear, bound for the bag.</summary>
public sealed class FlyingThingGear : FlyingThingDef
{
    public override Vector2 Target(FlyingThing thing) => EquipButton;

    public override void ApplyImpact(FlyingThing thing)
    {
        miscValues.totalEquipFound++;
        ((GearInfo)thing.payload1!).Receive(forceAllow: false, newIndicator: true);
    }
}
