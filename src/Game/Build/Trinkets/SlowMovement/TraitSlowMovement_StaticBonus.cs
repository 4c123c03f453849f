namespace LumarOrrivane.Build.Trinkets.SlowMovement;

/// <summary>Anchor: standing still stores levels for the next Direct Cast.</summary>
public sealed class TraitSlowMovement_StaticBonus : TrinketDef
{
    public override void Setup()
    {
        myName = "Anchor";
        GetSprites("Trinkets_5");
        // TODO: the description, and the effect.
    }
}
