using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Mods;

/// <summary>The live form of a <see cref="GameEffectDesc"/>, for as long as its item is worn.</summary>
public sealed class GameEffect : JCore
{
    /// <summary>Shared with the item, so it may have changed since the effect was built.</summary>
    public GameEffectDesc ged = null!;

    /// <summary>Where the mods were applied. An effect without spells has a set that no cast reads.</summary>
    public SpellTagsNew tags = null!;
    public TriggeredFeature? triggeredFeature;

    private ModComponent[] applied = [];

    public void Construct(J jin, GameEffectDesc gedd)
    {
        j = jin;
        ged = gedd;
        if (ged.isTriggeredEffect)
        {
            ConstructTrigger();
            return;
        }

        tags = ged.isSpellEffect ? TargetTags() : new SpellTagsNew();
        applied = [.. ged.mods];
        foreach (var mod in applied)
            AppyMod(mod, tags);
    }

    /// <summary>Undoes exactly what was applied. A second call does nothing.</summary>
    public void Destroy()
    {
        triggeredFeature?.DeActivate();
        triggeredFeature = null;
        foreach (var mod in applied)
            UnAppyMod(mod, tags);
        applied = [];
    }

    /// <summary>A blank kind holds a place and does nothing.</summary>
    private static void AppyMod(ModComponent mod, SpellTagsNew tags)
    {
        if (mod.modDef.id != ID.Blank)
            mod.modDef.Apply(tags, mod.level);
    }

    private static void UnAppyMod(ModComponent mod, SpellTagsNew tags)
    {
        if (mod.modDef.id != ID.Blank)
            mod.modDef.UnApply(tags, mod.level);
    }

    /// <summary>The mods after the first change the bonus cast alone, which goes with the trigger: they need no undoing.</summary>
    private void ConstructTrigger()
    {
        var bonusCast = new CastProperties(j) { spell = miscValues.GetSpell(ged.bonusSpell) };
        bonusCast.chainCastHistory.Add(bonusCast.spell);
        tags = bonusCast.tags;
        tags.level = 1;

        var head = ged.mods.first;
        triggeredFeature = new TriggeredFeature(j) { triggerID = head.modDef.id };
        triggeredFeature.triggerCastProperties.spell = miscValues.GetSpell(ged.triggerSpell);
        triggeredFeature.resultingCastProperties.Add(bonusCast);
        head.modDef.Apply(tags, head.level, triggeredFeature);
        triggeredFeature.Activate();

        foreach (var mod in ged.mods.Skip(1))
            AppyMod(mod, tags);
    }

    private SpellTagsNew TargetTags()
    {
        var spell = ged.triggerSpell == ID.AllSpells ? null : miscValues.GetSpell(ged.triggerSpell);
        return ged.triggerCastType switch
        {
            ID.CastTypeDirect => spell?.directCasts ?? bonusManager.globalDirectCasts,
            ID.CastTypeChain => spell?.chainCasts ?? bonusManager.globalChainCasts,
            _ => spell?.allCasts ?? bonusManager.globalAllCasts,
        };
    }
}
