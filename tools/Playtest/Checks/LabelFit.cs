using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>Finds the labels on screen whose text spills out of its box, or cuts a word, even at its smallest size.</summary>
public static class LabelFit
{
    public static IEnumerable<string> Spills(string picture) =>
        LanguageLeftovers
            .ShownLabels()
            .Where(label => label.Text.Length > 0 && label.Overflows)
            .Select(label => $"{picture}: {label.Node} spills out of its box: {Shown(label)}");

    private static string Shown(Label label) => label.Text.ReplaceLineEndings(" / ");
}
