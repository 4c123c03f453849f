using LumarOrrivane.Controls;
using LumarOrrivane.Desktop.Windowing;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.Playtest.Shots;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Plays every shot scene in both editions and lists what the game asked for that the content lacks and what a change
/// of language at each picture left behind, then the desktop edition's scenes once more in another language for
/// English left on screen.
/// </summary>
public static class ContentCheck
{
    /// <summary>Returns the exit code: 1 when anything is missing or a scene failed.</summary>
    public static int Run()
    {
        HashSet<string> usedKeys = [];
        List<string> leftovers = [];
        int failedScenes = 0;
        foreach (bool phone in (bool[])[false, true])
        {
            var options = new HeadlessOptions
            {
                Phone = phone,
                BeforeStart = () => S.KeyUsed = key => usedKeys.Add(key),
            };
            failedScenes += ShotScene.All.Count(scene =>
                !scene.TryPlay(options, develop: (_, _) => { }, look: LanguageRoundTrip.Into(leftovers, scene.Staged))
            );
        }

        var (catalogueKeys, names) = ReadCatalogue();
        usedKeys.UnionWith(catalogueKeys);
        usedKeys.UnionWith(TutorialObjectiveKeys());

        // Only a window asks for its icon.
        Sprite.Named(GameWindow.IconSprite);

        int missing =
            List("sprite", Atlas.Main.Missing)
            + List("clip", Clips.Missing)
            + List("text", usedKeys.Except(S.TABLE.Keys));
        Console.WriteLine(missing == 0 ? "Nothing is missing." : $"{missing} missing.");

        string[] faults =
        [
            .. EnglishLeftCheck.Faults(out int failedInAnotherLanguage),
            .. TranslationCheck.Faults(S.TABLE),
            .. WritingCheck.Faults(S.TABLE),
            .. ReadingSlipCheck.Faults(S.TABLE),
            .. CountCheck.Faults(S.TABLE),
            .. NameCheck.Faults(S.TABLE, names, NameCheck.ReadGlossaries(NameCheck.GlossaryFolder())),
            .. leftovers.Distinct(),
        ];
        foreach (string fault in faults)
            Console.WriteLine(fault);
        return missing + faults.Length + failedScenes + failedInAnotherLanguage == 0 ? 0 : 1;
    }

    /// <summary>No scene shows every name and description, so these are read from the catalogue itself.</summary>
    private static (string[] Keys, NameCheck.Catalogue Names) ReadCatalogue()
    {
        using var game = HeadlessGame.Start();
        var texts = game.J.itemDB.basicInfos.Values.SelectMany(info => (string[])[info.myName, info.myDesc]);
        return ([.. texts.Select(InlineIconTokenizer.Tokenize)], NameCheck.Read(game.J));
    }

    /// <summary>
    /// The keys of every tutorial objective in every input mode. The banner makes an objective only as it shows it, in
    /// the mode of the moment, and the scenes play the tutorial in one mode for each edition, passing some steps before
    /// their banner is in.
    /// </summary>
    public static HashSet<string> TutorialObjectiveKeys()
    {
        HashSet<string> keys = [];
        using var game = HeadlessGame.Start();
        new Newcomer(game, InputMode.km).StartGame();
        var tutorial = game.J.tutorialManager;
        S.KeyUsed = key => keys.Add(key);
        try
        {
            foreach (var mode in Enum.GetValues<InputMode>())
            {
                game.J.inputController.inputMode = mode;
                foreach (var stage in tutorial.stages)
                    stage.Objective();
            }
        }
        finally
        {
            S.KeyUsed = null;
        }
        return keys;
    }

    private static int List(string kind, IEnumerable<string> names)
    {
        string[] sorted = [.. names.Order(StringComparer.Ordinal)];
        foreach (string name in sorted)
            Console.WriteLine($"missing {kind}: {name}");
        return sorted.Length;
    }
}
