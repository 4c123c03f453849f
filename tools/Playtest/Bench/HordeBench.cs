/*
 * Holds a crowded fight at a steady load, so that each timed frame has similar work. SetUp starts
 * the fight through FightBench and collects the cast properties of three spells; before each
 * frame, TopUp refills mobs, spell objects and chunks. The base TopUp must run first, since the
 * rest strengthens the mobs it spawns and picks from them.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Bench;

/// <summary>The most mobs that the game allows, in a storm of spells and flying pieces.</summary>
public sealed class HordeBench() : FightBench("horde", mobs: 250)
{
    private const int SpellObjects = 5000;
    private const int Chunks = 2000;
    private const int ChunksPerMob = 8;

    /// <summary>Hundreds of hits each, so that mobs die every second but not as soon as they land.</summary>
    private const double MobHp = 50_000;

    private static readonly ID[] Spells = [ID.FlameLance, ID.Shardspitter, ID.PoisonDaggers];

    private readonly List<CastProperties> casts = [];
    private int castCount;

    public override void SetUp(HeadlessGame game)
    {
        base.SetUp(game);
        foreach (ID spell in Spells)
        {
            // The cast comes first, because the next line relies on the spell having a caster.
            game.CastSpell(spell, level: 5, augment: 4);
            casts.Add(game.J.itemDB.spellDefs[spell].spellCaster!.castProperties);
        }
    }

    public override void TopUp(HeadlessGame game)
    {
        base.TopUp(game);
        J j = game.J;
        var mobs = j.mobManager.aliveMobs;
        // Only mobs below the raised maximum are changed, so those already raised keep their
        // wounds and can die.
        foreach (Mob mob in mobs.Where(mob => mob.maxHp < MobHp))
            mob.hp = mob.maxHp = MobHp;
        while (j.spellManager.spells.Count + j.spellManager.delayedSpells.Count < SpellObjects)
        {
            j.inputController.aimAngle = Rand.Range(0f, 360f);
            // The count carries on between frames, so the three spells keep taking turns.
            casts[castCount++ % casts.Count].DirectCast();
        }
        // Nodes are counted once, and each burst is then taken to add ChunksPerMob: from 1990, two
        // bursts reach 2006.
        for (int live = Stage.TopLevel.Count(node => node.Name == "Chunk"); live < Chunks; live += ChunksPerMob)
            MobChunk.CreateChunks(mobs[Rand.Range(0, mobs.Count)], MobChunk.Standard);
    }
}
