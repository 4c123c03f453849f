/*
 * Photographs the terrain of four biomes, then the stations, then a strip in motion. Play builds
 * two zones per biome: one seen as a landscape, and one that Parade fills with rows of the biome's
 * props. Look lets the still scenes settle and aims the camera before they are shot. Unsettle
 * comes last and works differently: it starts a sparring session and times its changes so that
 * they are caught halfway.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Hud;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.Scenes;
using LumarOrrivane.State;
using LumarOrrivane.World.Layouts.Biomes;
using LumarOrrivane.World.Terrain;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>Each biome as a zone and as a parade of all its tile kinds; then the stations and the bell.</summary>
public sealed class BiomeShots : ShotScene
{
    private static readonly (string Name, ID Biome, ID Pattern)[] Zones =
    [
        ("crystal", ID.CrystalBiome, ID.PatternPlains),
        ("ember", ID.EmberBiome, ID.PatternX),
        ("mystic", ID.MysticBiome, ID.PatternRing),
        ("life", ID.LifeBiome, ID.PatternPlains),
    ];

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        J j = game.J;
        j.b.uiCanvas.Node.Active = false;
        ulong seed = 0;
        foreach ((string name, ID biome, ID pattern) in Zones)
        {
            // Landscapes get seeds 1 to 4 and the parades below 11 to 14, so no two of these zones
            // share one.
            var zone = new EmptyZone(j, biome, pattern, ++seed);
            j.pathManager.InstantlyDrop(22);
            zone.PutWizard(10, 9);
            Look(game, 10, 7, halfHeight: 4.5f);
            shoot(name);

            Parade(new EmptyZone(j, biome, pattern, seed + 10));
            Look(game, 7, 5, halfHeight: 4);
            shoot($"{name}-kinds");
        }

        PutStations(new EmptyZone(j, ID.CrystalBiome, ID.PatternPlains));
        Look(game, 7, 5, halfHeight: 3.2f);
        shoot("stations");

        Unsettle(game);
        shoot("strip-moving");
    }

    /// <summary>Catches columns flying in and sinking away, and a row of props bursting.</summary>
    private static void Unsettle(HeadlessGame game)
    {
        game.StartSparring();
        PathManager strip = game.J.pathManager;
        var wizard = game.J.wizardManager.entity;
        var props = game.J.runManager.currentBiomeInfo.destructibles.items;
        for (int i = 0; i < props.Count; i++)
            strip.CellUnsafe(wizard.m + i, wizard.n - 2).AddAboveGround(props[i]);

        CameraManager.SetZoom(1.1f);
        game.J.zoneLayoutDB.layoutDefs[ID.PatternPlains].GeneratePath();
        // The two rounds are 0.2 seconds apart, so the rows are caught at different stages: by the
        // picture the first has moved for 0.55 seconds and the second for 0.35.
        for (int i = 0; i < 2; i++)
        {
            strip.SummonNextRow(1);
            strip.DismissNextRow(1);
            game.Wait(0.2f);
        }
        // Finds the props by the same offsets from the wizard, so he must not have moved since
        // they were placed. They burst last, 0.15 seconds before the picture.
        for (int i = 0; i < props.Count; i++)
            strip.CellUnsafe(wizard.m + i, wizard.n - 2).DestroyAboveGround(clearPaths: true);
        game.Wait(0.15f);
    }

    private static void Parade(EmptyZone zone)
    {
        zone.DropBareGround(16);
        BiomeInfo biome = zone.runManager.currentBiomeInfo;
        Line(zone, 8, [.. biome.aboveGroundRandom.items], first: 3);
        Line(zone, 4, [.. biome.destructibles.items, .. biome.destructibles.items], first: 2);
        // Each tall kind fills two neighbouring columns: with 3 kinds, columns 0 to 7 take 0, 0,
        // 1, 1, 2, 2, 0, 0. The list must not be empty, or the remainder divides by zero.
        for (int m = 0; m < 16; m++)
            zone.pathManager.CellUnsafe(m, 11)
                .AddAboveGround(biome.aboveGroundTall.items[m / 2 % biome.aboveGroundTall.Count]);
        zone.PutWizard(6, 2);
    }

    private static void PutStations(EmptyZone zone)
    {
        TileDB kinds = zone.tileDB;
        zone.DropBareGround(16);
        // The five kinds take columns 4 to 8 of row 2. The four stations below take 3 to 6 of row
        // 5, short of the bell at 8 and the wizard at 10.
        Line(zone, 2, [kinds.chest1, kinds.chest2, kinds.shrine1, kinds.shrine2, kinds.shrine3], first: 4);
        Line(zone, 5, [kinds.stationShop, kinds.stationEvent, kinds.stationRest, kinds.stationMap], first: 3);
        zone.PutBell(8, 5);
        zone.PutWizard(10, 5);
    }

    private static void Line(EmptyZone zone, int row, TileBaseType[] kinds, int first)
    {
        for (int i = 0; i < kinds.Length; i++)
            zone.pathManager.CellUnsafe(first + i, row).AddAboveGround(kinds[i]);
    }

    /// <summary>
    /// Places the camera after the wait, so that no game step comes between aiming and the picture.
    /// The y given here is depth along the ground and becomes the third coordinate.
    /// </summary>
    private static void Look(HeadlessGame game, float x, float y, float halfHeight)
    {
        game.Wait(4);
        game.J.pathManager.Update();
        MainCam.cam.HalfHeight = halfHeight;
        MainCam.cam.Node.SetPosition(x, 0.5f, y);
        MainCam.cam.Node.Snap();
    }
}
