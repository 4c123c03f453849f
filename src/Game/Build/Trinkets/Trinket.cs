using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>A pooled copy of a kind of trinket: either offered on a card, or owned and shown in the HUD.</summary>
public sealed class Trinket : JCore
{
    private const int SameKindAchievementCopies = 6;
    private const int HoardAchievementCopies = 12;

    private static readonly Color DisabledTint = new(0.5f, 0.5f, 0.5f, 1);

    public TrinketDef def = null!;

    /// <summary>The HUD icon. Only an owned copy has one.</summary>
    public TrinketUI ui = null!;

    // Contributions that the kind attached for this copy; they end with its effect.
    public SimpleBonus? bonus;
    public SimpleBonus? bonus2;
    public SimpleBonus? bonus3;

    /// <summary>Chosen when the copy is offered, and carried over to the owned copy.</summary>
    public int intData;

    /// <summary>The player's switch.</summary>
    public bool traitEnabled;

    /// <summary>The final boss holds this copy.</summary>
    public bool nuked;

    // Scratch values of the kind. A gain clears only int1: the rest is whatever the pooled object held.
    public int int1;
    public bool active;
    public float float1;
    public float float2;
    public double double1;
    public long timestamp;

    /// <summary>Whether this copy is one of its kind's <see cref="TrinketDef.count"/>.</summary>
    public bool Applied => traitEnabled && !nuked;

    public override string Name => def.Name;

    public override Sprite? sprite => def.sprite;

    /// <summary>Makes an offered copy.</summary>
    public static Trinket Get(TrinketDef def)
    {
        var trinket = MyPool<Trinket>.Spawn() ?? new Trinket();
        trinket.Configure(def);
        return trinket;
    }

    /// <summary>Gains and returns an owned copy like this offered one, which stays its holder's to free.</summary>
    public Trinket Gain() => TrueGain(Get(def), this);

    public void Toggle()
    {
        if (nuked)
            return;

        if (traitEnabled)
            Disable();
        else
            Enable();
        traitEnabled = !traitEnabled;
    }

    public void Enable()
    {
        def.count++;
        def.OnGain(this);
        ui.Tint(Color.White);
    }

    public void Disable()
    {
        Undo();
        ui.Tint(DisabledTint);
    }

    public override void MyDestroy()
    {
        def.traits.Remove(this);
        if (Applied)
            Undo();
        if (nuked)
            MobFinalBoss.Forget(this);
        ui.FreeMemory();
        Free();
    }

    public override void Free() => MyPool<Trinket>.DeSpawn(this);

    public override void Update()
    {
        if (MyTime.worldMultiplier != 0)
            def.MyUpdate(this);
    }

    public override void UpdateSecond()
    {
        if (MyTime.worldMultiplier != 0)
            def.UpdateSecond(this);
    }

    public override void OnSpellCast(CastProperties c) => def.OnSpellCast(c);

    public override void OnSpellExpire(SpellObject s) => def.OnSpellExpire(s);

    public override string SubTitleText() => def.SubTitleText();

    public override string DescText(bool altText) => def.DescText(this, altText);

    public override void Select() => ui?.Select();

    public override void DeSelect() => ui?.DeSelect();

    internal void Undo()
    {
        def.count--;
        def.MyOnDestroy(this);
    }

    internal void DestroyBonuses()
    {
        bonus?.Destroy();
        bonus2?.Destroy();
        bonus3?.Destroy();
        bonus = bonus2 = bonus3 = null;
    }

    private static Trinket TrueGain(Trinket copy, Trinket offered)
    {
        var def = copy.def;
        def.timesAcquired++;
        def.count++;
        def.traits.Add(copy);

        copy.MyInit();
        copy.int1 = 0;
        copy.intData = offered.intData;
        copy.bonus = copy.bonus2 = copy.bonus3 = null;
        copy.nuked = false;
        copy.traitEnabled = true;
        copy.ui = TrinketUI.Spawn(copy);

        def.OnGain(copy);
        copy.CheckAchievements();
        return copy;
    }

    private void Configure(TrinketDef kind)
    {
        j = kind.j;
        def = kind;
        // The icon of this object's last life belongs to another copy by now.
        ui = null!;
        kind.Configure(this);
    }

    private void CheckAchievements()
    {
        var owned = miscValues.currentTrinkets;
        if (trinketDB.trinketDefsCanRoll.Values.All(kind => kind.timesAcquired > 0))
            achievementManager.RaiseFlag(ID.AchieveObtainAllTrinkets);
        if (owned.Any(copy => copy.def.count >= SameKindAchievementCopies))
            achievementManager.RaiseFlag(ID.AchieveFiveSameTrinket);
        if (owned.Count >= HoardAchievementCopies)
            achievementManager.RaiseFlag(ID.AchieveTwelveTrinkets);
    }
}
