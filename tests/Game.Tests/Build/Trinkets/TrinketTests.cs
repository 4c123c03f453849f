/*
 * Tests the life of a trinket copy, from gain through disabling to destruction or reset, with a
 * kind of its own that halves the dash cooldown and counts its callbacks. Effect pairs the number
 * of active copies with the resulting multiplier, so each step can be checked from both sides. The
 * last test looks at the game's own catalogue instead.
 */
using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build.Trinkets;

public sealed class TrinketTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();
    private readonly HalfCooldown kind;

    public TrinketTests() => kind = new HalfCooldown { j = game.J, id = ID.TraitDash_CoolGlide };

    private (int Count, double Cooldown) Effect => (kind.count, game.J.bonusManager.dashCooldown.value);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_enabled_copies_take_effect_and_none_is_undone_twice()
    {
        var first = kind.FirstGain();
        var second = kind.Gain();
        // Each enabled copy multiplies by 0.5, so two give 0.25 and one gives 0.5.
        Assert.Equal((2, 0.25), Effect);

        first.Toggle();
        kind.TriggerTraits();
        Assert.Equal((1, 0.5), Effect);
        Assert.Equal(1, kind.triggered);

        // This copy is already disabled and undone, so destroying it must leave the effect of the
        // other one alone.
        first.MyDestroy();
        Assert.Equal((1, 0.5), Effect);
        Assert.Equal([second], game.J.miscValues.currentTrinkets);
        Assert.Equal([kind.id], game.J.miscValues.trinketsSave);

        second.MyDestroy();
        Assert.Equal((0, 1), Effect);
        // The two undos are the first copy's disabling and the second one's destruction. Only
        // FirstGain counted as a first gain, though both copies were acquired.
        Assert.Equal((2, 1, 2), (kind.timesAcquired, kind.firstGains, kind.undone));
    }

    [Fact]
    public void A_reset_leaves_nothing_even_of_a_copy_that_the_boss_holds()
    {
        kind.Gain();
        var held = kind.Gain();
        held.nuked = true;
        held.Disable();
        held.Toggle();

        kind.Reset();

        Assert.Equal((0, 1), Effect);
        // One undo for each of two copies; undoing the held one again would make it three.
        Assert.Equal(2, kind.undone);
    }

    [Fact]
    public void The_catalogue_offers_all_but_the_given_kinds()
    {
        var catalogue = game.J.trinketDB;

        // Nine of the 83 kinds are therefore kept out of rolls.
        Assert.Equal((83, 74), (catalogue.trinketDefs.Count, catalogue.trinketDefsCanRoll.Count));
        Assert.Equal("Prismatic Egg", catalogue.TraitTakingDamage_PrismaticEgg.Name);
    }

    private sealed class HalfCooldown : TrinketDef
    {
        public int firstGains;
        public int triggered;
        public int undone;

        public override void Setup() { }

        public override void OnGain(Trinket t) => t.bonus = SimpleBonus.GetOn(0.5, bonusManager.dashCooldown.mult);

        public override void OnFirstGain(Trinket t) => firstGains++;

        public override void Trigger(Trinket t) => triggered++;

        public override void OnDestroy(Trinket t) => undone++;
    }
}
