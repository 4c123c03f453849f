/*
 * Checks that what a phone player has open or under way survives a turn of the screen, which moves
 * the game from one set of UI twins to the other. xUnit makes a new instance for each test, so the
 * field starts a fresh phone game and Dispose ends it. The usual course is to bring up a state,
 * call game.Turn() and compare what the game shows and holds. Two tests resize the display
 * instead, and one only goes through the menu. Open brings up a window by name and returns the way
 * to close it.
 */
using LumarOrrivane.Build.Choices;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;

namespace LumarOrrivane.Tests.Hud;

public sealed class TurningTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(phone: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_moves_onto_the_other_twins()
    {
        game.StartRun();
        game.GiveGear(GearSlot.Hat);
        game.J.miscValues.gold = 321;
        var (b, slots) = (game.B, game.B.hotbarItems);
        // ToArray keeps the items as they were before the turn, while slots is read again after
        // it. Item and slot must then point at each other, or the hotbar would draw one item and
        // update another.
        var items = slots.Select(slot => slot.hotbarItem).ToArray();
        // Set before the turn, since the camera has to take this zoom up as the screen turns.
        game.J.miscValues.zoomLevelL = 1.7f;

        game.Turn();

        Assert.Equal(b.mobileHotbarItems, slots);
        Assert.Equal(items, slots.Select(slot => slot.hotbarItem));
        Assert.All(slots, slot => Assert.Same(slot, slot.hotbarItem!.ui));
        Assert.Contains("321", game.ShownTexts());
        Assert.Contains("Zone 1", game.ShownTexts());
        Assert.True(b.equipIndicatorTransform.ActiveInScene);
        Assert.Equal(1.7f, CameraManager.currentZoom);
    }

    [Fact]
    public void Cooldowns_stay_drawn_when_the_phone_turns_while_a_choice_stops_the_world()
    {
        game.StartRun();
        game.Wait(3);
        // Sets a spell, the flask and the dash cooling down together, so that several bars are
        // partly covered.
        game.Run(() =>
        {
            game.J.miscValues.GetCaster(0)!.InstantCast();
            game.J.flaskDB.SetFlaskCharges(0);
            game.J.miscValues.dashHotbar.OnKey();
        });
        game.Wait(0.3f);
        // The choice stops the world, so the bars cannot move on between the two readings and may
        // be compared exactly.
        Open("choice");
        var before = Cooldowns();

        game.Turn();

        // The bars are longer on the turned hotbar, so they compare as the share of the slot still covered.
        Assert.All(before, bar => Assert.InRange(bar.Covered, 0.05f, 1));
        Assert.Equal(before, Cooldowns());
    }

    /// <summary>
    /// Divides the bar's height by its width, which makes slots of different sizes comparable: 50 x
    /// 100 and 75 x 150 both give 0.5. Rounding absorbs float noise, as the tuples are compared for
    /// equality.
    /// </summary>
    private (float Covered, Color Shade)[] Cooldowns() =>
        [
            .. game.B.hotbarItems.Select(slot =>
                (MathF.Round(slot._transformBar.Size.Y / slot._transformBar.Size.X, 3), slot.cooldownImage.Color)
            ),
        ];

    [Fact]
    public void Turning_in_the_credits_leads_back_to_a_menu_with_its_entries()
    {
        game.Click("credits");

        game.Turn();

        Assert.All(game.J.mainMenuManager.activeElements, entry => Assert.True(HeadlessGame.CanClick(entry)));
    }

    [Theory]
    [InlineData("equipment", "map")]
    [InlineData("map", "equipment")]
    [InlineData("choice", "map")]
    [InlineData("equipment", "message")]
    [InlineData("map", "choice")]
    public void Stacked_windows_keep_their_order_and_still_close(string lower, string upper)
    {
        game.StartRun();
        var hud = game.J.hudManager;
        // The tuple is evaluated from left to right, so the lower window opens first.
        var (first, second) = (Open(lower), Open(upper));

        game.Turn();

        // Drawing and input keep separate lists, and both must have the upper window last;
        // otherwise a tap could go to the window underneath.
        Assert.Equal([first.Window, second.Window], hud.uiWindows);
        Assert.Same(second.Window, game.J.inputController.inputUsers.Last(user => user is UIWindow));
        Assert.Same(game.B.uiStack, second.Window.GetTransform().Parent);
        // Moving the windows to the other twins must not count as closing them, which would set
        // the world going behind them.
        Assert.Equal(0, MyTime.worldMultiplier);
        Assert.False(game.B.joystick.Active);

        // Closes from the top down, as a player would, and then gives the dimmers a second to go.
        game.Run(second.Close);
        game.Run(first.Close);
        game.Wait(1);
        Assert.Empty(hud.dimmers);
        Assert.True(game.B.joystick2.Active);
        Assert.NotEqual(0, MyTime.worldMultiplier);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_raised_from_the_pause_menu_stays_over_it_when_the_phone_turns(bool landscape)
    {
        // The phone starts upright, so this case makes the later turn go from sideways back to
        // upright.
        if (landscape)
            game.Turn();
        game.StartRun();
        game.Run(game.J.mapManager.OpenMap);
        game.Run(() => game.J.mainMenuManager.Open(false));
        game.Wait(0.5f);
        game.Click("settings");
        game.Wait(0.5f);
        game.Click("audio");
        game.Wait(0.5f);
        // This setting raises the message over the pause menu, which itself lies over the map.
        game.Click("Streamer Mode");
        game.Wait(1.5f);
        var message = game.B.oneShotTutorialViewer;
        Assert.True(HeadlessGame.CanClick(message));

        game.Turn();

        Assert.True(HeadlessGame.CanClick(message));
        // Once the message is gone, the menu beneath must take taps again.
        game.Click(message);
        game.Wait(0.5f);
        Assert.False(message.Node.Active);
        Assert.All(game.J.mainMenuManager.activeElements, entry => Assert.True(HeadlessGame.CanClick(entry)));
    }

    [Fact]
    public void A_new_root_takes_over_the_hidden_hotbar_too()
    {
        game.Turn();
        var before = game.J;
        // Export leaves the save on the host's clipboard, from where it is imported. The import
        // replaces game.J, so both hotbars have to be bound to the new one, including the one not
        // on show.
        game.Run(SaveTransfer.Export);
        game.ImportSave(game.Host.Clipboard);
        game.Wait(2);
        game.StartRun();

        game.Turn();

        Assert.NotSame(before, game.J);
        Assert.All(game.B.hotbarItemsl, slot => Assert.Same(game.J, slot.hotbarItem!.ui.j));
    }

    [Fact]
    public void Open_cards_are_dealt_onto_the_turned_screen()
    {
        game.StartRun();
        Open("choice");

        game.Turn();

        var cards = game.J.optionChoiceManager.optionWindows;
        Assert.Equal(5, cards.Count);
        // Screen y grows upwards, so Min.Y is a card's lower edge: all five must start in the
        // lower half of the turned display and not below its bottom.
        Assert.All(cards, card => Assert.InRange(card.backing.Rect.ScreenArea.Min.Y, 0, Display.Height / 2f));
    }

    [Fact]
    public void The_map_comes_back_on_the_chosen_node_and_where_it_was_scrolled()
    {
        game.StartRun();
        var map = game.J.mapManager;
        game.Run(map.OpenMap);
        // A node this far along makes the map scroll, and the wait below lets it come to rest
        // before its position is read.
        var chosen = map.nodes.First(node => node.zone == 5);
        game.Run(chosen.OnTap);
        game.Wait(2);
        float scrolled = game.B.mapScrollView.NormalizedPosition;

        game.Turn();

        Assert.Same(chosen, game.B.mapNodeWindow.selectedNode);
        Assert.Equal(scrolled, game.B.mapScrollView.NormalizedPosition, 0.01f);
        // Makes sure the map had scrolled at all, since a map that went back to 0 would otherwise
        // pass the comparison too.
        Assert.True(scrolled > 0.1f);
    }

    [Fact]
    public void A_card_bought_in_a_shop_stays_bought_when_the_cards_are_dealt_again()
    {
        game.StartRun();
        game.EnterZone(ID.MapShop);
        game.Run(() => game.J.miscValues.gold = 5000);
        game.Run(game.J.shopLocation.OpenShop);
        // Cards are counted from zero, so this is the one that ElementAt(1) reads below.
        game.PickCard(1);

        game.Turn();

        var states = game.J.optionChoiceManager.optionWindows.Select(card => card.state);
        Assert.Equal(OptionChoiceWindow.WindowTransitionstate.selected, states.ElementAt(1));
        // Cards dealt again after a turn appear in place and do not play their entrance a second
        // time.
        Assert.DoesNotContain(OptionChoiceWindow.WindowTransitionstate.entering, states);
    }

    [Theory]
    [InlineData("EMBARK")]
    [InlineData("CORE")]
    [InlineData("TOME")]
    public void A_tab_stays_open_even_behind_the_menu(string tab)
    {
        game.OpenTab(tab);
        game.Click("MENU");

        game.Turn();

        Assert.True(game.B.lMainMenu.Node.ActiveInScene);
        Assert.Equal(tab, game.J.navBarManager.currentScreenText);
        // Just one tab screen may be active, and the upright embark screen must be off even when
        // EMBARK is the open tab, because its twin has taken over.
        Assert.Single(game.B.navScreens.Children, screen => screen.Active);
        Assert.False(game.B.pEmbarkScreenMB.Node.Active);
        game.Click("return");
        Assert.False(game.B.mainMenu.Active);
    }

    [Fact]
    public void The_details_of_a_run_stay_filled_behind_the_menu()
    {
        game.StartRun();
        game.Run(game.J.runManager.AbandonRun);
        // Waits for the tab's name and for the end of the fade, as clicks during the fade would
        // come too early.
        game.StepUntil(() => game.J.navBarManager is { currentScreenText: "LAST", fadeState: "off" });

        game.Click("MENU");
        game.Click("return");
        Assert.NotEmpty(game.J.runOverManager.itemList);

        // Going to the menu and back keeps the list, but leaving for another tab clears it.
        game.Click("CORE");
        Assert.Empty(game.J.runOverManager.itemList);
    }

    [Fact]
    public void The_details_of_a_run_change_twins_and_pay_nothing_twice()
    {
        game.StartRun();
        // Gives the run something to pay out when it is abandoned.
        game.Run(() => game.J.miscValues.lumar = 37);
        game.Run(game.J.runManager.AbandonRun);
        game.StepUntil(() => game.J.navBarManager is { currentScreenText: "LAST", fadeState: "off" });
        double banked = game.J.miscValues.totalLumarSave.value;

        game.Turn();

        Assert.Same(game.B.lRunOver.Node, Assert.Single(game.B.navScreens.Children, screen => screen.Active));
        // The turn fills in the run's details again on the other twin, and that must not bank the
        // reward again.
        Assert.Equal(banked, game.J.miscValues.totalLumarSave.value);
    }

    [Fact]
    public void The_settings_close_only_once_a_resize_has_ended()
    {
        game.Click("settings");
        game.Click("audio");

        // Forty sizes in a row, from 700 down to 661, are like dragging a window's edge. The
        // settings must outlast them and close only after the half second of quiet that follows.
        for (int width = 700; width > 660; width--)
            game.Resize(width, 1280);
        Assert.True(game.B.pSettings.Active);

        game.Wait(0.5f);
        Assert.False(game.B.pSettings.Active);
        Assert.Contains("new game", game.ShownTexts());
    }

    [Fact]
    public void A_tall_phone_keeps_the_tabs_and_the_hud_below_its_notch()
    {
        // At 9:20 the canvas is 1920 x 4266.25, so 1080 device pixels span its 1920: the notch is 60 of it.
        float safeTop = 2400 - 60 * 1080 / 1920f;
        // The area is left, bottom, right and top, with a top of 2400 - 33.75 = 2366.25 pixels. It
        // is reported before the resize, so that the new layout can take it into account.
        Display.ReportSafeArea((0, 0, 1080, safeTop));
        game.Resize(1080, 2400);
        game.Wait(0.5f);
        game.OpenTab("CORE");

        // The canvas height less the notch: 4266.25 - 60.
        Assert.Equal(4206.25f, game.B.upperHud.Size.Y, 0.5f);
        Assert.All(
            [game.B.upperHud, game.B.navBarTransform, game.B.coreZoomButtons],
            rect => Assert.InRange(rect.ScreenArea.Max.Y, safeTop - 200, safeTop + 0.5f)
        );
    }

    /// <summary>
    /// Any name but the three listed opens the choice. Close is handed back without being run and
    /// is bound to the objects of this moment, so it still closes the same window after a turn.
    /// Callers pass it to game.Run.
    /// </summary>
    private (UIWindow Window, Action Close) Open(string name)
    {
        var (j, message) = (game.J, game.B.oneShotTutorialViewer);
        (UIWindow Window, Action Open, Action Close) screen = name switch
        {
            "map" => (j.mapManager, j.mapManager.OpenMap, () => j.mapManager.CloseMap(false)),
            "equipment" => (j.equipUIManager, j.equipUIManager.Open, j.equipUIManager.Close),
            "message" => (message, () => message.Launch(j, "Title", "Text", true), message.Close),
            _ => (
                j.optionChoiceManager,
                () => j.optionChoiceManager.CreateOptionChoice(new SampleMaster(), SampleMaster.Options(5), "", true),
                j.optionChoiceManager.LeaveOptions
            ),
        };
        game.Run(screen.Open);
        game.Wait(0.5f);
        return (screen.Window, screen.Close);
    }
}
