using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.World;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;
using LumarOrrivane.World.Terrain;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Tests.World;

/// <summary>
/// A strip of plain blocks, laid from a picture with one string for each column: '.' is ground, '^' ground a unit
/// higher, '#' a wall, 'o' a prop and ' ' a gap. Rows that a string leaves out are gaps.
/// </summary>
internal sealed class TestStrip : IDisposable
{
    public const string Open = "............";

    private readonly HeadlessGame game = HeadlessGame.Start();
    private readonly TileBaseType block;
    private int plannedColumns;

    public TestStrip(params string[] columns)
    {
        block = new TileBaseType
        {
            j = J,
            behavior = new TileBehavior(),
            basePrefab = new Template<Tile>(BuildBlock),
        };
        J.locationManager.currentLocation = new Location { j = J };
        J.balanceManager.ApplyStormLevel();
        Path.BeginNewRun();

        // One column of floor ahead, so that the real ground layouts are never asked for more.
        PlanFloor();
        foreach (string column in columns)
            Plan(column);
        Path.InstantlyDrop(columns.Length);
        Advance(0);
    }

    public J J => game.J;
    public PathManager Path => J.pathManager;
    public TerrainUtility Terrain => J.terrainUtility;
    public TileBehavior Behavior => block.behavior;

    public Cell this[int m, int n] => Path.CellUnsafe(m, n);

    public static TestStrip OpenGround(int columns) => new([.. Enumerable.Repeat(Open, columns)]);

    public void Plan(string column)
    {
        var plans = MyPool<MyList<TileBlueprint>>.Spawn() ?? [];
        for (int n = 0; n < WorldConstants.pathH; n++)
        {
            char mark = n < column.Length ? column[n] : ' ';
            var plan = TileBlueprint.Get(J);
            (plan.x, plan.y, plan.z) = (plannedColumns * 1.02f, n * 1.02f, mark == '^' ? 1 : 0);
            plan.fluxController = J.cellFluxWilds;
            plan.ground = mark == ' ' ? null : block;
            plan.aboveGround = mark is '#' or 'o' ? block : null;
            plan.destructible = mark == 'o';
            plans.Add(plan);
        }
        Path.upcomingCells.Add(plans);
        plannedColumns++;
        PlanFloor();
    }

    /// <summary>Runs the strip alone, for one frame of that length.</summary>
    public void Advance(float seconds)
    {
        MyTime.worldDeltaTime = MyTime.deltaTime = seconds;
        Path.Update();
    }

    /// <summary>Runs the rest of the game, in which the engine and the mixer tidy their lists.</summary>
    public void StepGame() => game.Step(1);

    public T Body<T>(T body, float x, float y)
        where T : PhysEntity
    {
        body.OnNode("Body").j = J;
        (body.x, body.y) = (x, y);
        body.RefreshCell();
        return body;
    }

    public void Dispose() => game.Dispose();

    private void PlanFloor()
    {
        var floor = J.groundTileLayoutBuilder;
        floor.heights.Add(MyPool<float[]>.Spawn() ?? new float[WorldConstants.pathH]);
        floor.types.Add(MyPool<TileBaseType[]>.Spawn() ?? new TileBaseType[WorldConstants.pathH]);
        Array.Fill(floor.types.peek, block);
    }

    private static Tile BuildBlock()
    {
        var face = new SpriteRenderer(Sprite.White).OnNode("Face");
        return new Tile { sprites = [face] }
            .OnNode("Block")
            .With(face);
    }
}
