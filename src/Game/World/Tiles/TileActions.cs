/*
 * Holds the behaviour records that tiles share and handles the wizard's bumps into stations. Init
 * builds the records whose callbacks need this instance or pickupManager; until then those fields
 * are null. Tiles use the records through callbacks: create from Tile.Instantiate, update each
 * frame and gotHit on a bump. HitCell sorts bumps by the tile's kind into resting, the bell or a
 * station to open, and a delay in world time follows each opening.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.World.Tiles;

/// <summary>The behaviours that tiles share, and what happens when the wizard walks into a station.</summary>
public sealed partial class TileActions : JCore
{
    /// <summary>Milliseconds of world time after one station opens before another may.</summary>
    private const long stationDelay = 1000;
    private const int ChestParts = 5;
    private const int ShrineLoopMs = 1500;

    /// <summary>
    /// Set on each bump by the wizard, even during the delay, whereas lastHitX and lastHitY change
    /// only outside it.
    /// </summary>
    public static Cell? lastHitCell;
    public static long lastOpenedStationTimestamp;

    /// <summary>
    /// One record can serve many tiles, so a change to it reaches all of them; what differs between
    /// tiles belongs in Tile's scratch fields.
    /// </summary>
    public readonly TileBehavior standard = new();
    public readonly TileBehavior indestructible = new() { indestructible = true };
    public readonly TileBehavior standardNonSeeThrough = new() { seeThrough = false };
    public readonly TileBehavior passableDestructible = new() { seeThrough = false, passable = true };
    public readonly TileBehavior crystalTowerFloating = new() { update = FloatingCrystalTower };
    public readonly TileBehavior crystalShardObstacle = new() { update = FloatingCrystalShard };
    public readonly TileBehavior floatingPyramid = new() { update = FloatingPyramid };
    /// <summary>
    /// Its update is an instance method, which a field initialiser cannot refer to, so Init assigns
    /// it.
    /// </summary>
    public readonly TileBehavior proximityPyramid = new();
    public readonly TileBehavior emberBowl = new()
    {
        seeThrough = false,
        passable = true,
        update = EmberBowlUpdate,
    };

    public TileBehavior stationRest = null!,
        stationTome = null!,
        stationAnvil = null!,
        stationMap = null!,
        bell = null!,
        fakeWall = null!,
        chest = null!,
        shrine = null!;

    /// <summary>Where the wizard stood on last reaching a station.</summary>
    public float lastHitX,
        lastHitY;

    public override void Init()
    {
        proximityPyramid.update = ProximityPyramid;
        stationRest = Fixture(BowlUpdate, gotHit: HitCell);
        stationTome = Fixture(TomeUpdate, gotHit: HitCell);
        stationAnvil = Fixture(AnvilUpdate, gotHit: HitCell);
        stationMap = Fixture(TableUpdate, gotHit: HitCell);
        bell = Fixture(BellUpdate, BellCreate, HitCell);
        // Shares HitCell with the bell, so a bump into any cell of the block reaches TouchBell.
        fakeWall = Fixture(update: null, gotHit: HitCell);
        shrine = Fixture(pickupManager.ShrineTileUpdate, ShrineCreate);
        chest = Fixture(pickupManager.ChestTileUpdate, ChestCreate);
        chest.passable = true;
    }

    /// <summary>Shows the frame of a shrine's loop that the world clock has reached.</summary>
    public static void ShrineCreate(Tile tile)
    {
        Sprite?[] frames = tile.baseType.sprites;
        // Multiplying before the integer division keeps the fraction: with 6 frames at 800 ms, 6 *
        // 800 / 1500 is 3, and at 1499 ms it is 5, the last index. The kind needs at least one
        // frame, or the index is out of range.
        tile.sprites[0].Sprite = frames[frames.Length * (MyTime.currentTimeWorld % ShrineLoopMs) / ShrineLoopMs];
    }

    public void HitCell(Tile tile, PhysEntity physEntity)
    {
        if (physEntity != wizardManager.entity)
            return;
        lastHitCell = tile.cell;
        // A station opened at 5000 blocks bumps until the clock reads 6000. The delay holds back
        // resting and the bell too, though neither of them starts it.
        if (MyTime.cumulativeTimeWorldL < lastOpenedStationTimestamp + stationDelay)
            return;
        (lastHitX, lastHitY) = (physEntity.x, physEntity.y);

        TileBaseType kind = tile.baseType;
        if (kind == tileDB.stationRest)
        {
            Rest();
        }
        else if (kind == tileDB.bell2x2 || kind == tileDB.fakeWall)
        {
            TouchBell();
        }
        else if (TryOpenStation(kind, tile.cell))
        {
            physEntity.vel = 0;
            lastOpenedStationTimestamp = MyTime.cumulativeTimeWorldL;
        }
    }

    /// <summary>The behaviour of something that neither fades nor breaks.</summary>
    private static TileBehavior Fixture(
        Action<Tile>? update,
        Action<Tile>? create = null,
        Action<Tile, PhysEntity>? gotHit = null
    ) =>
        new()
        {
            seeThrough = false,
            indestructible = true,
            update = update,
            create = create,
            gotHit = gotHit,
        };

    private static void ChestCreate(Tile tile)
    {
        // The kind must list at least five sprites, and the template as many renderers; any
        // renderer after those is left as it is.
        for (int i = 0; i < ChestParts; i++)
            tile.sprites[i].Sprite = tile.baseType.sprites[i];
    }

    /// <summary>
    /// Returns whether something was opened. While canOpenMap is false the map station falls
    /// through to false, so HitCell neither stops the wizard nor starts the delay.
    /// </summary>
    private bool TryOpenStation(TileBaseType kind, Cell cell)
    {
        if (kind == tileDB.stationShop)
            j.shopLocation.OpenShop();
        else if (kind == tileDB.stationMap && mapManager.canOpenMap)
            mapManager.OpenMap();
        else if (kind == tileDB.stationEvent)
            j.eventLocation.OpenEvent(cell);
        else if (kind == tileDB.stationEventMini)
            j.eventLocation.OpenEventMini(cell);
        else
            return false;
        return true;
    }

    private void Rest()
    {
        miscValues.locationState.value = 1;
        if (FatesManager.GainTrinketOnRest)
            trinketDB.trinketDefsCanRoll.random.FirstGain();
        wizardManager.AddHpPercent(FatesManager.RestSiteRecovery);
        audioManager.RequestSFX(ID.MapRest, audioDB.restSite, VParams.basicUI, 1.5f);
        flaskDB.RefillFlaskFully();

        // Clears the rest tiles of all cells in the list, not just the one that was hit. The count
        // is tested first because a cell may have nothing above ground.
        foreach (Cell cell in pathManager.cellList)
        {
            if (cell.aboveGround.Count > 0 && cell.aboveGround[0].baseType == tileDB.stationRest)
                cell.DestroyAboveGround(false);
        }
    }
}
