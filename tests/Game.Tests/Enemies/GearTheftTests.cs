/*
 * Checks that gear taken by the final boss has no effect while it is held and works again, once,
 * when it returns. The constructor builds on GearFixture: it equips a hat and a wand, enters the
 * boss zone and ends the first stage, so every test starts with both items taken.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Build.Gear;

namespace LumarOrrivane.Tests.Enemies;

/// <summary>The wizard wears a plain hat and a triggering wand, and has just beaten the first stage.</summary>
public sealed class GearTheftTests : GearFixture
{
    private readonly GearInfo hat;
    private readonly GearInfo wand;

    public GearTheftTests()
    {
        game.J.miscValues.autoCast = false;
        hat = Receive(GearSlot.Hat);
        wand = Receive(GearSlot.Wand, effect: Triggered(Mod(ID.ModHavoc)));
        // Both items must be worn before the stage ends, since that is when the boss takes them.
        game.Run(hat.Equip);
        game.Run(wand.Equip);
        game.EnterZone(ID.MapBoss1);
        game.SummonBoss();
        game.HitBoss(1);
    }

    [Fact]
    public void Taken_gear_does_nothing_and_comes_back_applied_once()
    {
        AssertNothingApplied();
        // X marks an item as taken; it must go out again when the gear returns.
        Assert.True(hat.uiItem.X.Node.Active);

        game.SummonBoss();
        game.HitBoss(1);

        Assert.False(hat.uiItem.X.Node.Active || MobFinalBoss.anyNuked);
        // One watcher means that the wand's trigger was applied once. The single Unapply below
        // must then clear everything, which would fail after a double application.
        Assert.Single(Spell(0).onHitWatchers);
        game.Run(hat.Unapply);
        game.Run(wand.Unapply);
        AssertNothingApplied();
    }

    [Fact]
    public void Taken_gear_that_a_forge_changes_stays_taken()
    {
        // Picks a spell of the same namespace as the one in slot 2 that is not equipped, so the
        // replacement is a real change.
        var unslotted = game.J.itemDB.spellDefs.Values.First(spell =>
            spell.GetType().Namespace == Spell(2).GetType().Namespace
            && !game.J.miscValues.equippedSpells.Contains(spell)
        );

        game.Run(() => hat.RegenerateGameEffect(refreshBonusSummary: false, rememberIndicator: false));
        game.Run(() => game.J.gearManager.ReplaceSpell(Spell(2), unslotted));

        Assert.True(hat.uiItem.X.Node.Active);
        // Both calls deal with the effects of worn gear; a new effect here would bring a taken
        // item back to work.
        Assert.All([hat, wand], item => Assert.Null(item.gameEffect));
    }

    [Fact]
    public void The_touch_tooltip_cannot_reroll_taken_gear_back_to_life()
    {
        const int rerollButton = 3;
        // With the node bought and dice in hand, only the taken state can stop the reroll. The
        // unchanged 9 shows that nothing was spent.
        game.J.miscValues.purchasedCoreNodes.Add(ID.CoreDiceGear);
        game.J.miscValues.magicDice = 9;
        game.OpenEquipment();

        game.Run(() => hat.uiItem.OnTooltipButton(rerollButton));

        Assert.Equal(9, game.J.miscValues.magicDice);
        AssertNothingApplied();
    }
}
