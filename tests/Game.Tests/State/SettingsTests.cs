using System.Numerics;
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
    private static OptionsData Options => OptionsManager.optionsData;

    [Fact]
    public void A_record_is_completed_and_an_impossible_choice_means_the_default()
    {
        using var game = StartWith(
            """{"intData":{"626":15,"169":-1,"655":3,"719":1,"173":150},"keyboardMapping":{},"mouseMapping":{"7":326},"gamepadMapping":{}}"""
        );

        ID[] settings = [ID.OptionLanguage, ID.OptionWindowMode, ID.OptionControlStyle, ID.OptionFreeCamera];
        Assert.Equal([0, 0, 1, -1], settings.Select(setting => Options.intData[setting]));
        Assert.Equal((1.5f, 0.8f), (game.J.audioManager.masterVolumeScale, game.J.audioManager.soundVolumeScale));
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
        game.Restart();

        Assert.Equal(new WindowRequest(false, 1280, 720), Display.Window);
        Assert.Equal((false, 120), (Display.VSync, Display.FrameLimit));
    }

    [Fact]
    public void A_change_is_stored_although_the_record_was_written_while_its_page_stayed_open()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("audio");
        game.Run(game.J.optionsManager.SaveOptions);

        game.Run(() => game.SettingsRow(ID.OptionMasterVolume).SetSliderValue(0.3f));
        game.Run(game.J.optionsManager.CloseSettings);
        game.RestartAfterKill();

        Assert.Equal(30, OptionsManager.optionsData.intData[ID.OptionMasterVolume]);
    }

    [Fact]
    public void A_change_is_not_lost_when_the_root_is_replaced()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("gameplay");

        game.Click(game.SettingsRow(ID.OptionAutoAim).checkbox);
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
        Assert.Contains("53%", game.ShownTexts());

        var track = game.SettingsRow(ID.OptionMasterVolume).sliderBacking.Rect;
        var quarter = (track.Width - 16) * ScreenInfo.screenScale / 4;
        game.Drag(track.ScreenArea.Center, track.ScreenArea.Center + new Vector2(quarter, 0));
        game.MoveMouse(Vector2.Zero);

        Assert.Equal(0.78f, game.J.audioManager.masterVolumeScale);
    }

    [Fact]
    public void Streamer_mode_and_the_music_volume_exclude_each_other()
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("audio");
        var streamer = game.SettingsRow(ID.OptionStreamerMode);

        game.Run(streamer.Confirm);
        Assert.Equal(0, game.J.audioManager.musicVolumeScale);

        game.Run(() => game.SettingsRow(ID.OptionMusicVolume).Direction(1));
        Assert.Equal((10, false), (Options.intData[ID.OptionMusicVolume], streamer.checkbox.On));
    }

    [Fact]
    public void The_touch_rows_follow_the_control_style()
    {
        using var game = HeadlessGame.Start(phone: true);
        game.OpenSettings("controls");
        int[][] expected =
        [
            [655, 622, 650],
            [655, 625, 622, 649, 648, 650],
            [655, 625, 622, 650],
        ];

        foreach (var rows in expected)
        {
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
        Rebind(InputAction.flask, Devices.Keyboard[Key.Escape]);

        Assert.Equal([InputAction.dash, InputAction.spell2], Options.mouseMapping.Keys.OrderDescending());
        Assert.DoesNotContain(InputAction.dash, Options.keyboardMapping);
        Assert.Equal(
            (19, 19),
            (Options.keyboardMapping[InputAction.spell1], Options.keyboardMapping[InputAction.flask])
        );

        game.Click(game.B.clickRestoreDefault);
        Assert.Equal((int)Key.Space, Options.keyboardMapping[InputAction.dash]);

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
        game.Click(game.SettingsRow(ID.OptionExport).button);

        Assert.StartsWith("{", game.Host.Clipboard);
    }

    [Theory]
    [InlineData("""{"LO_optionsv3":"{\"intData\":""")]
    [InlineData("""{"LO_optionsv3":"{\"intData\":{\"173\":\"loud\"}}"}""")]
    [InlineData("\u0000\u00ff")]
    public void Damaged_settings_are_kept_beside_themselves_and_the_player_is_told_once(string damaged)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(damaged);
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                PrepareFolder = folder => File.WriteAllBytes(Path.Combine(folder, "preferences.json"), bytes),
            }
        );
        var kept = Path.Combine(game.DataFolder, "preferences.json.unreadable1");
        Assert.Equal(80, Options.intData[ID.OptionMasterVolume]);
        Assert.Contains(
            "Your settings could not be read and were reset. They were kept as preferences.json.unreadable1.",
            ToastManager.toasts
        );

        game.OpenSettings("audio");
        game.Run(() => game.SettingsRow(ID.OptionMasterVolume).SetSliderValue(0.3f));
        game.Run(game.J.optionsManager.CloseSettings);
        game.Restart();

        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Equal(30, Options.intData[ID.OptionMasterVolume]);
        Assert.Empty(ToastManager.toasts);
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

    [Theory]
    [MemberData(nameof(DamagedNames))]
    public void A_name_damaged_in_a_real_file_is_kept_byte_for_byte_and_told_once(string _, string name, string damaged)
    {
        using var game = HeadlessGame.Start();
        game.OpenSettings("audio");
        game.Run(() => game.SettingsRow(ID.OptionMasterVolume).SetSliderValue(0.3f));
        game.OpenSettings("keyboard controls");
        game.Click(game.SettingsRow(InputAction.dash).toggle);
        game.Press(Devices.Keyboard[Key.G]);
        game.Run(game.J.optionsManager.CloseSettings);
        var file = Path.Combine(game.DataFolder, "preferences.json");
        var text = File.ReadAllText(file);
        Assert.Contains(name, text);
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
        game.Restart();
        Assert.Empty(ToastManager.toasts);
        Assert.False(File.Exists(file + ".unreadable2"));
    }

    [Fact]
    public void Every_name_in_a_real_file_changed_by_one_byte_is_kept()
    {
        using var game = HeadlessGame.Start();
        OptionsManager.shouldSave = true;
        game.Run(game.J.optionsManager.SaveOptions);
        var file = Path.Combine(game.DataFolder, "preferences.json");
        var text = File.ReadAllText(file);
        var missed = new List<string>();

        // Nothing reads the version back, so a damaged one loses nothing.
        foreach (var name in NamesInFile().Matches(text).Where(name => name.Value != "version"))
        {
            var last = name.Index + name.Length - 1;
            var damaged = text[..last] + OtherCharacter(text[last]) + text[(last + 1)..];
            File.WriteAllText(file, damaged);

            game.RestartAfterKill();

            if (!File.Exists(file + ".unreadable1") || File.ReadAllText(file + ".unreadable1") != damaged)
                missed.Add(damaged[name.Index..(last + 1)] + " at " + name.Index);
            File.Delete(file + ".unreadable1");
        }

        Assert.Empty(missed);

        static char OtherCharacter(char c) =>
            char.IsDigit(c) ? (char)('0' + (c - '0' + 1) % 10)
            : char.IsUpper(c) ? char.ToLowerInvariant(c)
            : char.ToUpperInvariant(c);
    }

    /// <summary>
    /// A record of a version that knew neither vibration nor rerolls but still offered a frame rate, a tutorial skip and
    /// a joystick that could be hidden, with the master volume at 30 and dash on G.
    /// </summary>
    private const string OlderRecord = """
        {"LO_optionsv3":"{\"version\":\"0.9.10\",\"intData\":{\"173\":30,\"170\":60,\"199\":1,\"647\":-1,\"174\":80},\"keyboardMapping\":{\"7\":21,\"10\":37},\"mouseMapping\":{\"3\":324},\"gamepadMapping\":{\"7\":353}}"}
        """;

    [Theory]
    [InlineData(null)]
    [InlineData(OlderRecord)]
    public void Neither_a_first_start_nor_a_record_of_an_older_version_is_taken_for_damage(string? file)
    {
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                PrepareFolder = folder =>
                {
                    if (file is not null)
                        File.WriteAllText(Path.Combine(folder, "preferences.json"), file);
                },
            }
        );

        Assert.Empty(ToastManager.toasts);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable*"));
        Assert.Equal(
            file is null ? (80, Key.Space) : (30, Key.G),
            (Options.intData[ID.OptionMasterVolume], (Key)Options.keyboardMapping[InputAction.dash])
        );
        Assert.Equal(
            (Key.R, 1),
            ((Key)Options.keyboardMapping[InputAction.Reroll], Options.intData[ID.OptionHapticFeedback])
        );

        game.OpenSettings("audio");
        game.Run(game.J.optionsManager.CloseSettings);
        game.Restart();
        ID[] retired = [ID.OptionFrameRate, ID.OptionSkipTutorial, ID.OptionJoystickVisibility];
        Assert.Equal(
            file is null ? [] : [60, 1, -1],
            retired.Where(Options.intData.ContainsKey).Select(setting => Options.intData[setting])
        );
        Assert.Empty(ToastManager.toasts);
    }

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
