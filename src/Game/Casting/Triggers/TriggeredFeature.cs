using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.State;

namespace LumarOrrivane.Casting.Triggers;

/// <summary>
/// Links an event to follow-up casts. What a spell does sets off chain casts; what happens to the wizard or the
/// terrain sets off direct casts.
/// </summary>
public sealed class TriggeredFeature(J root) : Feature(root)
{
    private const long SecondTriggerDelayMs = 500;
    private const float CooldownSpread = 0.1f;

    /// <summary>Its spell is the one that is watched.</summary>
    public readonly CastProperties triggerCastProperties = new(root);

    /// <summary>The casts to start.</summary>
    public readonly MyList<CastProperties> resultingCastProperties = new();

    /// <summary>The cast that triggered last.</summary>
    public CastProperties triggeringCastProperties = null!;

    /// <summary>The mod that made this trigger.</summary>
    public ID triggerID;
    public TriggerType triggerType;

    /// <summary>For a trigger on a cast, whatever lies above 1 is the chance of a second one.</summary>
    public float triggerChance;

    /// <summary>Seconds between triggers during a spell. Each live object of the spell runs the same timer down.</summary>
    public float triggerCooldown;
    public float triggerTimer;

    public bool amSpellTriggered =>
        triggerType
            is TriggerType.OnCast
                or TriggerType.DuringSpell
                or TriggerType.OnHit
                or TriggerType.OnSpellExpire
                or TriggerType.MultiCast;

    private MyList<JCore>? Watchers =>
        triggerType switch
        {
            TriggerType.OnCast or TriggerType.MultiCast => triggerCastProperties.spell.onCastWatchers,
            TriggerType.DuringSpell => triggerCastProperties.spell.onUpdateWatchers,
            TriggerType.OnHit => triggerCastProperties.spell.onHitWatchers,
            TriggerType.OnSpellExpire => triggerCastProperties.spell.onExpireWatchers,
            TriggerType.OnDash => wizardManager.onDashWatchers,
            TriggerType.OnTerrainDestroy => terrainUtility.onDestroyWatchers,
            TriggerType.OnFlask => miscValues.onFlaskWatchers,
            TriggerType.OnTakeDamage => miscValues.onTakeDamageWatchers,
            _ => null,
        };

    public override void Activate()
    {
        Watchers?.Add(this);
        triggerTimer = 0;
    }

    public override void DeActivate() => Watchers?.Remove(this);

    public override void OnSpellCast(CastProperties castProperties)
    {
        if (!ExtendsChain(castProperties) || !Rand.Bool(triggerChance))
            return;

        TriggerFrom(castProperties);
        if (!Rand.Bool(triggerChance - 1))
            return;

        DelayResults(SecondTriggerDelayMs);
        TriggerFrom(castProperties);
        DelayResults(-SecondTriggerDelayMs);
    }

    public override void OnSpellUpdate(SpellObject spellObject)
    {
        if (!CanTrigger(spellObject))
            return;

        triggerTimer -= MyTime.worldDeltaTime;
        if (triggerTimer > 0)
            return;

        triggerTimer += triggerCooldown * Rand.Range(1 - CooldownSpread, 1 + CooldownSpread);
        RollFor(spellObject);
    }

    public override void OnSpellHit(SpellObject spellObject) => RollFor(spellObject);

    public override void OnSpellExpire(SpellObject spellObject) => RollFor(spellObject);

    public override void DirectCastTrigger()
    {
        if (!Rand.Bool(triggerChance))
            return;

        foreach (var result in resultingCastProperties)
            result.DirectCast();
    }

    /// <summary>Starts the chain casts that follow from <see cref="triggeringCastProperties"/>.</summary>
    public void Trigger()
    {
        var prior = triggeringCastProperties;
        if (amSpellTriggered && !prior.CanChain)
            return;

        foreach (var result in resultingCastProperties)
            result.ChainCast(this, prior);
    }

    /// <summary>A chain never comes back to a spell that is already part of it.</summary>
    private bool ExtendsChain(CastProperties prior) =>
        resultingCastProperties.Count > 0 && !prior.chainCastHistory.Contains(resultingCastProperties.first.spell);

    private bool CanTrigger(SpellObject so) => so.canChainCast && ExtendsChain(so.castProperties);

    private void RollFor(SpellObject so)
    {
        if (!CanTrigger(so) || !Rand.Bool(triggerChance))
            return;

        so.castProperties.triggeringSpell = so;
        TriggerFrom(so.castProperties);
    }

    private void TriggerFrom(CastProperties prior)
    {
        triggeringCastProperties = prior;
        Trigger();
    }

    private void DelayResults(long milliseconds)
    {
        foreach (var result in resultingCastProperties)
            result.tags.delay += milliseconds;
    }
}
