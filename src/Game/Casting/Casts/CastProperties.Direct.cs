using System.Numerics;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Build.Trinkets.Cadence;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Casting.Casts;

// Direct casts: those of a hotbar slot, and those that a dash, a flask, a wound or broken terrain sets off.
public sealed partial class CastProperties
{
    private const double SlowestTime = -0.9;
    private const float ChainLossChance = 0.25f;
    private const float GhostDistance = 2;

    public static SpellDef? lastSpellDirectCast;
    public static SpellDef? olderSpellDirectCast;

    /// <summary>True while a direct cast runs from an origin ahead of the wizard.</summary>
    public static bool GhostCast;

    public static bool PreventStackedCast;

    /// <param name="aimOverride">Lets the spell pick its own target, for this cast only.</param>
    public void DirectCast(bool aimOverride = false)
    {
        f = null;
        chainCastHistory.Clear();
        chainCastHistory.Add(spell);
        canChildrenChainCast = true;
        RiskChain(trinketDB.TraitDirectCast_QuickDraw);
        RiskChain(trinketDB.TraitCastSpeed_RapidPrecision);

        ChooseDirectOrigin();
        AssembleDirectTags();
        Count(direct: true);
        CheckAchieves();

        bool usualAim = autoAim;
        autoAim |= aimOverride;
        var cast = spell.Cast(this);
        autoAim = usualAim;

        if (cast != null)
            FollowDirectCast(cast);
        GhostCast = false;
    }

    private void RiskChain(TrinketDef trinket)
    {
        for (int i = 0; i < trinket.count; i++)
        {
            if (!Rand.Bool(ChainLossChance))
                continue;

            canChildrenChainCast = false;
            trinket.triggerFlag = true;
        }
    }

    private void ChooseDirectOrigin()
    {
        Origin = WizardPosition;
        GhostCast = false;
        if (!trinketDB.TraitLongRange_RepositionedStrike.have || targeter.Nearest(xOrigin, yOrigin) is not { } mob)
            return;

        GhostCast = !Phys.QuickWithinDist(xOrigin, yOrigin, mob.x, mob.y, GhostDistance);
        if (!GhostCast)
            return;

        Origin += Vector2.Normalize(new Vector2(mob.x, mob.y) - Origin) * GhostDistance;
        trinketDB.TraitLongRange_RepositionedStrike.triggerFlag = true;
    }

    private void AssembleDirectTags()
    {
        AssembleTags(bonusManager.globalDirectCasts, spell.directCasts);
        dynamicTags.level += trinketDB.TraitSlowMovement_StaticBonus.SpendLevels();
        ApplyGoldenBroom(direct: true);
        ApplySpellOrder();
        ApplyCrescendo(trinketDB.TraitCadence_DirectCrescendo, ref TraitCadence_DirectCrescendo.castCounter);
        ApplyLethalSummons();
        ApplyFarTrigger();
        ApplyEchoRhythm();
        ApplyDelayedAmplification();

        if (trinketDB.TraitTakingDamage_HealthSacrifice.FreshlyWounded)
            dynamicTags.level += trinketDB.TraitTakingDamage_HealthSacrifice.count;
        if (IsLongAgo(lastDirectCastAt))
            dynamicTags.level += 2 * trinketDB.TraitSlowCast_OrbIncentive.count;
        if (dynamicTags.delay > 0)
            ApplyAcceleratedDelay();

        dynamicTags.level = Math.Max(dynamicTags.level, 1);
        dynamicTags.time = Math.Max(dynamicTags.time, SlowestTime);
    }

    private void FollowDirectCast(CastProperties cast)
    {
        if (dynamicTags.delay != 0)
            cast.Queue();
        else
            cast.TellWatchers();

        SetupEchoCasts(direct: true);
        trinketDB.TraitBigSpells_ExpandingArcana.DirectCast();
        trinketDB.TraitMonoSpell_ChainMulticast.SpellCast(cast);
        lastDirectCastAt = MyTime.currentTimeWorld;
        CastOtherSlots();
    }

    private void CastOtherSlots()
    {
        var stacked = trinketDB.TraitSlowCast_StackedCasting;
        if (!stacked.have || PreventStackedCast)
            return;

        stacked.triggerFlag = true;
        PreventStackedCast = true;
        foreach (var other in miscValues.equippedSpells)
        {
            if (other != spell)
                other?.spellCaster?.InstantCast();
        }

        PreventStackedCast = false;
    }
}
