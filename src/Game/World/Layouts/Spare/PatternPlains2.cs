/*
 * Scatters gaps first, so obstacles and destructibles land on ground that remains.
 */
namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>Open ground.</summary>
public sealed class PatternPlains2 : SparePattern
{
    public override void Generate()
    {
        Setup();

        Scatter(gaps: 5, obstacles: 4, destructibles: 5);
    }
}
