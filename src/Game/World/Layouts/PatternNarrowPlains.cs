using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Layouts;

/// <summary>The tutorial's stretch: a clear, narrow road along a wall.</summary>
public sealed class PatternNarrowPlains : ZoneLayout
{
    /// <summary>Three for each of four obstacles, which are drawn for but not placed.</summary>
    private const int SkippedDraws = 12;

    public override void Generate()
    {
        Setup();

        // Nothing stands on the road, but the rest of the run's layouts rest on these draws being made.
        Biome.aboveGroundRandom.OtherFixed(Biome.aboveGroundRandom.getFixed);
        for (int i = 0; i < SkippedDraws; i++)
            _ = Rand.next;

        SetWidth(6);
        MakeBackWall();
    }
}
