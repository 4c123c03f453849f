/*
 * Tests the check that keeps translated names distinct and each mod's name the same on gear, in
 * the guide and in the glossary. The first theories and the glossary test pass small hand-made
 * catalogues and tables to NameCheck.Faults, and a null fault means that nothing may be reported.
 * The last two tests read the catalogue from a started game, and the final one runs it against the
 * translations and glossaries that ship.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Help;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Text;

public sealed class NameCheckTests
{
    /// <summary>
    /// Echoing has a guide topic under another heading, so its two names can be compared. Weak has
    /// none and is checked only as a name.
    /// </summary>
    private static readonly NameCheck.Catalogue Fixture = new(
        ["Flicker", "Blitzing", "Weak", "Weakness", "Echoing"],
        [new("Echoing", new GuideTopic("Echo", "The Echo mod repeats a Cast.")), new("Weak", null)]
    );

    /// <summary>
    /// Case, outer spaces and zero-width spaces make no difference between two names. An empty cell
    /// counts as its English key, which is why "Flicker" translated as "Weak" clashes with an
    /// untranslated "Weak".
    /// </summary>
    [Theory]
    [InlineData(
        "Flicker",
        "Fulgurance",
        "Blitzing",
        "fulgurance ",
        "\"Flicker\" and \"Blitzing\" are both \"Fulgurance\""
    )]
    [InlineData("Flicker", "กระ\u200Bพริบ", "Blitzing", "กระพริบ", "are both")]
    [InlineData("Flicker", "Weak", "Weak", "", "\"Flicker\" and \"Weak\" are both")]
    [InlineData("Weak", "Слабость", "Weakness", "Слабость", "are both")]
    [InlineData("Weak", "Слабый", "Weakness", "Слабость", null)]
    [InlineData("Echoing", "Hallend", "Echo", "Echo", "\"Echoing\" is \"Hallend\" on gear, but \"Echo\" in the guide")]
    [InlineData("Echoing", "Echo", "Echo", "echo", null)]
    [InlineData("The Echo mod repeats a Cast.", "Der Nachhall wiederholt", "Echo", "Echo", "never calls it \"Echo\"")]
    [InlineData("Echo", "Echo", "Echoing", "", "\"Echoing\" is \"Echoing\" on gear")]
    public void Two_names_or_two_forms_of_one_mod_are_told_apart(
        string key1,
        string cell1,
        string key2,
        string cell2,
        string? fault
    )
    {
        // Of two rows with one key the first holds, so a case may replace the mod's two names.
        var table = new TextTable($"{key1}\t{cell1}\n{key2}\t{cell2}\nEcho\tEcho\nEchoing\tEcho");

        var faults = NameCheck.Faults(table, column: 1, Fixture, new Dictionary<string, string>());

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Has no mods, so a fault can come only from comparing the names with each other.
    /// </summary>
    private static readonly NameCheck.Catalogue Unrelated = new(
        [
            "Charge",
            "Blade Rush",
            "Havoc",
            "Lumar Devastation",
            "Encumbrance",
            "Merchant's Burden",
            "Echoing",
            "Echo Shard",
            "Collecting",
            "Spirit Extraction",
            "Lumaric Weight",
            "Behemoth",
            "Circuit Breaker",
            "Slow",
            "Sluggishness",
        ],
        []
    );

    /// <summary>
    /// A name counts as whole between word borders, so "Sturm" inside "Klingensturm" passes.
    /// Chinese has no spaces and is searched as it stands, yet the single character in the Japanese
    /// case is not enough. Turkish allows an ending with a softened consonant, as Hasat in Hasadı,
    /// but "Dev" does not match "Devre". Echoing and Echo Shard may share a word because their
    /// English does.
    /// </summary>
    [Theory]
    [InlineData(
        SystemLanguage.Polish,
        "Charge",
        "Szarża",
        "Blade Rush",
        "Szarża ostrzy",
        "\"Charge\" (\"Szarża\") stands whole in \"Blade Rush\""
    )]
    [InlineData(SystemLanguage.Polish, "Charge", "Szarża", "Blade Rush", "Natarcie ostrzy", null)]
    [InlineData(
        SystemLanguage.Russian,
        "Encumbrance",
        "Бремя",
        "Merchant's Burden",
        "Бремя торговца",
        "stands whole in"
    )]
    [InlineData(SystemLanguage.Thai, "Encumbrance", "ภาระ", "Merchant's Burden", "ภาระ\u200Bพ่อค้า", "stands whole in")]
    [InlineData(SystemLanguage.ChineseSimplified, "Havoc", "浩劫", "Lumar Devastation", "卢玛浩劫", "stands whole in")]
    [InlineData(SystemLanguage.Japanese, "Charge", "突", "Blade Rush", "突進", null)]
    [InlineData(SystemLanguage.German, "Charge", "Sturm", "Blade Rush", "Klingensturm", null)]
    [InlineData(SystemLanguage.Italian, "Echoing", "Eco", "Echo Shard", "Frammento d'eco", null)]
    // A Turkish noun that ends a compound name takes an ending, and may soften its last consonant before it.
    [InlineData(SystemLanguage.Turkish, "Charge", "Hücum", "Blade Rush", "Kılıç Hücumu", "stands whole in")]
    [InlineData(SystemLanguage.Turkish, "Collecting", "Hasat", "Spirit Extraction", "Ruh Hasadı", "stands whole in")]
    [InlineData(
        SystemLanguage.Turkish,
        "Encumbrance",
        "Ağırlık",
        "Lumaric Weight",
        "Lumar Ağırlığı",
        "stands whole in"
    )]
    [InlineData(SystemLanguage.Turkish, "Behemoth", "Dev", "Circuit Breaker", "Devre Kesici", null)]
    [InlineData(SystemLanguage.French, "Slow", "Lent", "Sluggishness", "Lenteur", null)]
    public void A_name_that_stands_whole_in_another_is_found_unless_their_English_is_akin(
        SystemLanguage language,
        string inner,
        string innerCell,
        string outer,
        string outerCell,
        string? fault
    )
    {
        // The column is all that tells the check which language it reads, so the cells must stand
        // in that language's real column and not in column 1.
        int column = S.ColumnOf(language);
        var table = new TextTable(string.Join('\n', Row(inner, innerCell, column), Row(outer, outerCell, column)));

        var faults = NameCheck.Faults(table, column, Unrelated, new Dictionary<string, string>());

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Builds a full-width row with the key first and one cell filled. The column must be from 1 to
    /// TextTable.Columns - 1, as 0 would overwrite the key.
    /// </summary>
    private static string Row(string key, string cell, int column)
    {
        string[] cells = [key, .. Enumerable.Repeat("", TextTable.Columns - 1)];
        cells[column] = cell;
        return string.Join('\t', cells);
    }

    [Fact]
    public void A_mod_keeps_the_word_that_its_glossary_fixes()
    {
        // Echo and Weak pair with their translations by position. Embark has two translations for
        // one name, so it fixes no word and is left out of the result.
        var glossary = NameCheck.Glossary([
            "| English | Russian |",
            "| --- | --- |",
            "| Echo, Weak | эхо, Слабость |",
            "| Embark | Поход, отправиться |",
        ]);
        // "Эхо" agrees with the glossary's "эхо" despite the capital, and the gear name and guide
        // text use it too, so only Weak is at fault.
        var table = new TextTable("Echo\tЭхо\nEchoing\tЭхо\nThe Echo mod repeats a Cast.\tЭхо повторяет\nWeak\tХилый");

        Assert.Equal(new Dictionary<string, string> { ["Echo"] = "эхо", ["Weak"] = "Слабость" }, glossary);
        Assert.Equal(
            "\"Weak\" is \"Хилый\", but the glossary has \"Слабость\"",
            Assert.Single(NameCheck.Faults(table, column: 1, Fixture, glossary))
        );
    }

    [Fact]
    public void The_game_names_every_kind_and_pairs_each_mod_with_its_guide_topic()
    {
        NameCheck.Catalogue catalogue;
        // The catalogue is still used after the game is disposed, so what the assertions read from
        // it must not need a running game.
        using (var game = HeadlessGame.Start())
            catalogue = NameCheck.Read(game.J);

        // An archetype, a fate word, a dash, a mod, a flask, a spell, a trait, a wizard, an enemy, an achievement and a
        // core node.
        string[] kinds =
        [
            "Flicker",
            "Blitzing",
            "Charge",
            "Dashcast",
            "Slow Flask",
            "Torch",
            "Echo Shard",
            "Lumar Spellslinger",
            "Blue Witch",
            "Lumar Devastation",
            "Zone Forges",
        ];
        Assert.All(kinds, name => Assert.Contains(name, catalogue.Names));
        // Single also demands that exactly one mod has this gear name, while First below accepts
        // several called Weak.
        Assert.Equal("Echo", catalogue.Mods.Single(mod => mod.Gear == "Echoing").Topic?.Heading);
        Assert.Null(catalogue.Mods.First(mod => mod.Gear == "Weak").Topic);
    }

    [Fact]
    public void The_shipped_translations_tell_every_name_apart()
    {
        NameCheck.Catalogue catalogue;
        using (var game = HeadlessGame.Start())
            catalogue = NameCheck.Read(game.J);
        // Loads the table from the test's own output folder, so the content must be copied there
        // by the build.
        var table = TextTable.Load(Path.Combine(AppContext.BaseDirectory, "content", "text.tsv"));

        // No column is passed here, unlike in the cases above, and the glossaries are read from
        // their folder instead of being left empty.
        Assert.Empty(NameCheck.Faults(table, catalogue, NameCheck.ReadGlossaries(NameCheck.GlossaryFolder())));
    }
}
