/*
 * Compares the numeric and text helpers with values worked out by hand: angles, remainders,
 * distances, easing curves, typed text and weighted picks. Some helpers leave results behind in
 * fields or draw from a shared random stream, so the order of calls matters in the distance and
 * weighted pick tests.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Toolbox;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Tests.Core;

public sealed class MathsTests
{
    /// <summary>
    /// From 350 to 10 the plain difference is -340, and adding 360 gives 20. A half turn comes out
    /// as -180, not 180.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, -180)]
    [InlineData(0, -270, 90)]
    public void A_turn_goes_the_short_way(float from, float to, float turn) =>
        Assert.Equal(turn, Phys.AngularDistance(from, to));

    /// <summary>
    /// The % operator of C# takes the sign of the dividend and would leave -30 for the first row;
    /// Mod adds 360 and gives 330.
    /// </summary>
    [Theory]
    [InlineData(-30, 360, 330)]
    [InlineData(725, 360, 5)]
    [InlineData(30, -360, -330)]
    public void A_remainder_takes_the_sign_of_the_divisor(float x, float m, float remainder) =>
        Assert.Equal(remainder, Mathm.Mod(x, m));

    [Fact]
    public void Distances_leave_their_parts_behind_and_nearness_is_strict()
    {
        var phys = new Phys();

        Assert.Equal(5, Phys.Dist(0, 0, 3, 4));
        // Dist leaves dx, dy and the distance in static fields, so they must be read before
        // another distance call.
        Assert.Equal((3, 4, 5), (Phys.dx, Phys.dy, Phys.oldDist));
        // The fast variant skips the root: dist holds 9 + 16 = 25, while the angle is still in
        // degrees.
        phys.DistAngleDegFast(0, 0, 3, 4);
        Assert.Equal(25, phys.dist);
        Assert.Equal(53.13f, phys.angle, 0.01f);
        // A NaN coordinate ends in a tiny positive distance, so NaN does not spread to callers.
        phys.DistAngleDeg(0, 0, float.NaN, 4);
        Assert.Equal(0.0001f, phys.dist);

        // A distance of exactly 5 is not within 5. QuickWithinDist2 takes the limit already
        // squared, so 25 is compared with 26.
        Assert.False(Phys.QuickWithinDist(0, 0, 3, 4, 5));
        Assert.True(Phys.QuickWithinDist2(0, 0, 3, 4, 26));
    }

    /// <summary>
    /// The tolerance lowers the floor: a height of -10 is outside with 1 and inside with 101.
    /// </summary>
    [Theory]
    [InlineData(-9.9f, 1, true)]
    [InlineData(-10, 1, false)]
    [InlineData(-10, 101, true)]
    public void A_spell_leaves_the_arena_only_by_falling_below_it(float height, float tolerance, bool inside) =>
        Assert.Equal(inside, Phys.IsInArena(new SpellObject { z = height }, tolerance));

    /// <summary>
    /// Attributes cannot hold delegates, so curves are named and looked up by reflection. QuadInOut
    /// at 0.75 is 1 - 2 * 0.25² = 0.875. The Expo curves miss their ends by 2^-10, about 0.00098,
    /// and the Back curves leave the range from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ease.QuadInOut), 0.75f, 0.875f)]
    [InlineData(nameof(Ease.CubeOut), 0.5f, 0.875f)]
    [InlineData(nameof(Ease.QuartInOut), 0.25f, 0.03125f)]
    [InlineData(nameof(Ease.QuintInOut), 0.75f, 0.984375f)]
    [InlineData(nameof(Ease.CircInOut), 0.3f, 0.1f)]
    [InlineData(nameof(Ease.ExpoIn), 0, 0.0009765625f)]
    [InlineData(nameof(Ease.ExpoOut), 1, 0.9990234f)]
    [InlineData(nameof(Ease.CubeInOut), 0.5f, 0.5f)]
    [InlineData(nameof(Ease.TweenSimple1to1), 0.25f, 0.25f)]
    [InlineData(nameof(Ease.TweenSimple1to1), 0.5f, 1)]
    [InlineData(nameof(Ease.TweenSimple1to1), 1, 0)]
    [InlineData(nameof(Ease.BackIn), 0.5f, -0.0876975f)]
    [InlineData(nameof(Ease.BackOut), 0.5f, 1.0876975f)]
    [InlineData(nameof(Ease.BounceOut), 0.5f, 0.765625f)]
    [InlineData(nameof(Ease.BounceInOut), 0.25f, 0.1171875f)]
    public void Curves_pass_through_their_known_points(string curve, float t, float expected) =>
        Assert.Equal(expected, (float)typeof(Ease).GetMethod(curve)!.Invoke(null, [t])!, 1e-5f);

    [Fact]
    public void A_bounded_tween_stops_at_its_end_where_the_curve_overshoots()
    {
        var (start, end) = (Vector2.Zero, new Vector2(10, -10));

        // BackOut is about 1.1 at 0.6, so the free tween reaches 11 on a way of 10, while the
        // bounded one returns the end itself.
        Assert.Equal(11, Ease.Tween(start, end, 0.6f, Ease.BackOut).X, 0.1f);
        Assert.Equal(end, Ease.TweenBounded(start, end, 0.6f, Ease.BackOut));
    }

    /// <summary>
    /// The text is cut at the first forbidden character, not merely rid of it: "ab!c" loses the c
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(TextRule.Name, "ab!c", "ab")]
    [InlineData(TextRule.Name, "Mage_2 of-the Isle", "Mage_2 of-the Isle")]
    [InlineData(TextRule.Text, "Sö, ready? (yes) ¬", "Sö, ready? (yes) ")]
    [InlineData(TextRule.Text, "สวัสดี", "สวัสดี")]
    public void Typed_text_is_cut_back_to_what_is_allowed(TextRule rule, string typed, string kept)
    {
        var field = Ui.Label(typed, 40);

        if (rule == TextRule.Name)
            TextChecker.Check(field);
        else
            TextChecker.TextCheckerPunct(field);

        Assert.Equal(kept, field.Text);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum TextRule
    {
        Name,
        Text,
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights_that_are_left()
    {
        var list = new WeightedList<char>();
        list.Add('P', 1);
        list.Add('Q', 0);
        list.Add('R', 3);

        // This stream begins 0.06, 0.90, 0.69.
        Rand.ResetStream(Rand.Stream.map, 0);
        // The weights add up to 4, so the draws fall at about 0.24, 3.6 and 2.76. P owns the part
        // below 1, R the part from 1 to 4, and Q with weight 0 owns nothing.
        Assert.Equal(['P', 'R', 'R'], [list.getFixed, list.getFixed, list.getFixed]);

        list.Remove('P');
        // The running totals are rebuilt without P: 0 for Q, then 0 + 3 for R.
        Assert.Equal([0, 3], list.cumulativeWeight);
        Assert.Equal('R', list.getAndRemove);
        // Only Q is left and the total weight is 0, yet the pick still returns an entry.
        Assert.Equal('Q', list.get);
    }
}
