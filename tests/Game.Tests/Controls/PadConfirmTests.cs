/*
 * Drives a headless game by mouse and pad and checks that the pad's South button acts only on what
 * is selected at that moment. The card tests open three cards through Open, move or clear the
 * selection, press South, then compare the Offer string or the picks that master has recorded. The
 * screen tests arrive through OpenUnlit and compare the Screens string from before and after the
 * press. StartRun or OpenUnlit has to come first in a test, because the other helpers read the
 * shared game field, which Dispose closes at the end.
 */
using System.Numerics;
using LumarOrrivane.Build.Choices;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Tests.Controls;

/// <summary>A pad's confirm presses what the interface has lit now, or nothing.</summary>
public sealed class PadConfirmTests : IDisposable
{
    /// <summary>
    /// Put in the purse before the shop opens, so that a purchase would show in Offer as a sum
    /// below 5000.
    /// </summary>
    private const int StartingGold = 5000;

    /// <summary>
    /// Only the "choice" window hands its cards to this master. For the shop and the forge a wrong
    /// pick has to show in the gold, the trinkets or the cards on show.
    /// </summary>
    private readonly SampleMaster master = new();
    /// <summary>
    /// Filled by StartRun or OpenUnlit. xUnit builds a new instance for each test case, so no game
    /// is carried over, but a test that starts none would fail in Dispose on the null.
    /// </summary>
    private HeadlessGame game = null!;

    public void Dispose() => game.Dispose();

    private OptionChoiceManager Choice => game.J.optionChoiceManager;
    private MiscValues Purse => game.J.miscValues;

    /// <summary>What a pick changes: the purse, the trinkets, the master's picks and the cards on show.</summary>
    private string Offer =>
        string.Join(
            ", ",
            Purse.gold,
            Purse.currentTrinkets.Count,
            master.Picks.Count,
            string.Join("/", Choice.optionWindows.Select(card => card.owner.Name))
        );

    [Theory]
    [InlineData("shop")]
    [InlineData("forge")]
    [InlineData("choice")]
    public void After_the_mouse_leaves_the_cards_the_pad_confirm_takes_nothing(string window)
    {
        StartRun();
        Open(window);
        // Taken once Open has finished waiting, so changes made by the opening itself don't count
        // as a pick.
        string offered = Offer;
        game.Hover(Choice.optionWindows[2].backingTransform);
        Assert.Same(Choice.optionWindows[2], game.J.hudManager.selectedItem);
        // The point lies in a corner, off the cards. The check that follows proves the selection
        // is really gone, without which the confirm would have something to press.
        game.MoveMouse(new Vector2(5, 5));
        Assert.Null(game.J.hudManager.selectedItem);

        game.ConnectPad();
        game.Press(PadButton.South);
        // Further steps give a pick that takes effect late the time to show in Offer.
        game.Step(3);

        Assert.Equal(offered, Offer);
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("forge")]
    [InlineData("choice")]
    public void With_the_focus_on_a_trinket_of_the_hud_the_pad_confirm_takes_no_card(string window)
    {
        StartRun();
        // The trinket has to be owned before the pad goes up, since it is what the focus lands on
        // in the HUD.
        var owned = GiveTrinket();
        Open(window);
        string offered = Offer;
        game.ConnectPad();
        // The step right puts the focus on a card first, so that the step up demonstrably moves it
        // from the cards to the HUD.
        game.Press(PadButton.DpadRight);
        Assert.IsType<OptionChoiceWindow>(game.J.hudManager.selectedItem);
        game.Press(PadButton.DpadUp);
        Assert.True(game.J.hudManager.generalHudSelected);

        game.Press(PadButton.South);
        game.Step(3);

        Assert.Equal(offered, Offer);
        // The press must not act on the focused trinket either: its trait stays switched on.
        Assert.True(owned.traitEnabled);
    }

    [Fact]
    public void After_the_mouse_leaves_the_first_pad_step_lights_a_card_that_the_confirm_then_picks()
    {
        StartRun();
        var options = Open("choice");
        game.Hover(Choice.optionWindows[0].backingTransform);
        game.MoveMouse(new Vector2(5, 5));
        game.ConnectPad();

        // The mouse last lit card 0, and one step right of that would be card 1. Expecting card 2
        // shows that the step isn't counted from the card the mouse left.
        game.Press(PadButton.DpadRight);
        Assert.Same(Choice.optionWindows[2], game.J.hudManager.selectedItem);
        game.Press(PadButton.South);

        Assert.Equal([options[2]], master.Picks);
    }

    /// <summary>
    /// Here no card is chosen by hand: the pad goes straight up to the HUD and down again, and the
    /// focus returns to the middle card, index 1.
    /// </summary>
    [Fact]
    public void Back_from_the_hud_the_pad_confirm_picks_the_card_that_takes_the_focus_again()
    {
        StartRun();
        GiveTrinket();
        var options = Open("choice");
        game.ConnectPad();
        game.Press(PadButton.DpadUp);
        Assert.True(game.J.hudManager.generalHudSelected);

        game.Press(PadButton.DpadDown);
        game.Press(PadButton.South);

        Assert.Equal([options[1]], master.Picks);
    }

    [Theory]
    [InlineData("gamepad settings", false)]
    [InlineData("other settings", false)]
    [InlineData("pause", true)]
    [InlineData("settings entry", true)]
    [InlineData("equipment", false)]
    [InlineData("embark", false)]
    public void On_a_screen_with_nothing_lit_the_first_pad_confirm_does_nothing(string screen, bool phone)
    {
        OpenUnlit(screen, phone);
        // Taken after the screen is open, so the comparison covers only what the pad does.
        var before = Screens();

        game.ConnectPad();
        game.Press(PadButton.South);
        // The wait lets a change that needs time, such as a fade to another screen, reach the
        // second reading.
        game.Wait(1);

        Assert.Equal(before, Screens());
    }

    /// <summary>
    /// Counterpart of the test above: with one step before it, the same confirm must change the
    /// Screens string. It also shows that the string does react to a press on these screens, so
    /// equality above means something.
    /// </summary>
    [Theory]
    [InlineData("gamepad settings", false)]
    [InlineData("pause", true)]
    public void On_a_screen_with_nothing_lit_the_first_pad_step_lights_what_the_confirm_then_presses(
        string screen,
        bool phone
    )
    {
        OpenUnlit(screen, phone);
        var before = Screens();
        game.ConnectPad();

        game.Press(PadButton.DpadDown);
        game.Press(PadButton.South);
        game.Wait(1);

        Assert.NotEqual(before, Screens());
    }

    /// <summary>Opens a screen by the mouse or a finger, which leaves nothing of it lit for the pad.</summary>
    private void OpenUnlit(string screen, bool phone)
    {
        game = HeadlessGame.Start(phone: phone);
        var menu = game.J.mainMenuManager;
        // A name without a case opens nothing and leaves the start screen up, so a new name in the
        // test data needs its own case here.
        switch (screen)
        {
            case "gamepad settings":
                game.OpenSettings("gamepad controls");
                break;
            case "other settings":
                game.OpenSettings("other");
                break;
            case "pause":
                game.StartRun();
                game.Run(() => menu.Open(false));
                break;
            case "settings entry":
                game.Run(() => menu.ConfigureMenuOptions("settings"));
                break;
            case "equipment":
                game.StartRun();
                // The hat gives the equipment screen an item to hover over. Hovering and leaving
                // then clears whatever the opening may have selected.
                var hat = game.GiveGear(GearSlot.Hat);
                game.OpenEquipment();
                HoverAndLeave(hat.uiItem);
                break;
            case "embark":
                game.OpenEmbark(ID.CoreSigils2);
                HoverAndLeave(game.J.embarkScreenManager.EmbarkItem(ID.ClusterSigil).Node);
                break;
        }
        game.Step();
    }

    /// <summary>
    /// Checks both halves: the item takes the selection under the mouse, and loses it when the
    /// mouse goes. If either failed, the screen would not be in the unlit state that the tests rely
    /// on.
    /// </summary>
    private void HoverAndLeave(ISceneObject item)
    {
        game.Hover(item);
        Assert.NotNull(game.J.hudManager.selectedItem);
        game.MoveMouse(new Vector2(5, 5));
        Assert.Null(game.J.hudManager.selectedItem);
    }

    /// <summary>What a press may change: which screen and page is up, what waits, what is worn and taken along.</summary>
    private string Screens()
    {
        var (j, b) = (game.J, game.B);
        // Joined into one string, so a failed comparison prints the values side by side. Gear and
        // embark options enter as counts, not by name.
        return string.Join(
            ", ",
            b.mainMenu.Active,
            j.mainMenuManager.menuMode,
            b.menuConfirmation.Active,
            b.settingsObject.Active,
            j.optionsManager.currentMenu,
            j.inputController.waitingForInput,
            b.oneShotTutorialViewer.Node.Active,
            j.fullscreenFaderManager.fading,
            j.miscValues.runActive,
            j.gearManager.equippedGear.Count,
            j.embarkScreenManager.optionsList.Count
        );
    }

    private void StartRun()
    {
        game = HeadlessGame.Start();
        game.StartRun();
    }

    /// <summary>
    /// Looks at the first tile above ground of each cell; the list pattern skips cells that have
    /// none. Null means that no station is on the path yet, which is what Open waits on.
    /// </summary>
    private Cell? Station() =>
        game.J.pathManager.cellList.FirstOrDefault(cell =>
            cell.aboveGround is [var tile, ..] && tile.baseType == game.J.tileDB.stationEvent
        );

    private Trinket GiveTrinket()
    {
        game.Run(() => game.J.trinketDB.TrinketSmallDamage.FirstGain());
        // Assert.Single fails on none and on more than one, so call this only while the purse
        // holds no trinkets.
        return Assert.Single(Purse.currentTrinkets);
    }

    /// <summary>Opens a window of three cards and waits until they take presses.</summary>
    private List<JCoreBase> Open(string window)
    {
        if (window == "shop")
        {
            game.EnterZone(ID.MapShop);
            // Set after the zone is entered and before the shop opens, so the shop starts with
            // this sum.
            game.Run(() => Purse.gold = StartingGold);
            game.Run(game.J.shopLocation.OpenShop);
        }
        else if (window == "forge")
        {
            game.EnterZone(ID.MapRandomEvent);
            // The station need not be on the path right after entering. Waiting until it is found
            // makes the null-forgiving call in the next step hold.
            game.HurryUntil(() => Station() is not null);
            game.Run(() => game.J.eventLocation.OpenEvent(Station()!));
        }
        else
        {
            var options = SampleMaster.Options(3);
            game.Run(() => Choice.CreateOptionChoice(master, options, "First", exclusive: true));
        }
        game.Wait(1.5f);
        // Owners come back in the order of the windows, so options[2] belongs to optionWindows[2]
        // and can be compared with a pick.
        return [.. Choice.optionWindows.Select(card => card.owner)];
    }
}
