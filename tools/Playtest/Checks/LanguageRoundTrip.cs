using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Changes the language to another and back on a screen, and lists every text that either change left as it was, so
/// that a screen which writes a text once is found as soon as it has a picture, and every label that either language
/// spills out of its box.
/// </summary>
public static class LanguageRoundTrip
{
    /// <summary>
    /// Unlike English in words, with a font of its own, so that a text left in either shows, and with lines that end
    /// between phrases, where a box sized for English may be too small.
    /// </summary>
    private static readonly int Other = S.ColumnOf(SystemLanguage.Japanese);

    /// <summary>What a look at each picture adds to the list. Pictures of staged texts are left out.</summary>
    public static Action<HeadlessGame, string> Into(List<string> found, Func<string, bool> staged) =>
        (game, picture) =>
        {
            if (!GameEntry.IsReady || CrashHandler.crashed || staged(picture) || Unreachable(game.J))
                return;
            int home = S.currentIndex;
            foreach (int column in (int[])[home == Other ? 0 : Other, home])
            {
                var leftovers = LanguageLeftovers.Before(column);
                game.Run(() => Choose(game.J, column));
                game.Step();
                found.AddRange(leftovers.Find().Select(label => $"left by a change of language at {picture}: {label}"));
                found.AddRange(LabelFit.Spills($"{picture} in {S.LanguageOf(column)}"));
            }
        };

    /// <summary>
    /// No language is chosen under a window that takes every input, and the way to the settings closes the guide.
    /// </summary>
    private static bool Unreachable(J j) =>
        j.b.oneShotTutorialViewer.Node.Active || j.b.menuConfirmation.Active || j.helpManager.isOpen;

    /// <summary>As the settings row does when the settings are open, and as the switch itself does otherwise.</summary>
    private static void Choose(J j, int column)
    {
        if (!j.b.settingsObject.ActiveInScene)
        {
            LanguageChanger.instance.ChangeLanguage(column);
            return;
        }
        OptionsManager.optionsData.intData[ID.OptionLanguage] = column;
        j.optionsManager.ApplyChange(ID.OptionLanguage);
    }
}
