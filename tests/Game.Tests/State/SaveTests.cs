/*
 * Takes saves and settings through whole launches of a headless game: restart, damage, refused
 * writes, links, old versions, export and import, reset and the cloud copy. A test typically seeds
 * a data folder through Profiles or PrepareFolder, changes a value in memory, makes the game save
 * by SaveLocal, Quit or Restart, and then compares the file, the banked amount or the toasts.
 * Where 77 is the starting amount, 78 marks the changed state. The toasts are one static list, so
 * tests that compare it whole depend on the order of the messages.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.State;

public sealed class SaveTests
{
    /// <summary>
    /// Rows for both the damaged file and the bad import, so a text added here must be refused on
    /// both paths. The WithText rows and the last one are sound profiles with one thing wrong: a
    /// single string, or a version that is no number.
    /// </summary>
    public static TheoryData<string> DamagedProfiles =>
        [
            "",
            "null",
            "{}",
            """{"saveMap":{"doubles":{"1":1},"ints":{"1":1},"longs":null,"strings":{"1":""}},"version":"1.0.0"}""",
            Profiles.WithText(ID.MasterRunSeed, "0"),
            Profiles.WithText(ID.FatesSeed, null),
            Profiles.WithText(ID.Seeds, """{"map":"-4"}"""),
            Profiles.WithText(ID.VisitedNodes, "[1,"),
            Profiles.WithText(ID.PurchasedCoreNodes, "null"),
            GameJson.Write(Profiles.WithLumar(5)).Replace(App.Version, "new"),
        ];

    [Fact]
    public void Every_kind_of_value_survives_a_restart()
    {
        using var game = HeadlessGame.Start();
        var values = game.J.miscValues;
        values.totalWins++;
        values.magicDice = 2.345f;
        values.currentWizardSave.value = ID.Wizard3;
        // Above long.MaxValue and beyond a double's precision, so a store that narrowed the number
        // would show.
        values.fatesSeed = ulong.MaxValue - 1;
        values.mapFreeMove = values.worldActive = true;
        values.biomeHistory.Add(ID.EmberBiome, ID.LifeBiome);
        game.J.itemDB.Torch.totalKills = 9;
        Rand.seeds[Rand.Stream.gear] = 0xFEDCBA9876543210;

        game.Restart();

        // Fetched again, so that the checks read the state of the restarted game.
        values = game.J.miscValues;
        // magicDice went in as 2.345 and comes back with two decimals.
        Assert.Equal(
            (1, 2.34f, ID.Wizard3),
            (values.totalWins.value, values.magicDice, values.currentWizardSave.value)
        );
        // worldActive was set to true and comes back false, as it is not carried through a
        // restart, unlike mapFreeMove beside it.
        Assert.Equal((ulong.MaxValue - 1, true, false), (values.fatesSeed, values.mapFreeMove, values.worldActive));
        Assert.Equal([ID.EmberBiome, ID.LifeBiome], values.biomeHistory);
        Assert.Equal([ID.Wizard4], values.purchasedCoreNodes);
        Assert.Equal(9, game.J.itemDB.Torch.totalKills);
        Assert.Equal(0xFEDCBA9876543210, Rand.seeds[Rand.Stream.gear]);
    }

    [Fact]
    public void Later_maps_override_earlier_ones_and_unknown_keys_survive()
    {
        var profile = Profiles.WithLumar(3);
        profile.saveMap.doubles[(int)ID.TotalLumar] = 5;
        profile.saveMap.doubles[(int)ID.totalChests] = 7.9;
        profile.saveMap.strings[9000] = "from the future";
        using var game = Profiles.Start(profile);

        game.Quit();

        // The int map overrides the double map, so 3 beats 5. The 7.9 chests become 7, cut off and
        // not rounded.
        Assert.Equal((3, 7), (game.Banked(), game.J.miscValues.totalChests.value));
        Assert.Equal("from the future", Profiles.OnDisk().saveMap.strings[9000]);
    }

    [Theory]
    [MemberData(nameof(DamagedProfiles))]
    public void A_damaged_save_is_kept_aside_and_the_game_starts_afresh(string json)
    {
        var file = SaveFile.Encode(json);
        using var game = Profiles.Start(file);
        Assert.NotEmpty(ToastManager.toasts);

        game.Quit();

        Assert.Equal(0, Profiles.OnDisk().saveMap.ints[(int)ID.TotalLumar]);
        // The damaged bytes are kept under a new name, while the save's own name now holds a fresh
        // profile.
        Assert.Equal(file, File.ReadAllBytes(SaveManager.SavePath + ".unreadable1"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_says_why()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        // A folder under the temporary name makes the write fail before it can touch the save
        // itself.
        Directory.CreateDirectory(SaveManager.SavePath + ".tmp");
        game.J.miscValues.totalLumarSave.value = 1;

        game.Run(game.J.saveManager.SaveLocal);

        Assert.Equal(77, Profiles.OnDisk().saveMap.ints[(int)ID.TotalLumar]);
        Assert.Equal(["The game could not be saved.\nA folder stands where the file should be."], ToastManager.toasts);
    }

    [Theory]
    [InlineData("read-only", "The folder is read-only, or the game may not write to it.")]
    [InlineData("full", "The disk is full.")]
    public void A_refused_save_or_settings_write_says_why_and_leaves_the_files_as_they_were(string disk, string why)
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        game.OpenSettings("audio");
        game.J.miscValues.totalLumarSave.value = 1;
        // Declared after the game and so disposed before it: the refusal is over by the time the
        // game is torn down.
        using var refusing =
            disk == "full" ? RefusingFolder.Full(game.DataFolder) : RefusingFolder.ReadOnly(game.DataFolder);
        Assert.SkipWhen(refusing is null, "This machine cannot make a folder refuse writes.");

        game.Run(game.J.saveManager.SaveLocal);
        game.Run(game.J.optionsManager.CloseSettings);

        Assert.Equal(
            [$"The game could not be saved.\n{why}", $"The settings could not be saved.\n{why}"],
            ToastManager.toasts
        );
        Assert.Equal(77, Profiles.OnDisk().saveMap.ints[(int)ID.TotalLumar]);
        // No temporary file may be left beside the save.
        Assert.Equal([SaveManager.SavePath], Directory.GetFiles(SaveManager.SaveLocation));
    }

    [Theory]
    [InlineData("full", false, "The disk is full.")]
    [InlineData("read-only", true, "The folder is read-only, or the game may not write to it.")]
    public void Save_and_quit_stays_open_when_the_save_is_refused_and_quits_once_it_is_written(
        string disk,
        bool inRun,
        string why
    )
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        // Outside a run the menu is already open after the launch; in a run it has to be opened
        // first.
        if (inRun)
        {
            game.StartRun();
            game.EnterZone(ID.MapRest);
            game.Run(() => game.J.mainMenuManager.Open(false));
            game.Step();
        }
        game.J.miscValues.totalLumarSave.value = 78;
        // Not a using declaration, as the refusal has to end halfway through the test, before the
        // second attempt.
        var refusing = disk == "full" ? RefusingFolder.Full(game.DataFolder) : RefusingFolder.ReadOnly(game.DataFolder);
        Assert.SkipWhen(refusing is null, "This machine cannot make a folder refuse writes.");

        using (refusing)
        {
            game.Click("save and quit");
            game.Click(S.s("Yes"));
            game.Step();

            // The refused attempt must leave the menu open and the run as it was, so that the
            // player can try again.
            Assert.False(App.QuitRequested);
            Assert.Contains($"The game could not be saved.\n{why}", ToastManager.toasts);
            Assert.True(game.B.mainMenu.Active);
            Assert.Equal(inRun, game.J.miscValues.runActive);
        }

        game.Click("save and quit");
        game.Click(S.s("Yes"));
        Assert.True(App.QuitRequested);
        game.Quit();
        Assert.Equal(78, Profiles.OnDisk().saveMap.ints[(int)ID.TotalLumar]);
    }

    [Fact]
    public void A_player_told_that_the_disk_refuses_the_save_can_still_quit()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        game.J.miscValues.totalLumarSave.value = 78;
        using var refusing = RefusingFolder.Full(game.DataFolder);
        Assert.SkipWhen(refusing is null, "This machine cannot make a folder refuse writes.");

        game.Click("save and quit");
        game.Click(S.s("Yes"));
        game.Step();
        Assert.False(App.QuitRequested);

        // The disk is still full here. The first refusal has been reported, so the same two clicks
        // now quit without a save, and 77 stays in the file.
        game.Click("save and quit");
        game.Click(S.s("Yes"));
        Assert.True(App.QuitRequested);
        Assert.Equal(77, Profiles.OnDisk().saveMap.ints[(int)ID.TotalLumar]);
    }

    [Fact]
    public void A_save_that_is_a_link_stays_one_and_the_file_it_names_is_written()
    {
        var elsewhere = Directory.CreateTempSubdirectory("lumar-synced-").FullName;
        var profile = Path.Combine(elsewhere, "profile.bin");
        try
        {
            using var game = HeadlessGame.Start(
                new HeadlessOptions
                {
                    PrepareFolder = folder =>
                    {
                        File.WriteAllBytes(profile, SaveFile.Encode(GameJson.Write(Profiles.WithLumar(77))));
                        // This runs before the launch, so the saves folder has to be created here
                        // to hold the link.
                        Directory.CreateDirectory(Path.Combine(folder, "saves"));
                        File.CreateSymbolicLink(Path.Combine(folder, "saves", SaveManager.saveFilename), profile);
                    },
                }
            );
            game.J.miscValues.totalLumarSave.value++;

            game.Restart();

            Assert.Equal(profile, new FileInfo(SaveManager.SavePath).LinkTarget);
            Assert.Equal((78, 78), (game.Banked(), Profiles.OnDisk().saveMap.ints[(int)ID.TotalLumar]));
            // The target is the one file there, so neither a temporary nor a set-aside copy was
            // left beside it.
            Assert.Equal([profile], Directory.GetFiles(elsewhere));
        }
        finally
        {
            // The game is declared inside the try, so it is disposed before this folder goes.
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_save_and_settings_linked_to_files_not_yet_made_start_afresh_and_are_written_where_they_lead()
    {
        var synced = Directory.CreateTempSubdirectory("lumar-synced-").FullName;
        var profile = Path.Combine(synced, "profile.bin");
        var settings = Path.Combine(synced, "settings.json");
        try
        {
            using var game = HeadlessGame.Start(
                new HeadlessOptions
                {
                    PrepareFolder = folder =>
                    {
                        Directory.CreateDirectory(Path.Combine(folder, "saves"));
                        // The targets do not exist yet. Such a link must count as no save at all
                        // and not as a damaged one, hence no toast after the launch.
                        File.CreateSymbolicLink(Path.Combine(folder, "saves", SaveManager.saveFilename), profile);
                        File.CreateSymbolicLink(Path.Combine(folder, "preferences.json"), settings);
                    },
                }
            );
            Assert.Empty(ToastManager.toasts);
            game.OpenSettings("audio");
            game.Run(() => game.SettingsRow(ID.OptionMasterVolume).SetSliderValue(0.3f));
            game.Run(game.J.optionsManager.CloseSettings);
            game.J.miscValues.totalLumarSave.value = 5;

            game.Restart();

            // The slider's 0.3 is stored as the whole number 30.
            Assert.Equal((5, 30), (game.Banked(), OptionsManager.optionsData.intData[ID.OptionMasterVolume]));
            Assert.Empty(ToastManager.toasts);
            Assert.Equal(profile, new FileInfo(SaveManager.SavePath).LinkTarget);
            Assert.Equal(settings, new FileInfo(Path.Combine(game.DataFolder, "preferences.json")).LinkTarget);
            Assert.Equal([profile, settings], Directory.GetFiles(synced).Order());
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable*", SearchOption.AllDirectories));
        }
        finally
        {
            Directory.Delete(synced, recursive: true);
        }
    }

    /// <summary>Where a link leads, from the folder that holds it, for each way in which nothing can be written there.</summary>
    public static TheoryData<string, string> LinksThatLeadNowhere =>
        new()
        {
            {
                Path.Combine("gone", "profile.bin"),
                "A link on the way to the file leads to a folder that does not exist."
            },
            { "loop", "The links on the way to the file lead round in a loop." },
            { "folder", "A folder stands where the file should be." },
        };

    [Theory]
    [MemberData(nameof(LinksThatLeadNowhere))]
    public void A_save_or_settings_linked_where_no_file_can_be_written_are_refused_with_the_cause_and_left_as_they_are(
        string leadsTo,
        string why
    )
    {
        // Filled by PrepareFolder while the game starts, and read again in the checks at the end.
        // The saves folder comes first, to pair up with the save's file name in the Zip.
        string[] folders = [];
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                PrepareFolder = data =>
                {
                    folders = [Directory.CreateDirectory(Path.Combine(data, "saves")).FullName, data];
                    foreach (var (folder, file) in folders.Zip([SaveManager.saveFilename, "preferences.json"]))
                    {
                        // Both targets are made whatever the case, and leadsTo picks one. In the
                        // loop case the file leads to loop and loop leads back to the file; gone
                        // is not created.
                        Directory.CreateDirectory(Path.Combine(folder, "folder"));
                        File.CreateSymbolicLink(Path.Combine(folder, "loop"), file);
                        File.CreateSymbolicLink(Path.Combine(folder, file), leadsTo);
                    }
                },
            }
        );
        Assert.Empty(ToastManager.toasts);

        game.OpenSettings("audio");
        game.Run(game.J.optionsManager.CloseSettings);
        game.Quit();

        // In the order of the writes: the settings when their screen closes, then the game on
        // quitting.
        Assert.Equal(
            [$"The settings could not be saved.\n{why}", $"The game could not be saved.\n{why}"],
            ToastManager.toasts
        );
        Assert.All(
            folders.Zip([SaveManager.saveFilename, "preferences.json"]),
            link => Assert.Equal(leadsTo, new FileInfo(Path.Combine(link.First, link.Second)).LinkTarget)
        );
        // Ordinal order puts the capital of the save's name before the lower-case names. A
        // temporary or set-aside file would show up as a further entry.
        Assert.Equal(
            [SaveManager.saveFilename, "folder", "loop"],
            Directory.GetFileSystemEntries(folders[0]).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        Assert.All(folders, folder => Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(folder, "folder"))));
    }

    [Theory]
    [InlineData("gone", "A link on the way to the file leads to a folder that does not exist.")]
    [InlineData("loop", "The links on the way to the file lead round in a loop.")]
    public void A_saves_folder_linked_where_nothing_can_be_written_is_refused_with_the_cause(string leadsTo, string why)
    {
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                PrepareFolder = data =>
                {
                    // Here the folder itself is the link: saves leads to loop and loop back to
                    // saves, or saves leads to a gone folder, which the refused write must not
                    // create.
                    Directory.CreateSymbolicLink(Path.Combine(data, "loop"), "saves");
                    Directory.CreateSymbolicLink(Path.Combine(data, "saves"), leadsTo);
                },
            }
        );

        game.Quit();

        Assert.Equal([$"The game could not be saved.\n{why}"], ToastManager.toasts);
        Assert.Equal(leadsTo, new DirectoryInfo(Path.GetDirectoryName(SaveManager.SavePath)!).LinkTarget);
        Assert.False(Path.Exists(Path.Combine(game.DataFolder, "gone")));
    }

    [Fact]
    public void Every_refusal_that_the_file_system_can_name_is_told_in_words()
    {
        using var game = HeadlessGame.Start();

        // The line break after the heading shows that a cause follows. A new WriteRefusal value
        // needs words of its own to pass, with Other as the one exception.
        Assert.All(
            Enum.GetValues<WriteRefusal>().Where(refusal => refusal != WriteRefusal.Other),
            refusal => Assert.StartsWith("Failed.\n", RefusalNotice.Of("Failed.", refusal))
        );
    }

    /// <summary>
    /// The version decides how much of the upgrade touches the banked amount. 0.10.3 ends at 14 and
    /// 0.10.4 at 49, while from 0.11 on the 100 stays as it was, also for 7.0.0. A bare 1 is
    /// treated like 0.10.3 and not as a version above 0.13.
    /// </summary>
    [Theory]
    [InlineData("1", 14)]
    [InlineData("0.10.3", 14)]
    [InlineData("0.10.4", 49)]
    [InlineData("0.11", 100)]
    [InlineData("0.13.0", 100)]
    [InlineData("7.0.0", 100)]
    public void A_profile_gets_the_fixes_above_its_version(string version, int banked)
    {
        var profile = Profiles.WithLumar(100);
        profile.version = version;
        profile.saveMap.ints[(int)ID.TotalOrbs] = 10;
        profile.saveMap.ints[(int)ID.TotalStars] = 7;
        profile.saveMap.ints[(int)ID.TotalGems] = 5;

        using var game = Profiles.Start(profile);

        Assert.Equal(banked, game.Banked());
    }

    [Theory]
    [InlineData("0.7.2", Key.Space, Key.R)]
    [InlineData("0.9.10", Key.Q, Key.R)]
    [InlineData("0.9.11", Key.Q, Key.T)]
    public void An_old_profile_brings_the_controls_of_its_day_up_to_date(string version, Key dash, Key reroll)
    {
        var profile = Profiles.WithLumar(5);
        profile.version = version;
        var bindings = new Dictionary<int, int>
        {
            [(int)InputAction.dash] = (int)Key.Q,
            [(int)InputAction.Reroll] = (int)Key.T,
        };
        // The record names no version, so its age has to come from the profile. 0.7.2 moves both
        // keys, 0.9.10 just Reroll from T to R, and 0.9.11 neither.
        var settings = GameJson.Write(
            new OptionsDataSave
            {
                intData = [],
                keyboardMapping = bindings,
                mouseMapping = [],
                gamepadMapping = [],
            }
        );

        using var game = Profiles.Start(profile, settings);

        var keys = OptionsManager.optionsData.keyboardMapping;
        Assert.Equal(((int)dash, (int)reroll), (keys[InputAction.dash], keys[InputAction.Reroll]));
        Assert.Equal(App.Version, OptionsManager.optionsData.version);
    }

    [Fact]
    public void Seeds_are_stored_in_hexadecimal_for_every_stream_and_read_in_decimal_too()
    {
        // A block of its own, so that the first game is disposed before the second starts.
        using (var fresh = HeadlessGame.Start())
        {
            fresh.J.miscValues.masterRunSeed = 0xAB;
            fresh.Quit();
            var strings = Profiles.OnDisk().saveMap.strings;

            var seeds = GameJson.Read<Dictionary<string, string>>(strings[(int)ID.Seeds]);
            Assert.Equal(["map", "events", "zones", "level", "mobs", "gear", "zoneLayout", "blank"], seeds.Keys);
            Assert.All(seeds.Values, seed => Assert.Equal("0x0000000000000000", seed));
            Assert.Equal("0x00000000000000AB", strings[(int)ID.MasterRunSeed]);
            Assert.Equal(0, Profiles.OnDisk().saveMap.longs[(int)ID.fastestS20]);
            Assert.DoesNotContain("timestampCreated", SaveFile.Decode(File.ReadAllBytes(SaveManager.SavePath)));
        }

        var profile = Profiles.WithLumar(5);
        // Two streams are enough for a readable record. 1234 has no prefix and is read as decimal,
        // while 0XfF shows that neither the x nor the digits depend on case.
        profile.saveMap.strings[(int)ID.Seeds] = """{"gear":"1234","mobs":"0XfF"}""";
        using var game = Profiles.Start(profile);

        Assert.Equal((1234ul, 255ul), (Rand.seeds[Rand.Stream.gear], Rand.seeds[Rand.Stream.mobs]));
    }

    [Fact]
    public void An_export_imports_whatever_blanks_and_braces_surround_it()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        game.Run(SaveTransfer.Export);
        game.Run(SaveResolution.ResetGame);
        // The reset to zero proves that the 77 at the end comes from the import.
        Assert.Equal(0, game.Banked());

        // The tripled braces put one literal brace on either side of the clipboard text, which has
        // its own pair, so the import gets two pairs with blanks outside.
        game.ImportSave($" {{{game.Host.Clipboard}}}\n");
        game.Restart();

        Assert.Equal(77, game.Banked());
    }

    [Fact]
    public void A_bad_import_keeps_the_running_game_and_it_goes_on_saving()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        var root = game.J;
        // None of these holds a readable profile: no braces, nothing inside them, characters that
        // are no Base62 digits, a line break between digits, and five million characters.
        string[] texts = ["", "hello", "{}", "{!!}", "{Qm\nIN}", new('z', 5_000_000)];

        // The damaged profiles go in as well-formed exports, so they get through the decoding and
        // have to be refused for what they hold.
        foreach (var text in texts.Concat(DamagedProfiles.Select(row => Profiles.ExportText(row.Data))))
        {
            // Emptied for each text, so that a toast found below belongs to this import.
            game.Run(ToastManager.Clear);
            game.ImportSave(text);
            Assert.Same(root, game.J);
            Assert.NotEmpty(ToastManager.toasts);
        }
        root.miscValues.totalLumarSave++;
        game.Restart();

        Assert.Equal(78, game.Banked());
    }

    [Fact]
    public void An_import_that_fails_on_the_new_root_brings_the_unsaved_game_back()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        game.J.miscValues.totalLumarSave++;

        // The three amounts tell the outcomes apart: 5 is the failed import, 77 the file on disk
        // and 78 the unsaved game, which must win.
        game.Run(() => SaveResolution.Resolve(Profiles.WithText(ID.Trinkets, "[")));
        game.Restart();

        Assert.Equal(78, game.Banked());
    }

    [Fact]
    public void A_reset_or_an_import_holds_although_the_game_is_closed_in_a_fight()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        game.StartRun();
        // Exported during a run, which is why runActive must be true after the import at the end.
        game.Run(SaveTransfer.Export);
        var exported = game.Host.Clipboard;

        game.Run(SaveResolution.ResetGame);
        game.Click("new game");
        game.Wait(1);
        // Closes the game a second after the new one begins; the 77 from before the reset must not
        // return.
        game.Restart();
        Assert.Equal(0, game.Banked());

        game.ImportSave(exported);
        game.Restart();
        Assert.Equal((77, true), (game.Banked(), game.J.miscValues.runActive));
    }

    [Fact]
    public void The_cloud_copy_can_be_recovered_until_it_is_deleted()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        game.Run(game.J.optionsManager.AttemptCloudSave);
        game.Run(SaveResolution.ResetGame);

        game.Run(OptionsManager.AttemptLoadCloud);
        Assert.Equal(77, game.Banked());

        game.Run(OptionsManager.AttemptCloudDeletion);
        // After the deletion the same load finds nothing and says so.
        game.Run(OptionsManager.AttemptLoadCloud);
        Assert.Contains("No player data found!", ToastManager.toasts);
    }

    [Fact]
    public void A_failed_sign_in_is_reported_and_does_not_block_the_next_cloud_load()
    {
        using var game = Profiles.Start(Profiles.WithLumar(77));
        game.Run(game.J.optionsManager.AttemptCloudSave);
        game.Run(SaveResolution.ResetGame);
        var working = game.Host.Online;
        // The save is a file, so no folder can be made beneath it and signing in fails.
        game.Host.Online = new FolderOnlineServices(Path.Combine(SaveManager.SavePath, "under-a-file"), "");

        game.Run(OptionsManager.AttemptLoadCloud);
        game.Run(OptionsManager.AttemptCloudDeletion);
        Assert.Contains("Login Unsuccessful\nCloud Load Failed", ToastManager.toasts);
        Assert.Contains("Cloud Data Deletion Failed", ToastManager.toasts);

        // The first services still hold the copy, and the load must work in spite of the failed
        // attempts before it.
        game.Host.Online = working;
        game.Run(OptionsManager.AttemptLoadCloud);
        Assert.Equal(77, game.Banked());
    }
}
