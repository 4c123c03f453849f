/*
 * Plays the owner of a choice window for staging. Options makes the cards, Reroll passes a new set
 * to the choice manager, and OptionPicked notes each pick and then calls AfterPick.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Playtest.Headless.Staging;

/// <summary>The master of a choice that can be rerolled, and left unless told otherwise, and that remembers what was picked.</summary>
public sealed class SampleMaster : JCore
{
    public List<JCoreBase> Picks { get; } = [];
    public Action? AfterPick { get; set; }
    public bool Leavable { get; set; } = true;

    /// <summary>
    /// Each call builds new objects, so a pick or a count of frees belongs to one set alone. There
    /// are five to take from: a count of 3 gives the first three, and 9 gives five.
    /// </summary>
    public static MyList<JCoreBase> Options(int count) =>
        new(
            new SampleOption[]
            {
                new("Swift Surge", "Star_0", "Spells are cast <color=green>+15%</color> faster for 3 s after a Dash")
                {
                    Subtitle = "Cast Speed",
                },
                new(
                    "Orb of Power",
                    "OrbOfPower_Base",
                    "Every third Direct Cast is a Behemoth Cast, which is +50% bigger and deals +100% Damage (multiplicative with all other bonuses)"
                )
                {
                    Cost = "120",
                },
                new("Gem", "Gem_Base", "Gain 3 Gems") { Cost = "450", Affordable = false },
                new("Accelerated Delay of the Hourglass", "Lumar", "Delayed Spells land sooner"),
                new("Lumar", "Lumar", "Gain 25 Lumar"),
            }.Take(count)
        );

    public override bool CanExit() => Leavable;

    public override bool CanReroll() => true;

    /// <summary>
    /// Offers the same first three texts again, as new objects; extra has no influence.
    /// </summary>
    public override void Reroll(int extra) => J.staticJ.optionChoiceManager.SetRerollOptions(Options(3));

    public override void OptionPicked(JCoreBase picked)
    {
        // Recorded before the callback, so AfterPick already finds this pick last in Picks.
        Picks.Add(picked);
        AfterPick?.Invoke();
    }
}
