using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Mods;

/// <summary>
/// A kind of change that gear or a sigil can carry. There is one shared instance of each, whose <c>Init</c> names it.
/// </summary>
public abstract class ModDef : JCore
{
    /// <summary>False for the trigger kinds, which head a triggered effect.</summary>
    public bool constantEffect;

    /// <summary>One for each level, lowest first.</summary>
    public ModComponent[] possibleComponents = [];
    public string myName = "";

    /// <summary>A trigger kind that answers something the wizard does, rather than a spell, with a direct cast.</summary>
    public bool amDirectCastTrigger;

    public virtual void Apply(SpellTagsNew tags, int level) { }

    public virtual void UnApply(SpellTagsNew tags, int level) { }

    /// <summary>Sets up the trigger of an effect that this kind heads.</summary>
    public virtual void Apply(SpellTagsNew tags, int level, TriggeredFeature f) { }

    /// <summary>Whether a quest is done.</summary>
    public virtual bool Complete(int level) => SigilProgress() >= SigilRequired(level);

    /// <summary>Hands out a reward.</summary>
    public virtual void Activate(int level) { }

    public virtual int SigilRequired(int level) => level;

    public virtual int SigilProgress() => 0;

    protected void Present(ID kind, string name) => (id, myName) = (kind, name);
}
