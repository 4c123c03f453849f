using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;

namespace LumarOrrivane.Build.Trinkets.MonoSpell;

/// <summary>Retroreflector: any cast that can chain may Multicast an equipped spell.</summary>
public sealed class TraitMonoSpell_Retroreflector : TrinketDef
{
    public override void Setup()
    {
        myName = "Retroreflector";
        GetSprites("Trinkets_56");
        // TODO: the description, and the effect.
    }

    /// <summary>Called after each cast that is not itself a Multicast.</summary>
    public void SpellCast(CastProperties priorCast)
    {
        // TODO: roll for the Multicasts.
    }
}
