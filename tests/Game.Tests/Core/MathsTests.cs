using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Tests.Core;

public sealed class MathsTests
{
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, -180)]
    [InlineData(0, -270, 90)]
    public void A_turn_goes_the_short_way(float from, float to, float turn) =>
        Assert.Equal(turn, Phys.AngularDistance(from, to));

    [Theory]
    [InlineData(nameof(Ease.QuadInOut), 0.75f, 0.875f)]
    [InlineData(nameof(Ease.CubeOut), 0.5f, 0.875f)]
    [InlineData(nameof(Ease.QuartInOut), 0.25f, 0.03125f)]
    [InlineData(nameof(Ease.QuintInOut), 0.75f, 0.984375f)]
    [InlineData(nameof(Ease.CircInOut), 0.3f, 0.1f)]
    [InlineData(nameof(Ease.ExpoOut), 1, 0.9990234f)]
    [InlineData(nameof(Ease.BackIn), 0.5f, -0.0876975f)]
    [InlineData(nameof(Ease.BackOut), 0.5f, 1.0876975f)]
    [InlineData(nameof(Ease.BounceOut), 0.5f, 0.765625f)]
    [InlineData(nameof(Ease.BounceInOut), 0.25f, 0.1171875f)]
    public void Curves_pass_through_their_known_points(string curve, float t, float expected) =>
        Assert.Equal(expected, (float)typeof(Ease).GetMethod(curve)!.Invoke(null, [t])!, 1e-5f);

    [Fact]
    public void A_weighted_pick_follows_the_weights_that_are_left()
    {
        var list = new WeightedList<char>();
        list.Add('P', 1);
        list.Add('Q', 0);
        list.Add('R', 3);

        // This stream begins 0.06, 0.90, 0.69.
        Rand.ResetStream(Rand.Stream.map, 0);
        Assert.Equal(['P', 'R', 'R'], [list.getFixed, list.getFixed, list.getFixed]);

        list.Remove('P');
        Assert.Equal([0, 3], list.cumulativeWeight);
        Assert.Equal('R', list.getAndRemove);
        Assert.Equal('Q', list.get);
    }
}
