/*
 * Sets up a game in which tests cast simple spells and move time by hand. The constructor equips
 * three Darts, and Cast, Link and AddMob build a scene from them, which Frames then advances. Dart
 * and Dummy record what happens to them, so tests read counters and do not need to watch the game.
 * Each test has its own game, but the clock in MyTime is static and is set anew for each frame.
 */
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Casting;

/// <summary>A game with three plain spells on the hotbar, in which only the spell phase runs.</summary>
public abstract class CastingFixture : IDisposable
{
    protected readonly HeadlessGame game = HeadlessGame.Start();
    protected readonly Dart first;
    protected readonly Dart second;
    protected readonly Dart third;
    protected readonly Dummy dummies = new();

    protected CastingFixture()
    {
        (first, second, third) = (Equip(2), Equip(3), Equip(4));
        // One frame runs after equipping, so tests begin with the clock set and the spells in
        // place.
        Frames(1);
    }

    protected J J => game.J;
    protected TrinketDB Trinkets => J.trinketDB;
    protected List<SpellObject> Live => J.spellManager.spells;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Sets the step and world speed before the world time is computed, and updates the spells
    /// last, since they read that time. Mobs are not updated, so they stay where AddMob put them.
    /// </summary>
    protected void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            (MyTime.trueDeltaTime, MyTime.worldMultiplier) = (GameLoop.StepSeconds, 1);
            MyTime.UpdateWorldTime();
            J.spellManager.Update();
        }
    }

    /// <summary>
    /// Casts straight from the slot and returns the object recorded by that cast. The spell must
    /// still have its caster, so this fails for one whose spellCaster was set to null.
    /// </summary>
    protected SpellObject Cast(Dart spell)
    {
        spell.spellCaster!.Cast();
        return spell.spellCaster.castProperties.triggeringSpell!;
    }

    protected Mob AddMob(float x, float y, float radius = 0.4f)
    {
        var mob = new Mob
        {
            j = J,
            mobDef = dummies,
            x = x,
            y = y,
            radius = radius,
        };
        // Hit checks can find the mob from here on, though it was never spawned into the game.
        J.mobManager.hittableMobs.Add(mob);
        return mob;
    }

    /// <summary>
    /// Makes a cast of the result follow from an event of the watched spell. Both ends are filled
    /// in before Activate, and the feature is returned so that tests can trigger or inspect it.
    /// </summary>
    protected TriggeredFeature Link(
        Dart watched,
        TriggerType type,
        Dart result,
        float chance = 1,
        CastLocation from = CastLocation.spellPosition
    )
    {
        var feature = new TriggeredFeature(J) { triggerType = type, triggerChance = chance };
        feature.triggerCastProperties.spell = watched;
        feature.resultingCastProperties.Add(new CastProperties(J) { spell = result, castLocation = from });
        feature.Activate();
        return feature;
    }

    /// <summary>
    /// All three spells share an id and a sprite strip, so tests tell them apart by instance and
    /// not by id.
    /// </summary>
    private Dart Equip(int slot)
    {
        var spell = new Dart
        {
            j = J,
            id = ID.FlameLance,
            spriteStacks = J.artDB.spriteStacks[ArtID.CubeShot],
        };
        spell.SlotSpell(slot);
        return spell;
    }

    /// <summary>Hangs where it was cast, and hits each mob there once.</summary>
    protected sealed class Dart : SpellDef
    {
        public int casts;
        public int freed;

        public override CastProperties Cast(CastProperties cp)
        {
            // Counted on entry, so chained and echoed casts are included as well as direct ones.
            casts++;
            Aim(cp);
            var so = SpellObject.Get(cp);
            // Placed before Finish, so the object already has its position when the cast is
            // completed.
            so.Place(cp.xOrigin, cp.yOrigin, 1);
            return Finish(cp, so);
        }

        public override void Update(SpellObject so)
        {
            SpellAnimation.Animate(so);
            spellLogic.CheckHitAllExcluding(so);
        }

        public override void HitMob(SpellObject so, Mob mob)
        {
            // Noted before the base call, so the mob is already excluded while the hit is handled
            // and in later frames.
            so.hitMobs.Add(mob);
            base.HitMob(so, mob);
        }

        /// <summary>
        /// Counts objects given back, which lets a test tell a freed object from one that is merely
        /// no longer live.
        /// </summary>
        public override void Free(SpellObject so) => freed++;
    }

    /// <summary>Notes the last hit, and dies of it if told to.</summary>
    protected sealed class Dummy : MobDef
    {
        public double lastDamage;
        public bool fragile;

        /// <summary>
        /// Writes dead on each hit, so a Dummy that is not fragile survives whatever the damage.
        /// </summary>
        public override void OnTakeDamage(Mob mob, double damage, SpellObject? so) =>
            (lastDamage, mob.dead) = (damage, fragile);
    }
}
