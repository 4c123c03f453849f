/*
 * Checks the difficulty numbers against fixed tables. The first test applies the storm level and
 * reads mob and terrain values from the balance manager zone by zone. The second sets one storm
 * level over another and reads the static DifficultyConfiguration.
 */
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Storms;

namespace LumarOrrivane.Tests.Run;

public sealed class StormTests
{
    /// <summary>
    /// The rows past zone 20 fit a step for each ten zones that multiplies HP by 1.6 and damage by
    /// 1.12, while density and terrain stay put. Zone 91 is eight steps up, 800 × 1.6^8 = 34359.74,
    /// and zone 400 stands at nine, so the growth stops.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 1.3, 1, 80)]
    [InlineData(10, 415.04, 1.4165, 3.3104, 121.07)]
    [InlineData(20, 800, 1.625, 10, 240)]
    [InlineData(21, 1280, 1.82, 10, 240)]
    [InlineData(30, 1280, 1.82, 10, 240)]
    [InlineData(31, 2048, 2.0384, 10, 240)]
    [InlineData(91, 34359.74, 4.0234, 10, 240)]
    [InlineData(400, 54975.58, 4.5063, 10, 240)]
    public void The_tables_climb_to_the_boss_and_on_through_every_extension(
        int zone,
        double hp,
        double damage,
        double density,
        double terrain
    )
    {
        using var game = HeadlessGame.Start();
        var balance = game.J.balanceManager;

        balance.ApplyStormLevel();

        Assert.Equal(hp, balance.MobHP(zone), 0.01);
        Assert.Equal(damage, balance.MobDamage(zone), 0.001);
        Assert.Equal(density, balance.MobDensity(zone), 0.001);
        Assert.Equal(terrain, balance.TerrainHP(zone), 0.01);
    }

    [Theory]
    [InlineData(1, 20, 0, 1, 1, false)]
    [InlineData(2, 21, 0.05, 1.15, 1.1, false)]
    [InlineData(7, 23, 0.1, 1.9, 1.9, false)]
    [InlineData(19, 29, 0.1, 3.7, 5.5, true)]
    [InlineData(20, 30, 0.1, 4, 6, true)]
    [InlineData(25, 32, 0.1, 4.75, 6.05, true)]
    public void A_storm_level_replaces_the_one_previewed_before_it(
        int storm,
        int height,
        double elites,
        double peakHp,
        double currency,
        bool autoBell
    )
    {
        using var game = HeadlessGame.Start();

        // Level 20 goes first so that anything it leaves behind would show, such as the automatic
        // bell at storm 1.
        DifficultyConfiguration.SetConfiguration(20);
        DifficultyConfiguration.SetConfiguration(storm);

        Assert.Equal(height, DifficultyConfiguration.mapHeight);
        Assert.Equal(elites, DifficultyConfiguration.eliteChance, 0.001);
        Assert.Equal(peakHp, DifficultyConfiguration.enemyPeakHpScaling, 0.001);
        Assert.Equal(currency, DifficultyConfiguration.currencyMultiplier, 0.001);
        Assert.Equal(autoBell, DifficultyConfiguration.autoBell);
    }
}
