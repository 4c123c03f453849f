/*
 * Ends runs in different ways and checks the details screen that follows: its icons and tooltips,
 * its duration, its gamepad movement and its behaviour when a phone is turned. EndRunWith carries
 * most tests to that screen: it starts a run, hands out trinkets and gear, fails the run and waits
 * until the "LAST" screen has finished fading. It returns the hotbar as it stood just before the
 * failure, which the turning test compares with the first row of icons. Phone tests dispose the
 * default game and put another in the same field.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Details;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Run;

public sealed class RunDetailsTests : IDisposable
{
    private HeadlessGame game = HeadlessGame.Start();

    private RunOverManager Details => game.J.runOverManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_screen_shows_the_run_with_a_tooltip_on_each_icon()
    {
        EndRunWith(trinkets: 9, gear: true);

        Assert.StartsWith("Zone 1\n", game.B.runOverMB.detailsTextRight.Text, StringComparison.Ordinal);
        // The rows are the loadout, the trinkets, the gear, the sigils and one last single icon.
        // Nine trinkets fill the second row and one equipped piece the third.
        Assert.Equal([5, 9, 1, 2, 1], Details.grid!.Select(row => row.Count));
        // The second of nine icons stands 137.5 to the right of -550, which is where the single
        // icon of the last row stands.
        Assert.Equal(-412.5f, Details.grid![1][1].rtransform.AnchoredPosition.X);
        Assert.Equal(-550, Details.grid![4][0].rtransform.AnchoredPosition.X);
        foreach (var item in Details.itemList)
        {
            // The tooltip window is read only after a step, which gives the hover time to take
            // effect.
            game.Hover(item);
            game.Step();
            Assert.NotNull(item.window);
            Assert.NotEmpty(item.DescText(false));
        }
        Assert.Equal(4, Details.grid![4][0].TitleText().Split('\n').Length);
        Assert.Equal(
            game.J.gearManager.sigils.Select(sigil => sigil.uiItem.icon.Sprite),
            Details.grid![3].Select(item => item.icon.Sprite)
        );
    }

    [Theory]
    [InlineData("death")]
    [InlineData("victory")]
    [InlineData("abandon")]
    public void The_run_duration_stops_when_the_run_ends(string end)
    {
        // An abandoned run goes through the menu and its confirmation, as a player would do it,
        // while death and victory call the run manager directly.
        game.StartRun();
        game.Wait(5);
        game.Run(() =>
        {
            if (end == "death")
                game.J.runManager.FailRun();
            else if (end == "victory")
                game.J.runManager.WinRun();
            else
            {
                game.J.mainMenuManager.Open(false);
                game.J.mainMenuManager.ElementClicked("abandon");
                game.J.mainMenuManager.OnConfirm(true);
            }
        });
        game.StepUntil(() => game.J.navBarManager is { currentScreenText: "LAST", fadeState: "off" });
        double ended = game.J.miscValues.totalTime;
        string shown = game.B.runOverMB.detailsTextRight.Text;
        // All game time since the run began holds the time in combat.
        Assert.InRange(ended, game.J.miscValues.runTimer, game.J.miscValues.runTimer + 1);

        // The player reads the figures for a while and changes the language there, and back.
        game.Wait(90);
        // Changing the language and returning to the first one writes the text again. Had the
        // clock kept running, the 90 seconds would now show up in it.
        game.Run(() => LanguageChanger.instance.ChangeLanguage(4));
        game.Run(() => LanguageChanger.instance.ChangeLanguage(0));

        Assert.Equal(ended, game.J.miscValues.totalTime);
        Assert.Equal(shown, game.B.runOverMB.detailsTextRight.Text);
    }

    [Fact]
    public void A_resumed_run_keeps_its_duration_and_counts_on()
    {
        game.StartRun();
        game.Wait(3);
        // The save is made by hand just before the duration is noted, so the kill cannot lose any
        // of the time being compared.
        game.Run(game.J.saveManager.SaveLocal);
        double saved = game.J.miscValues.totalTime;

        game.RestartAfterKill();
        double resumed = game.J.miscValues.totalTime;
        game.Wait(2);

        // The title menu that the launch opens on counts as the run's time too.
        Assert.InRange(resumed, saved, saved + 1);
        Assert.Equal(resumed + 2, game.J.miscValues.totalTime, 0.05);
    }

    [Fact]
    public void Long_durations_stay_clear_of_their_labels()
    {
        EndRunWith(trinkets: 0, gear: false);
        // That is 2928 seconds, or 48 minutes and 48 seconds. The screen is opened again because
        // the figure changes after the run has ended.
        game.J.miscValues.runTimer = 48 * 60 + 48;

        game.Run(Details.Open);

        var screen = game.B.runOverMB;
        Assert.True(screen.detailsTextLeft.TextBounds.Max.X < screen.detailsTextRight.TextBounds.Min.X);
    }

    [Fact]
    public void The_pad_stops_at_the_ends_of_a_row_and_skips_empty_rows()
    {
        // Input from the pad comes before the run ends, so that the screen opens with the pad in
        // use and an icon selected.
        game.Press(PadButton.RightStickClick);
        EndRunWith(trinkets: 0, gear: false);

        (PadButton Button, int Row, int Column)[] moves =
        [
            (PadButton.DpadLeft, 0, 0),
            (PadButton.DpadRight, 0, 1),
            (PadButton.DpadDown, 3, 0),
            (PadButton.DpadDown, 4, 0),
            (PadButton.DpadRight, 4, 0),
            (PadButton.DpadUp, 3, 0),
            (PadButton.DpadUp, 0, 0),
        ];
        // Left at the first column and right at the end of a row stay put. With no trinkets and no
        // gear, rows 1 and 2 are empty, so down goes from row 0 to row 3. Coming back up lands on
        // column 0, although the row was left from column 1.
        foreach (var (button, row, column) in moves)
        {
            game.Press(button);
            Assert.Same(Details.grid![row][column], game.J.hudManager.selectedItem);
        }
    }

    [Fact]
    public void Turning_a_phone_moves_the_icons_to_the_other_twin()
    {
        game.Dispose();
        game = HeadlessGame.Start(phone: true);
        game.Resize(1280, 720);
        EndRunWith(trinkets: 1, gear: true);

        game.Resize(720, 1280);
        game.Wait(0.5f);

        // The run ended in landscape, so that twin must now be inactive and all the icons must sit
        // inside the portrait one.
        Assert.False(game.B.lRunOver.Node.Active);
        Assert.NotEmpty(Details.itemList);
        Assert.All(Details.itemList, item => Assert.True(item.Node.IsWithin(game.B.pRunOver.Node)));
    }

    [Fact]
    public void After_a_turn_the_loadout_icons_show_the_run_that_just_ended()
    {
        game.Dispose();
        game = HeadlessGame.Start(phone: true);
        game.Resize(1280, 720);

        // The first turn shows twins that no run has bound; the second, twins that still hold the first run's slots,
        // and a loadout that changed when a spell was swapped during the run.
        for (int run = 0; run < 2; run++)
        {
            var shown = EndRunWith(trinkets: 0, gear: false, swapSpell: run == 1);
            game.Turn();

            var icons = Details.grid![0];
            foreach (var icon in icons)
            {
                game.Click(icon);
                Assert.Same(icon, game.J.hudManager.selectedItem);
                Assert.NotNull(icon.window);
            }
            // Compares both the owner and the sprite of each slot, so a right picture with a wrong
            // owner fails too.
            Assert.Equal(shown, icons.Select(icon => (icon.otherOwner, icon.icon.Sprite)));
            // Question marks on the hotbar and on the screen alike would satisfy the comparison
            // above, so they are ruled out separately.
            Assert.DoesNotContain(SpriteCache.questionMark, icons.Select(icon => icon.icon.Sprite));
        }
    }

    /// <returns>The hotbar as the run last showed it: what each slot held, and its icon.</returns>
    private (JCoreBase?, Sprite?)[] EndRunWith(int trinkets, bool gear, bool swapSpell = false)
    {
        game.StartRun();
        (JCoreBase?, Sprite?)[] shown = [];
        // Gifts, the swap, the snapshot and the failure share one action in that order, so the
        // snapshot includes the swapped spell and still comes before the run ends.
        game.Run(() =>
        {
            for (int i = 0; i < trinkets; i++)
                game.J.trinketDB.RandomClassWeightedTrait.FirstGain();
            if (gear)
            {
                game.J.dropsManager.GiveGear(3);
                game.J.gearManager.allGearNoSigils.first.Equip();
            }
            if (swapSpell)
                SwapMiddleSpell();
            // Copies owner and sprite out of the slots, because the slots themselves may be bound
            // again later.
            shown = [.. game.B.hotbarItems.Select(slot => ((JCoreBase?)slot.hotbarItem, slot.iconWhite.Sprite))];
            game.J.runManager.FailRun();
        });
        game.StepUntil(() => game.J.navBarManager is { currentScreenText: "LAST", fadeState: "off" });
        return shown;
    }

    /// <summary>
    /// Takes the first spell that is not yet equipped, so the swap changes the loadout and cannot
    /// put the same spell in two slots.
    /// </summary>
    private void SwapMiddleSpell()
    {
        var (spells, equipped) = (game.J.itemDB.spellDefs.Values, game.J.miscValues.equippedSpells);
        game.J.gearManager.ReplaceSpell(equipped[1], spells.First(spell => !equipped.Contains(spell)));
    }
}
