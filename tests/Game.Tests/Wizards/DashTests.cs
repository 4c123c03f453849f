/*
 * Checks dash charges, blinks and dash side effects on a staged wizard whose world moves only when
 * a test steps it. Each test builds its own Practice, holds the key or sets charges, lets frames
 * pass, then reads charges, position or bonuses. A held key reaches the input again on every
 * frame, so the length of a wait decides how many dashes can begin.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Wizards;

public sealed class DashTests
{
    [Fact]
    public void A_second_charge_waits_for_the_first_dash_and_charges_return_one_by_one()
    {
        using var practice = new Practice(ID.DoubleDash) { DashHeld = true };

        practice.Wait(0.25f);
        Assert.Equal(1, practice.Values.dashCharges);
        Assert.Equal(1.17, practice.J.dashDB.dashBoost, 0.02);

        practice.Wait(0.3f);
        practice.DashHeld = false;
        Assert.Equal(0, practice.Values.dashCharges);

        // Charges recover in turn, 5 s each. At 5.55 s in all only the first is back; had both
        // recovered side by side, the second, spent before 0.55 s, would be here too.
        practice.Wait(5);
        Assert.Equal(1, practice.Values.dashCharges);
        practice.Wait(5);
        Assert.Equal(2, practice.Values.dashCharges);
    }

    [Fact]
    public void A_new_layout_still_shows_the_spare_charge_and_the_empty_flask()
    {
        using var practice = new Practice(ID.DoubleDash);
        var (dash, flask) = (practice.Values.dashHotbar, practice.Values.flaskHotbar);
        practice.J.flaskDB.SetFlaskCharges(0);
        var before = (dash.ui.topText.Text, flask.ui._transformBar.Size);

        dash.RelinkUI();
        flask.RelinkUI();
        practice.Wait(0.1f);

        Assert.Equal(before, (dash.ui.topText.Text, flask.ui._transformBar.Size));
    }

    [Fact]
    public void A_held_key_blinks_once_and_gives_no_speed()
    {
        using var practice = new Practice(ID.Blink) { DashHeld = true };
        practice.Values.dashCharges = 3;

        practice.Wait(1);

        Assert.Equal(2, practice.Values.dashCharges);
        Assert.Equal(Practice.StartX + 3, practice.Body.x, 0.001);
    }

    [Theory]
    [InlineData("...   ..", 4.75f)]
    [InlineData("...", 1.5f)]
    public void A_blink_clears_a_gap_if_it_can_and_else_stops_short(string ground, float distance)
    {
        // Each mark becomes a full column 1.02 wide, and the padding adds gaps. With a gap from
        // 3.06 to 6.12, a plain blink of 3 from 1.53 would end at 4.53, over nothing, so it
        // stretches to 6.28. With no far side he stops at 3.03, just short of the edge.
        string[] columns = [.. ground.PadRight(14).Select(mark => new string(mark, 12))];
        using var practice = new Practice(ID.Blink, columns: columns);

        practice.Values.dashHotbar.OnKey();

        Assert.Equal(Practice.StartX + distance, practice.Body.x, 0.001);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Changing_the_magnetic_dash_leaves_the_pickup_range_as_it_was(int dashes)
    {
        using var practice = new Practice(ID.MagneticDash) { DashHeld = true };
        practice.Values.dashCharges = dashes;
        // The wait grows with the charges (0.2, 0.4 and 0.6 s), so the swap is also tried where no
        // charge allowed a dash.
        practice.Wait(0.2f + 0.2f * dashes);

        practice.J.dashDB.dashes[ID.Blink].Equip();

        Assert.Equal(0.83, practice.J.bonusManager.pickupRange, 1e-9);
    }

    [Fact]
    public void Enemies_aim_at_the_decoy_until_it_is_gone()
    {
        using var practice = new Practice(ID.DecoyDash);

        practice.Dash();
        practice.Wait(0.3f);
        Assert.Equal(Practice.StartX, practice.Wizard.targetX);
        Assert.Equal(Practice.StartX, Assert.Single(practice.J.spellManager.spells).Node.Position.X, 0.001);
        Assert.True(practice.Body.x > Practice.StartX + 1.5f);

        practice.Wait(0.3f);
        Assert.Equal(practice.Body.x, practice.Wizard.targetX);
        Assert.Empty(practice.J.spellManager.spells);
    }
}
