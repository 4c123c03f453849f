/*
 * Checks fates from generation to their effect on a run, each test working in its own headless
 * game. Applying a fate changes static values on FatesManager, which the rest of the game reads,
 * and beginning a new run puts them back. Generated fates and sigils depend on fatesSeed alone, so
 * one test replays the draws independently and compares the results. The later tests play real
 * runs through winning, restarting and continuing, to check rewards and saved state.
 */
using System.Globalization;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Shop;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build;

public sealed class FateTests
{
    /// <summary>
    /// Boon is compared with the first value that Read returns and Bane with the second. Some are
    /// factors and others are amounts added, such as the 2 extra flask charges; the melee flag is
    /// read as 1 or 0.
    /// </summary>
    [Fact]
    public void A_fate_changes_what_it_names_until_the_next_run()
    {
        (ID Fate, Func<(float, float)> Read, float Boon, float Bane)[] cases =
        [
            (ID.F_ChestChancePathSpeed, () => (FatesManager.ChestChance, FatesManager.PathSpeed), 2, 1.5f),
            (ID.F_BladeRush, () => (FatesManager.OnlyMeleeEnemies ? 1 : 0, FatesManager.EnemyMoveSpeed), 1, 1.2f),
            (ID.F_LegionOfTheWeak, () => (FatesManager.EnemyHealth, FatesManager.EnemyDensity), 0.7f, 1.4f),
            (ID.F_BargainHunter, () => (FatesManager.ShopPrices, FatesManager.EventOptions), 2, -2),
            (ID.F_FlaskFrenzy, () => (FatesManager.FlaskEffectDuration, FatesManager.FlaskCooldown), 2, 2),
            (ID.F_RelentlessEndurance, () => (FatesManager.MaxFlaskCharges, FatesManager.RestSiteRecovery), 2, 0.5f),
            (ID.F_IronGauntlet, () => (FatesManager.BonusDamage, FatesManager.FlaskHealAmount), 1.2f, 0.6f),
        ];
        using var game = HeadlessGame.Start();
        var fates = game.J.fatesManager;

        foreach (var (fate, read, boon, bane) in cases)
        {
            // The neutral pair is read in every round, so a fate that leaks past BeginNewRun also
            // upsets later rows that read the same value.
            var neutral = read();
            fates.GetFate(fate).Apply();
            Assert.Equal(boon, read().Item1, 0.001f);
            Assert.Equal(bane, read().Item2, 0.001f);
            fates.BeginNewRun();
            Assert.Equal(neutral, read());
        }
        Assert.Equal("Maximum Flask Charges +2\n-30% Maximum Health", fates.GetFate(ID.F_ElixirOverload).Desc);
    }

    [Fact]
    public void The_seed_alone_decides_what_is_generated()
    {
        using var game = HeadlessGame.Start();
        var fates = game.J.fatesManager;

        string Generate(ulong seed)
        {
            game.J.miscValues.fatesSeed = seed;
            // The live generator is reseeded before each build, so equal output shows that
            // generation does not draw on it.
            Rand.RandomizeSeed();
            fates.BuildFatesAndSigils();
            return string.Join('|', fates.procGenFates.Values.Select(fate => fate.Desc))
                + string.Join('|', fates.lumarSigils.Select(sigil => sigil.EmpoweredDescSigil(game.J, false, false)));
        }

        Assert.Equal(Generate(12345), Generate(12345));
        Assert.NotEqual(Generate(12345), Generate(987654321987654321));
    }

    /// <summary>
    /// Pins the exact result for a seed. Changing the order of the tables, the number of levels or
    /// the sequence of draws changes what players get from an existing seed, and fails here.
    /// </summary>
    [Theory]
    [InlineData(0UL)]
    [InlineData(12345UL)]
    [InlineData(ulong.MaxValue - 7)]
    public void A_fate_seed_gives_the_same_fates_and_sigils_in_every_build(ulong seed)
    {
        const string Components =
            "514 515 520 524 523 529 528 539 540 543 538 541 532 549 544 550 542 521 522 530 531 519";
        (ID Kind, int Levels)[] quests =
        [
            (ID.ModSigil_ShopTwice, 3),
            (ID.ModSigil_TakeNoDamage, 2),
            (ID.ModSigil_ScrapGear, 3),
            (ID.ModSigil_GetChests, 2),
            (ID.ModSigil_GetShrines, 2),
            (ID.ModSigil_BellNoKill, 2),
            (ID.ModSigil_RingBells, 3),
            (ID.ModSigil_ZoneNoDash, 2),
            (ID.ModSigil_FlaskChugger, 2),
            (ID.ModSigil_SighSeer, 2),
            (ID.ModSigil_DiceUser, 2),
            (ID.ModSigil_SecondOption, 2),
        ];
        (ID Kind, int Levels)[] rewards =
        [
            (ID.RewardDice, 3),
            (ID.ModReward_Trinket, 1),
            (ID.ModReward_FreeShop, 1),
            (ID.ModReward_DamageTrinket, 1),
            (ID.ModReward_SpeedTrinket, 1),
            (ID.ModReward_RandomLegendary, 2),
            (ID.ModReward_MiniEvent, 2),
            (ID.ModReward_ChestSpawn, 3),
            (ID.ModReward_ShrineSpawn, 2),
            (ID.ModReward_TraitCycle, 1),
        ];
        // The replay must make the same draws in the same order as the game, since each one
        // advances the sequence for those after it.
        var draws = new ReplayedDraws(seed, 99);
        var expected = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // The list is rebuilt for each fate, and the boon and the bane are both taken from
            // that one list.
            var left = Components
                .Split(' ')
                .Select(number => (ID)int.Parse(number, CultureInfo.InvariantCulture))
                .ToList();
            var (boon, bane) = (draws.Take(left), draws.Take(left));
            // Interpolation runs from left to right, so the boon's magnitude, 1 to 3, is drawn
            // before the bane's, -1 to -3. Both come after the two components have been picked.
            expected.Add($"{boon} {1 + draws.Next(3)} {bane} {-1 - draws.Next(3)}");
        }
        for (int i = 0; i < 10; i++)
        {
            var quest = quests[draws.Next(quests.Length)];
            // The level is drawn from the chosen quest's own limit, so a quest with 2 levels
            // yields 1 or 2. A limit of 1 still uses up a draw.
            int questLevel = 1 + draws.Next(quest.Levels);
            var reward = rewards[draws.Next(rewards.Length)];
            expected.Add($"{quest.Kind} {questLevel} {reward.Kind} {1 + draws.Next(reward.Levels)}");
        }

        using var game = HeadlessGame.Start();
        var fates = game.J.fatesManager;
        game.J.miscValues.fatesSeed = seed;
        Rand.RandomizeSeed();
        // Building must leave the live generator's state untouched, or the fate seed would alter
        // the random events of the run.
        var live = (Rand.seed, Rand.inc);
        fates.BuildFatesAndSigils();

        Assert.Equal(live, (Rand.seed, Rand.inc));
        // Fates come first and sigils second, in the order they were generated, so this also
        // checks that there are 3 and 10 of them.
        Assert.Equal(
            expected,
            fates
                .procGenFates.Values.Select(fate =>
                    $"{fate.positiveID} {fate.positiveMagnitude} {fate.negativeID} {fate.negativeMagnitude}"
                )
                .Concat(
                    fates.lumarSigils.Select(sigil =>
                        string.Join(' ', sigil.mods.Select(mod => $"{mod.modDef.id} {mod.level}"))
                    )
                )
        );
    }

    [Theory]
    [InlineData(4, 25)]
    [InlineData(15, 35)]
    public void A_win_pays_the_lumar_that_was_promised(int completed, int lumar)
    {
        using var game = HeadlessGame.Start();
        var (fates, run) = (game.J.fatesManager, game.J.miscValues);
        // Only the number of completed fates differs between the two cases; the storm and the
        // unlocks are the same.
        foreach (var fate in fates.fateOrder.Take(completed))
            fates.GetFate(fate).completed = true;
        run.purchasedCoreNodes.Add(ID.CoreFatesRandom);
        run.maxDifficultyUnlocked.value = 9;
        game.StartRun(storm: 7);
        fates.BuildFatesAndSigils();
        run.currentFate = fates.GetFate(fates.AvailableFates().first);
        // The promise is read before the win, because winning completes the fate and could change
        // the count it is based on.
        Assert.Contains($": {lumar} ", fates.RewardString());
        // Starting from zero leaves only the win's payment to be measured.
        run.lumar = 0;

        game.Run(game.J.runManager.WinRun);

        Assert.Equal(lumar, run.lumar);
    }

    [Fact]
    public void A_fulfilled_fate_is_not_carried_into_the_next_run()
    {
        using var game = HeadlessGame.Start();
        var (run, bar) = (game.J.miscValues, game.J.navBarManager);
        run.purchasedCoreNodes.Add(ID.CoreFates1);
        run.currentFateID.value = ID.F_ChestChancePathSpeed;
        game.StartRun();

        game.Run(game.J.runManager.WinRun);
        // Waits for the results screen to finish fading before the click that leaves it.
        game.StepUntil(() => bar is { currentScreenText: "LAST", fadeState: "off" });
        game.Run(() => bar.NavBarElementClicked("EMBARK"));
        game.StartRun();

        Assert.True(game.J.fatesManager.GetFate(ID.F_ChestChancePathSpeed).completed);
        Assert.Null(run.currentFate);
        // The fate had doubled this chance, so 1 shows that its effect has gone as well as its
        // selection.
        Assert.Equal(1, FatesManager.ChestChance);
    }

    [Fact]
    public void A_fate_reaches_the_wizard_the_enemies_and_the_shop_and_outlasts_a_restart()
    {
        (ID Fate, Func<J, double> Read, double Factor)[] cases =
        [
            (ID.F_GlassCannon, j => j.wizardStatusManager.maxHp, 0.7),
            (ID.F_ElixirOverload, j => j.miscValues.flaskCharges.value, 1.2),
            (ID.F_FlaskFrenzy, j => j.miscValues.currentFlask.cooldown, 2),
            (ID.F_Quickstep, j => j.miscValues.dashHotbar.dash.Cooldown(), 0.7),
            (ID.F_LightningReflex, j => j.miscValues.equippedSpells[1].spellCaster!.cooldown, 1.2),
            (ID.F_LegionOfTheWeak, j => j.balanceManager.MobDensity(1), 1.4),
            (ID.F_GhostInTheMist, _ => BalanceManager.mobProjectileSpeedScale, 0.6),
            (ID.F_BargainHunter, j => ((ShopOption)j.shopLocation.choices.peek).cost, 0.5),
        ];
        // Each row is first measured without a fate. The table then holds ratios to that, so it
        // need not know the base numbers: 2 extra flask charges on 10 give 1.2, and a ShopPrices
        // value of 2 halves the cost.
        double[] neutral = [.. cases.Select(row => Measure(ID.Blank, row.Read))];

        foreach (var (index, (fate, read, factor)) in cases.Index())
            Assert.Equal(factor, Measure(fate, read) / neutral[index], 0.001);

        static double Measure(ID fate, Func<J, double> read)
        {
            using var game = HeadlessGame.Start();
            // The fate is chosen before the run starts, so that setting up the run applies it to
            // the wizard, spells and flask.
            game.J.miscValues.currentFateID.value = fate;
            game.StartRun();
            // The shop row needs a shop, and every row enters it so that neutral and fated values
            // are taken in the same place.
            game.EnterZone(ID.MapShop);
            double value = read(game.J);

            game.Restart();
            game.Click("continue");
            game.Wait(2);

            // The delegate takes J as an argument, so this reads the state of the continued game
            // and not objects held from before the restart.
            Assert.Equal(value, read(game.J), 0.001);
            return value;
        }
    }
}
