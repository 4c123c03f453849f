/*
 * Plays short scenes in a headless game to check how the pad answers questions, how prompts follow
 * the device in use, and what the pad may do after a crash. Each test starts its own game and
 * disposes of it on leaving. Pressing any pad button here also makes the pad the device in use,
 * which several tests need before their real step. The glyph test reaches its screens through
 * OpenOnThePad, which passes those inside a run on to OpenInRun.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.Text;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Tests.Controls;

public sealed class PadTests
{
    [Theory]
    [InlineData(PadButton.North, true)]
    [InlineData(PadButton.South, false)]
    [InlineData(PadButton.East, false)]
    public void A_pad_answers_the_question_before_a_reset(PadButton answer, bool resets)
    {
        using var game = HeadlessGame.Start();
        // Kept to compare by reference at the end: a reset replaces game.J with another object,
        // while a refusal leaves this one in place.
        var root = game.J;
        game.OpenSettings("other");
        game.Run(DebugHelper.LaunchReset);
        var panel = game.B.oneShotTutorialViewer;

        // A press made as soon as the question appears must not answer it. The panel stays up, and
        // after the wait of 3 the same button closes it: North with a reset, South and East
        // without.
        game.Press(answer);
        Assert.True(panel.Node.Active);
        Assert.EndsWith(Inline.yColored, panel.buttonText.Text);

        game.Wait(3);
        game.Press(answer);
        game.Wait(2);
        Assert.False(panel.Node.Active);
        Assert.Equal(resets, game.J != root);
    }

    [Fact]
    public void A_bell_names_the_button_of_the_device_picked_up_beside_it()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.StandByTheBell();
        var prompt = TileActions.bellTextTransform!;
        // On the keyboard the key's letter stands between two markup tags, hence the angle
        // brackets around F.
        Assert.Contains(">F<", prompt.Text);

        game.ConnectPad();
        // A direction is enough to switch devices and doesn't set off the bell as a confirm might.
        // The extra step lets the prompt be rewritten.
        game.Press(PadButton.DpadLeft);
        game.Step();

        Assert.Equal(S.s("Press {button}", Inline.bColored), prompt.Text);
    }

    [Theory]
    [InlineData("run")]
    [InlineData("equipment")]
    [InlineData("map")]
    [InlineData("cards")]
    [InlineData("embark")]
    [InlineData("core")]
    [InlineData("quit")]
    [InlineData("achievement")]
    public void No_pad_glyph_stays_on_a_screen_opened_on_the_pad_once_the_keyboard_is_taken_up(string screen)
    {
        using var game = HeadlessGame.Start();
        // The pad must be in use before the screen opens, so that its texts are first written with
        // pad glyphs.
        game.Press(PadButton.DpadLeft);
        OpenOnThePad(game, screen);
        var input = game.J.inputController;
        // Range takes a start and a count, so this covers the 14 codes from West to West + 13. A
        // button outside them would go unnoticed in the texts.
        string[] glyphs = [.. Enumerable.Range(ButtonCode.West, 14).Select(input.PadGlyph)];

        game.Press(Key.F10);

        Assert.Equal(InputMode.km, input.inputMode);
        Assert.DoesNotContain(game.ShownTexts(), text => glyphs.Any(text.Contains));
    }

    /// <summary>Opens the screen and steps once on the pad, which leaves a map node chosen that can be gone to.</summary>
    private static void OpenOnThePad(HeadlessGame game, string screen)
    {
        switch (screen)
        {
            case "embark":
                game.OpenEmbark();
                break;
            case "core":
                game.OpenTab("CORE");
                break;
            case "quit":
                game.Run(() => game.J.mainMenuManager.ElementClicked("Quit"));
                break;
            case "achievement":
                game.StartRun();
                var achievements = game.J.achievementManager;
                game.Run(() => achievements.Acquire(achievements.achievements.Values.First()));
                break;
            // The map is opened only after a zone is beaten and the wait of 2 has passed, so there
            // is a next node for the step up to choose.
            case "map":
                game.StartRun();
                game.BeatZone();
                game.Wait(2);
                game.Run(game.J.mapManager.OpenMap);
                game.Wait(1);
                break;
            default:
                game.StartRun();
                OpenInRun(game, screen);
                break;
        }
        // Ends with the pad in use on the open screen. The map takes up instead of left, because
        // that step has to choose a node.
        game.Press(screen == "map" ? PadButton.DpadUp : PadButton.DpadLeft);
        game.Wait(1);
    }

    /// <summary>
    /// "run" matches neither branch on purpose of the test data: it stands for the plain run with
    /// nothing opened over it.
    /// </summary>
    private static void OpenInRun(HeadlessGame game, string screen)
    {
        var j = game.J;
        if (screen == "equipment")
        {
            game.GiveGear(GearSlot.Hat);
            game.Run(j.equipUIManager.Open);
        }
        else if (screen == "cards")
        {
            var cards = SampleMaster.Options(3);
            game.Run(() => j.optionChoiceManager.CreateOptionChoice(new SampleMaster(), cards, "First", true));
        }
    }

    [Fact]
    public void Start_closes_the_game_only_after_a_crash()
    {
        using var game = HeadlessGame.Start();
        // Shows that Start alone doesn't quit, so the request seen later comes from the crash and
        // the second press together.
        game.Press(PadButton.Start);
        Assert.False(App.QuitRequested);

        game.Run(() => CrashHandler.HandleException("Broken", ""));
        game.Press(PadButton.Start);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void After_a_crash_neither_a_pad_pulled_out_nor_the_mouse_wakes_the_game_behind_the_panel()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        // Puts the game in pad mode before the crash. Unplugging the pad and moving the mouse must
        // then neither change that mode nor open the main menu.
        game.Press(PadButton.DpadUp);
        game.Run(() => CrashHandler.HandleException("Broken", ""));

        game.DisconnectPad();
        game.MoveMouse(new(300, 300));
        game.Step(3);

        Assert.Equal(InputMode.gp, game.J.inputController.inputMode);
        Assert.False(game.B.mainMenu.Active);
    }

    [Fact]
    public void A_wound_rumbles_briefly_and_at_most_once_a_second()
    {
        using var game = HeadlessGame.Start();
        game.StartSparring();
        game.Press(PadButton.DpadUp);

        game.Run(() => game.J.wizardStatusManager.TakeDamage(1));
        game.Wait(0.1f);
        Assert.Equal((0.2f, 0.6f), game.Pad.Motors);

        // The second wound falls about 0.2 seconds after the first. Motors at zero show two
        // things: the first rumble has already ended, and a wound this soon starts no new one.
        game.Wait(0.1f);
        game.Run(() => game.J.wizardStatusManager.TakeDamage(1));
        Assert.Equal((0f, 0f), game.Pad.Motors);
    }
}
