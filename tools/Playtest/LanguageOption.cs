/*
 * Turns a column number on the command line into a SystemLanguage. Create declares the option, and
 * Parse runs on the given text, while the default factory supplies English when the option is
 * absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest;

/// <summary>The <c>--language</c> option: the language that the system reports to a first launch.</summary>
public static class LanguageOption
{
    public static Option<SystemLanguage> Create() =>
        new("--language")
        {
            Description = "The language's column in the text table, from 0 (English).",
            HelpName = "N",
            CustomParser = Parse,
            DefaultValueFactory = _ => SystemLanguage.English,
        };

    private static SystemLanguage Parse(ArgumentResult result)
    {
        if (int.TryParse(result.Tokens[0].Value, out int column) && column is >= 0 and < TextTable.Columns)
            return S.LanguageOf(column);

        // Text that is no number, a negative one and TextTable.Columns itself all end here. The
        // error fails the parse; English only satisfies the return type.
        result.AddError($"--language needs a number from 0 to {TextTable.Columns - 1}.");
        return SystemLanguage.English;
    }
}
