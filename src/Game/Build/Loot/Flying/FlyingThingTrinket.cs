/*
 * Flies to the equip button and, on impact, looks up the trinket by the ID in payload1 and calls
 * FirstGain.
 */
using System.Numerics;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>A trinket out of a chest.</summary>
public sealed class FlyingThingTrinket : FlyingThingDef
{
    public override Vector2 Target(FlyingThing thing) => EquipButton;

    public override void ApplyImpact(FlyingThing thing) => trinketDB.trinketDefs[(ID)thing.payload1!].FirstGain();
}
