using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Hud;

public sealed class HudTests
{
    [Fact]
    public void Only_the_top_window_closes_and_uncovers_the_one_below()
    {
        using var game = HeadlessGame.Start();
        var hud = game.J.hudManager;
        var (lower, upper) = (new Window(), new Window());

        game.Run(() => hud.OpenDimmableWindow(lower));
        game.Run(() => hud.OpenDimmableWindow(upper));
        // The lower window is covered, so the request is refused and nothing closes.
        Assert.False(hud.RequestCloseDimmableWindow(lower));
        Assert.False(lower.BackShown);
        // Child order is drawing order here: a covered window lies between its own dimmer and the
        // next one's. The top window is not in this list, and the lower one moves back to uiStack
        // once it is uncovered.
        Assert.Equal(
            [hud.dimmers[0].Node, lower.Root, hud.dimmers[1].Node],
            game.B.dimmerStack.Children.Where(child => child.Active)
        );

        Assert.True(hud.RequestCloseDimmableWindow(upper));
        Assert.True(lower.BackShown);
        Assert.Same(game.B.uiStack, lower.Root.Parent);

        game.Run(hud.ClearAll);
        // The dimmers need time to fade before their nodes turn inactive.
        game.Wait(0.4f);
        Assert.DoesNotContain(game.B.dimmerStack.Children, child => child.Active);
    }

    [Fact]
    public void A_press_beside_a_window_backs_out_of_it_once_the_dimmer_has_faded_in()
    {
        using var game = HeadlessGame.Start();
        game.StartSparring();
        var (hud, equipment) = (game.J.hudManager, game.J.equipUIManager);
        var beside = HeadlessGame.OnDevice(ScreenInfo.halfScreen * -0.9f);
        game.Run(equipment.Open);

        // This click comes right after opening, while the dimmer is still fading in, and must
        // leave the window open. The same click after the wait closes it.
        game.Click(beside);
        game.Step(2);
        Assert.Single(hud.uiWindows);

        game.Wait(0.25f);
        var dimmer = hud.dimmers[0];
        Assert.Equal(97 / 255f, dimmer.Node.Get<Image>()!.Color.A, 3);
        game.Click(beside);
        game.Wait(0.3f);
        Assert.False(equipment.isOpen);
        Assert.False(dimmer.Node.ActiveInScene);
    }

    /// <summary>
    /// Each letter is one step: l, r, u or d. The last value is what the final move returned: true
    /// means that the focus should go back to the window. In "dru", down enters at the flask, right
    /// reaches spell1, and up asks to leave with spell1 still selected.
    /// </summary>
    [Theory]
    [InlineData("d", "flask", false)]
    [InlineData("dl", "flask", false)]
    [InlineData("drr", "spell2", false)]
    [InlineData("dru", "spell1", true)]
    [InlineData("drrrr", "dash", false)]
    [InlineData("drrrrr", "dice", false)]
    [InlineData("ruu", "lumar", false)]
    [InlineData("rdd", "gold", false)]
    [InlineData("rl", "dice", true)]
    [InlineData("u", "nothing", false)]
    public void The_focus_walks_the_desktop_HUD(string moves, string reached, bool leaves)
    {
        using var game = HeadlessGame.Start();

        Assert.Equal((reached, leaves), WalkFocus(game, moves));
    }

    // Upright the hotbar is a row from the dash to the flask; held sideways a column from the flask down to the dash.
    [Theory]
    [InlineData(false, "d", "dash", false)]
    [InlineData(false, "drrrr", "flask", false)]
    [InlineData(false, "drrrrr", "gold", false)]
    [InlineData(false, "drrrrru", "dice", false)]
    [InlineData(false, "drru", "spell2", true)]
    [InlineData(false, "dl", "dash", false)]
    [InlineData(false, "r", "nothing", false)]
    [InlineData(true, "r", "flask", false)]
    [InlineData(true, "ru", "flask", false)]
    [InlineData(true, "rdddd", "dash", false)]
    [InlineData(true, "rddddd", "dash", false)]
    [InlineData(true, "rdl", "spell1", true)]
    [InlineData(true, "d", "nothing", false)]
    public void The_focus_walks_a_phone_HUD(bool sideways, string moves, string reached, bool leaves)
    {
        using var game = HeadlessGame.Start(phone: true);
        if (sideways)
            game.Turn();

        Assert.Equal((reached, leaves), WalkFocus(game, moves));
    }

    [Fact]
    public void The_HUD_remembers_the_window_item_that_the_focus_came_from()
    {
        using var game = HeadlessGame.Start();
        var hud = game.J.hudManager;
        var card = new JCore();

        hud.SelectItem(card);
        hud.AttemptMoveFocus(0, -1, fromHud: false);
        // The second move stays within the HUD, and must not replace the remembered card with a
        // HUD item.
        hud.AttemptMoveFocus(1, 0, fromHud: true);

        Assert.Same(card, hud.lastWindowSelectedItem);
    }

    [Fact]
    public void A_hovered_hotbar_slot_still_answers_its_key()
    {
        using var game = HeadlessGame.Start();
        game.StartSparring();
        game.Wait(1);
        game.Hover(game.B.hotbarItems[0]._transformBacking);
        game.Step();
        // Shows that the hover took hold; otherwise the key press would prove nothing about a
        // hovered slot.
        Assert.NotEmpty(game.J.hudManager.tooltipWindows);

        game.Press(Key.Space);
        game.Wait(0.2f);

        Assert.Equal(1, (int)game.J.miscValues.runTotalDashes);
    }

    /// <summary>
    /// The full bar is 674 wide and follows the exact health: 12.5 of 50 gives 168.5, though the
    /// text says 13. With 49.5 of 49.5, rounding up would give 50, so the text is held to the whole
    /// part of the maximum, 49.
    /// </summary>
    [Theory]
    [InlineData(0, 50, "0", 0)]
    [InlineData(12.5, 50, "13", 168.5)]
    [InlineData(49.5, 49.5, "49", 674)]
    [InlineData(80, 50, "50", 674)]
    public void The_health_bar_rounds_up_but_never_past_the_maximum(double hp, double max, string text, float width)
    {
        // MaxHealth is held in hundredths, so a maximum of 50 is set as 0.5.
        using var game = HeadlessGame.Start();
        (game.J.miscValues.wizardHp, FatesManager.MaxHealth) = (hp, (float)max / 100);

        game.J.hudManager.RefreshHpBar();

        Assert.Equal((text, width), (game.B.maxHpText.Text, game.B.hpBarFill.Rect.Width));
    }

    /// <summary>
    /// Level 0 needs no souls, so a plain division would be 0 / 0 or 1 / 0. The bar must be empty
    /// with no souls and full, at 1012, with any; 40 souls at level 1 fill half.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1012)]
    [InlineData(40, 1, 506)]
    public void The_level_bar_copes_with_needing_no_souls(float souls, int level, float width)
    {
        using var game = HeadlessGame.Start();
        (game.J.miscValues.soulSave.value, game.J.levelManager.level) = (souls, level);

        game.J.hudManager.RefreshXpBar();

        Assert.Equal(width, game.B.levelBar.Width);
    }

    [Fact]
    public void The_flask_stays_leftmost_when_a_new_root_arranges_the_HUD_again()
    {
        using var game = HeadlessGame.Start();

        game.Run(HudManager.ConfigureUI);

        // The list runs from dash through the spells to flask, so the flask has child index 0 and
        // the dash 4. Arranging twice must not swap them back.
        Assert.Equal([4, 1, 2, 3, 0], game.B.hotbarItems.Select(slot => slot.Node.ChildIndex));
    }

    [Fact]
    public void Clearing_the_stack_closes_a_message_that_is_still_holding_the_player()
    {
        using var game = HeadlessGame.Start();
        var panel = game.B.oneShotTutorialViewer;
        game.Run(() => panel.Launch(game.J, "Title", "Text", true));

        // The message was launched with its delay on, and clearing must not wait for that. Were it
        // left among the input users, it could go on taking input after it had gone.
        game.Run(game.J.hudManager.ClearAll);

        Assert.False(panel.Node.Active);
        Assert.DoesNotContain(panel, game.J.inputController.inputUsers);
    }

    /// <summary>Steps the focus from a window onto the HUD and over it, and names where it ends.</summary>
    private static (string Reached, bool Leaves) WalkFocus(HeadlessGame game, string moves)
    {
        var (hud, b) = (game.J.hudManager, game.B);
        // Names and items pair up by index, so both lists must keep the same order and length. The
        // closing null stands for no selection; a selected item missing from the list gives index
        // -1 and the lookup throws.
        string[] names = ["dash", "spell1", "spell2", "spell3", "flask", "lumar", "dice", "gold", "nothing"];
        JCoreBase?[] items = [.. b.hotbarItems, b.lumarUI, b.magicDiceUI, b.goldUI, null];
        bool left = false;

        foreach (char move in moves)
        {
            var (dx, dy) = move switch
            {
                'l' => (-1, 0),
                'r' => (1, 0),
                'u' => (0, 1),
                _ => (0, -1),
            };
            // generalHudSelected is read as each move runs, so the first step counts as coming
            // from the window and later ones as coming from the HUD once it holds the focus. Only
            // the last result is kept.
            game.Run(() => left = hud.AttemptMoveFocus(dx, dy, hud.generalHudSelected));
        }
        return (names[Array.IndexOf(items, hud.selectedItem)], left);
    }

    /// <summary>
    /// The least that the manager needs of a window: a node to move between stacks, and a record of
    /// whether the back button was last switched on.
    /// </summary>
    private sealed class Window : UIWindow
    {
        public Node Root { get; } = Ui.Layer("Window");
        public bool BackShown { get; private set; }

        public void SetBackButton(bool state) => BackShown = state;

        public Node GetTransform() => Root;
    }
}
