using System.Globalization;

namespace LumarOrrivane.Text;

public static partial class S
{
    /// <summary>Told of every count that <see cref="Counted"/> fills into a key, for tools that check the table.</summary>
    public static Action<string, int>? CountFilled { get; set; }

    /// <summary>
    /// Fills "{x}" with a count. In English the text reads <paramref name="one"/> after 1 and <paramref name="other"/>
    /// after any other number, each the key itself when not given, so that a key stays as it was written. The other
    /// languages translate the key in a form that suits every number.
    /// </summary>
    public static string Counted(string key, int count, string? one = null, string? other = null)
    {
        string number = count.ToString(CultureInfo.InvariantCulture);
        CountFilled?.Invoke(InlineIconTokenizer.Tokenize(key), count);
        if (currentIndex != 0)
            return sx(key, number);

        KeyUsed?.Invoke(InlineIconTokenizer.Tokenize(key));
        string english = (count == 1 ? one : other) ?? key;
        return Detokenize(InlineIconTokenizer.Tokenize(english)).Replace("{x}", number);
    }
}
