using System.Numerics;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>An amount of a resource, bound for that resource's counter.</summary>
public class FlyingThingItem : FlyingThingDef
{
    public override Vector2 Target(FlyingThing thing) => thing.payloadID.Position();

    public override void ApplyImpact(FlyingThing thing)
    {
        if (thing.payloadID == ID.Gold)
            miscValues.totalGoldFound.value += (int)thing.payload2;
        thing.payloadID.Give(thing.payload2);
    }
}
