namespace LumarOrrivane.Build.Trinkets.DirectCast;

/// <summary>Neural Implant: Direct Casts gain a level, but may fail to chain.</summary>
public sealed class TraitDirectCast_QuickDraw : TrinketDef
{
    public override void Setup()
    {
        myName = "Neural Implant";
        GetSprites("Trinkets_45");
        // TODO: the description, and the effect.
    }
}
