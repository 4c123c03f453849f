/*
 * Builds the templates for towers, pyramids and props as read-only fields, each made by
 * TileBuilder.Define from a name, a height and something that assembles the parts. A TileBaseType
 * holds a template as its basePrefab, spawns a tile from it, gives it a behaviour and attaches it
 * to the ground. Kinds and animations then find the parts by index in Tile.sprites, so the order
 * of a template's renderers is a contract with that code. No initialiser here reads another field.
 */
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.World.Tiles.Templates;

/// <summary>The tiles' art: the templates, with their heights in world units, and each kind's list of sprites.</summary>
public sealed partial class TileSprites
{
    /// <summary>
    /// The height feeds the fade in Tile.SeeThroughUpdate and the placing of decorations by OnTop.
    /// With 1.5, a wizard straight behind at depth 3.5 leaves cover 1 - (3.5 - 1.5) * 0.25 = 0.5,
    /// so alpha is 0.5; from 5.5 on the tile is opaque.
    /// </summary>
    public readonly Template<Tile> tileHexTower = TileBuilder.Define("HexTower", 1.5f, TerrainTemplates.Hex);
    public readonly Template<Tile> tileFloatingPyramid = TileBuilder.Define(
        "FloatingPyramid",
        1.5f,
        TerrainTemplates.FloatingPyramid
    );
    /// <summary>
    /// Has the height of the other pyramids but takes its shape from Obelisk, so a change to
    /// TerrainTemplates.FloatingPyramid does not reach it.
    /// </summary>
    public readonly Template<Tile> tileEmberPyramid = TileBuilder.Define(
        "EmberPyramid",
        1.5f,
        TerrainTemplates.Obelisk
    );
    public readonly Template<Tile> tileEmberTower = TileBuilder.Define(
        "EmberTower",
        1.4f,
        TerrainTemplates.TowerUnderCube
    );
    /// <summary>
    /// A kind that calls SettleTower replaces this height with that of its first sprite, or in a
    /// quarter of cases with up to 0.5 less: a wall of 1.5 ends between 1 and 1.5.
    /// </summary>
    public readonly Template<Tile> tileMysticTower = TileBuilder.Define("MysticTower", 1.53f, TerrainTemplates.Tower);
    public readonly Template<Tile> tileMysticPyramid = TileBuilder.Define(
        "MysticPyramid",
        1.5f,
        PropTemplates.Centred("MysticPagodaPlinth", "MysticPagoda", "MysticPagodaRoof")
    );
    public readonly Template<Tile> tileVinePyramid = TileBuilder.Define(
        "VinePyramid",
        1.5f,
        PropTemplates.Centred("LifeTreeTrunk", "LifeTreeCrown", "LifeTreeBlossom")
    );
    /// <summary>
    /// The shrine behaviour writes its loop frame to renderer 0, which a template used with it must
    /// provide.
    /// </summary>
    public readonly Template<Tile> tileShrine = TileBuilder.Define("Shrine", 1.02f, StationTemplates.Shrine);
    /// <summary>
    /// The layers get null in place of named art, so the sprites have to come from the kind, for
    /// instance through Show.
    /// </summary>
    public readonly Template<Tile> tile2PartObject = TileBuilder.Define(
        "2PartObject",
        0.45f,
        t => t.Layers(t.Root, null, null)
    );
    public readonly Template<Tile> tile3PartObject = TileBuilder.Define(
        "3PartObject",
        0.9f,
        t => t.Layers(t.Root, null, null, null)
    );
    public readonly Template<Tile> tileBoxPile26_1 = TileBuilder.Define(
        "BoxPile26_1",
        0.52f,
        PropTemplates.SmallBoxHeap
    );
    public readonly Template<Tile> tileBoxPile26_2 = TileBuilder.Define(
        "BoxPile26_2",
        0.52f,
        PropTemplates.SmallBoxStack
    );
    public readonly Template<Tile> tileBoxPile26_3 = TileBuilder.Define(
        "BoxPile26_3",
        0.52f,
        PropTemplates.SmallBoxPair
    );
    public readonly Template<Tile> tileCrystalShardObstacle = TileBuilder.Define(
        "CrystalShardObstacle",
        0.9f,
        PropTemplates.HoveringShard
    );
    public readonly Template<Tile> tileCrystalObstacle = TileBuilder.Define(
        "CrystalObstacle",
        0.9f,
        PropTemplates.Trio("CrystalCluster1", "CrystalCluster2", "CrystalCluster3")
    );
    /// <summary>
    /// EmberBowlUpdate moves renderers 3, 4 and 5, so a template that it animates needs at least
    /// six.
    /// </summary>
    public readonly Template<Tile> tileEmberBowl = TileBuilder.Define("EmberBowl", 0.58f, PropTemplates.Brazier);
    public readonly Template<Tile> tileEmberStumps = TileBuilder.Define(
        "EmberStumps",
        0.4f,
        PropTemplates.Trio("EmberStump1", "EmberStump2", "EmberStump3")
    );
    public readonly Template<Tile> tileEmberLanternGroup = TileBuilder.Define(
        "EmberLanternGroup",
        0.58f,
        PropTemplates.Trio("EmberLantern1", "EmberLantern2", "EmberLantern3")
    );
    public readonly Template<Tile> tileMysticBoxStack = TileBuilder.Define(
        "MysticBoxStack",
        0.84f,
        PropTemplates.RuneBlockStack
    );
    public readonly Template<Tile> tileMysticOblongBoxPile = TileBuilder.Define(
        "MysticOblongBoxPile",
        0.32f,
        PropTemplates.Trio("MysticCaskets1", "MysticCaskets2", "MysticScrolls")
    );
    /// <summary>
    /// Reuses the first piece of the larger pile at the same height, so new art under that name
    /// shows in both.
    /// </summary>
    public readonly Template<Tile> tileMysticOblongBoxPileSmall = TileBuilder.Define(
        "MysticOblongBoxPileSmall",
        0.32f,
        PropTemplates.Centred("MysticCaskets1")
    );
    public readonly Template<Tile> tileMysticPillars = TileBuilder.Define(
        "MysticPillars",
        0.58f,
        PropTemplates.Pillars
    );
    public readonly Template<Tile> tileMysticThing = TileBuilder.Define("MysticThing", 0.66f, PropTemplates.RopedPosts);
    public readonly Template<Tile> tileWoodObstacle = TileBuilder.Define(
        "WoodObstacle",
        0.7f,
        PropTemplates.Centred("LifeLogsLow", "LifeLogsHigh")
    );
    public readonly Template<Tile> tileBoxPile35_1 = TileBuilder.Define("BoxPile35_1", 0.35f, PropTemplates.BlockHeap);
    /// <summary>
    /// Twice the height of its two siblings, so the wizard must be 0.35 further behind before the
    /// tile starts to regain its opacity.
    /// </summary>
    public readonly Template<Tile> tileBoxPile35_2 = TileBuilder.Define("BoxPile35_2", 0.7f, PropTemplates.BlockStack);
    public readonly Template<Tile> tileBoxPile35_3 = TileBuilder.Define("BoxPile35_3", 0.35f, PropTemplates.OneBlock);
    public readonly Template<Tile> tileFlowerBox = TileBuilder.Define("FlowerBox", 0.45f, PropTemplates.OnePlanter);
    public readonly Template<Tile> tileFlowerBoxGroup = TileBuilder.Define(
        "FlowerBoxGroup",
        0.45f,
        PropTemplates.Trio("LifePlanter1", "LifePlanter2", "LifePlanter3")
    );
    public readonly Template<Tile> tileLifeThing = TileBuilder.Define(
        "LifeThing",
        0.58f,
        PropTemplates.Trio("LifeToadstool1", "LifeToadstool2", "LifeToadstool3")
    );
    public readonly Template<Tile> tileLifeThing2 = TileBuilder.Define(
        "LifeThing2",
        0.58f,
        PropTemplates.Centred("LifeToadstool1")
    );
}
