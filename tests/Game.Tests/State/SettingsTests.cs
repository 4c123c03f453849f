/*
 * Follows the settings record from its stored JSON to the values the game uses, by starting
 * headless games on prepared, freshly written or damaged preferences and looking again after a
 * restart. StartWith sets a record before the start, while the damage tests write preferences.json
 * itself and expect an exact copy under the suffix .unreadable1. Named spells a name with the
 * escaped quotes found in the file, so a search for 7 cannot hit the 7 inside 173. Options and
 * toasts are static, so they show the state of the game started last.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Tests.State;

public sealed partial class SettingsTests
{
    /// <summary>
    /// Looked up at each use, so an assertion after a restart does not read an object held from
    /// before it.
    /// </summary>
    private static OptionsData Options => OptionsManager.optionsData;

    [Fact]
    public void A_record_is_completed_and_an_impossible_choice_means_the_default()
    {
        // The record mixes choices out of range with valid ones and leaves its key and pad maps
        // empty, so both repair and completion have work to do.
        using var game = StartWith(
            """{"intData":{"626":15,"169":-1,"655":3,"719":1,"173":150},"keyboardMapping":{},"mouseMapping":{"7":326},"gamepadMapping":{}}"""
        );

        ID[] settings = [ID.OptionLanguage, ID.OptionWindowMode, ID.OptionControlStyle, ID.OptionFreeCamera];
        // The control style, 655, was stored as 3, which is no valid choice, and comes back as 1.
        Assert.Equal([0, 0, 1, -1], settings.Select(setting => Options.intData[setting]));
        // Volumes are stored in percent and played as a fraction, so the stored 150 is accepted
        // and gives 1.5. The sound volume is missing from the record and is filled in as 0.8.
        Assert.Equal((1.5f, 0.8f), (game.J.audioManager.masterVolumeScale, game.J.audioManager.soundVolumeScale));
        // The record binds dash to the mouse, so completing the keyboard map must not give it a
        // key as well. The action spell3 is bound nowhere and gets its default, C.
        Assert.DoesNotContain(InputAction.dash, Options.keyboardMapping);
        Assert.Equal((int)Key.C, Options.keyboardMapping[InputAction.spell3]);
    }

    [Fact]
    public void Choices_wrap_and_survive_closing_the_window()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("video");

        game.Click(game.SettingsRow(ID.OptionWindowMode).toggleRight);
        game.Click(game.SettingsRow(ID.OptionResolution).toggleLeft);
        game.Click(game.SettingsRow(ID.OptionVsync).checkbox);
        // The page is still open at the restart, so closing the game must itself store the three
        // changes.
        game.Restart();

        Assert.Equal(new WindowRequest(false, 1280, 720), Display.Window);
        Assert.Equal((false, 120), (Display.VSync, Display.FrameLimit));
    }

    [Fact]
    public void A_change_is_stored_although_the_record_was_written_while_its_page_stayed_open()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("audio");
        // Saves while nothing has changed yet. The change that follows must still count as
        // unsaved, or closing the page would skip it.
        game.Run(game.J.optionsManager.SaveOptions);

        game.Run(() => game.SettingsRow(ID.OptionMasterVolume).SetSliderValue(0.3f));
        game.Run(game.J.optionsManager.CloseSettings);
        // After a kill only what CloseSettings wrote can come back.
        game.RestartAfterKill();

        // The slider takes a fraction and the record holds percent: 0.3 is stored as 30.
        Assert.Equal(30, OptionsManager.optionsData.intData[ID.OptionMasterVolume]);
    }

    [Fact]
    public void A_change_is_not_lost_when_the_root_is_replaced()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("gameplay");

        game.Click(game.SettingsRow(ID.OptionAutoAim).checkbox);
        // The change has not gone through CloseSettings when the root is replaced, so it must be
        // carried over or stored on the way.
        game.Run(SaveResolution.ResetGame);
        game.Restart();

        Assert.False(OptionsManager.autoAim);
    }

    [Fact]
    public void A_slider_keeps_its_value_when_shown_and_follows_a_drag()
    {
        using var game = StartWith(
            """{"intData":{"173":53},"keyboardMapping":{},"mouseMapping":{},"gamepadMapping":{}}"""
        );
        game.OpenSettings("audio");
        // Opening the page must show 53 as it is, not rounded to a step of the slider.
        Assert.Contains("53%", game.ShownTexts());

        var track = game.SettingsRow(ID.OptionMasterVolume).sliderBacking.Rect;
        // The slider's full range spans the track's width less 16 units. A quarter of that, scaled
        // to the screen, is a change of 25 percent.
        var quarter = (track.Width - 16) * ScreenInfo.screenScale / 4;
        // The drag starts at the middle of the track, not at the value's own place, 53. The value
        // moves by the distance dragged, 53 + 25 = 78; jumping to the pointer would give 75.
        game.Drag(track.ScreenArea.Center, track.ScreenArea.Center + new Vector2(quarter, 0));
        // With the drag over, moving the mouse away must not take the slider along.
        game.MoveMouse(Vector2.Zero);

        Assert.Equal(0.78f, game.J.audioManager.masterVolumeScale);
    }

    [Fact]
    public void Streamer_mode_and_the_music_volume_exclude_each_other()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("audio");
        var streamer = game.SettingsRow(ID.OptionStreamerMode);

        // Turning streamer mode on silences the music at once, without closing the page.
        game.Run(streamer.Confirm);
        Assert.Equal(0, game.J.audioManager.musicVolumeScale);

        // One step up from silence gives 10 and clears the streamer checkbox, on the same row
        // object that was fetched before.
        game.Run(() => game.SettingsRow(ID.OptionMusicVolume).Direction(1));
        Assert.Equal((10, false), (Options.intData[ID.OptionMusicVolume], streamer.checkbox.On));
    }

    [Fact]
    public void The_touch_rows_follow_the_control_style()
    {
        using var game = HeadlessGame.Start(phone: true);
        game.OpenSettings("controls");
        // Each line holds the row ids in display order after one more press to the right, so the
        // order of the lines follows the cycle of styles. The style's own row, 655, stays first
        // throughout.
        int[][] expected =
        [
            [655, 622, 650],
            [655, 625, 622, 649, 648, 650],
            [655, 625, 622, 650],
        ];

        foreach (var rows in expected)
        {
            // The row is looked up again on each turn, because the press before it changed the set
            // of rows.
            game.Click(game.SettingsRow(ID.OptionControlStyle).toggleRight);
            Assert.Equal(rows, game.J.optionsManager.activeOptions.Select(row => (int)row.id));
        }
    }

    [Fact]
    public void An_action_moves_between_keys_and_mouse_and_Escape_keeps_its_binding()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("keyboard controls");

        Rebind(InputAction.dash, Devices.Mouse.Forward);
        Rebind(InputAction.spell1, Devices.Keyboard[Key.E]);
        // Escape answers the wait without becoming the binding, so the flask keeps its key.
        Rebind(InputAction.flask, Devices.Keyboard[Key.Escape]);

        // The action spell2 was not rebound and is on the mouse by default, while dash has joined
        // it. Sorting the keys keeps the comparison independent of the dictionary's order.
        Assert.Equal([InputAction.dash, InputAction.spell2], Options.mouseMapping.Keys.OrderDescending());
        Assert.DoesNotContain(InputAction.dash, Options.keyboardMapping);
        // The flask already had E, so both actions now read 19: binding a key does not take it
        // from another action.
        Assert.Equal(
            (19, 19),
            (Options.keyboardMapping[InputAction.spell1], Options.keyboardMapping[InputAction.flask])
        );

        game.Click(game.B.clickRestoreDefault);
        Assert.Equal((int)Key.Space, Options.keyboardMapping[InputAction.dash]);

        // Clicking the toggle starts the wait, and the next control pressed answers it. The two
        // must stay in this order.
        void Rebind(InputAction action, Control control)
        {
            game.Click(game.SettingsRow(action).toggle);
            game.Press(control);
        }
    }

    [Fact]
    public void Leaving_a_group_ends_the_wait_for_a_key()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("keyboard controls");
        game.Click(game.SettingsRow(InputAction.dash).toggle);
        Assert.True(game.J.inputController.waitingForInput);

        // No group has this name, so the keyboard page is left without another group's rows
        // replacing it.
        game.OpenSettings("no such group");
        game.Run(game.J.optionsManager.CloseSettings);

        Assert.False(game.J.inputController.waitingForInput);
    }

    [Fact]
    public void The_fifth_tap_reveals_export_import_and_reset()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("other");

        for (var tap = 0; tap < 5; tap++)
            game.Click(game.SettingsRow(ID.OptionAdvanced).button);
        // This row can be looked up only after the loop, since the fifth tap is what reveals it.
        game.Click(game.SettingsRow(ID.OptionExport).button);

        // The export goes to the clipboard as JSON text, which opens with a brace.
        Assert.StartsWith("{", game.Host.Clipboard);
    }

    /// <summary>
    /// The three kinds of damage are a file that breaks off inside the record, a whole file with
    /// text where a setting needs a number, and content that is no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"LO_optionsv3":"{\"intData\":""")]
    [InlineData("""{"LO_optionsv3":"{\"intData\":{\"173\":\"loud\"}}"}""")]
    [InlineData("\u0000\u00ff")]
    public void Damaged_settings_are_kept_beside_themselves_and_the_player_is_told_once(string damaged)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(damaged);
        // The file is put in place before the game starts, so the very first read meets the
        // damage.
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                PrepareFolder = folder => File.WriteAllBytes(Path.Combine(folder, "preferences.json"), bytes),
            }
        );
        var kept = Path.Combine(game.DataFolder, "preferences.json.unreadable1");
        // Nothing is salvaged from a damaged record, so the volume is back at its default of 80.
        Assert.Equal(80, Options.intData[ID.OptionMasterVolume]);
        Assert.Contains(
            "Your settings could not be read and were reset. They were kept as preferences.json.unreadable1.",
            ToastManager.toasts
        );

        // A normal change and save follow, to show that writing new settings neither touches the
        // kept copy nor repeats the message.
        game.OpenSettings("audio");
        game.Run(() => game.SettingsRow(ID.OptionMasterVolume).SetSliderValue(0.3f));
        game.Run(game.J.optionsManager.CloseSettings);
        game.Restart();

        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Equal(30, Options.intData[ID.OptionMasterVolume]);
        Assert.Empty(ToastManager.toasts);
        // Swaps the last digit of the path. A second copy would mean that the newly written file
        // had been taken for damage too.
        Assert.False(File.Exists(kept[..^1] + "2"));
    }

    /// <summary>
    /// One byte of a name changed in a real file, as the file spells it, where the JSON stays whole. Each would leave a
    /// setting or a binding on its default and the player's value gone at the next save.
    /// </summary>
    public static TheoryData<string, string, string> DamagedNames =>
        new()
        {
            { "the record", "LO_optionsv3", "LO_optionsi3" },
            { "the settings", Named("intData"), Named("intDatA") },
            { "the keys", Named("keyboardMapping"), Named("keyboardMappinG") },
            { "the mouse", Named("mouseMapping"), Named("mouseMappinG") },
            { "the pad", Named("gamepadMapping"), Named("gamepadMappinG") },
            { "no setting", Named("173"), Named("183") },
            { "a setting twice", Named("173"), Named("174") },
            { "no action", Named("7"), Named("0") },
            { "an action by key and on the mouse", Named("7"), Named("4") },
            { "a pad action twice", Named("24"), Named("21") },
        };

    /// <summary>
    /// The first value only labels the case in the test's output. In the cases marked "twice" the
    /// new name is one the file already holds, so a reader that lets the later entry win would lose
    /// a value silently.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedNames))]
    public void A_name_damaged_in_a_real_file_is_kept_byte_for_byte_and_told_once(string _, string name, string damaged)
    {
        using var game = HeadlessGame.Start();
        // The game writes the file itself, with a volume and a key changed, so the names are
        // damaged in the spelling it really uses.
        game.OpenSettings("audio");
        game.Run(() => game.SettingsRow(ID.OptionMasterVolume).SetSliderValue(0.3f));
        game.OpenSettings("keyboard controls");
        game.Click(game.SettingsRow(InputAction.dash).toggle);
        game.Press(Devices.Keyboard[Key.G]);
        game.Run(game.J.optionsManager.CloseSettings);
        var file = Path.Combine(game.DataFolder, "preferences.json");
        var text = File.ReadAllText(file);
        // Without the name in the file there would be nothing to damage, and Remove would throw on
        // an index of -1.
        Assert.Contains(name, text);
        // Only the first occurrence is replaced. Both searches run on the unchanged text, so the
        // insertion lands exactly where the name was cut out.
        var bytes = System.Text.Encoding.UTF8.GetBytes(
            text.Remove(text.IndexOf(name), name.Length).Insert(text.IndexOf(name), damaged)
        );
        File.WriteAllBytes(file, bytes);

        game.RestartAfterKill();

        Assert.Equal(bytes, File.ReadAllBytes(file + ".unreadable1"));
        Assert.Equal(
            ["Your settings could not be read and were reset. They were kept as preferences.json.unreadable1."],
            ToastManager.toasts
        );
        // The start after the damage must have left a readable state, so this one reports nothing
        // and keeps no second copy.
        game.Restart();
        Assert.Empty(ToastManager.toasts);
        Assert.False(File.Exists(file + ".unreadable2"));
    }

    /// <summary>
    /// A player's settings file as the builds wrote it: by the commit that stores a change made while its page stays open
    /// (6461e16), and byte for byte the same by the commit that writes through a linked file (1dfb6b4). Before closing
    /// the menu the player set the volumes to 30, 55 and 65, the auto-flask threshold to 35, windowed mode, vertical sync,
    /// auto-aim, vibration and grid alignment off, and dash on G.
    /// </summary>
    private static readonly string PlayersFile = Record("preferences.json");

    /// <summary>
    /// The records are read from beside the test assembly, so State/Records has to be copied to the
    /// output folder.
    /// </summary>
    private static string Record(string name) => Path.Combine(AppContext.BaseDirectory, "State", "Records", name);

    /// <summary>
    /// These are 62 characters. The one already in place is skipped, which leaves 61 changes for
    /// each digit or letter of a name.
    /// </summary>
    private const string DigitsAndLetters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    /// <summary>One change of each kind, made to the real file and launched: a digit, a letter, a group and the store.</summary>
    private static readonly (string Name, string Damaged)[] LaunchedChanges =
    [
        (Named("173"), Named("183")),
        (Named("173"), Named("17a")),
        (Named("intData"), Named("intDatA")),
        ($"\"{OptionsManager.RecordKey}\"", "\"LO_optionsi3\""),
    ];

    /// <summary>
    /// Works in two stages. SettingsRecord.Read is tried first on each single-character change,
    /// which needs no running game; it returns null for a record it rejects, so any other result is
    /// a miss. For 173, changing the 7 to an 8 gives 183, which must be rejected. Then the few
    /// LaunchedChanges go through a real start, to show that rejection also leads to a kept file.
    /// Misses from both stages are reported together.
    /// </summary>
    [Fact]
    public void Every_name_in_a_real_file_changed_to_any_other_digit_or_letter_is_kept()
    {
        var written = File.ReadAllText(PlayersFile);

        // Nothing reads the version back, so a damaged one loses nothing. A damaged key of the store leaves no record to
        // read: the launches below show that such a file is kept too.
        List<string> missed =
        [
            .. from name in NamesInFile().Matches(written)
            where name.Value is not ("version" or OptionsManager.RecordKey)
            from at in Enumerable.Range(name.Index, name.Length)
            from other in DigitsAndLetters
            where other != written[at]
            let damaged = written[..at] + other + written[(at + 1)..]
            where SettingsRecord.Read(RecordIn(damaged)) is not null
            select $"{name.Value} as {damaged[name.Index..(name.Index + name.Length)]}",
        ];

        // The launches are judged by the files on disk alone, so the game is not waited for until
        // it is ready; a single step follows each restart instead.
        using var game = HeadlessGame.Start(new HeadlessOptions { WaitUntilReady = false });
        var file = Path.Combine(game.DataFolder, "preferences.json");
        var kept = file + ".unreadable1";
        foreach (var (name, damaged) in LaunchedChanges)
        {
            var text = written.Remove(written.IndexOf(name), name.Length).Insert(written.IndexOf(name), damaged);
            File.WriteAllText(file, text);

            game.RestartAfterKill();
            game.Step();

            // A copy that differs from the damaged text counts as missed, just like one that does
            // not exist.
            if (!File.Exists(kept) || File.ReadAllText(kept) != text)
                missed.Add($"{name} as {damaged}, launched");
            // Removes the copy so that the next case is again kept under number 1 and cannot pass
            // on this one's file. Deleting a file that is not there does nothing.
            File.Delete(kept);
        }

        Assert.True(missed.Count == 0, $"{missed.Count} missed:\n{string.Join("\n", missed)}");
    }

    /// <summary>The record in a preferences file, as the store reads it.</summary>
    private static string RecordIn(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string?>>(file)![OptionsManager.RecordKey] ?? "";

    [Theory]
    [InlineData(null, ButtonCode.RightShoulder)]
    [InlineData("preferences.json", ButtonCode.RightShoulder)]
    // The same player's file as the first build with a settings menu wrote it (22f13d5), whose pad switched trinkets
    // off with the left shoulder.
    [InlineData("preferences.first.json", ButtonCode.LeftShoulder)]
    public void Neither_a_first_start_nor_a_file_that_an_earlier_build_wrote_is_taken_for_damage(
        string? written,
        int trinketSwitch
    )
    {
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                PrepareFolder = folder =>
                {
                    // With null no file is copied, which makes it a first start.
                    if (written is not null)
                        File.Copy(Record(written), Path.Combine(folder, "preferences.json"));
                },
            }
        );

        Assert.Empty(ToastManager.toasts);
        // The pattern finds a copy under any number, not just the first.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable*"));
        ID[] changed = [ID.OptionMasterVolume, ID.OptionFlaskThreshold, ID.OptionHapticFeedback];
        // A first start gives the defaults 80, 50 and vibration on; the player's files give 30, 35
        // and off. On and off are stored as 1 and -1.
        Assert.Equal(written is null ? [80, 50, 1] : [30, 35, -1], changed.Select(setting => Options.intData[setting]));
        Assert.Equal(written is null ? Key.Space : Key.G, (Key)Options.keyboardMapping[InputAction.dash]);
        Assert.Equal(trinketSwitch, Options.gamepadMapping[InputAction.DisableTrinket]);

        // Opens and closes a page without changing anything. After the restart the file must still
        // equal the record byte for byte, even the one from the earlier build, so reading it must
        // not cause a rewrite in another form.
        game.OpenSettings("audio");
        game.Run(game.J.optionsManager.CloseSettings);
        game.Restart();

        Assert.Empty(ToastManager.toasts);
        if (written is not null)
            Assert.Equal(
                File.ReadAllBytes(Record(written)),
                File.ReadAllBytes(Path.Combine(game.DataFolder, "preferences.json"))
            );
    }

    /// <summary>
    /// BeforeStart puts the record into the preferences before the game reads them, so it is taken
    /// for one stored by an earlier session.
    /// </summary>
    private static HeadlessGame StartWith(string record) =>
        HeadlessGame.Start(
            new HeadlessOptions { BeforeStart = () => Preferences.Set(OptionsManager.RecordKey, record) }
        );

    /// <summary>A name inside the record, with its quotes as the file escapes them.</summary>
    private static string Named(string name) => $"\\u0022{name}\\u0022";

    /// <summary>The names of the file's entry and of the record's members, each before its colon.</summary>
    [GeneratedRegex("""(?<=^\{"|\\u0022)\w+(?=":|\\u0022:)""")]
    private static partial Regex NamesInFile();
}
