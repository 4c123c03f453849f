using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Controls;

/// <summary>The first press of a mouse or a finger after play on the pad acts on what it lands on.</summary>
public sealed class PointerAfterPadTests
{
    public enum Hand
    {
        /// <summary>The mouse rested over the place while the pad played, and clicks without a move.</summary>
        MouseAtRest,

        /// <summary>The mouse comes over the place and clicks in the same step, between two checks of its travel.</summary>
        MouseInOneStep,
        Finger,
    }

    [Theory]
    [InlineData(Hand.MouseAtRest)]
    [InlineData(Hand.MouseInOneStep)]
    [InlineData(Hand.Finger)]
    public void After_play_on_the_pad_the_first_click_or_tap_on_a_card_picks_it(Hand hand)
    {
        using var game = HeadlessGame.Start(phone: hand == Hand.Finger);
        game.StartRun();
        var master = new SampleMaster();
        var third = WhereCardStands(game, master, 2);
        if (hand == Hand.MouseAtRest)
            game.MoveMouse(third);
        PlayOnThePad(game);

        var options = Offer(game, master);
        game.Wait(1.1f);
        PressAt(game, third, hand);

        Assert.Equal([options[2]], master.Picks);
    }

    [Theory]
    [InlineData("gear", Hand.Finger)]
    [InlineData("sigil choices", Hand.MouseAtRest)]
    [InlineData("sigil choices", Hand.Finger)]
    public void After_play_on_the_pad_the_first_press_on_a_screen_acts_on_what_it_lands_on(string target, Hand hand)
    {
        using var game = HeadlessGame.Start(phone: hand == Hand.Finger);
        var (place, acted) = Open(game, target);
        if (hand == Hand.MouseAtRest)
            game.MoveMouse(place);
        PlayOnThePad(game);

        PressAt(game, place, hand);
        game.Step(3);

        Assert.True(acted());
    }

    /// <summary>Opens a screen, and tells where to press on it and whether the press did what it should.</summary>
    /// <remarks>A node of the core or of the map, and a wizard, act on the press itself, whatever the device.</remarks>
    private static (Vector2 Place, Func<bool> Acted) Open(HeadlessGame game, string target)
    {
        if (target == "gear")
        {
            game.StartRun();
            var hat = game.GiveGear(GearSlot.Hat);
            game.OpenEquipment();
            return (Middle(hat.uiItem.icon.Rect), () => game.J.hudManager.selectedItem == hat.uiItem);
        }

        game.OpenEmbark(ID.CoreSigils2);
        var embark = game.J.embarkScreenManager;
        var sigils = embark.EmbarkItem(ID.ClusterSigil);
        return (Middle(sigils.Node), () => embark.optionsList.Contains(ID.SigilSet2));
    }

    private static Vector2 Middle(Node node) => ((UiRect)node).ScreenArea.Center;

    private static Vector2 WhereCardStands(HeadlessGame game, SampleMaster master, int index)
    {
        Offer(game, master);
        game.Wait(1.1f);
        var place = game.J.optionChoiceManager.optionWindows[index].backing.Rect.ScreenArea.Center;
        game.Run(game.J.optionChoiceManager.Withdraw);
        game.Wait(1);
        return place;
    }

    private static List<JCoreBase> Offer(HeadlessGame game, SampleMaster master)
    {
        var options = SampleMaster.Options(3);
        game.Run(() => game.J.optionChoiceManager.CreateOptionChoice(master, options, "First", exclusive: true));
        return [.. options];
    }

    private static void PlayOnThePad(HeadlessGame game)
    {
        game.ConnectPad();
        game.Press(PadButton.DpadUp);
        game.Wait(1);
        Assert.Equal(InputMode.gp, game.J.inputController.inputMode);
    }

    private static void PressAt(HeadlessGame game, Vector2 point, Hand hand)
    {
        if (hand == Hand.Finger)
        {
            game.TouchDown(point);
            game.TouchUp();
            return;
        }
        Devices.Mouse.ReportPosition(point);
        Devices.Mouse.Left.Report(true);
        game.Step();
        Devices.Mouse.Left.Report(false);
        game.Step();
    }
}
