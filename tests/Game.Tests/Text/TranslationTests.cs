using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Text;

public sealed class TranslationTests
{
    private const string Scrap = "{button} to scrap for {x} {icon_21}";

    [Theory]
    [InlineData(Scrap, "{x} {icon_21}: {button}", null)]
    [InlineData(Scrap, "{button} {icon_21}", "needs")]
    [InlineData(Scrap, "{button} {x} {icon_12}", "needs")]
    [InlineData("<i>Go</i>", "</i>Los<i>", "needs")]
    [InlineData("Go", "Los}", "needs")]
    [InlineData("Go", "", "untranslated")]
    [InlineData("Go", "\U0010FFFD", "no font")]
    [InlineData("Go", "ไป\u200Bเลย", null)]
    [InlineData("Gain the {name} Trinket: ", "", null)]
    [InlineData("Gain the {name} Trinket: ", "Erhalte das Schmuckstück {name}: ", "stays in English")]
    public void The_check_finds_a_broken_cell(string key, string cell, string? fault)
    {
        var faults = TranslationCheck.Faults(new TextTable($"{key}\t{cell}"), column: 1);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// The banner makes an objective as it shows it, for one input mode; the scenes that the check plays pass some
    /// steps before their banner is in, and show the pad's objectives in none.
    /// </summary>
    [Fact]
    public void The_check_reads_every_tutorial_objective_in_every_input_mode()
    {
        var keys = ContentCheck.TutorialObjectiveKeys();

        Assert.Contains("Use the {button} to Move and the {b2} to aim", keys);
        Assert.Contains("Drag to move the the Wizard. Add a second finger to aim.", keys);
        Assert.Contains("Collect the Souls that dropped by running into them", keys);
        Assert.Contains("Press {button} to close the equipment interface to enter the next Location!", keys);
    }

    /// <summary>A word typed twice over slips past the eye; in English no text needs one.</summary>
    [Fact]
    public void No_English_text_says_a_word_twice_in_a_row()
    {
        using var game = HeadlessGame.Start();
        var twice = new Regex(@"\b([A-Za-z]+)\s+\1\b", RegexOptions.IgnoreCase);

        string[] doubled = [.. S.TABLE.Keys.Select(key => S.s(key)).Where(text => twice.IsMatch(text))];

        Assert.Empty(doubled);
    }

    /// <summary>A term is translated by its glossary's word, and not by a near one that reads otherwise.</summary>
    [Theory]
    [InlineData(SystemLanguage.Polish, "terrain", "przeszk", "teren")]
    [InlineData(SystemLanguage.Italian, "reroll", "rilanc", "ritir")]
    [InlineData(SystemLanguage.Russian, @"\(cannot chain\)", "(без продолжения цепи)", "не продолжа")]
    public void A_term_reads_as_the_glossary_says(SystemLanguage language, string inKey, string word, string notWord)
    {
        string[] strays =
        [
            .. Cells(language)
                .Where(row => Regex.IsMatch(row.Key, inKey, RegexOptions.IgnoreCase))
                .Select(row => row.Cell)
                .Where(cell =>
                    !cell.Contains(word, StringComparison.OrdinalIgnoreCase)
                    || cell.Contains(notWord, StringComparison.OrdinalIgnoreCase)
                ),
        ];

        Assert.Empty(strays);
    }

    /// <summary>
    /// English writes a growth as "by x1.6"; every other language says "times" in words of its own, so an "x" before a
    /// figure is English left standing. A board's "3x3" stays.
    /// </summary>
    [Fact]
    public void No_translation_writes_a_multiplier_with_an_x_before_its_figure()
    {
        var englishTimes = new Regex(@"(?<![\p{L}\p{N}])x\d");

        string[] strays =
        [
            .. Enumerable
                .Range(1, TextTable.Columns - 1)
                .SelectMany(column => Cells(S.LanguageOf(column)).Select(row => $"{S.LanguageOf(column)}: {row.Cell}"))
                .Where(cell => englishTimes.IsMatch(cell)),
        ];

        Assert.Empty(strays);
    }

    /// <summary>Two spaces in a row show as a gap inside a line; no text of any language needs one.</summary>
    [Fact]
    public void No_text_shows_two_spaces_in_a_row()
    {
        using var game = HeadlessGame.Start();
        List<string> gaps = [];
        try
        {
            for (int column = 0; column < TextTable.Columns; column++)
            {
                S.currentIndex = column;
                gaps.AddRange(
                    S.TABLE.Keys.Select(key => S.s(key))
                        .Where(text => text.Contains("  ", StringComparison.Ordinal))
                        .Select(text => $"{S.LanguageOf(column)}: {text}")
                );
            }
        }
        finally
        {
            S.currentIndex = 0;
        }

        Assert.Empty(gaps);
    }

    /// <summary>
    /// The extended horizon raises two stats by two figures. Joined by a bare "and", the figures leave the reader to
    /// guess which goes with which, so each stands by its stat, or the row says "respectively".
    /// </summary>
    [Fact]
    public void The_horizons_two_figures_each_go_with_their_stat()
    {
        const string Horizon =
            "When on the Map, before fighting the Final Boss at Storm 20, you can choose to Extend the Horizon, adding 10 zones to the map. Each time you do this, Enemy Health and Damage increase by x1.6 and x1.12.";
        var bareAnd = new Regex(@"1[.,]6\P{L}{0,3}\p{L}{1,3}\P{L}{0,3}1[.,]12");
        string[] respectively = ["bzw.", "rispettivamente", "masing-masing", "ตาม\u200Bลำดับ", "分别", "分別"];

        string[] unpaired =
        [
            .. Enumerable
                .Range(1, TextTable.Columns - 1)
                .Select(column => Cells(S.LanguageOf(column)).Single(row => row.Key == Horizon).Cell)
                .Where(cell => bareAnd.IsMatch(cell) && !respectively.Any(cell.Contains)),
        ];

        Assert.Empty(unpaired);
    }

    /// <summary>
    /// The Charge dash is the one with an extra charge, so its name carries the word that the charge counter shows;
    /// Bull Rush is the dash that rams. Chinese and Japanese share a word in one character or more.
    /// </summary>
    [Fact]
    public void The_Charge_dash_is_named_for_its_extra_charge()
    {
        List<string> misnamed = [];
        for (int column = 1; column < TextTable.Columns; column++)
        {
            var language = S.LanguageOf(column);
            var cells = Cells(language).ToDictionary(row => row.Key, row => row.Cell);
            string counter = Regex.Replace(cells["Charges: {x}"], @"\{x\}|[:：\s]", "").ToLowerInvariant();
            string name = cells["Charge"].ToLowerInvariant();
            bool unspaced =
                language
                is SystemLanguage.Japanese
                    or SystemLanguage.ChineseSimplified
                    or SystemLanguage.ChineseTraditional;
            int shared = Math.Min(counter.Length, unspaced ? 1 : 3);
            if (
                !Enumerable
                    .Range(0, counter.Length - shared + 1)
                    .Any(at => name.Contains(counter.Substring(at, shared)))
            )
                misnamed.Add($"{language}: {cells["Charge"]} ({cells["Charges: {x}"]})");
        }

        Assert.Empty(misnamed);
    }

    /// <summary>
    /// A glossary's word for one term says nothing else: where Italian casts again, a word that rerolls would read as
    /// a fresh offer.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Italian, "rilanc", "reroll")]
    public void A_glossary_word_is_kept_for_its_term(SystemLanguage language, string word, string inKey)
    {
        string[] strays =
        [
            .. Cells(language)
                .Where(row => row.Cell.Contains(word, StringComparison.OrdinalIgnoreCase))
                .Where(row => !Regex.IsMatch(row.Key, inKey, RegexOptions.IgnoreCase))
                .Select(row => row.Cell),
        ];

        Assert.Empty(strays);
    }

    /// <summary>A name that begins with the Common rarity's word reads as of that rarity, which no set or flask is.</summary>
    [Theory]
    [InlineData(SystemLanguage.Polish, "Zwykł")]
    [InlineData(SystemLanguage.Russian, "Обычн")]
    public void Only_the_Common_rarity_begins_with_its_word(SystemLanguage language, string word)
    {
        string[] strays =
        [
            .. Cells(language)
                .Where(row => row.Cell.StartsWith(word, StringComparison.OrdinalIgnoreCase) && row.Key != "Common")
                .Select(row => row.Cell),
        ];

        Assert.Empty(strays);
    }

    private static IEnumerable<(string Key, string Cell)> Cells(SystemLanguage language)
    {
        int column = S.ColumnOf(language);
        return S.TABLE.Keys.Select(key => (key, S.TABLE.TryGetCell(key, column, out string cell) ? cell : ""));
    }

    public static TheoryData<SystemLanguage> EveryLanguage =>
        [.. Enumerable.Range(0, TextTable.Columns).Select(S.LanguageOf)];

    /// <summary>
    /// A sigil set is embarked with under its node's name, so the node's unlock calls it so too: its words in their
    /// order, whatever case they stand in.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void A_sigil_sets_unlock_names_it_as_its_node_does(SystemLanguage language)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language });

        game.J.miscValues.maxDifficultyUnlocked.value = 20;
        game.OpenTab("CORE");
        var screen = game.B.lumarCoreScreenMB;

        List<string> misnamed = [];
        foreach (var node in (ID[])[ID.CoreSigils1, ID.CoreSigils2, ID.CoreSigils3])
        {
            game.Run(() => game.J.lumarCoreScreenManager.SelectNode(node));
            if (!NamedIn(screen.infoDesc.Text, screen.infoName.Text))
                misnamed.Add($"{screen.infoName.Text}: {screen.infoDesc.Text}");
        }

        Assert.Empty(misnamed);
        game.Run(() => LanguageChanger.instance.ChangeLanguage(0));
    }

    /// <summary>Each word of the name by its first four letters, so that any ending of its case matches.</summary>
    private static bool NamedIn(string text, string name) =>
        Regex.IsMatch(
            text,
            string.Join(
                @"\w*[\s\u200B]+",
                name.Split(' ', '\u200B').Select(word => Regex.Escape(word[..Math.Min(4, word.Length)]))
            ),
            RegexOptions.IgnoreCase
        );

    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, 14)]
    [InlineData(SystemLanguage.Chinese, 1)]
    [InlineData(SystemLanguage.Thai, 12)]
    [InlineData(SystemLanguage.Other, 0)]
    public void A_first_launch_speaks_the_systems_language(SystemLanguage system, int column)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = system });

        Assert.Equal(column, OptionsManager.optionsData.intData[ID.OptionLanguage]);
        Assert.Equal(column, S.currentIndex);

        // The fonts outlive the game, and the next one starts in English.
        game.Run(() => LanguageChanger.instance.ChangeLanguage(0));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "登录失败")]
    [InlineData(SystemLanguage.Japanese, "ログインに失敗しました")]
    [InlineData(SystemLanguage.Korean, "로그인 실패")]
    [InlineData(SystemLanguage.German, "Anmeldung")]
    [InlineData(SystemLanguage.French, "Échec")]
    [InlineData(SystemLanguage.Spanish, "No se pudo")]
    [InlineData(SystemLanguage.Portuguese, "Falha")]
    [InlineData(SystemLanguage.Russian, "Не удалось")]
    [InlineData(SystemLanguage.Italian, "Accesso")]
    [InlineData(SystemLanguage.Polish, "Logowanie")]
    [InlineData(SystemLanguage.Turkish, "Giriş")]
    [InlineData(SystemLanguage.Thai, "เข้า")]
    [InlineData(SystemLanguage.Indonesian, "Login Gagal")]
    [InlineData(SystemLanguage.ChineseTraditional, "登入失敗")]
    public void Each_language_is_baked_into_its_own_column(SystemLanguage language, string start)
    {
        var table = TextTable.Load(Path.Combine(AppContext.BaseDirectory, "content", "text.tsv"));

        table.TryGetCell("Login Unsuccessful{NL}Cloud Save Failed", S.ColumnOf(language), out string cell);

        Assert.StartsWith(start, cell, StringComparison.Ordinal);
    }
}
