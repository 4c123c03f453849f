/*
 * Checks what a BonusFeature is worth, first through its description and then through the global
 * damage bonus. Apply and UnApply work as a pair on bonusManager, and the second test follows that
 * value through both.
 */
using LumarOrrivane.Casting.Triggers.Spare;
using LumarOrrivane.Core;

namespace LumarOrrivane.Tests.Casting;

public sealed class BonusFeatureTests : CastingFixture
{
    /// <summary>
    /// Damage grows by 3% a level, or 1% when implicit, so level 2 reads 6% or 2%. Echo chance
    /// gives 25% at level 5 but 0% at level 6.
    /// </summary>
    [Theory]
    [InlineData(EffectType.DamagePercent, 2, false, "+6% Damage")]
    [InlineData(EffectType.DamagePercent, 2, true, "+2% Damage")]
    [InlineData(EffectType.HealthFlat, 4, false, "+12 Health")]
    [InlineData(EffectType.EchoChance, 5, false, "+25% Echo Cast Chance")]
    [InlineData(EffectType.EchoChance, 6, false, "+0% Echo Cast Chance")]
    [InlineData(EffectType.BehemothBonus, 4, false, "+60% Behemoth Damage and +30% Behemoth Size")]
    public void A_bonus_is_worth_what_its_type_and_level_say(
        EffectType type,
        int level,
        bool implicitStat,
        string desc
    ) =>
        Assert.Equal(
            desc,
            new BonusFeature(J)
            {
                effectType = type,
                effectLevel = level,
                implicitStat = implicitStat,
            }.GetDesc()
        );

    [Theory]
    [InlineData(ConditionType.None, 1.15)]
    [InlineData(ConditionType.OnCrit, 1)]
    public void Only_a_bonus_that_waits_for_no_hit_counts_and_only_until_it_is_taken_back(
        ConditionType condition,
        double damage
    )
    {
        var feature = new BonusFeature(J)
        {
            effectType = EffectType.DamagePercent,
            effectLevel = 5,
            conditionType = condition,
        };
        feature.Apply();
        // Level 5 gives 1 + 5 * 0.03 = 1.15, while a bonus that waits for a crit leaves the global
        // value at 1.
        Assert.Equal(damage, J.bonusManager.globalTags.damage.value, precision: 6);

        feature.UnApply();
        Assert.Equal(1, J.bonusManager.globalTags.damage.value);
    }
}
