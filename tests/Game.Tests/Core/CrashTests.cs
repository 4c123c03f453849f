/*
 * Breaks a headless game on purpose and checks what follows: time stops, the crash panel comes up,
 * a report with Stack.txt and Save.json is written, and saves on disk and in the cloud stay as
 * they were. Most tests throw inside game.Run, step the game so that the fault is handled, then
 * read the panel or the report through Attachment. Others check which errors are let pass and how
 * the panel answers the pad, the mouse and the keyboard.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.State.Saves;

namespace LumarOrrivane.Tests.Core;

public sealed class CrashTests
{
    /// <summary>
    /// The tests raise errors on purpose, so the harness must not fail on them. Tests that need
    /// other options copy this with a with-expression, which leaves the shared instance unchanged.
    /// </summary>
    private static readonly HeadlessOptions Tolerant = new() { FailOnError = false };

    [Fact]
    public void The_first_error_freezes_the_game_is_shown_and_is_reported()
    {
        using var game = HeadlessGame.Start(Tolerant);
        game.J.miscValues.currentDifficulty.value = 3;
        // The panel shows difficulty and seed as "3-Z": 35 is the last digit in base 36, where A
        // stands for 10 and Z for 35.
        game.J.miscValues.masterRunSeed = 35;
        long frozenAt = MyTime.currentTime;

        game.Run(() => throw new InvalidOperationException("first"));
        // Comes after the first error and must not replace it: the panel's text still has to start
        // with "first".
        game.Run(() => Log.Error("second"));
        game.Step(10);

        var panel = game.B.crashPanel;
        Assert.Equal(frozenAt, MyTime.currentTime);
        Assert.True(panel.metaCanvas.Node.ActiveInScene);
        Assert.StartsWith(
            $"{App.Version} - Run Seed: 3-Z\nSystem.InvalidOperationException: first\n",
            panel.crashText.Text
        );
        Assert.Contains(App.Online.ReportLocation, panel.reportText.Text);
        Assert.Contains("saveMap", Attachment("Save.json"));
        Assert.Contains(nameof(CrashTests), Attachment("Stack.txt"));
    }

    [Theory]
    [InlineData("alone")]
    [InlineData("over two lines")]
    [InlineData("inside another")]
    [InlineData("after an await")]
    public void The_report_holds_the_fault_as_dotnet_prints_it(string fault)
    {
        using var game = HeadlessGame.Start(Tolerant);
        // Filled by Keep and compared after the steps, so the expected text is the exception's
        // final one, stack trace included.
        Exception? thrown = null;

        game.Run(
            fault switch
            {
                "alone" => () => Keep(RingTheBell),
                "over two lines" => () =>
                    Keep(() => throw new InvalidOperationException("The bell would not ring.\nIts rope is gone.")),
                "inside another" => () => Keep(RingTheCrackedBell),
                _ => async () =>
                {
                    // Yield puts the throw into a continuation, outside the call that started the
                    // method. The fault therefore arrives by another way than in the other cases,
                    // and the steps below give it time to run.
                    await Task.Yield();
                    Keep(RingTheCrackedBell);
                },
            }
        );
        game.Step(2);

        string report = Attachment("Stack.txt");
        Assert.StartsWith("System.InvalidOperationException: The bell would not ring.", report);
        Assert.Contains(nameof(CrashTests), report);
        Assert.Equal(thrown!.ToString(), report);
        // Only these two cases go through RingTheCrackedBell, whose exception wraps another. .NET
        // prints the inner one after an arrow.
        if (fault.StartsWith("inside") || fault.StartsWith("after"))
            Assert.Contains(" ---> System.FormatException: The bell is cracked.", report);

        void Keep(Action ring)
        {
            try
            {
                ring();
            }
            catch (Exception exception)
            {
                thrown = exception;
                // A bare throw keeps the stack trace gathered so far; throwing the variable would
                // start it over at this line.
                throw;
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_crash_left_broken_never_replaces_the_profile_on_disk(bool inRun)
    {
        using var game = HeadlessGame.Start(Tolerant);
        if (inRun)
        {
            game.StartRun();
            game.BeatZone();
        }
        game.Run(game.J.saveManager.SaveLocal);
        // The bytes of a good save, written just before the fault, are the yardstick for the end
        // of the test.
        var before = File.ReadAllBytes(SaveManager.SavePath);

        game.Run(() =>
        {
            // The value is spoilt in the same call that throws, so the game holds it when the
            // crash is handled.
            game.J.miscValues.totalLumarSave.value = -999;
            throw new InvalidOperationException("injected");
        });
        // Minimising, restoring and quitting are moments at which a game may save. None of them
        // may write the spoilt profile.
        game.SetMinimised(true);
        game.SetMinimised(false);
        game.Quit();

        Assert.Equal(before, File.ReadAllBytes(SaveManager.SavePath));
        // Finding -999 in the report proves that the value really was in the game's state, so the
        // unchanged file is no accident.
        Assert.Contains("-999", Attachment("Save.json"));
    }

    [Fact]
    public void A_run_that_ends_after_a_crash_copies_nothing_to_the_cloud_or_the_disk()
    {
        using var game = HeadlessGame.Start(Tolerant);
        game.StartRun();
        game.Run(game.J.saveManager.SaveLocal);
        game.Run(game.J.optionsManager.AttemptCloudSave);
        var cloudCopy = Path.Combine(game.DataFolder, "cloud", "PlayerProfile.json");
        // Both copies are made before the fault, so that each has bytes to compare with once the
        // run has ended.
        var (onDisk, inTheCloud) = (File.ReadAllBytes(SaveManager.SavePath), File.ReadAllBytes(cloudCopy));

        game.Run(() =>
        {
            game.J.miscValues.totalLumarSave.value = -999;
            // A hook that fails as the run ends, such as a window's as it closes, is logged and the end goes on.
            GameLoop.Run(() => throw new InvalidOperationException("injected"));
            game.J.runManager.FailRun();
        });

        // Without this check the test could pass on a run that ended with no crash at all.
        Assert.True(CrashHandler.crashed);
        Assert.Equal(onDisk, File.ReadAllBytes(SaveManager.SavePath));
        Assert.Equal(inTheCloud, File.ReadAllBytes(cloudCopy));
    }

    [Fact]
    public void An_error_before_the_root_exists_is_still_reported_and_the_game_stays_frozen()
    {
        using var game = HeadlessGame.Start(Tolerant with { WaitUntilReady = false });
        // Stops as soon as the main scene is named, without waiting for the game to be ready. The
        // report then has to make do with "No seed" and "Failed to save" in place of the run's
        // data.
        game.StepUntil(() => Stage.SceneName == MainScene.Name);

        game.Run(() => Log.Error("early"));
        game.Step(10);

        Assert.Contains("Run Seed: No seed\nearly", game.B.crashPanel.crashText.Text);
        Assert.Equal("Failed to save", Attachment("Save.json"));
        Assert.StartsWith("early\n", Attachment("Stack.txt"));
        // Time is held by a multiplier of zero, and it must still be zero after ten more steps of
        // loading.
        Assert.Equal(0, MyTime.multiplier);
    }

    [Fact]
    public void A_frame_without_a_source_position_loses_its_placeholder_on_the_panel()
    {
        using var game = HeadlessGame.Start(Tolerant);
        string placeholder = new('0', 32);

        game.Run(() =>
            CrashHandler.HandleException("lost", $"  at Spell.Cast () (at <{placeholder}>:0)\n  at Game.Step ()")
        );

        // The whole bracket with the position goes, while the frame's name and the next frame
        // stay. EndsWith leaves out the version and seed that stand ahead of the message.
        Assert.EndsWith("\nlost\n  at Spell.Cast ()\n  at Game.Step ()", game.B.crashPanel.crashText.Text);
    }

    [Fact]
    public void Warnings_and_known_harmless_errors_leave_the_game_running()
    {
        using var game = HeadlessGame.Start(Tolerant);

        Log.Warning("The sound device went away.");
        Log.Error("Touch was already allocated (2)");

        Assert.False(CrashHandler.crashed);
    }

    [Theory]
    [InlineData("on a later line of its message")]
    [InlineData("inside a fault whose message runs over two lines")]
    public void A_fault_that_carries_a_known_harmless_message_leaves_the_game_running(string where)
    {
        using var game = HeadlessGame.Start(Tolerant);
        // The text is placed once on the second line of a message and once in an inner exception,
        // so looking at the first line alone would miss it and crash the game.
        const string Harmless = "Touch was already allocated (2)";

        game.Run(() =>
            throw (
                where.StartsWith("on")
                    ? new InvalidOperationException($"The touch screen stumbled.\n{Harmless}")
                    : new InvalidOperationException("The touch screen stumbled.\nSee below.", new IOException(Harmless))
            )
        );
        game.Step(2);

        Assert.False(CrashHandler.crashed);
        Assert.False(game.B.crashPanel.metaCanvas.Node.ActiveInScene);
    }

    [Fact]
    public void After_a_crash_on_the_pad_the_mouse_brings_its_pointer_back_and_the_panel_names_the_key_of_the_hand_in_use()
    {
        using var game = HeadlessGame.Start(Tolerant);
        game.Press(PadButton.DpadUp);
        // Playing on the pad hides the pointer, which is the state the mouse has to undo after the
        // crash.
        Assert.False(Devices.Mouse.CursorVisible);
        game.Run(() => throw new InvalidOperationException("on the pad"));
        long frozenAt = MyTime.currentTime;
        var hint = game.B.crashPanel.closeHint;
        string start = game.J.inputController.PadGlyph(ButtonCode.Start);
        Assert.Equal($"Press {start} to close the game.", hint.Text);

        game.MoveMouse(new Vector2(640, 360));
        Assert.True(Devices.Mouse.CursorVisible);
        Assert.Equal("Press <color=green>Esc</color> to close the game.", hint.Text);

        game.Press(PadButton.DpadLeft);
        Assert.False(Devices.Mouse.CursorVisible);
        Assert.Equal($"Press {start} to close the game.", hint.Text);
        Assert.Equal(frozenAt, MyTime.currentTime);
        // The panel follows the hand in use by itself: pointer and hint went to the mouse and
        // back, while the game's time stayed still.
        Assert.Equal(InputMode.gp, game.J.inputController.inputMode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_crash_escape_or_the_pad_start_closes_the_game(bool onPad)
    {
        using var game = HeadlessGame.Start(Tolerant);
        game.Run(() => throw new InvalidOperationException("stopped"));
        Assert.False(App.QuitRequested);

        if (onPad)
            game.Press(PadButton.Start);
        else
            game.Press(Key.Escape);

        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closing_press_that_breaks_the_game_leaves_the_panel_up_until_it_is_pressed_anew(bool onPad)
    {
        using var game = HeadlessGame.Start(Tolerant);
        // The press also hands the game to its device, which rewrites every hint ahead of the step's managers.
        if (!onPad)
            game.Press(PadButton.DpadUp);
        var close = onPad ? game.Pad[PadButton.Start] : Devices.Keyboard[Key.Escape];
        // The hook throws while the closing press is being handled, so one and the same press
        // causes the crash and would ask to quit.
        game.J.inputController.onInputModeChange.Add(() => throw new InvalidOperationException("a hint broke"));

        close.Report(true);
        // The button stays down for ten steps: holding it must not count as a new press on the
        // panel, and neither must letting go.
        game.Step(10);

        Assert.True(game.B.crashPanel.metaCanvas.Node.ActiveInScene);
        Assert.False(App.QuitRequested);
        close.Report(false);
        game.Step();
        Assert.False(App.QuitRequested);
        game.Press(close);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void The_crash_panel_speaks_the_language_of_the_game()
    {
        using var game = HeadlessGame.Start(Tolerant with { Language = SystemLanguage.German });

        game.Run(() => throw new InvalidOperationException("auf Deutsch"));

        Assert.Equal(
            ["Etwas ist schiefgelaufen", "Das Spiel wurde angehalten. Bitte schließe es und starte es neu."],
            game.B.crashPanel.metaCanvas.Node.GetAllInChildren<Label>().Select(label => label.Text).Take(2)
        );
        Assert.Equal("Drücke <color=green>Esc</color>, um das Spiel zu schließen.", game.B.crashPanel.closeHint.Text);
    }

    private static void RingTheBell() => throw new InvalidOperationException("The bell would not ring.");

    /// <summary>
    /// Catches the inner fault and wraps it, so that both have been thrown and both bring a stack
    /// trace to the report.
    /// </summary>
    private static void RingTheCrackedBell()
    {
        try
        {
            Crack();
        }
        catch (FormatException crack)
        {
            throw new InvalidOperationException("The bell would not ring.", crack);
        }

        static void Crack() => throw new FormatException("The bell is cracked.");
    }

    /// <summary>
    /// Searches the report folder at any depth. Single throws on no match and on several, so a
    /// second report with a file of the same name would fail the test as well.
    /// </summary>
    private static string Attachment(string name) =>
        File.ReadAllText(Directory.GetFiles(App.Online.ReportLocation, name, SearchOption.AllDirectories).Single());
}
