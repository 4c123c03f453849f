using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Build.Trinkets.MonoSpell;

/// <summary>Retroreflector: any cast that can chain may Multicast an equipped spell.</summary>
public sealed class TraitMonoSpell_Retroreflector : TrinketDef
{
    private const float Chance = 0.25f;

    private Multicaster multicaster = null!;

    public override void Setup()
    {
        Present(
            "Retroreflector",
            "Trinkets_56",
            "Every Cast (except for Multicast) has a 25% chance to Multicast a random Spell on your Hotbar."
        );
        multicaster = new Multicaster(j, canChain: false);
    }

    /// <summary>Called after each cast that is not itself a Multicast.</summary>
    public void SpellCast(CastProperties priorCast)
    {
        if (!priorCast.CanChain)
            return;

        for (int i = 0; i < count; i++)
        {
            if (!Rand.Bool(Chance))
                continue;

            triggerFlag = true;
            multicaster.Cast(miscValues.equippedSpells.random, priorCast);
        }
    }
}
