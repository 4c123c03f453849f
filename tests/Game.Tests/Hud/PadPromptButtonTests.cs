using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.Run.Map.Window;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Hud;

/// <summary>
/// A button that names the pad's button that presses it reads as one line in every language, whole and at a size that
/// reads, on the desktop and on a phone held sideways.
/// </summary>
public sealed class PadPromptButtonTests
{
    /// <summary>On the canvas: the size of a caption that the eye reads at a glance.</summary>
    private const float LegibleSize = TypeSize.Caption;

    /// <summary>
    /// The hint may shrink as far as the tooltip's buttons, the screen's only other buttons with words on them, may
    /// shrink theirs, and there it must fit whole.
    /// </summary>
    private const float LeastShrunkHint = TypeSize.Smallest;

    /// <summary>Each button as a player meets it under a pad, and what shows it anew in each language.</summary>
    private static readonly Dictionary<string, Func<HeadlessGame, (Action Show, Label[] Captions)>> Prompts = new()
    {
        ["the map's go and extend"] = game =>
        {
            var panel = OpenBossUnderPad(game);
            return (() => { }, [panel.travelButton.Label, panel.button2.Label]);
        },
        ["the choice window's reroll"] = game =>
        {
            game.Run(game.J.mainMenuManager.Close);
            game.Run(() =>
                game.J.optionChoiceManager.CreateOptionChoice(
                    new SampleMaster(),
                    SampleMaster.Options(3),
                    "First",
                    true
                )
            );
            game.Wait(1.1f);
            game.Press(PadButton.DpadUp);
            game.Step(2);
            return (() => { }, [game.B.optionChoiceRerollText]);
        },
        // The panel writes its button as it opens, so it opens anew in each language.
        ["the settings' proceed"] = game =>
        {
            game.Press(PadButton.DpadUp);
            var viewer = game.B.oneShotTutorialViewer;
            return (
                () =>
                {
                    game.Run(viewer.ForceClose);
                    game.Run(() => game.J.optionsManager.RunAction(ID.OptionCloudLoad));
                    game.Step(2);
                },
                [viewer.buttonText]
            );
        },
    };

    /// <summary>The desktop, and a phone held sideways and upright.</summary>
    private static readonly (bool Phone, int Width, int Height)[] Screens =
    [
        (false, 1280, 720),
        (true, 1280, 720),
        (true, 720, 1280),
    ];

    public static TheoryData<string, bool, int, int> PromptsOnEveryScreen =>
        [
            .. from prompt in Prompts.Keys
            from screen in Screens
            select (prompt, screen.Phone, screen.Width, screen.Height),
        ];

    [Theory]
    [MemberData(nameof(PromptsOnEveryScreen))]
    public void A_pad_prompt_reads_on_one_line_in_every_language(string prompt, bool phone, int width, int height)
    {
        using var game = Start(phone, width, height);
        var (show, captions) = Prompts[prompt](game);

        AssertOneLineInEveryLanguage(game, show, LegibleSize, true, captions);
    }

    /// <summary>
    /// Held sideways the two buttons stand side by side beside the place's description, and read as a pair: neither
    /// shrinks below the text beside it. A prompt worded longer than its partner shrinks first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_goes_and_extends_no_smaller_than_the_place_beside_them(bool phone)
    {
        using var game = Start(phone, 1280, 720);
        var panel = OpenBossUnderPad(game);

        List<string> faults = [];
        ForEveryLanguage(
            game,
            () => { },
            language =>
            {
                float beside = ShownSize(panel.mapNodeDesc);
                foreach (var caption in new[] { panel.travelButton.Label, panel.button2.Label })
                    if (ShownSize(caption) < beside - 0.5f)
                        faults.Add($"{language} \"{caption.Text}\": {ShownSize(caption):F1} beside {beside:F1}");
            }
        );

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Under a pad the hint names the trigger, in either family's picture; by touch or keys it names none.</summary>
    [Theory]
    [InlineData(false, 1280, 720, PadFamily.Letters)]
    [InlineData(false, 1280, 720, PadFamily.Shapes)]
    [InlineData(false, 1280, 720, null)]
    [InlineData(true, 1280, 720, PadFamily.Letters)]
    [InlineData(true, 1280, 720, null)]
    [InlineData(true, 720, 1280, PadFamily.Shapes)]
    [InlineData(true, 720, 1280, null)]
    public void The_equipment_scraps_all_on_one_line(bool phone, int width, int height, PadFamily? pad)
    {
        using var game = Start(phone, width, height);
        game.StartRun();
        game.GiveGear(GearSlot.Hat);
        if (pad is { } family)
        {
            game.ConnectPad(family);
            game.Press(PadButton.DpadLeft);
        }
        game.OpenEquipment();

        AssertOneLineInEveryLanguage(
            game,
            () => { },
            LeastShrunkHint,
            pad is not null,
            game.B.equipUI.scrappAllButtonText
        );
    }

    /// <summary>
    /// A button's caption that names a key or a pad's button keeps to one line wherever it is written, shrinking
    /// instead; a resource's picture is no control, and leaves a caption free to break.
    /// </summary>
    [Theory]
    [InlineData("<sprite name=\"Inlines_4\">", 1)]
    [InlineData("<color=green>Shift</color>", 1)]
    [InlineData("<sprite name=\"Inlines_21\">", 2)]
    public void A_button_keeps_a_prompt_whole_and_breaks_the_rest(string picture, int lines)
    {
        using var game = HeadlessGame.Start();
        var button = Theme.Button("Probe", S.s("Hold {button} to Scrap All", picture)).Sized(400, 140);
        button.Label.WithFontSize(TypeSize.Caption);
        Stage.Add(Ui.Canvas("Test", int.MaxValue, button).Node);
        game.Step();

        Assert.Equal(lines, button.Label.LineCount);
        Assert.True(button.Label.TextBounds.Width <= button.Label.Rect.Area.Width + 1);
    }

    private static HeadlessGame Start(bool phone, int width, int height) =>
        HeadlessGame.Start(new HeadlessOptions { Phone = phone, Size = (width, height) });

    /// <summary>A boss at storm 20 with the map's extension bought, its panel open under a pad: both prompts show.</summary>
    private static MapNodePlaceholder OpenBossUnderPad(HeadlessGame game)
    {
        game.StartRun(storm: 20);
        game.Run(() => game.J.locationManager.SetLocation(game.J.inBetweenLocation, false));
        game.J.miscValues.mapFreeMove = true;
        game.J.miscValues.purchasedCoreNodes.Add(ID.CoreLoop);
        game.Run(game.J.mapManager.OpenMap);
        game.Wait(1.1f);
        game.Press(PadButton.DpadUp);
        game.Run(game.J.mapManager.nodes.peek.OnTap);

        var panel = game.B.mapNodeWindow;
        Assert.True(panel.button2.Node.ActiveInScene);
        return panel;
    }

    private static void AssertOneLineInEveryLanguage(
        HeadlessGame game,
        Action show,
        float legible,
        bool namesAButton,
        params Label[] captions
    )
    {
        List<string> faults = [];
        ForEveryLanguage(
            game,
            show,
            language =>
            {
                foreach (var caption in captions)
                    if (Fault(caption, legible, namesAButton) is { } fault)
                        faults.Add($"{language} \"{caption.Text}\": {fault}");
            }
        );

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void ForEveryLanguage(HeadlessGame game, Action show, Action<SystemLanguage> look)
    {
        for (int language = 0; language < TextTable.Columns; language++)
        {
            game.Run(() => LanguageChanger.instance.ChangeLanguage(language));
            show();
            game.Step();
            look(S.LanguageOf(language));
        }
        game.Run(() => LanguageChanger.instance.ChangeLanguage(0));
    }

    private static string? Fault(Label caption, float legible, bool namesAButton)
    {
        var room = caption.Rect.Area;
        var text = caption.TextBounds;
        float shown = ShownSize(caption);
        if (!caption.Node.ActiveInScene)
            return "not shown";
        if (caption.Text.Contains("<sprite") != namesAButton)
            return namesAButton ? "shows no pad button" : "shows a pad button";
        if (caption.LineCount != 1)
            return $"{caption.LineCount} lines";
        if (shown < legible)
            return $"shrunk to {shown:F0}";
        if (text.X < room.X - 1 || text.XMax > room.XMax + 1 || text.Y < room.Y - 1 || text.YMax > room.YMax + 1)
            return $"{text.Width:F0} x {text.Height:F0} spills out of {room.Width:F0} x {room.Height:F0}";
        return null;
    }

    /// <summary>The caption's font size on the canvas, after its own shrinking and any scale of the screen it is on.</summary>
    private static float ShownSize(Label caption)
    {
        var space = caption.Node.WorldMatrix;
        return caption.FittedSize * new Vector2(space.M21, space.M22).Length() / ScreenInfo.screenScale;
    }
}
