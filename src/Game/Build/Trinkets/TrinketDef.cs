using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Meta.Wizards;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>
/// A kind of trinket (also called a trait), shared by all its copies. Many kinds have no code of their own:
/// whatever they change reads <see cref="count"/> where it happens.
/// </summary>
public abstract class TrinketDef : JCore
{
    private const long triggerCheckInterval = 225;

    public string myName = "";
    public string myDesc = "";
    public Sprite? mySprite;
    public Sprite? glowSprite;

    /// <summary>The archetype whose list names this kind, if any does.</summary>
    public Archetype? archetype;

    /// <summary>Not offered while a copy is owned.</summary>
    public bool exclusive;

    /// <summary>False for the kinds that are only ever given.</summary>
    public bool canRoll = true;

    /// <summary>The owned copies in the order they were gained, enabled or not.</summary>
    public readonly MyList<Trinket> traits = new();

    /// <summary>The copies whose effect applies: enabled, and not held by the final boss.</summary>
    public int count;

    /// <summary>Copies ever gained by this profile.</summary>
    public int timesAcquired;

    /// <summary>Asks the HUD to flash this kind's icons; the HUD clears it.</summary>
    public bool triggerFlag;

    /// <summary>The world time, in milliseconds, before which <see cref="SteadyTrigger"/> stays quiet.</summary>
    public long nextTriggerCheck;

    // Scratch values, to which each kind gives its own meaning.
    public bool active;
    public long timestamp;
    public float fval1;
    public int int1;

    public bool have => count > 0;

    /// <summary>Called once, at registration, to set the kind's name, description, sprites and flags.</summary>
    public abstract void Setup();

    /// <summary>Called for every new copy, offered or owned; may choose its <see cref="Trinket.intData"/>.</summary>
    public virtual void Configure(Trinket t) { }

    /// <summary>Starts a copy's effect, when it is gained or enabled. <see cref="count"/> already includes it.</summary>
    public virtual void OnGain(Trinket t) { }

    /// <summary>What happens once for a newly acquired copy, and not again when a saved run is resumed.</summary>
    public virtual void OnFirstGain(Trinket t) { }

    /// <summary>Runs each frame of world time for a copy that subscribed to the update.</summary>
    public virtual void MyUpdate(Trinket t) { }

    /// <summary>Undoes <see cref="OnGain"/>, subscriptions included. <see cref="count"/> is already lowered.</summary>
    public override void OnDestroy(Trinket t) { }

    public sealed override void Update()
    {
        if (have && MyTime.worldMultiplier != 0)
            WhileOwned();
    }

    public override bool Unlocked() => timesAcquired > 0;

    public override string SubTitleText() => archetype?.Name ?? "";

    public override string DescText(bool altText) => DescText(null, altText);

    public virtual string DescText(Trinket? t, bool altText) =>
        exclusive ? $"{S.s(myDesc)}\n<i>{S.s("Exclusive Trinket (cannot have multiple)")}</i>" : S.s(myDesc);

    /// <summary>Gives back a copy that the player had before.</summary>
    public Trinket Gain() => Give(isNew: false);

    /// <summary>Hands the player a new copy, with its one-time effects.</summary>
    public Trinket FirstGain() => Give(isNew: true);

    /// <summary>Ends a copy's effect.</summary>
    public void MyOnDestroy(Trinket t)
    {
        t.DestroyBonuses();
        OnDestroy(t);
    }

    /// <summary>Undoes and forgets whatever copies are left.</summary>
    public void Reset()
    {
        for (var i = traits.Count - 1; i >= 0; i--)
        {
            if (traits[i].Applied)
                traits[i].Undo();
        }
        traits.Clear();
    }

    public void TriggerTraits()
    {
        for (var i = 0; i < traits.Count; i++)
        {
            if (traits[i].Applied)
                Trigger(traits[i]);
        }
    }

    /// <summary>Called each frame while an effect lasts, to flash the icons at a steady pace.</summary>
    public void SteadyTrigger()
    {
        if (MyTime.currentTimeWorld < nextTriggerCheck)
            return;

        nextTriggerCheck = MyTime.currentTimeWorld + triggerCheckInterval;
        triggerFlag = true;
    }

    /// <summary>Runs each frame of world time while a copy applies, for a kind that subscribed itself to the update.</summary>
    protected virtual void WhileOwned() { }

    /// <summary>Sets the English texts and the icon.</summary>
    protected void Present(string name, string icon, string description)
    {
        myName = name;
        myDesc = description;
        GetSprites(icon);
    }

    protected Mob? NearestMob() => targeter.Nearest(wizardStatusManager.x, wizardStatusManager.y);

    /// <summary>Whether the centre of the mob nearest to the wizard lies within a distance of him.</summary>
    protected bool MobWithin(float distance) =>
        NearestMob() is { } mob
        && Phys.QuickWithinDist(wizardStatusManager.x, wizardStatusManager.y, mob.x, mob.y, distance);

    private void GetSprites(string name)
    {
        mySprite = Sprite.Named(name);
        glowSprite = Atlas.Main.Get("Glow" + name) ?? mySprite;
    }

    private Trinket Give(bool isNew)
    {
        var offered = Trinket.Get(this);
        var owned = offered.Gain();
        if (isNew)
            OnFirstGain(offered);
        offered.Free();
        return owned;
    }
}
