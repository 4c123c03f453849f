/*
 * Pins down the seeded random streams, the unseeded draws and the base-36 text form of seeds. Rand
 * keeps the current stream and the seeds in static state, so the seeded tests reset their stream
 * before they draw. The exact numbers matter: another sequence would change what a saved run
 * produces from its seed.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Tests.Core;

public sealed class RandTests
{
    [Fact]
    public void A_master_seed_gives_the_sequence_that_saved_runs_rest_on()
    {
        Rand.ResetStream(Rand.Stream.map, 0);

        Assert.Equal(0x910A2DEC89025CC1, Rand.Derive(0, 1));
        Assert.Equal(0xBD786DDD293957D7, Rand.seeds[Rand.Stream.map]);
        Assert.Equal([278973790u, 3876507409u, 2982217342u], [Rand.next, Rand.next, Rand.next]);
    }

    [Fact]
    public void A_stream_continues_where_it_was_left_whatever_is_drawn_meanwhile()
    {
        Rand.ResetStream(Rand.Stream.zones, 7);
        // Tuple elements are evaluated from left to right, so the pair holds the first and second
        // draw in that order.
        var undisturbed = (Rand.next, Rand.next);

        Rand.ResetAllStreams(7);
        // Resetting all streams leaves blank selected, so a stream has to be set before drawing
        // from it.
        Assert.Equal(Rand.Stream.blank, Rand.stream);
        Rand.SetStream(Rand.Stream.zones);
        uint first = Rand.next;
        // Range draws from the unseeded source and Next from the level stream; neither may move
        // the zones stream.
        Rand.Range(10);
        Rand.SetStream(Rand.Stream.level);
        Rand.Next(10);
        Rand.SetStream(Rand.Stream.zones);

        Assert.Equal(undisturbed, (first, Rand.next));
    }

    [Fact]
    public void A_draw_with_one_possible_result_still_takes_its_step()
    {
        Rand.ResetStream(Rand.Stream.gear, 1);
        ulong start = Rand.seed;

        // Each call has one possible result but must still advance the seed. Otherwise a range
        // that shrinks to one value would shift all later draws of the stream.
        Assert.Equal([0, 3, 2], [Rand.Next(0), Rand.NextInclusive(3, 3), Rand.Extra(2)]);

        ulong reached = Rand.seed;
        Assert.Equal(Rand.NextSeed(start, 3), reached);
    }

    [Fact]
    public void The_unseeded_whole_numbers_leave_out_the_upper_end_unless_told_to_include_it()
    {
        Chance.Seed(3);

        // The queries are lazy: the numbers are drawn when the assertions below read them.
        var open = Enumerable.Range(0, 500).Select(_ => Rand.Range(1, 6)).Distinct().Order();
        var closed = Enumerable.Range(0, 500).Select(_ => Rand.RangeInclusive(1, 6)).Distinct().Order();

        Assert.Equal([1, 2, 3, 4, 5], open);
        Assert.Equal([1, 2, 3, 4, 5, 6], closed);
        Assert.Equal((4, 0), (Rand.Range(4, 4), Rand.Range(1)));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(35, "Z")]
    [InlineData(36, "10")]
    [InlineData(ulong.MaxValue, "3W5E11264SGSF")]
    public void Seeds_read_back_from_their_text(ulong seed, string text)
    {
        Assert.Equal(text, Base36.ToBase36(seed));
        Assert.Equal(seed, Base36.FromBase36($" {text.ToLowerInvariant()} "));
    }

    /// <summary>
    /// The last text is one above the largest ulong, whose text ends in F, and must fail instead of
    /// wrapping round. Assert.Throws wants the exact exception type, not a derived one.
    /// </summary>
    [Theory]
    [InlineData(" ", typeof(ArgumentException))]
    [InlineData("A-1", typeof(FormatException))]
    [InlineData("3W5E11264SGSG", typeof(OverflowException))]
    public void A_text_that_is_no_seed_is_refused(string text, Type failure) =>
        Assert.Throws(failure, () => Base36.FromBase36(text));
}
