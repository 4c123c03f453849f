using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Tests.Wizards;

public sealed class HotbarTests
{
    private static readonly Color Spare = new(0.625f, 0.125f, 0.9375f, 0.59375f);
    private static readonly Color Empty = new(0, 0, 0, 0.59375f);

    /// <summary>
    /// What changes a slot between frames, often while a window stops the world, each with the share of the slot that
    /// its bar covers then (1 - 0.95 x the share of the cooldown that is over; none once ready). The double dash
    /// recharges in 5 s.
    /// </summary>
    private static readonly Dictionary<
        string,
        (Action<Practice> Change, Func<Practice, HotbarItem> Slot, float Covered)
    > Changes = new()
    {
        // 4 s left of 5 after a second; half of the cooldown off leaves 1.5 s, less the frame: 1 - 0.95 x 0.703.
        ["a dash with one of two charges, accelerated"] = (
            practice =>
            {
                practice.Dash();
                practice.Wait(1);
                practice.J.trinketDB.TraitDestroyTerrain_MomentumBoost.count = 1;
                practice.J.trinketDB.TraitDestroyTerrain_MomentumBoost.TerrainDestroyed();
            },
            Dash,
            0.332f
        ),
        // Two seconds and a frame into the second charge's 5 s: 1 - 0.95 x 0.403.
        ["the last charge dashed part of the way to the next"] = (
            practice =>
            {
                practice.Dash();
                practice.Wait(2);
                practice.Dash();
            },
            Dash,
            0.617f
        ),
        ["a dash equipped beside an extra charge that it has yet to earn"] = (
            practice =>
            {
                practice.J.trinketDB.TraitDash_ExtraCharge.count = 1;
                practice.J.dashDB.dashes[ID.Blink].Equip();
            },
            Dash,
            1
        ),
        ["a ready flask refilled from empty"] = (
            practice =>
            {
                practice.J.flaskDB.SetFlaskCharges(0);
                practice.Frame();
                practice.J.flaskDB.RefillFlaskCharges(1);
            },
            Flask,
            0
        ),
        ["an empty flask changed for another"] = (
            practice =>
            {
                practice.J.flaskDB.SetFlaskCharges(0);
                practice.J.flaskDB.Equip(ID.IronFlask);
            },
            Flask,
            1
        ),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_slot_shows_its_cooldown_at_once_and_holds_it_while_the_world_stands_still(string change)
    {
        var (makeChange, slotOf, covered) = Changes[change];
        using var practice = new Practice(ID.DoubleDash);

        makeChange(practice);
        var slot = slotOf(practice);
        var shown = Bar(slot);
        practice.Frame(worldRuns: false);

        Assert.Equal(covered, shown.Covered, 0.002f);
        Assert.Equal(shown, Bar(slot));
        if (slot is HotbarDash)
            Assert.Equal(practice.Values.dashCharges > 0 ? Spare : Empty, shown.Shade);
    }

    /// <summary>
    /// Trinkets picked under a choice, which stops the world, each with the share of its slot's cooldown still to go
    /// afterwards, from the share before. The vial makes the flask's cooldown ten times as long; the spark gives a full dash
    /// one charge more, which it starts to earn from nothing.
    /// </summary>
    private static readonly Dictionary<
        string,
        (Func<J, TrinketDef> Pick, Func<J, HotbarItem> Slot, Func<float, float> StillToGo)
    > Picks = new()
    {
        ["the Adamantine Vial while the flask recovers"] = (
            j => j.trinketDB.TraitFlasks_UnbreakableFlask,
            j => j.miscValues.flaskHotbar,
            before => before / 10
        ),
        ["the Reserve Spark with every dash charge there"] = (
            j => j.trinketDB.TraitDash_ExtraCharge,
            j => j.miscValues.dashHotbar,
            _ => 1
        ),
    };

    public static TheoryData<string> PickNames => [.. Picks.Keys];

    [Theory]
    [MemberData(nameof(PickNames))]
    public void A_trinket_picked_under_a_choice_shows_on_the_hotbar_before_the_choice_closes(string pick)
    {
        var (trinket, slotOf, stillToGo) = Picks[pick];
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.Run(game.J.miscValues.flaskHotbar.OnKey);
        game.Wait(1);
        game.Run(() =>
            game.J.optionChoiceManager.CreateOptionChoice(new SampleMaster(), SampleMaster.Options(3), "", true)
        );
        game.Wait(0.5f);
        var slot = slotOf(game.J);
        var before = Bar(slot);

        game.Run(() => trinket(game.J).FirstGain());
        game.Step();

        Assert.Equal(0, MyTime.worldMultiplier);
        Assert.Equal(stillToGo(StillToGo(before.Covered)), StillToGo(Bar(slot).Covered), 0.002f);
        if (slot is HotbarDash)
            Assert.Equal(Spare, Bar(slot).Shade);
    }

    private static HotbarItem Dash(Practice practice) => practice.Values.dashHotbar;

    private static HotbarItem Flask(Practice practice) => practice.Values.flaskHotbar;

    private static (float Covered, Color Shade) Bar(HotbarItem slot) =>
        (slot.ui._transformBar.Size.Y / slot.ui._transformBar.Size.X, slot.ui.cooldownImage.Color);

    /// <summary>The share of the cooldown still to go, from the share of the slot that the bar covers.</summary>
    private static float StillToGo(float covered) => covered == 0 ? 0 : (covered - 0.05f) / 0.95f;
}
