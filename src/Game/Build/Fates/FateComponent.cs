using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Fates;

/// <summary>One thing that a fate can change, for the better or for the worse.</summary>
/// <param name="Id">Its name in a fate.</param>
/// <param name="Gerund">The first word of a generated fate whose boon it is.</param>
/// <param name="Noun">The second word of a generated fate whose bane it is.</param>
/// <param name="Value">What a magnitude comes to. A boon's magnitude is above zero.</param>
/// <param name="Apply">Brings a value into force.</param>
/// <param name="Describe">The translated text for a magnitude.</param>
public sealed record FateComponent(
    ID Id,
    string Gerund,
    string Noun,
    Func<int, float> Value,
    Action<float> Apply,
    Func<int, string> Describe
)
{
    /// <summary>A factor that moves by a unit for each step of the magnitude.</summary>
    public static FateComponent Scaled(
        ID id,
        Action<float> apply,
        (string Gerund, float Unit, string Text) boon,
        (string Noun, float Unit, string Text) bane
    )
    {
        return new(id, boon.Gerund, bane.Noun, Value, apply, Describe);

        float Value(int magnitude) => magnitude * (magnitude > 0 ? boon.Unit : bane.Unit);

        string Describe(int magnitude) =>
            S.s(
                magnitude > 0 ? boon.Text : bane.Text,
                "{percent}",
                Formatter.PercentNoPlus(MathF.Abs(Value(magnitude)))
            );
    }

    /// <summary>One of two rules, whatever the size of the magnitude.</summary>
    public static FateComponent Either(
        ID id,
        (string Gerund, Action Apply, string Text) boon,
        (string Noun, Action Apply, string Text) bane
    ) =>
        new(
            id,
            boon.Gerund,
            bane.Noun,
            magnitude => magnitude > 0 ? 1 : 0,
            value => (value > 0 ? boon.Apply : bane.Apply)(),
            magnitude => S.s(magnitude > 0 ? boon.Text : bane.Text)
        );
}
