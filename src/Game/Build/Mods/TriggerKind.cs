/*
 * Fills in a TriggeredFeature when a trigger mod is applied: the event, the chance and the place
 * of the bonus cast. Subclasses pass the fixed parts to the constructor, override TriggerChance
 * where the chance varies, and extend Apply for extra settings.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods;

/// <summary>A mod that heads a triggered effect: it says when the bonus spell is cast, how likely and from where.</summary>
public abstract class TriggerKind(ID kind, string name, TriggerType trigger, CastLocation from) : ModDef
{
    public override void Init()
    {
        Present(kind, name);
        amDirectCastTrigger = from == CastLocation.wizard;
    }

    public override void Apply(SpellTagsNew tags, int level, TriggeredFeature f)
    {
        f.triggerType = trigger;
        // The chance may depend on the trigger spell, so f.triggerCastProperties must be set
        // before Apply runs.
        f.triggerChance = TriggerChance(f.triggerCastProperties.spell.id, level);
        f.resultingCastProperties.first.castLocation = from;
    }

    /// <summary>
    /// A fraction, where 1 is certain. Subclasses may return more than 1.
    /// </summary>
    public virtual float TriggerChance(ID triggerSpell, int level) => 1;

    protected static string Naming(string text, ID spell) => text.Replace("{spell}", spell.ColoredName());

    protected static string Naming(string text, ID triggerSpell, ID targetSpell) =>
        text.Replace("{spell1}", triggerSpell.ColoredName()).Replace("{spell2}", targetSpell.ColoredName());

    protected static string AfterCast(ID triggerSpell, ID targetSpell, string outcome) =>
        $"{Naming(S.s("After {spell} casts:"), triggerSpell)} {Naming(outcome, targetSpell)}";
}
