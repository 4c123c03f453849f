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
        var root = game.J;
        game.OpenSettings("other");
        game.Run(DebugHelper.LaunchReset);
        var panel = game.B.oneShotTutorialViewer;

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
        Assert.Contains(">F<", prompt.Text);

        game.ConnectPad();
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
    public void No_pad_glyph_stays_on_a_screen_opened_on_the_pad_once_the_keyboard_is_taken_up(string screen)
    {
        using var game = HeadlessGame.Start();
        game.Press(PadButton.DpadLeft);
        OpenOnThePad(game, screen);
        game.Press(PadButton.DpadLeft);
        game.Wait(1);
        var input = game.J.inputController;
        string[] glyphs = [.. Enumerable.Range(ButtonCode.West, 14).Select(input.PadGlyph)];

        game.Press(Key.F10);

        Assert.Equal(InputMode.km, input.inputMode);
        Assert.DoesNotContain(game.ShownTexts(), text => glyphs.Any(text.Contains));
    }

    private static void OpenOnThePad(HeadlessGame game, string screen)
    {
        if (screen == "embark")
        {
            game.OpenEmbark();
            return;
        }
        if (screen == "core")
        {
            game.OpenTab("CORE");
            return;
        }

        game.StartRun();
        var j = game.J;
        Action open = screen switch
        {
            "equipment" => () =>
            {
                game.GiveGear(GearSlot.Hat);
                j.equipUIManager.Open();
            },
            "map" => j.mapManager.OpenMap,
            "cards" => () =>
                j.optionChoiceManager.CreateOptionChoice(new SampleMaster(), SampleMaster.Options(3), "First", true),
            _ => () => { },
        };
        game.Run(open);
    }

    [Fact]
    public void Start_closes_the_game_only_after_a_crash()
    {
        using var game = HeadlessGame.Start();
        game.Press(PadButton.Start);
        Assert.False(App.QuitRequested);

        game.Run(() => CrashHandler.HandleException("Broken", ""));
        game.Press(PadButton.Start);
        Assert.True(App.QuitRequested);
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

        game.Wait(0.1f);
        game.Run(() => game.J.wizardStatusManager.TakeDamage(1));
        Assert.Equal((0f, 0f), game.Pad.Motors);
    }
}
