using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Events;
using LumarOrrivane.State;

namespace LumarOrrivane.Core.Objects;

/// <summary>The base of plain game objects: managers, catalogues, kinds and owned items.</summary>
public partial class JCore : JCoreBase
{
    private Action? perFrame;

    /// <summary>Runs each frame, in whichever update phase the object registered for.</summary>
    public virtual void Update() { }

    public void Register(MasterEvent masterEvent) => EventBindings.Subscribe(this, masterEvent, perFrame ??= Update);

    public virtual void Close() { }

    public virtual string CostText(bool altText) => "";

    public virtual bool Available() => true;

    public virtual bool Unlocked() => true;

    public virtual string ModDesc(int level, ID triggerSpell, ID targetSpell) => "";

    // Called on the save manager's users.
    public virtual void OnSave() { }

    public virtual void OnLoad() { }

    // Called on watchers by the spell, wizard or terrain that they watch.
    public virtual void OnSpellCast(CastProperties castProperties) { }

    public virtual void OnSpellUpdate(SpellObject spellObject) { }

    public virtual void OnSpellHit(SpellObject spellObject) { }

    public virtual void OnSpellExpire(SpellObject spellObject) { }

    public virtual void DirectCastTrigger() { }

    // Called on a trinket kind, for one owned copy.
    public virtual void Trigger(Trinket trait) { }

    public virtual void UpdateSecond(Trinket trait) { }

    public virtual void OnDestroy(Trinket item) => item.UnRegister(MasterEvent.UpdateSecond);
}
