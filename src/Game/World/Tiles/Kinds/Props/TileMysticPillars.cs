/*
 * Lays nine pillars out in a jittered three by three grid, then hides six at random. The ground
 * and small or large tower tops share SpawnPillars and differ in where the grid starts, its
 * spacing and its jitter. The list of standing pillars is a field that each build refills, so two
 * builds must not overlap.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>Three slim pillars, on three of nine places.</summary>
public sealed class TileMysticPillars : TileBaseType
{
    public const int Places = 9;
    public const float Spacing = 0.255f;

    private const float TopSpacing = 0.15f;
    private const int Standing = 3;

    /// <summary>The pillars that still stand in the tile being built.</summary>
    private readonly MyList<int> tiles = [];

    public override Tile Construct(Cell c) => Finish(SpawnPillars(Vector3.Zero, Spacing, jitter: 0.04f), c);

    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small)
    {
        // One step back from the centre on both axes, so that pillar 4, at (1, 1), lands in the
        // middle.
        Vector3 first = OnTop(tileList, CellCentre) - new Vector3(TopSpacing, 0, TopSpacing);
        Tile tile = SpawnPillars(first, TopSpacing, jitter: 0.01f);
        // These places are centred already, unlike those on the ground, which the template shifts.
        GroupOf(tile, 0).Parent!.LocalPosition = Vector3.Zero;
        Stand(tile, cell, tileList, position);
    }

    private static void RemovePillar(Tile tile, int pillar) => HideBox(tile, 3 * pillar);

    private Tile SpawnPillars(Vector3 first, float spacing, float jitter)
    {
        Tile tile = basePrefab.Spawn();
        tiles.Clear();
        for (int pillar = 0; pillar < Places; pillar++)
        {
            (int along, int across) = Math.DivRem(pillar, 3);
            var shift = new Vector3(Rand.Range(-jitter, jitter), 0, Rand.Range(-jitter, jitter));
            // A pillar owns three sprites in a row: pillar 5 starts at sprite 15 and stands at
            // along 1, across 2.
            Node group = GroupOf(tile, 3 * pillar);
            group.LocalPosition = first + new Vector3(along, 0, across) * spacing + shift;
            group.SetLocalEuler(0, Rand.Range(-5f, 5f), 0);
            tiles.Add(pillar);
        }
        // A drawn pillar leaves the list, so none is picked twice.
        while (tiles.Count > Standing)
            RemovePillar(tile, tiles.RemoveRandom());
        return tile;
    }
}
