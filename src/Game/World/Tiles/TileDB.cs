/*
 * Builds the one shared TileBaseType object for each tile kind and keeps it in a public field for
 * the rest of the game to use. Init runs one method per theme, and each of those passes new
 * objects through Add, which gives them their core reference, look and behaviour. Kinds that need
 * an anchor and a move index go through Floating first, inside the same expression. Art comes from
 * the tile sprites and behaviour from the tile actions, so both sets must be filled before Init
 * runs.
 */
using System.Numerics;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Tiles.Kinds.Ground;
using LumarOrrivane.World.Tiles.Kinds.Props;
using LumarOrrivane.World.Tiles.Kinds.Tall;
using LumarOrrivane.World.Tiles.Templates;

namespace LumarOrrivane.World.Tiles;

/// <summary>The catalogue of tile kinds.</summary>
public sealed class TileDB : JCore
{
    /// <summary>
    /// These fields stay null until AddCrystal assigns them, and null! keeps the compiler from
    /// warning about it. A field added here therefore needs its own line in AddCrystal, or it fails
    /// only when something first uses it.
    /// </summary>
    public TileBaseType crystalTower1 = null!,
        crystalTower2 = null!,
        crystalGround1 = null!,
        crystalGround3 = null!,
        crystalGround2 = null!,
        crystalGround4 = null!,
        crystalHex1 = null!,
        crystalHex2 = null!,
        crystalHex3 = null!,
        crystalPyramid1 = null!,
        crystalPyramid2 = null!,
        crystalEgg = null!,
        crystalObstacle = null!,
        crystalVases = null!,
        crystalShardObstacle = null!,
        crystalBoxPile = null!;

    /// <summary>
    /// Filled by AddEmber. The field name carries the theme, while the class behind it may be named
    /// after another: emberTree, for example, is a TileCrystalEgg.
    /// </summary>
    public TileBaseType emberGround1 = null!,
        emberGround2 = null!,
        emberGround3 = null!,
        emberGround4 = null!,
        emberHex1 = null!,
        emberHex2 = null!,
        emberHex3 = null!,
        emberPyramid1 = null!,
        emberPyramid2 = null!,
        emberStumps = null!,
        emberBowl = null!,
        emberTree = null!,
        emberLanterns = null!,
        emberBoxPile = null!,
        emberTower1 = null!,
        emberTower2 = null!;

    /// <summary>
    /// Filled by AddMystic, which mixes classes of its own with the shared cube, hex and floating
    /// kinds.
    /// </summary>
    public TileBaseType mysticGround1 = null!,
        mysticGround4 = null!,
        mysticGround2 = null!,
        mysticGround3 = null!,
        mysticPyramid = null!,
        mysticFloatingPyramid = null!,
        mysticHex1 = null!,
        mysticHex2 = null!,
        mysticTower1 = null!,
        mysticTower2 = null!,
        mysticOblongBoxPile = null!,
        mysticBoxStack = null!,
        mysticPillars = null!,
        mysticThing = null!;

    /// <summary>
    /// Filled by AddLife. Both towers are built from TileMysticTower and differ from the mystic
    /// ones in their sprites.
    /// </summary>
    public TileBaseType lifeGround1 = null!,
        lifeGround2 = null!,
        lifeGround3 = null!,
        lifeGround4 = null!,
        lifeHex1 = null!,
        lifeHex2 = null!,
        lifePyramid1 = null!,
        lifePyramid2 = null!,
        lifeWoodObstacle = null!,
        lifeTower1 = null!,
        lifeTower2 = null!,
        lifeGrassyBoxPile = null!,
        lifeColoredBoxBile = null!,
        lifeFlowerBoxes = null!,
        lifeThing = null!;

    /// <summary>
    /// Filled by AddFixtures. These kinds belong to no theme, and each names its behaviour
    /// explicitly, so none falls back to the standard one.
    /// </summary>
    public TileBaseType fakeWall = null!,
        bell2x2 = null!,
        chest1 = null!,
        chest2 = null!,
        shrine1 = null!,
        shrine2 = null!,
        shrine3 = null!,
        stationShop = null!,
        stationEvent = null!,
        stationEventMini = null!,
        stationRest = null!,
        stationMap = null!;

    /// <summary>
    /// Looked up again at each use, so nothing is read from the core objects before Init asks for
    /// it.
    /// </summary>
    private TileSprites art => b.tileSprites;
    /// <summary>
    /// Also supplies the standard behaviour that Add falls back on, so even an entry that names no
    /// action needs this set to exist.
    /// </summary>
    private TileActions actions => j.tileActions;

    /// <summary>
    /// Each call makes new objects and replaces those in the fields. A second call would leave
    /// anything that kept an earlier kind holding an object that no longer equals the field by
    /// reference.
    /// </summary>
    public override void Init()
    {
        // The five groups read none of each other's fields, so their order is free. What matters
        // is that the art is loaded by now, because Add stores the references it is handed at this
        // moment.
        AddCrystal();
        AddEmber();
        AddMystic();
        AddLife();
        AddFixtures();
    }

    /// <summary>
    /// The second argument picks the overload of Add: a sprite array becomes the look of the kind,
    /// while a template becomes its basePrefab.
    /// </summary>
    private void AddCrystal()
    {
        // Two kinds of the same class still need two objects, since Add writes the sprites into
        // the object it is given. A shared one would end up with the sprites of crystalTower2 in
        // both fields.
        crystalTower1 = Add(new TileCrystalTower(), art.crystalTower1);
        crystalTower2 = Add(new TileCrystalTower(), art.crystalTower2);
        crystalGround1 = Add(new TileCubeRareTop(), art.crystalGround1);
        crystalGround3 = Add(new TileCubeRareTop(), art.crystalGround3);
        crystalGround2 = Add(new TileCube(), art.crystalGround2);
        crystalGround4 = Add(new TileCube(), art.crystalGround4);
        crystalHex1 = Add(new TileHex(), art.crystalHex1);
        crystalHex2 = Add(new TileHex(), art.crystalHex2);
        crystalHex3 = Add(new TileHex(), art.crystalHex3);
        // Floating has to wrap the new object inside the call, because Add takes no anchor or move
        // index. It returns the object it was given, so the calls nest.
        crystalPyramid1 = Add(
            Floating(new TileFloatingPyramid(), new(0.23f, 0.89f, 0.23f), 3),
            art.crystalPyramid1,
            actions.floatingPyramid
        );
        crystalPyramid2 = Add(
            Floating(new TileFloatingPyramid(), new(0.23f, 0.89f, 0.23f), 3),
            art.crystalPyramid2,
            actions.floatingPyramid
        );
        crystalEgg = Add(new TileCrystalEgg(), art.crystalEgg);
        crystalObstacle = Add(new TileBaseType(), art.tileCrystalObstacle, actions.standardNonSeeThrough);
        // The second sprite set goes in through the initialiser, as Add has a parameter only for
        // the first and leaves sprites2 alone.
        crystalVases = Add(
            new Tile2PartObjectGroup { sprites2 = art.crystalVase2 },
            art.crystalVase1,
            actions.passableDestructible
        );
        crystalShardObstacle = Add(new TileShardObstacle(), art.tileCrystalShardObstacle, actions.crystalShardObstacle);
        crystalBoxPile = Add(new TileBoxPile26(), art.crystalBox, actions.passableDestructible);
    }

    private void AddEmber()
    {
        emberGround1 = Add(new TileCubeAltSides(), art.emberGround1);
        emberGround2 = Add(new TileCube(), art.emberGround2);
        emberGround3 = Add(new TileCube(), art.emberGround3);
        emberGround4 = Add(new TileCubeRareTop(), art.emberGround4);
        emberHex1 = Add(new TileHex(), art.emberHex1);
        emberHex2 = Add(new TileHex(), art.emberHex2);
        emberHex3 = Add(new TileHex(), art.emberHex3);
        // Unlike the other floating kinds, the ember pyramids use move index 2 and switch
        // useParent off.
        emberPyramid1 = Add(
            Floating(new TileEmberPyramid(), new(0.5f, 1.96f, 0.51f), 2, useParent: false),
            art.emberPyramid1,
            actions.floatingPyramid
        );
        emberPyramid2 = Add(
            Floating(new TileEmberPyramid(), new(0.5f, 1.96f, 0.51f), 2, useParent: false),
            art.emberPyramid2,
            actions.floatingPyramid
        );
        emberStumps = Add(new TileBaseType(), art.tileEmberStumps, actions.passableDestructible);
        emberBowl = Add(new TileEmberBowl(), art.tileEmberBowl, actions.emberBowl);
        // Shares its class with crystalEgg but not its behaviour: this one is passable and
        // destructible, while crystalEgg names no action and gets the standard one.
        emberTree = Add(new TileCrystalEgg(), art.emberTree, actions.passableDestructible);
        emberLanterns = Add(new TileBaseType(), art.tileEmberLanternGroup, actions.passableDestructible);
        emberBoxPile = Add(new TileBoxPile26(), art.emberBox, actions.passableDestructible);
        // The 1.02 equals WorldConstants.tileW but is written out here, so a change to the tile
        // size does not move this anchor.
        emberTower1 = Add(Floating(new TileEmberTower(), new(0, 1.02f, 0), 3), art.emberTower1);
        emberTower2 = Add(Floating(new TileEmberTower(), new(0, 1.02f, 0), 3), art.emberTower2);
    }

    private void AddMystic()
    {
        mysticGround1 = Add(new TileCubeMystic(), art.mysticGround1);
        mysticGround4 = Add(new TileCubeMystic(), art.mysticGround4);
        mysticGround2 = Add(new TileCube(), art.mysticGround2);
        mysticGround3 = Add(new TileCube(), art.mysticGround3);
        mysticPyramid = Add(new TileBaseType(), art.tileMysticPyramid);
        mysticFloatingPyramid = Add(
            Floating(new TileFloatingPyramid(), new(0.33f, 1.2f, 0.33f), 3),
            art.mysticFloatingPyramid,
            actions.floatingPyramid
        );
        mysticHex1 = Add(new TileHex(), art.mysticHex1);
        mysticHex2 = Add(new TileHex(), art.mysticHex2);
        mysticTower1 = Add(new TileMysticTower(), art.mysticTower1);
        // The mystic tower reuses the ember tower class with its rotating top switched off. The
        // initialiser sets rotateTop before Floating and Add run, and neither of them touches it.
        mysticTower2 = Add(Floating(new TileEmberTower { rotateTop = false }, new(0, 1.02f, 0), 3), art.mysticTower2);
        mysticOblongBoxPile = Add(new TileMysticOblongBoxPile(), art.tileMysticOblongBoxPile);
        mysticBoxStack = Add(new TileBaseType(), art.tileMysticBoxStack);
        mysticPillars = Add(new TileMysticPillars(), art.tileMysticPillars, actions.passableDestructible);
        mysticThing = Add(new TileMyticThing(), art.tileMysticThing, actions.passableDestructible);
    }

    private void AddLife()
    {
        lifeGround1 = Add(new TileCubeRareTop(), art.lifeGround1);
        lifeGround2 = Add(new TileCubeRareTop(), art.lifeGround2);
        // The art of lifeGround5 and lifeGround6 has no tile kind of its own. It serves as the
        // second sprite set of lifeGround4 and lifeGround3.
        lifeGround3 = Add(new TileCubeRareAlt { sprites2 = art.lifeGround6 }, art.lifeGround3);
        lifeGround4 = Add(new TileCubeRareAlt { sprites2 = art.lifeGround5 }, art.lifeGround4);
        lifeHex1 = Add(new TileHex(), art.lifeHex1);
        lifeHex2 = Add(new TileHex(), art.lifeHex2);
        lifePyramid1 = Add(Floating(new TileFloatingPyramid(), new(0.33f, 1.2f, 0.33f), 3), art.lifePyramid1);
        lifePyramid2 = Add(new TileBaseType(), art.tileVinePyramid);
        lifeWoodObstacle = Add(new TileBaseType(), art.tileWoodObstacle);
        lifeTower1 = Add(new TileMysticTower(), art.lifeTower1);
        lifeTower2 = Add(new TileMysticTower(), art.lifeTower2);
        // The emberBox art is shared by three kinds, emberBoxPile, this one and lifeFlowerBoxes,
        // so a change to it shows in both themes.
        lifeGrassyBoxPile = Add(new TileBoxPile35(), art.emberBox, actions.passableDestructible);
        lifeColoredBoxBile = Add(new TileBoxPile26(), art.lifeColoredBox, actions.passableDestructible);
        lifeFlowerBoxes = Add(new TileFlowerBoxes(), art.emberBox);
        lifeThing = Add(new TileLifeThing(), art.tileLifeThing, actions.passableDestructible);
    }

    private void AddFixtures()
    {
        fakeWall = Add(new TileBaseType(), b.tileEmpty, actions.fakeWall);
        bell2x2 = Add(new TileBaseType(), b.tileBell, actions.bell);
        // The chests share one template and differ in their sprites. Those are set in the
        // initialiser because the template overload of Add has no sprite parameter and keeps what
        // it finds.
        chest1 = Add(new TileBaseType_Chest { sprites = art.chest1 }, b.tileChest1, actions.chest);
        chest2 = Add(new TileBaseType_Chest { sprites = art.chest2 }, b.tileChest1, actions.chest);
        shrine1 = Add(new TileBaseType { sprites = art.shrine1 }, art.tileShrine, actions.shrine);
        shrine2 = Add(new TileBaseType { sprites = art.shrine2 }, art.tileShrine, actions.shrine);
        shrine3 = Add(new TileBaseType { sprites = art.shrine3 }, art.tileShrine, actions.shrine);
        stationShop = Add(new TileBaseType(), b.stationTome, actions.stationTome);
        // stationEvent and stationEventMini get the same template and behaviour but are separate
        // objects, so code can tell them apart by reference.
        stationEvent = Add(new TileBaseType(), b.stationAnvil, actions.stationAnvil);
        stationEventMini = Add(new TileBaseType(), b.stationAnvil, actions.stationAnvil);
        stationRest = Add(new TileBaseType(), b.stationBowl, actions.stationRest);
        stationMap = Add(new TileBaseType(), b.stationTable, actions.stationMap);
    }

    /// <summary>
    /// Changes the object it is given and returns that same object, which keeps its own class
    /// behind the TileBaseType reference. Call it on a new object only, since the three values
    /// overwrite whatever was there.
    /// </summary>
    private static TileBaseType Floating(TileBaseType kind, Vector3 anchorPoint, int moveIndex, bool useParent = true)
    {
        (kind.anchorPoint, kind.moveIndex, kind.useParent) = (anchorPoint, moveIndex, useParent);
        return kind;
    }

    /// <summary>
    /// Overwrites any sprites set earlier on the object, so with this overload the argument decides
    /// the look. A missing behaviour becomes the standard one: crystalGround1 names none and gets
    /// actions.standard.
    /// </summary>
    private TileBaseType Add(TileBaseType kind, Sprite?[] sprites, TileBehavior? behavior = null)
    {
        (kind.j, kind.sprites, kind.behavior) = (j, sprites, behavior ?? actions.standard);
        return kind;
    }

    /// <summary>
    /// Passes the kind's own sprites back in, so the other overload stores them unchanged. For
    /// shrine1 the initialiser sets art.shrine1, basePrefab becomes art.tileShrine, and the sprites
    /// are still art.shrine1 afterwards.
    /// </summary>
    private TileBaseType Add(TileBaseType kind, Template<Tile> template, TileBehavior? behavior = null)
    {
        kind.basePrefab = template;
        return Add(kind, kind.sprites, behavior);
    }
}
