/*
 * Cuts ground from both edges, deepest in mid-stretch, then scatters over what is left.
 */
namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>A road that narrows to a neck.</summary>
public sealed class PatternFunnel : SparePattern
{
    public override void Generate()
    {
        Setup();
        for (int c = 0; c < patternLength; c++)
        {
            // With 40 columns, 2 rows go from each side at c = 0 and 5 at c = 20.
            int cut = 5 - (int)MathF.Round((1 - Swell(c)) * 3);
            for (int n = 0; n < cut; n++)
                Column(c)[n].ground = Column(c)[Rows - 1 - n].ground = null;
        }
        Scatter(gaps: 0, obstacles: 4, destructibles: 4);
    }
}
