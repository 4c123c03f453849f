namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Ghost Lantern: Direct Casts start closer to a distant mob.</summary>
public sealed class TraitLongRange_RepositionedStrike : TrinketDef
{
    public override void Setup()
    {
        Present(
            "Ghost Lantern",
            "Trinkets_29",
            "If there are no Enemies within 2 Tiles of the Wizard, Direct Cast Spells are cast 2 Tiles closer"
                + " to the nearest Enemy."
        );
        exclusive = true;
    }
}
