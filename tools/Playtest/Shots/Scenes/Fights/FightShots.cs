/*
 * Builds up a crowded fight and photographs it six times, 0.7 seconds apart. Play starts a run,
 * enters a combat zone, moves on along the path and gains five trinkets before it spawns the mobs
 * and turns on automatic casting.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>A crowded fight a few zones into a run, with every kill dropping gear.</summary>
public sealed class FightShots : ShotScene
{
    private const int RunsBeforeCrystalBiome = 3;

    private static readonly ID[] Kinds =
    [
        ID.MobViking,
        ID.MobTriBall,
        ID.MobEmberKnight,
        ID.MobEmberMage,
        ID.MobBigOrange,
    ];

    public override HeadlessOptions Configure(HeadlessOptions options) => options with { Seed = 5 };

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        J j = game.J;
        // Set before StartRun, so that the run begins with this count in place.
        j.miscValues.totalRuns.value = RunsBeforeCrystalBiome;
        game.StartRun();
        game.EnterZone(ID.MapCombatZone, fromZone: 4);
        int start = j.pathManager.m1;
        game.HurryUntil(() => j.pathManager.m1 >= start + 26);
        DebugManager.AutomatedTesting = true;
        for (int i = 0; i < 5; i++)
            game.Run(() => j.trinketDB.RandomTrinketFixed().FirstGain());
        game.Endure(3);
        // Mobs stand one radian apart on an ellipse 4 by 3, so no two of the 15 share a spot, and
        // each of the five kinds comes three times.
        for (int i = 0; i < 15; i++)
            game.SpawnMob(Kinds[i % Kinds.Length], 4 * MathF.Cos(i), 3 * MathF.Sin(i)).damage = 1;

        j.miscValues.autoCast = true;
        j.wizardStatusManager.invincibleCounter++;
        j.dropsManager.gearDropChance = 1;
        game.MoveMouse(Display.Size * new Vector2(0.68f, 0.62f));
        for (int moment = 1; moment <= 6; moment++)
        {
            game.Endure(0.7f);
            shoot($"fight-{moment}");
        }
    }
}
