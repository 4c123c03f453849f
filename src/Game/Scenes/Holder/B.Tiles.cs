/*
 * Makes the tile templates while the holder is being constructed, each from a name, a number and a
 * routine that builds the tile. MainScene sets B.instance only after the constructor returns, so
 * nothing that these initializers run at once can reach this holder through it.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World;
using LumarOrrivane.World.Tiles;
using LumarOrrivane.World.Tiles.Templates;

namespace LumarOrrivane.Scenes.Holder;

// The tile templates and the tiles' sprites.
public sealed partial class B
{
    public readonly TileSprites tileSprites = new();

    public readonly Template<Tile> tileCube = TileBuilder.Define("Cube", WorldConstants.tileW, TerrainTemplates.Cube);
    public readonly Template<Tile> crystalTower = TileBuilder.Define("CrystalTower", 1.53f, TerrainTemplates.Tower);
    /// <summary>
    /// Shares its number with crystalTower; only the name and the building routine differ.
    /// </summary>
    public readonly Template<Tile> crystalTowerTop = TileBuilder.Define(
        "PrismTower",
        1.53f,
        TerrainTemplates.TowerUnderPrism
    );
    /// <summary>
    /// The routine is empty, so it adds nothing to the tile.
    /// </summary>
    public readonly Template<Tile> tileEmpty = TileBuilder.Define("FakeWall", 2, _ => { });
    public readonly Template<Tile> tileBell = TileBuilder.Define("Bell", 2, StationTemplates.Bell);
    public readonly Template<Tile> tileChest1 = TileBuilder.Define("Chest", 0.58f, StationTemplates.Chest);
    public readonly Template<Tile> stationTome = TileBuilder.Define("Tome", 1.02f, StationTemplates.Tome);
    public readonly Template<Tile> stationAnvil = TileBuilder.Define("Anvil", 1.02f, StationTemplates.Anvil);
    public readonly Template<Tile> stationBowl = TileBuilder.Define("RestBowl", 1.02f, StationTemplates.RestBowl);
    public readonly Template<Tile> stationTable = TileBuilder.Define("MapTable", 1.02f, StationTemplates.MapTable);
}
