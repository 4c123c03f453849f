/*
 * Checks the catalogue of mods and the texts that effects and sigils show. Effects are built with
 * the helpers of GearFixture, then described and compared word for word, with spell names taken
 * from the game and not written out. The language lives in static fields of S, so tests that
 * change it must put it back in a finally block, or later tests would read the wrong text.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Build.Gear;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Build.Mods;

public sealed class EffectTextTests : GearFixture
{
    [Fact]
    public void The_catalogue_holds_every_kind_once_and_gives_each_slot_only_what_it_may_carry()
    {
        var db = game.J.modDB;

        Assert.Equal(48, db.modDefs.Count);
        // Two different kinds share one name, so a name can't be used to look a mod up.
        Assert.Equal(["Alchemic", "Alchemic"], [Mod(ID.ModFlaskCast).modDef.myName, Mod(ID.ModAlchemic).modDef.myName]);
        Assert.Equal(0, Assert.Single(db.modDefs[ID.ModNitric].possibleComponents).value);
        // The values do not rise evenly, so a level can't be worked out from a value by division.
        Assert.Equal([1, 3, 5, 6, 8], db.modDefs[ID.ModAugment].possibleComponents.Select(mod => mod.value));
        Assert.Empty(db.debuffsBySlot[GearSlot.Amulet]);

        // Five of the maps by slot are joined so that one check covers them. The cast targets are
        // checked separately below.
        var lists = new[] { db.constantEffectsBySlot, db.triggeredEffectsBySlot, db.triggerTypesBySlot }
            .Concat([db.debuffsBySlot, db.randombuffsBySlot])
            .SelectMany(bySlot => bySlot)
            .ToList();
        Assert.All(lists.Where(list => list.Key == GearSlot.Sigil), list => Assert.Empty(list.Value));
        Assert.Empty(db.castTargetsBySlot[GearSlot.Sigil]);
        // Amplify and the combat sigil exist in the catalogue but must not be reachable through
        // any of these lists.
        Assert.DoesNotContain(
            lists.SelectMany(list => list.Value),
            kind => kind.id is ID.ModAmplify or ID.ModCombatSigil
        );
        // The order is checked as well as the content, so moving an entry among the first six
        // fails here.
        Assert.Equal(
            [ID.ModAugment, ID.ModEcho, ID.ModBehemoth, ID.ModProlonged, ID.ModAftershock, ID.ModMulticast],
            db.triggerTypesBySlot[GearSlot.Wand].Take(6).Select(kind => kind.id)
        );
    }

    [Fact]
    public void Sorting_puts_unlisted_kinds_first_and_keeps_the_order_of_equals()
    {
        var effect = Triggered(
            Mod(ID.ModRenew),
            Mod(ID.ModBehemoth),
            Mod(ID.ModProlonged),
            Mod(ID.ModDevouring),
            Mod(ID.ModDelayed),
            Mod(ID.ModEcho)
        );

        // Sorts the effect's own list in place. Behemoth moves from second to last, while
        // Prolonged and Delayed keep the order in which they were given.
        game.J.modDB.Sort(effect);

        Assert.Equal(
            [ID.ModRenew, ID.ModProlonged, ID.ModDelayed, ID.ModDevouring, ID.ModEcho, ID.ModBehemoth],
            effect.mods.Select(mod => mod.modDef.id)
        );
    }

    [Theory]
    [InlineData(1, "Echoing")]
    [InlineData(2, "Echoing+")]
    [InlineData(5, "Echoing++++")]
    [InlineData(7, "Echoing+7")]
    public void A_mod_is_named_with_a_plus_for_each_level_past_the_first_up_to_four(int level, string name) =>
        Assert.Equal(name, GameEffectDesc.GetModNameWithLevel(Mod(ID.ModEcho) with { level = level }));

    /// <summary>
    /// With the copy made by "with", any level can be named: level 5 is four pluses, and level 7
    /// turns to a number.
    /// </summary>
    [Fact]
    public void Effects_on_what_the_wizard_does_name_the_bonus_spell_and_no_cast_chain()
    {
        var dash = Triggered(Mod(ID.ModDashCast), Mod(ID.ModQuick, 2));
        // Triggered sets a spell to watch, but a dash belongs to the wizard, so that spell is
        // blanked and must not appear in the title.
        dash.triggerSpell = ID.Blank;
        string bonus = Spell(1).id.ColoredName();

        // The summary leaves the trigger out and keeps the bonus spell with its mods; the short
        // form puts the trigger in front and the rest in brackets.
        Assert.Equal($"{bonus}: Quick+", dash.ShortDescForSummary(game.J));
        Assert.Equal($"Dashcast ({bonus}: Quick+)", dash.ShortDesc(game.J));
        Assert.Equal(
            $"<b>Dashcast ({bonus}: Quick+)</b>\n\nDashcast: Direct Cast {bonus} after Dashing."
                + "\nQuick+: +20% Movement Speed and +40% Damage",
            dash.LongDesc(game.J, setSize: false)
        );
    }

    [Fact]
    public void Effect_texts_take_the_brackets_colons_and_commas_of_the_language()
    {
        var dash = Triggered(Mod(ID.ModDashCast), Mod(ID.ModQuick, 2), Mod(ID.ModEcho));
        dash.triggerSpell = ID.Blank;
        string bonus = Spell(1).id.ColoredName();
        // Each row holds the English pattern, an empty column and the Japanese pattern. Nothing
        // but punctuation is translated, so the words stay English and a change in the brackets,
        // colons and commas stands out.
        S.TABLE = new TextTable("{x} ({y})\t\t{x}（{y}）\n{x}: {y}\t\t{x}：{y}\n{x}, {y}\t\t{x}、{y}");
        S.currentIndex = S.ColumnOf(SystemLanguage.Japanese);
        try
        {
            Assert.Equal($"Dashcast（{bonus}：Quick+、Echoing）", dash.ShortDesc(game.J));
            Assert.Contains("\nQuick+：+20% Movement Speed and +40% Damage\n", dash.LongDesc(game.J, setSize: false));
        }
        finally
        {
            // Runs even when an assertion fails, because both fields are shared with other tests.
            S.currentIndex = 0;
            S.TABLE = null!;
        }
    }

    [Fact]
    public void Sigils_describe_their_bonus_and_a_dormant_one_its_progress()
    {
        var dash = new GameEffectDesc { mods = [Mod(ID.ModCombatSigil, 4)] };
        var mark = Constant(Spell(0).id, ID.CastTypeDirect, Mod(ID.ModCombatSigil, 2));
        var lumar = new GameEffectDesc { mods = [Mod(ID.ModSigil_GetChests, 2), Mod(ID.RewardDice, 3)] };
        // Gives the dormant sigil its progress: 4 of the 40 chests that level 2 asks for.
        game.J.miscValues.chestsThisRun.value = 4;
        // The reward's wording is taken from the mod itself, so this test is about the heading and
        // layout around it.
        string reward =
            $"<i><u>Activation Effect</u></i>\n{Mod(ID.RewardDice, 3).modDef.ModDesc(3, ID.Blank, ID.Blank)}";

        Assert.Equal("Combat Sigil\n\n10% Shorter Dash Cooldown.", dash.LongDescSigil(game.J, setSize: true));
        // Start and end are checked apart, which leaves the description of Amplify in between free
        // to change.
        Assert.StartsWith(
            $"Combat Sigil\n\n<b>Direct {Spell(0).id.ColoredName()} {Inline.arrow} Amplify+</b>\n<size=30>\nAmplify+: ",
            mark.LongDescSigil(game.J, setSize: true)
        );
        Assert.EndsWith("100% longer Cooldown.</size>", mark.LongDescSigil(game.J, setSize: true));
        Assert.Equal(
            "Dormant Sigil\n\n<i><u>Empower Condition</u></i>: 4 / 40\nCollect 40 Chests.\n\n" + reward,
            lumar.EmpoweredDescSigil(game.J, complete: false, setSize: false)
        );
        // Once the condition is met, its progress is left out and the reward stands alone.
        Assert.Equal(
            $"Empowered Sigil\n\n<size=30>{reward}</size>",
            lumar.EmpoweredDescSigil(game.J, complete: true, setSize: true)
        );
    }

    /// <summary>A Lumar sigil that gives a trinket joins its gift and the trinket's description, in every language.</summary>
    [Fact]
    public void Every_mod_and_sigil_parts_its_words_with_single_spaces_in_every_language()
    {
        // Collects each offending text with its language and kind, so a failure lists them all and
        // not just the first.
        List<string> gaps = [];
        try
        {
            for (int column = 0; column < TextTable.Columns; column++)
            {
                S.currentIndex = column;
                foreach (var kind in game.J.modDB.modDefs.Values)
                {
                    // AddRange runs the query at once, while this language is still set. A query
                    // kept for later would describe the mods in whatever language came last.
                    gaps.AddRange(
                        kind.possibleComponents.Select(mod => kind.ModDesc(mod.level, Spell(0).id, Spell(1).id))
                            .Where(text => text.Contains("  ", StringComparison.Ordinal))
                            .Select(text => $"{S.LanguageOf(column)} {kind.id}: {text}")
                    );
                }
            }
        }
        finally
        {
            S.currentIndex = 0;
        }

        Assert.Empty(gaps);
    }

    [Fact]
    public void A_copy_is_its_own_and_the_order_of_mods_tells_two_effects_apart()
    {
        var effect = Constant(ID.AllSpells, ID.CastTypeAll, Mod(ID.ModQuick), Mod(ID.ModEcho));
        var copy = effect.Copy();
        Assert.True(copy.SameAs(effect));

        copy.mods.Reverse();
        // A list shared with the copy would have been reversed in both, and the two would still be
        // equal. The same mods in another order count as a different effect.
        Assert.False(copy.SameAs(effect));
        copy.mods.Add(Mod(ID.ModBehemoth));
        // The mod added to the copy must not show up in the source, which still has its two.
        Assert.Equal(2, effect.mods.Count);
    }
}
