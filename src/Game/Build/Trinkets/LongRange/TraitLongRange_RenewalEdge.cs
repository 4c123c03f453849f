namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Oculus: Chain Casts near the wizard gain a level.</summary>
public sealed class TraitLongRange_RenewalEdge : TrinketDef
{
    public override void Setup() =>
        Present("Oculus", "Trinkets_48", "When a Spell is Chain Cast within 3 Tiles of the Wizard, it gains +1 Level.");
}
