/*
 * Checks how bonus pools combine their contributions: an ordinary stat is (1 + added) times its
 * factors, while chance and flat pools start from zero.
 */
using LumarOrrivane.Build.Bonuses;

namespace LumarOrrivane.Tests.Build;

public sealed class BonusPoolTests
{
    [Fact]
    public void A_stat_follows_its_contributions_as_they_come_change_and_go()
    {
        var stat = new BonusType();
        var half = SimpleBonus.GetOn(0.5, stat.mult);
        var extra = SimpleBonus.GetOn(0.5, stat.add);
        // GetOn has already registered the bonus, so this repeat must not count it twice: 1.5 *
        // 0.5 = 0.75, not 0.375.
        half.Register();
        Assert.Equal(0.75, stat.value);

        half.Refresh(0);
        Assert.Equal(0, stat.value);

        // A factor of 0 cannot be divided back out, so 1.5 returns only if the value is worked out
        // from what remains.
        half.Destroy();
        Assert.Equal(1.5, stat.value);

        extra.Destroy();
        Assert.Equal(1, stat.value);
    }

    [Fact]
    public void A_chance_starts_at_zero_and_ignores_factors()
    {
        var chance = new BonusTypeChance();
        SimpleBonus.GetOn(3, chance.mult);
        Assert.Equal(0, chance.value);

        SimpleBonus.GetOn(0.25, chance.add);
        Assert.Equal(0.25, chance.value);
    }

    [Fact]
    public void A_flat_pool_sums_from_zero_counts_a_contribution_once_and_truncates()
    {
        var levels = new BonusTypeFlat();
        var bonus = SimpleBonus.GetOn(2.7, levels);
        levels.AddChild(bonus);
        // Counted once, 2.7 truncates to 2; counted twice, 5.4 would give 5.
        Assert.Equal(2, (int)levels);

        bonus.Destroy();
        Assert.Equal(0, levels.value);
    }
}
