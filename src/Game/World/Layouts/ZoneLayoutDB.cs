/*
 * Turns grids of digits into the column lists that LayoutDef.GeneratePath walks when it plans a
 * copy. Init hands each grid to BuildLayoutDef, which parses it, stores the layout in layoutDefs
 * and files its display name in itemDB under the same ID. Until Init has run, layoutDefs is empty.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.State.Catalogue;

namespace LumarOrrivane.World.Layouts;

/// <summary>The catalogue of zone layouts that are drawn as grids of digits.</summary>
public sealed partial class ZoneLayoutDB : JCore
{
    public readonly Dictionary<ID, LayoutDef> layoutDefs = [];

    public override void Init()
    {
        // Where mirrorable is false, GeneratePath reads the lines in one direction only; where it
        // is true, a random draw picks the direction for each copy.
        BuildLayoutDef(ID.PatternShort, "Brief Passage", mirrorable: false, ShortGrid);
        BuildLayoutDef(ID.PatternFinalBoss, "Boss", mirrorable: false, FinalBossGrid);
        BuildLayoutDef(ID.PatternBigPit, "Quite Void", mirrorable: true, BigPitGrid);
        BuildLayoutDef(ID.PatternWalls, "Enclosures", mirrorable: true, WallsGrid);
        BuildLayoutDef(ID.PatternDiagPath, "Oblique Path", mirrorable: false, DiagPathGrid);
        BuildLayoutDef(ID.PatternCityBlock, "Lumar Walk", mirrorable: false, CityBlockGrid);
        BuildLayoutDef(ID.PatternRooms, "Labyrinth", mirrorable: false, RoomsGrid);
        BuildLayoutDef(ID.PatternSwitchBackRoom, "Switchbacks", mirrorable: true, SwitchBackRoomGrid);
        BuildLayoutDef(ID.PatternRing, "Ring", mirrorable: true, RingGrid);
        BuildLayoutDef(ID.PatternX, "Lumar Cross", mirrorable: true, XGrid);
        BuildLayoutDef(ID.PatternPassages, "Passages", mirrorable: true, PassagesGrid);
        BuildLayoutDef(ID.PatternRoom, "Chambers", mirrorable: true, RoomGrid);
        BuildLayoutDef(ID.PatternPlains, "Expanse", mirrorable: false, PlainsGrid);
        BuildLayoutDef(ID.PatternSplit, "Subtle Divide", mirrorable: true, SplitGrid);
        BuildLayoutDef(ID.PatternColumns, "Pillars", mirrorable: true, ColumnsGrid);
        BuildLayoutDef(ID.PatternFunnel, "Convergence", mirrorable: true, FunnelGrid);
        BuildLayoutDef(ID.PatternPits, "Hollows", mirrorable: true, PitsGrid);
        BuildLayoutDef(ID.PatternMaze, "Ruins", mirrorable: true, MazeGrid);
    }

    private void BuildLayoutDef(ID layoutId, string name, bool mirrorable, string definition)
    {
        // Everything but the digits 0 to 9 is dropped, so spaces and line breaks in a grid are
        // free. GeneratePath reads one digit for each cell of a column, so the number of digits
        // must be a multiple of pathH, or the last line comes out short.
        List<int[]> lines =
        [
            .. definition.Where(char.IsAsciiDigit).Select(digit => digit - '0').Chunk(WorldConstants.pathH),
        ];
        layoutDefs[layoutId] = new LayoutDef(layoutId, mirrorable, lines, j);
        itemDB.basicInfos[layoutId] = new BasicInfo { id = layoutId, myName = name };
    }
}
