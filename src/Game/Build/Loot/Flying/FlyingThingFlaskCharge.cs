/*
 * Flies to a random spot along the health bar and refills one flask charge on arrival.
 */
using System.Numerics;

namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>One charge for the flask.</summary>
public sealed class FlyingThingFlaskCharge : FlyingThingDef
{
    public override Vector2 Target(FlyingThing thing) => AlongHealthBar();

    public override void ApplyImpact(FlyingThing thing) => flaskDB.RefillFlaskCharges(1);
}
