/*
 * Damages sound JSON or encoded files at random and checks that the game either refuses them or
 * carries on in a usable state. The two Mutate overloads do the damage, one to text and one to
 * bytes, and a test hands the result to the profile check, the load from disk, the import or the
 * settings. An exception that escapes fails the test, which is the whole check in the settings
 * case.
 */
using System.Text.RegularExpressions;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Tests.State;

/// <summary>Feeds the game mutated saves, import texts and settings records. The seeds are fixed, so a failure repeats.</summary>
public sealed partial class DamagedDataTests
{
    /// <summary>
    /// The empty token deletes a value, 99999999999 is too big for an int, 1e999 for a double, and
    /// a stray quote or brace breaks the JSON. The last is half of a surrogate pair, which has no
    /// valid UTF-8 form.
    /// </summary>
    private static readonly string[] Tokens =
    [
        "",
        "null",
        "-1",
        "15",
        "99999999999",
        "1e999",
        "\"NaN\"",
        "\"x\"",
        "[]",
        "{}",
        "\"",
        ",",
        "}",
        "\\",
        "\ud800",
    ];

    [Fact]
    public void Checking_a_mutated_profile_never_throws()
    {
        using var game = HeadlessGame.Start();
        var saves = game.J.saveManager;
        var json = saves.GetFreshSaveString();
        var random = new Random(1);

        var accepted = Enumerable.Range(0, 3000).Count(_ => saves.ReadProfile(Mutate(json, random)) is not null);

        // Both outcomes must turn up, or the mutations were too mild or too harsh to test
        // anything.
        Assert.InRange(accepted, 1, 2999);
    }

    [Fact]
    public void A_mutated_file_loads_or_is_kept_aside()
    {
        using var game = HeadlessGame.Start();
        var json = game.J.saveManager.GetFreshSaveString();
        var random = new Random(2);

        for (var round = 0; round < 120; round++)
        {
            // One round in three damages the encoded bytes. The others encode damaged JSON, so the
            // damage gets past the decoding and reaches the JSON reader.
            var file = round % 3 == 0 ? Mutate(SaveFile.Encode(json), random) : SaveFile.Encode(Mutate(json, random));
            AtomicFile.Write(SaveManager.SavePath, file);

            game.Run(() => SaveResolution.Resolve(""));
            game.Step();

            // Just one file may remain, loaded or set aside, with its bytes unchanged. Deleting it
            // gives the next round an empty folder.
            var kept = Assert.Single(Directory.GetFiles(SaveManager.SaveLocation));
            Assert.Equal(file, File.ReadAllBytes(kept));
            File.Delete(kept);
        }
    }

    [Fact]
    public void A_mutated_import_leaves_a_game_that_saves_a_sound_file()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        var json = game.J.saveManager.GetFreshSaveString();
        var random = new Random(3);

        for (var round = 0; round < 120; round++)
        {
            game.ImportSave(
                round % 3 == 0 ? Mutate(Profiles.ExportText(json), random) : Profiles.ExportText(Mutate(json, random))
            );
            game.Step();

            Assert.True(SaveManager.saveResolved);
            Assert.NotNull(game.J.saveManager.ReadProfile(game.J.saveManager.GetFreshSaveString()));
        }
    }

    [Fact]
    public void Any_settings_record_starts_and_shows_every_group()
    {
        using var game = HeadlessGame.Start();
        var json = GameJson.Write(OptionsDataMapper.ToSave(OptionsManager.optionsData));
        var options = game.J.optionsManager;
        var random = new Random(4);
        string[] groups = ["gameplay", "video", "audio", "controls", "keyboard controls", "gamepad controls"];

        for (var round = 0; round < 1000; round++)
        {
            Preferences.Set(OptionsManager.RecordKey, Mutate(json, random));
            game.Run(() =>
            {
                OptionsManager.LoadRecord();
                options.Init();
                game.J.inputController.SetupInputMode();
                Array.ForEach(groups, options.ConfigureSettingsMenu);
            });
            game.Step();
        }
    }

    /// <summary>Mostly swaps one value for an awkward one, which tends to leave the JSON whole.</summary>
    private static string Mutate(string text, Random random)
    {
        var token = Tokens[random.Next(Tokens.Length)];
        var values = Values().Matches(text);
        if (values.Count > 0 && random.Next(4) > 0)
        {
            var value = values[random.Next(values.Count)];
            return text.Remove(value.Index, value.Length).Insert(value.Index, token);
        }

        // The fallback puts the token at a random place and drops up to 39 characters after it;
        // Min stops the cut at the end of the text.
        var at = random.Next(text.Length);
        return text[..at] + token + text[Math.Min(text.Length, at + random.Next(40))..];
    }

    private static byte[] Mutate(byte[] file, Random random)
    {
        if (random.Next(3) == 0)
            return file[..random.Next(file.Length)];
        // Overwrites one to five bytes in place, at least half the time from the very start, where
        // the length stands. Taking 5 off the range keeps the span inside: in 402 bytes it starts
        // at 396 at the latest and ends by 401.
        random.NextBytes(file.AsSpan(random.Next(2) * random.Next(file.Length - 5), random.Next(1, 6)));
        return file;
    }

    /// <summary>
    /// The lookbehind needs a colon, so in "1":12.5 the value matches and the key does not.
    /// </summary>
    [GeneratedRegex("""(?<=:)(-?[\d.]+|"[^"]*")""")]
    private static partial Regex Values();
}
