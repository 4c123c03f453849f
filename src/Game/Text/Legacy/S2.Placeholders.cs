/*
 * Fills bracketed placeholders in the texts that S2's table lookups return. The sD and s overloads
 * fetch the text first and then pass it through the Replace chain, where each longer method calls
 * the shorter one and adds one more replacement. A key that the table lacks still comes back from
 * s as the key itself, with its own placeholders filled, while sD yields an empty text.
 */
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;

namespace LumarOrrivane.Text.Legacy;

// Placeholders are filled one after another, in the order [x], [y], [z], [a], [b], so a value may bring a later one.
public static partial class S2
{
    /// <summary>
    /// Changes every occurrence, matching case exactly, so "[X]" is left alone when x is "x". A
    /// null value deletes the placeholder.
    /// </summary>
    public static string Replace(string s, string? x, string? v) => s.Replace($"[{x}]", v);

    public static string ReplaceX(string s, string? v) => Replace(s, "x", v);

    public static string ReplaceX(string s, int v) => ReplaceX(s, Formatter.EveryDigit(v));

    public static string ReplaceY(string s, string? v) => Replace(s, "y", v);

    public static string ReplaceZ(string s, string? v) => Replace(s, "z", v);

    public static string ReplaceA(string s, string? v) => Replace(s, "a", v);

    /// <summary>
    /// A value cannot bring back an earlier placeholder: "[x]/[y]" with "1" and "[x]" ends as
    /// "1/[x]".
    /// </summary>
    public static string ReplaceXY(string s, string? v, string? v2) => ReplaceY(ReplaceX(s, v), v2);

    public static string ReplaceXYZ(string s, string? v, string? v2, string? v3) => ReplaceZ(ReplaceXY(s, v, v2), v3);

    public static string ReplaceXYZ(string s, string? v, string? v2, string? v3, string? v4) =>
        ReplaceA(ReplaceXYZ(s, v, v2, v3), v4);

    public static string ReplaceXYZ(string s, string? v, string? v2, string? v3, string? v4, string? v5) =>
        Replace(ReplaceXYZ(s, v, v2, v3, v4), "b", v5);

    /// <summary>
    /// The type of the second argument picks the overload: a string fills [x] in part 1, whereas an
    /// int selects the part.
    /// </summary>
    public static string sD(ID key, string? x) => ReplaceX(sD(key), x);

    public static string sD(ID key, string? x, string? y) => ReplaceXY(sD(key), x, y);

    public static string sD(ID key, string? x, string? y, string? z) => ReplaceXYZ(sD(key), x, y, z);

    public static string s(string v, int level) => ReplaceX(Get(v), level);

    public static string s(string key, string? x) => ReplaceX(Get(key), x);

    public static string s(string key, string? x, string? y) => ReplaceXY(Get(key), x, y);

    public static string s(string key, string? x, string? y, string? z) => ReplaceXYZ(Get(key), x, y, z);

    public static string s(string key, string? x, string? y, string? z, string? a) => ReplaceXYZ(Get(key), x, y, z, a);
}
