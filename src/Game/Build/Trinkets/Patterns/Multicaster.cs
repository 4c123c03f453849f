/*
 * Casts a given spell as a Multicast that follows an earlier cast. The feature and cast are built
 * once, with level 1 and 0.3 less damage, and are reused by every call.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;

namespace LumarOrrivane.Build.Trinkets.Patterns;

/// <summary>A trinket's prepared Multicast: a weaker Chain Cast, at level 1, beside the cast that it follows.</summary>
public sealed class Multicaster(J root, bool canChain)
{
    private const double DamageLost = 0.3;

    private readonly TriggeredFeature feature = new(root) { triggerType = TriggerType.MultiCast };

    private readonly CastProperties cast = new(root)
    {
        tags = { level = 1, damage = -DamageLost },
        castLocation = CastLocation.spellOriginNearby,
        canChildrenChainCast = canChain,
    };

    public void Cast(SpellDef spell, CastProperties priorCast)
    {
        // Both shared objects must be filled in before ChainCast, or they would still hold the
        // previous call's values.
        feature.triggeringCastProperties = priorCast;
        cast.spell = spell;
        cast.ChainCast(feature, priorCast);
    }
}
