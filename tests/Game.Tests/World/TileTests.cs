/*
 * Checks how tiles behave on cells of an empty zone: reuse, allocation, the bell and the rest
 * station. xUnit builds a new instance for each test, so the constructor gives each one its own
 * headless game and a strip of bare ground, and Dispose ends that game. Tests put things on cells
 * found through At and pass time through Advance, which sets the shared world clock step and then
 * updates the path manager by hand.
 */
using System.Numerics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Tests.World;

public sealed class TileTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();
    private readonly EmptyZone zone;

    public TileTests()
    {
        zone = new EmptyZone(game.J, ID.MysticBiome, ID.PatternPlains);
        // This field is static and outlives a test, so it is set far back before the next one
        // starts.
        TileActions.lastOpenedStationTimestamp = -1000;
        zone.DropBareGround(6);
    }

    private TileDB Kinds => zone.tileDB;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Reused_towers_and_pillars_do_not_decay()
    {
        Cell cell = At(1, 1);
        // The same cell is filled and emptied 60 times, so a small error left behind by one use
        // would add up until an assertion sees it.
        for (int i = 0; i < 60; i++)
        {
            foreach (TileBaseType tower in new[] { Kinds.crystalTower1, Kinds.mysticTower1, Kinds.mysticTower2 })
            {
                cell.AddAboveGround(tower);
                Tile tile = cell.aboveGround[0];
                Assert.Equal(cell.z + tile.height, tile.sprites[2].Node.Position.Y, 0.001f);
                cell.RemoveAboveGround(false);
            }

            cell.AddAboveGround(Kinds.mysticPillars);
            Assert.Equal(9, cell.aboveGround[0].sprites.Count(face => face.Sprite is not null));
            cell.RemoveAboveGround(false);
        }
    }

    [Fact]
    public void A_new_cell_takes_a_tall_tile_with_props_on_top_without_allocating()
    {
        // The first load warms the pools of those kinds; the second goes onto a cell that has never carried anything.
        Load(At(0, 0));
        At(0, 0).RemoveAboveGround(false);

        // The counter covers only this thread, so work elsewhere does not disturb it. The count of
        // four below shows that the measured load did place its tiles.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Load(At(3, 3));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, At(3, 3).aboveGround.Count);

        void Load(Cell cell)
        {
            cell.AddAboveGround(Kinds.emberPyramid1);
            Kinds.crystalVases.ConstructAboveGroundTop(cell, cell.aboveGround, Vector3.Zero, small: false);
        }
    }

    [Fact]
    public void The_bell_notices_the_wizard_then_rings_and_takes_its_walls_with_it()
    {
        WildsLocation wilds = zone.wildsLocation;
        zone.PutBell(2, 4);
        wilds.pathMode = PathMode.travel;
        // The cases fit a bell of 2 by 2 cells from (2, 4) to (3, 5): (1, 3) and (4, 6) touch its
        // corners, while (0, 4) and (4, 7) lie one cell too far.
        foreach ((int m, int n, bool near) in new[] { (0, 4, false), (1, 3, true), (4, 7, false), (4, 6, true) })
        {
            zone.PutWizard(m, n);
            Advance(0);
            Assert.Equal((near, near), (wilds.nearBell, TileActions.bellTextTransform!.Node.Active));
        }

        wilds.pathMode = PathMode.arena;
        Advance(0);
        // At 2.8 seconds the four cells still block; the next 0.2 brings the total to 3 and must
        // free them.
        Advance(2.8f);
        Assert.Equal(4, zone.pathManager.cellList.Count(cell => !cell.walkable));
        Advance(0.2f);
        Assert.All(zone.pathManager.cellList, cell => Assert.True(cell.walkable));
    }

    [Fact]
    public void Only_the_wizard_rests_and_that_uses_up_every_rest_station()
    {
        zone.miscValues.flaskHotbar = game.J.Build<HotbarFlask>();
        zone.flaskDB.Equip(ID.FlaskBasic);
        At(1, 1).AddAboveGround(Kinds.stationRest);
        At(4, 4).AddAboveGround(Kinds.stationRest);
        Tile bowl = At(1, 1).aboveGround[0];

        bowl.behavior.gotHit!(bowl, new PhysEntity());
        Assert.True(At(1, 1).haveAboveGround);

        bowl.behavior.gotHit!(bowl, zone.wizardManager.entity);
        Assert.DoesNotContain(zone.pathManager.cellList, cell => cell.haveAboveGround);
    }

    private Cell At(int m, int n) => zone.pathManager.CellUnsafe(m, n);

    private void Advance(float seconds)
    {
        MyTime.worldDeltaTime = seconds;
        zone.pathManager.Update();
    }
}
