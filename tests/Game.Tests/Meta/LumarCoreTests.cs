/*
 * Checks how the upgrade tree of the core is bought, walked, read and saved. Open sets the bank
 * and the highest storm before it opens the CORE tab, since both decide what can be bought and
 * what is legible. Tests then act by calling Purchase, by holding a mouse button or by Tap, and
 * compare Bank, CorePurchased and the description shown. The game is a field, which xUnit creates
 * with a new instance of the class for each case and Dispose ends afterwards.
 */
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Meta;

public sealed class LumarCoreTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>
    /// A property and not a stored reference, so that after a restart it reads whatever game.J
    /// holds by then.
    /// </summary>
    private LumarCoreScreenManager Core => game.J.lumarCoreScreenManager;
    private int Bank => game.J.miscValues.totalLumarSave.value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_whole_tree_costs_51250()
    {
        Open(bank: 51250, storm: 20);

        // The filter is lazy: CanPurchase is asked of a node only when the loop reaches it, after
        // the earlier purchases have been made. A list built beforehand would judge the nodes by
        // the initial state.
        foreach (var node in Core.nodes.Where(node => node.CanPurchase()))
            game.Run(node.Purchase);

        // The bank ends at exactly zero, so a changed price or an added node alters these totals.
        Assert.Equal((0, 79), (Bank, Core.coreLevel));
    }

    /// <summary>
    /// 40 is the exact price of Wizard2 and 39 is one short. A hold of 1.7 seconds is enough and
    /// one of 1.3 is not. Wizard1 has its 70 in both rows but opens only at storm 2.
    /// </summary>
    [Theory]
    [InlineData(ID.Wizard2, 40, 1, 1.7f, true)]
    [InlineData(ID.Wizard2, 39, 1, 1.7f, false)]
    [InlineData(ID.Wizard2, 40, 1, 1.3f, false)]
    [InlineData(ID.Wizard1, 70, 1, 1.7f, false)]
    [InlineData(ID.Wizard1, 70, 2, 1.7f, true)]
    public void A_full_hold_buys_a_node_within_reach_and_means(ID node, int bank, int storm, float seconds, bool bought)
    {
        Open(bank, storm);

        game.Hover(Core.nodeDict[node].Node);
        Devices.Mouse.Left.Report(true);
        game.Wait(seconds);
        Devices.Mouse.Left.Report(false);
        // Time after the release, in which a purchase that was cut short must not complete after
        // all.
        game.Wait(1);

        Assert.Equal((bought, bought ? 0 : bank), (node.CorePurchased(), Bank));
    }

    [Fact]
    public void The_gamepad_walks_the_rings_and_buys()
    {
        Open(bank: 40, storm: 1);
        Tap(PadButton.East);

        // The spread runs the five taps at once, before South is held. The fourth press right
        // stays on CoreStartingDice1, as nothing follows it there, so that is the node bought
        // next.
        ID[] visited =
        [
            .. new[]
            {
                PadButton.DpadLeft,
                PadButton.DpadRight,
                PadButton.DpadRight,
                PadButton.DpadRight,
                PadButton.DpadRight,
            }.Select(Tap),
        ];
        game.Press(PadButton.South, steps: 100);

        Assert.Equal(
            [ID.CoreStartingWand, ID.Wizard4, ID.Wizard2, ID.CoreStartingDice1, ID.CoreStartingDice1],
            visited
        );
        Assert.True(ID.CoreStartingDice1.CorePurchased());
        Assert.Equal(ID.LumarCoreCenter, Tap(PadButton.DpadDown));
    }

    [Fact]
    public void A_closed_ring_keeps_its_secrets_until_the_storm_opens_it()
    {
        Open(bank: 0, storm: 1);
        game.Run(() => Core.SelectNode(ID.CoreDiceShop));
        var details = game.B.lumarCoreScreenMB.infoDesc;
        // Letters are masked one by one and spaces kept, which leaves the lengths of the words:
        // "You can buy Magic Dice" shows as 3, 3, 3, 5 and 4 marks. The requirement itself stays
        // legible.
        Assert.Equal("??? ??? ??? ????? ???? ?? ???? ??????????\n\n<i>Requires Storm 2</i>", details.Text);

        // The node is not selected again, so reopening the tab must refresh the text by itself.
        Open(bank: 0, storm: 2);

        Assert.StartsWith("You can buy Magic Dice", details.Text);
    }

    [Fact]
    public void The_core_itself_offers_permanent_upgrades()
    {
        Open(bank: 0, storm: 1);

        game.Run(() => Core.SelectNode(ID.LumarCoreCenter));

        Assert.StartsWith("Unlock Permanent Upgrades with Lumar", game.B.lumarCoreScreenMB.infoDesc.Text);
        Assert.Equal("Unlock Permanent Upgrades", Core.nodeDict[ID.LumarCoreCenter].Desc);
    }

    // A script without spaces between its words hides in marks that still break into lines.
    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.Thai)]
    public void A_closed_ring_keeps_its_secrets_within_the_window_in_every_script(SystemLanguage language)
    {
        game.Run(() => LanguageChanger.instance.ChangeLanguage(S.ColumnOf(language)));
        Open(bank: 0, storm: 1);

        game.Run(() => Core.SelectNode(ID.CoreLoop));

        var details = game.B.lumarCoreScreenMB.infoDesc;
        Assert.StartsWith("???", details.Text);
        Assert.False(details.Overflows, details.Text);
        // Equal sizes mean that the text wrapped within the window and was not shrunk to fit.
        Assert.Equal(details.FontSize, details.FittedSize);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_purchase_reaches_the_file_when_the_game_quits(bool killed, bool kept)
    {
        Open(bank: 100, storm: 1);
        // Puts a known state on disk, with 100 in the bank and no wizard. A killed game falls back
        // to it, while an orderly quit also writes the purchase made after it and leaves 60.
        game.Run(game.J.saveManager.SaveLocal);
        game.Run(Core.nodeDict[ID.Wizard2].Purchase);

        if (killed)
            game.RestartAfterKill();
        else
            game.Restart();

        Assert.Equal((kept, kept ? 60 : 100), (ID.Wizard2.CorePurchased(), Bank));
    }

    [Fact]
    public void A_node_that_waits_for_another_names_it_and_cannot_be_held_to_a_purchase()
    {
        Open(bank: 500, storm: 1);
        var node = Core.nodeDict[ID.Wizard2];
        // The bank and the storm would suffice, so this added requirement is the only thing in the
        // way. It is set before the node is selected because the description has to name it.
        node.requiredNodes = [ID.CoreStartingWand];
        game.Run(() => Core.SelectNode(node.id));

        game.Hover(node.Node);
        Devices.Mouse.Left.Report(true);
        game.Wait(2);
        Devices.Mouse.Left.Report(false);

        Assert.EndsWith("\n\n<i>Requires these nodes:</i>\nBasic Wand", game.B.lumarCoreScreenMB.infoDesc.Text);
        Assert.False(ID.Wizard2.CorePurchased());
    }

    [Fact]
    public void Dragging_the_sky_pans_the_tree()
    {
        Open(bank: 0, storm: 1);
        var before = Core.currentPosition;

        game.Drag(new(400, 20), new(500, 20));

        // The drag covers 100 along x, and the tree has to move by more than that.
        Assert.True(Core.currentPosition.X > before.X + 100);
    }

    private void Open(int bank, int storm)
    {
        game.J.miscValues.totalLumarSave.value = bank;
        game.J.miscValues.maxDifficultyUnlocked.value = storm;
        game.OpenTab("CORE");
    }

    /// <summary>
    /// Three steps let the selection settle before it is read. A node must be selected afterwards,
    /// or reading its id throws.
    /// </summary>
    private ID Tap(PadButton button)
    {
        game.Press(button);
        game.Step(3);
        return Core.selectedNode!.id;
    }
}
