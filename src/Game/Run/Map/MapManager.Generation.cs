/*
 * Draws the map from the run's seed into gridTypes, then spawns its nodes and joins them with
 * paths. CreateMap builds the base rows and stacks extensions on top, each starting from the boss
 * column that the stretch below returned. A stretch places its fixed cells and stops first, then
 * filler, then nodes, then paths, since filler counts the stops and paths read the finished cells.
 * Rows count upwards from 0, and the result depends on the order of the draws as well as on the
 * seed.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Run.Map.Window;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map;

// Drawing the grid from the seed. Draws that are thrown away still move the stream on, and so must stay.
public sealed partial class MapManager
{
    private const int RowsPerExtension = 10;
    private const int PatternsPerRun = 8;
    private const double ExtraStopChance = 0.1;
    private const double CombatChance = 0.75;

    /// <summary>
    /// The order matters as well as the contents: ChooseRunPatterns removes random entries until 8
    /// of these 16 are left, so a moved or added entry changes what a seed yields.
    /// </summary>
    private static readonly ID[] ZonePatterns =
    [
        ID.PatternBigPit,
        ID.PatternWalls,
        ID.PatternDiagPath,
        ID.PatternCityBlock,
        ID.PatternRooms,
        ID.PatternSwitchBackRoom,
        ID.PatternRing,
        ID.PatternX,
        ID.PatternPassages,
        ID.PatternRoom,
        ID.PatternPlains,
        ID.PatternSplit,
        ID.PatternColumns,
        ID.PatternFunnel,
        ID.PatternPits,
        ID.PatternMaze,
    ];

    /// <summary>The zone layouts that this run draws from.</summary>
    public readonly MyList<ID> runPatterns = new();

    /// <summary>
    /// The weights sum to 190, so a row aims for two cells about 53% of the time, three 32% and
    /// four 16%.
    /// </summary>
    private readonly WeightedList<int> nodeCountChances = new((2, 100), (3, 60), (4, 30));

    /// <summary>The columns of a row that are still to be tried.</summary>
    private readonly MyList<int> slots = new();

    private ID BossKind => miscValues.totalWins % 2 == 1 ? ID.MapBoss2 : ID.MapBoss1;

    /// <summary>Does nothing while there is a map.</summary>
    public void CreateMap()
    {
        if (nodes.Count > 0)
            return;

        SizeGrid();
        // The build steps below draw from this stream in turn. The base rows come before any
        // extension, so raising extensionCount leaves their draws as they were.
        Rand.ResetStream(Rand.Stream.map, miscValues.masterRunSeed);
        ChooseRunPatterns();

        int bossColumn = BuildBaseRows();
        for (int extension = 0; extension < miscValues.extensionCount; extension++)
            bossColumn = BuildExtension(baseNodeHeight + extension * RowsPerExtension, bossColumn);

        // Waits for the last extension, because BuildExtension still changes the type of a node
        // built earlier.
        foreach (var node in nodes)
            node.FinalizeNode();
        firstNode.SetVisited();
        firstCombatNode.SetAvailable();
        currentNode = firstNode;
    }

    private static int DrawInnerColumn() => Rand.Next(1, Columns - 1);

    private void SizeGrid()
    {
        baseNodeHeight = DifficultyConfiguration.mapHeight + 1;
        mapNodeHeight = baseNodeHeight + RowsPerExtension * miscValues.extensionCount;
        mapHeight = mapNodeHeight * MapNode.dy + MapNode.startY;
        gridTypes = new ID[Columns, mapNodeHeight];
        nodeGrid = new MapNode?[Columns, mapNodeHeight];
        MapLayout.SizeChart(b, mapHeight);
        b.mapScrollView.NormalizedPosition = 0;
    }

    private void ChooseRunPatterns()
    {
        runPatterns.Clear();
        runPatterns.AddRange(ZonePatterns);
        while (runPatterns.Count > PatternsPerRun)
            runPatterns.RemoveRandomFixed();
    }

    /// <returns>The boss's column.</returns>
    private int BuildBaseRows()
    {
        int top = baseNodeHeight - 1;
        int startColumn = DrawInnerColumn();
        gridTypes[startColumn, 0] = ID.LumarCore;
        gridTypes[startColumn, 1] = ID.MapCombatZone;
        int bossColumn = DrawInnerColumn();
        gridTypes[bossColumn, top] = BossKind;

        PlaceStops();
        FillRows(2, top - 1);
        CreateNodes(0, top);

        // Rows 0 and 1 each hold one cell, both in startColumn, so a single vertical joins them.
        DrawPaths(0, VerticalsFrom(0));
        BuildSimpleRow(1, startColumn);
        BuildPaths(2, top - 1, bossColumn);

        if (!tutorialManager.tutorialComplete)
            firstCombatNode.type = ID.MapTutorial;
        return bossColumn;
    }

    /// <summary>Turns the boss below <paramref name="bottom"/> into a combat zone and builds on from it.</summary>
    /// <returns>The new boss's column.</returns>
    private int BuildExtension(int bottom, int oldBossColumn)
    {
        int top = bottom + RowsPerExtension - 1;
        // The cell and its node must change together. The node exists because the stretch below
        // has already run CreateNodes.
        gridTypes[oldBossColumn, bottom - 1] = nodeGrid[oldBossColumn, bottom - 1]!.type = ID.MapCombatZone;

        foreach (var stop in (ReadOnlySpan<ID>)[ID.MapShop, ID.MapRandomEvent, ID.MapRest])
            PlaceNode(stop, bottom + 1, top - 1);
        int bossColumn = DrawInnerColumn();
        gridTypes[bossColumn, top] = BossKind;

        FillRows(bottom, top - 1);
        CreateNodes(bottom, top);
        BuildSimpleRow(bottom - 1, oldBossColumn);
        BuildPaths(bottom, top - 1, bossColumn);
        return bossColumn;
    }

    /// <summary>Spreads each kind of stop over bands of rows, and adds one last shop shortly before the boss.</summary>
    private void PlaceStops()
    {
        int shops = Rand.NextBool(ExtraStopChance) ? 3 : 2;
        int forges = Rand.NextBool(ExtraStopChance) ? 4 : 3;
        int rests = Rand.NextBool(ExtraStopChance) ? 4 : 3;

        // With 20 base rows and two banded shops, the bands have edges at 4, 8 and 12. Dividing by
        // one more than the count keeps banded shops out of the stretch from 12 to 16, and this
        // last shop takes a row from 16 to 19, below the boss on row 20, all counted from 1.
        PlaceNode(ID.MapShop, baseNodeHeight - 4, baseNodeHeight - 1);
        PlaceInBands(ID.MapShop, shops, (baseNodeHeight - 8f) / (shops + 1));
        PlaceInBands(ID.MapRandomEvent, forges, (baseNodeHeight - 5f) / forges);
        PlaceInBands(ID.MapRest, rests, (baseNodeHeight - 5f) / rests);
    }

    private void PlaceInBands(ID kind, int count, float rowsPerBand)
    {
        const float FirstBand = 4;
        int Edge(int band) => (int)(rowsPerBand * band + FirstBand);

        for (int band = 0; band < count; band++)
            PlaceNode(kind, Edge(band), Edge(band + 1));
    }

    /// <summary>Takes an empty cell in a row from <paramref name="min"/> to <paramref name="max"/>, counted from 1.</summary>
    private void PlaceNode(ID kind, int min, int max)
    {
        // When a row turns out to be full, another is drawn. Only a placement ends the loop, so
        // the range must hold a free cell.
        while (true)
        {
            int row = Rand.Next(min - 1, max);
            RefillSlots();
            while (slots.Count > 0)
            {
                int column = slots.RemoveRandomFixed();
                if (IsOccupied(column, row))
                    continue;
                gridTypes[column, row] = kind;
                return;
            }
        }
    }

    /// <summary>Brings each row up to between two and four cells, with combat zones and junctions.</summary>
    private void FillRows(int first, int last)
    {
        for (int row = first; row <= last; row++)
        {
            // Stops count towards the drawn total: with three drawn and one shop present, two
            // cells are missing. The result can be negative, and then nothing is added.
            int missing = nodeCountChances.getFixed - int.PopCount(Occupancy(row));
            RefillSlots();
            while (slots.Count > 0)
            {
                // Columns are still removed once nothing is missing, so every row goes through all
                // its slots.
                int column = slots.RemoveRandomFixed();
                if (missing <= 0 || IsOccupied(column, row))
                    continue;
                gridTypes[column, row] = Rand.NextBool(CombatChance) ? ID.MapCombatZone : ID.JunctionNode;
                missing--;
            }
        }
    }

    private void CreateNodes(int first, int last)
    {
        for (int row = first; row <= last; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Junctions get no node; the path code carries their dots on to the next pair of
                // rows.
                if (gridTypes[column, row] is not (ID.Blank or ID.JunctionNode))
                    b.mapNode.Spawn(b.mapNodesContainer).Setup(j, column, row, gridTypes[column, row]);
            }
        }
    }

    private void RefillSlots()
    {
        slots.Clear();
        slots.Add(0, 1, 2, 3);
    }

    private bool IsOccupied(int column, int row) => gridTypes[column, row] != ID.Blank;

    /// <summary>A bit for each occupied cell of a row, the leftmost highest.</summary>
    private int Occupancy(int row)
    {
        // Cells in columns 0 and 2 of four give binary 1010, or 10. BuildPaths combines two such
        // numbers into the key for a path layout.
        int cells = 0;
        for (int column = 0; column < Columns; column++)
            cells = cells << 1 | (IsOccupied(column, row) ? 1 : 0);
        return cells;
    }
}
