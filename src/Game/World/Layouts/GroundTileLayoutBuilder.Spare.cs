using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Layouts;

// Heights that no zone draws. Add one to heightLayouts to see it.
public sealed partial class GroundTileLayoutBuilder
{
    private const int HillColumns = 40;
    private const int WaveColumns = 15;

    private int rowCounterHeight;

    public void HeightSparse4Step()
    {
        AddHeightRows(1);
        for (int n = 0; n < Rows; n++)
            heights.peek[n] = Rand.NextBool(0.1) ? -0.1f * Rand.Next(1, 4) : 0;
    }

    public void HeightUpDown()
    {
        rowCounterHeight = rowCounterHeight % HillColumns + 1;
        AddSlope(rowCounterHeight, HillColumns, peak: 1);
    }

    public void HeightWaves()
    {
        for (int c = 0; c < WaveColumns; c++)
            AddSlope(c, WaveColumns, peak: 0.5f);
    }

    /// <summary>Adds one level column of a ridge that is highest in its middle.</summary>
    private void AddSlope(int column, int columns, float peak)
    {
        AddHeightRows(1);
        Array.Fill(heights.peek, 2 * peak * Math.Min(column, columns - column) / columns);
    }
}
