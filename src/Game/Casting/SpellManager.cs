using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Casting;

/// <summary>Keeps the live and the waiting spell objects, and advances them each frame: after the wizard, before the mobs.</summary>
public sealed class SpellManager : JCore
{
    private const float FallenHeight = -10;

    /// <summary>The lines of a spell object that the walks of a step read first.</summary>
    private const int ObjectLines = 4;

    public readonly List<SpellObject> spells = [];
    public readonly List<SpellObject> delayedSpells = [];
    public readonly List<SpellObject> mobSpells = [];
    public readonly List<SpellObject> delayedMobSpells = [];

    /// <summary>The live sentinels. Their kinds keep this list.</summary>
    public readonly List<SpellObject> sentinels = [];

    /// <summary>Delayed casts whose watchers have yet to be told.</summary>
    public readonly List<CastProperties> delayedCastTriggers = [];

    // Of the last cast from the hotbar.
    public School lastCastSchool;
    public SpellDef? lastCastSpell;

    public override void Init()
    {
        Register(MasterEvent.FreeMemory);
        Register(MasterEvent.EnteredChronozoneOld);
        Register(MasterEvent.UpdateSpells);
    }

    public override void Update()
    {
        spellLogic.UpdateHitCounter();
        TriggerDueCasts();

        WakeDue(delayedSpells, spells);
        using (spellLogic.HoldMobsStill())
            UpdatePlayerSpells();
        Cull(spells);
        CapOpacity();

        WakeDue(delayedMobSpells, mobSpells);
        UpdateMobSpells();
        Cull(mobSpells);
    }

    /// <summary>Drops every object and waiting cast at once. Neither kinds nor watchers hear of it.</summary>
    public override void FreeMemory()
    {
        DespawnAll(spells);
        DespawnAll(delayedSpells);
        DespawnAll(mobSpells);
        DespawnAll(delayedMobSpells);
        sentinels.Clear();
        delayedCastTriggers.Clear();
    }

    public override void BeginNewRun() => FreeMemory();

    public override void EnteredChronozone() => FreeMemory();

    private static void DespawnAll(List<SpellObject> objects)
    {
        foreach (var so in objects)
            so.Despawn();
        objects.Clear();
    }

    private static void WakeDue(List<SpellObject> waiting, List<SpellObject> live)
    {
        int woken = live.Count;
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var so = waiting[i];
            if (so.startTimestamp > MyTime.currentTimeWorld)
            {
                waiting[kept++] = so;
                continue;
            }

            so.spriteRenderer.Color = Color.White;
            live.Add(so);
        }

        waiting.RemoveRange(kept, waiting.Count - kept);

        // The last to be taken is the first to go live.
        live.Reverse(woken, live.Count - woken);
    }

    private static void Cull(List<SpellObject> objects)
    {
        int kept = 0;
        for (int i = 0; i < objects.Count; i++)
        {
            FetchAhead(objects, i);
            var so = objects[i];
            if (!so.done && (so.z > FallenHeight || !so.spellDef.boundaryCheck))
            {
                objects[kept++] = so;
                continue;
            }

            so.spellDef.Free(so);
            so.Despawn();
        }

        objects.RemoveRange(kept, objects.Count - kept);
    }

    // For speed only: thousands of objects are walked each step, and each would otherwise be waited for.
    private static void FetchAhead(List<SpellObject> objects, int i)
    {
        if (i + CacheAhead.Distance < objects.Count)
            CacheAhead.Fetch(objects[i + CacheAhead.Distance], ObjectLines);
    }

    private void TriggerDueCasts()
    {
        for (int i = delayedCastTriggers.Count - 1; i >= 0; i = Math.Min(i, delayedCastTriggers.Count) - 1)
        {
            var cast = delayedCastTriggers[i];
            if (cast.startTimestamp > MyTime.currentTimeWorld)
                continue;

            delayedCastTriggers.RemoveAt(i);
            cast.TriggerCast();
        }
    }

    // Objects that a hit casts wait for the next frame, and a hit that ends a fight may empty the list.
    private void UpdatePlayerSpells()
    {
        for (int i = 0, count = spells.Count; i < count && i < spells.Count; i++)
        {
            FetchAhead(spells, i);
            var so = spells[i];
            so.spellDef.Update(so);
            if (!so.canChainCast)
                continue;

            if (so.done)
            {
                so.TriggerExpire();
                continue;
            }

            foreach (var watcher in so.spellDef.onUpdateWatchers.LastToFirst())
                watcher.OnSpellUpdate(so);
        }
    }

    private void UpdateMobSpells()
    {
        for (int i = 0, count = mobSpells.Count; i < count && i < mobSpells.Count; i++)
            mobSpells[i].spellDef.Update(mobSpells[i]);
    }

    private void CapOpacity()
    {
        float opacity = OptionsManager.SpellOpacity;
        if (opacity >= 1)
            return;

        foreach (var so in spells)
        {
            if (so.spriteRenderer.Alpha > opacity && so.spellDef is not SimpleSpell)
                so.spriteRenderer.Color = Color.White.WithAlpha(opacity);
        }
    }
}
