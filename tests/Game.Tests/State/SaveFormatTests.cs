/*
 * Pins the save encodings to exact values and checks that the numbers which key saved values are
 * unique.
 */
using CsCheck;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;

namespace LumarOrrivane.Tests.State;

public sealed class SaveFormatTests
{
    [Theory]
    [InlineData("abc", "QmIN")]
    [InlineData("{}", "8Dt")]
    [InlineData("", "0")]
    public void Base62_is_unsigned_and_big_endian(string text, string digits) =>
        Assert.Equal(digits, Base62.ToBase62(text));

    /// <summary>
    /// Characters start at the space, as a leading zero byte would be lost in a number.
    /// </summary>
    [Fact]
    public void Base62_gives_back_any_text_whatever_zeros_lead_it() =>
        Gen.String[Gen.Char[' ', '\u0FFF'], 1, 300]
            .Sample(text => Base62.FromBase62("00" + Base62.ToBase62(text)) == text);

    [Fact]
    public void The_file_is_Base64_behind_its_length()
    {
        var file = SaveFile.Encode(new string('a', 300));

        // 300 bytes make 400 Base64 characters, and the length takes two bytes, seven bits at a
        // time from the low end: 400 is 3 * 128 + 16, so 0x90 (16 with the continuation bit) and
        // 0x03.
        Assert.Equal(402, file.Length);
        Assert.Equal([0x90, 0x03, .. "YWFh"u8], file[..6]);
    }

    /// <summary>The compiler lets two names share a number, and then one name's saved values would load as the other's.</summary>
    [Fact]
    public void No_two_names_share_the_number_that_keys_their_saved_values()
    {
        var shared = Enum.GetNames<ID>()
            .GroupBy(name => (int)Enum.Parse<ID>(name))
            .Where(names => names.Count() > 1)
            .Select(names => string.Join(" = ", names));

        Assert.Empty(shared);
    }
}
