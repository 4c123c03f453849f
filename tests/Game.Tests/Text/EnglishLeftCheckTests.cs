/*
 * Starts the game in German, plants a text on the title screen and checks that EnglishLeftCheck
 * names it only if it was left in English.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Text;

public sealed class EnglishLeftCheckTests
{
    [Theory]
    [InlineData("settings", "\"settings\"")]
    [InlineData("Lumar\nN/A", "\"N/A\"")]
    [InlineData("Lumar", "")]
    [InlineData("Einstellungen", "")]
    public void An_English_text_on_a_screen_in_another_language_is_named(string shown, string named)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = SystemLanguage.German });
        var english = EnglishLeftCheck.EnglishOnlyTexts(S.TABLE, S.ColumnOf(SystemLanguage.German));
        // The untouched title screen must be free of faults, or the planted text could not be
        // blamed for one.
        Assert.Empty(EnglishLeftCheck.Faults(english, "title"));

        game.J.mainMenuManager.activeElements[0].text.Text = shown;

        Assert.Equal(named, string.Concat(EnglishLeftCheck.Faults(english, "title").Select(Quoted)));
    }

    /// <summary>
    /// Takes the second word of a fault, which works only while the shown text holds no space.
    /// </summary>
    private static string Quoted(string fault) => fault.Split(' ')[1];
}
