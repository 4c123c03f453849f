/*
 * Gives all casts a level from a drink until five seconds of world time after it. Misc switches
 * the bonus on, WhileOwned checks for its end on updates, and SwitchedTrinket takes back as many
 * copies as it applied.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Wizards.Flasks;

namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Spice Bag: casts gain a level for a while after a drink.</summary>
public sealed class TraitFlasks_QuickRefill : SwitchedTrinket
{
    private const long DurationMs = 5000;

    public override void Setup()
    {
        Present(
            "Spice Bag",
            "Trinkets_59",
            "If you have used a Flask within the last 5 seconds: +1 Level for all Spells."
        );
        Register(MasterEvent.Update);
    }

    /// <summary>Called after each drink.</summary>
    public override void Misc() => SwitchOn();

    protected override void WhileOwned()
    {
        // Counts from the latest drink, so drinks at 1000 and 4000 end the bonus at 9000, not
        // 6000.
        if (MyTime.currentTimeWorld >= Flask.lastUseAt + DurationMs)
            SwitchOff();
    }

    protected override void Apply(int copies) => bonusManager.globalAllCasts.level += copies;
}
