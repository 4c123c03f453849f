/*
 * Gives a plain game object do-nothing callbacks and neutral answers for the bus, menus, tooltips
 * and choice windows, so that a subclass overrides only what concerns it. Overriding a bus handler
 * is not enough to hear the event: the object must also register for it. The trinket hooks at the
 * end work differently, since they run on the kind and get the owned copy as their argument.
 */
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.State;

namespace LumarOrrivane.Core.Objects;

// The hooks that kinds override, with their neutral defaults.
public partial class JCore
{
    public virtual UiRect? rtransform => null;
    public virtual Direction TooltipLocation => Direction.top;
    public virtual float xOffset => 0;
    public virtual float yOffset => 0;
    public float yOffsetBottom => 0;

    public virtual void UpdateSecond() { }

    public virtual void UpdateMinute() { }

    public virtual void BeginNewRun() { }

    public virtual void PostLoad() { }

    public virtual void FreeMemory() { }

    public virtual void MobDied() { }

    public virtual void BossDied() { }

    public virtual void MobHitBySpell() { }

    public virtual void EnteredChronozone() { }

    public virtual void RefreshText() { }

    public virtual void CheckInputs() { }

    public virtual void ControlTime() { }

    public virtual void Select() { }

    public virtual void DeSelect() { }

    public virtual string TitleText() => "";

    public virtual string SubTitleText() => "";

    public virtual string DescText(bool altText) => "";

    public virtual bool LaunchTooltip() => true;

    public virtual bool TooltipClosed() => true;

    public virtual void OnTooltipButton(int button) { }

    public virtual bool CanExit() => true;

    /// <summary>
    /// Override this together with Reroll: answering true alone offers a reroll that changes
    /// nothing.
    /// </summary>
    public virtual bool CanReroll() => false;

    public virtual void Reroll(int extra) { }

    public virtual void OptionPicked(JCoreBase picked) { }

    public virtual void Misc() { }

    public virtual void MyDestroy() { }

    public virtual void Free() { }

    /// <summary>
    /// JCoreBase has an empty body for this too, but a class does not inherit an interface's
    /// default members. This declaration is what a subclass can override.
    /// </summary>
    public virtual void Close() { }

    public virtual string CostText(bool altText) => "";

    public virtual bool Available() => true;

    public virtual bool Unlocked() => true;

    public virtual string ModDesc(int level, ID triggerSpell, ID targetSpell) => "";

    // Called on the save manager's users.
    public virtual void OnSave() { }

    /// <summary>
    /// During loading this runs in the order of saveUsers, before the current profile is
    /// instantiated and migrated. An exception thrown here makes the whole profile count as
    /// unusable.
    /// </summary>
    public virtual void OnLoad() { }

    // Called on watchers by the spell, wizard or terrain that they watch.
    public virtual void OnSpellCast(CastProperties castProperties) { }

    public virtual void OnSpellUpdate(SpellObject spellObject) { }

    public virtual void OnSpellHit(SpellObject spellObject) { }

    public virtual void OnSpellExpire(SpellObject spellObject) { }

    public virtual void DirectCastTrigger() { }

    // Called on a trinket kind, for one owned copy.
    public virtual void Trigger(Trinket trait) { }

    /// <summary>
    /// An overload, not the bus handler of the same name, which takes no argument.
    /// </summary>
    public virtual void UpdateSecond(Trinket trait) { }

    /// <summary>
    /// Cancels the subscription of the owned copy, not of the kind. An override must call the base
    /// or cancel it itself.
    /// </summary>
    public virtual void OnDestroy(Trinket item) => item.UnRegister(MasterEvent.UpdateSecond);
}
