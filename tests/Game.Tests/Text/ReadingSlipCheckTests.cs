/*
 * Feeds translated cells to ReadingSlipCheck.Faults and compares the faults that come back, to pin
 * down which wordings count as a slip in which language. All tests but the last build a small
 * table through the Table helper, with one or two rows in one language, so a fault can come only
 * from the cell under test. A case whose expected fault is null must yield an empty list;
 * otherwise exactly one fault must come back and hold the given fragment. The last test runs the
 * same check over the shipped table.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Text;

public sealed class ReadingSlipCheckTests
{
    /// <summary>
    /// These two keys share one place on screen, so the check compares their cells with each other.
    /// </summary>
    private const string Key = "[Press any key]";
    private const string Button = "[Press any button]";

    /// <summary>
    /// The dash expected depends on the language: Russian and Indonesian cases want the long "—",
    /// Polish and German the shorter "–". The null cases mark the limits of the rule: a minus sign
    /// or a hyphen inside a word has no space on both sides, and Korean may keep a spaced hyphen.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, "Лумар - {icon_5}", "hyphen between spaces where \"—\"")]
    [InlineData(SystemLanguage.Polish, "Zresetuj grę - ostrożnie!", "hyphen between spaces where \"–\"")]
    [InlineData(SystemLanguage.Russian, "Лумар — {icon_5}", null)]
    [InlineData(SystemLanguage.Russian, "-30% к урону, полу-призрак", null)]
    [InlineData(SystemLanguage.German, "Gold - {icon_21}", "hyphen between spaces where \"–\"")]
    [InlineData(SystemLanguage.Indonesian, "Atur Ulang Gim - Awas!", "hyphen between spaces where \"—\"")]
    [InlineData(SystemLanguage.Turkish, "%10–%20", null)]
    [InlineData(SystemLanguage.Korean, "{x} - {y}", null)]
    public void A_hyphen_between_spaces_is_a_slip_where_the_language_writes_a_dash(
        SystemLanguage language,
        string cell,
        string? fault
    )
    {
        // "Go" is a neutral key, so the verdict rests on the cell alone.
        var faults = ReadingSlipCheck.Faults(Table(("Go", language, cell)));

        // Assert.Single also fails on a second fault, so a cell that trips two rules at once does
        // not pass here.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// "By +50%" says the growth twice, but the same small word can also lead to a bonus that
    /// rightly keeps its plus. In Russian "на +25%" and "на +1 с" are slips, while "на +1
    /// потенциал" and "на +1 слот" are not. Turkish puts the verb after the figure, so "+%20 artar"
    /// is a slip and "+%50 yenilenme hızı kazanır" passes. The long Turkish cell also holds a "+1
    /// potansiyel" that must not add a second fault.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Polish, "Kapliczki pojawiają się o +50% częściej", "\"o +50%\", a plus sign")]
    [InlineData(SystemLanguage.Polish, "każde opóźnione o +0,35 s", "\"o +0,35 s\"")]
    [InlineData(SystemLanguage.Polish, "Kapliczki pojawiają się o 50% częściej", null)]
    [InlineData(SystemLanguage.Polish, "25% szansy na +1 poziom", null)]
    [InlineData(SystemLanguage.German, "Deine Abklingzeiten steigen um +100%", "\"um +100%\"")]
    [InlineData(SystemLanguage.Russian, "Алтари встречаются на +25% чаще.", "\"на +25%\"")]
    [InlineData(SystemLanguage.Russian, "каждый повтор позже на +1 с", "\"на +1 с\"")]
    [InlineData(SystemLanguage.Russian, "+20% к шансу на +1 потенциал", null)]
    [InlineData(SystemLanguage.Russian, "на +1 слот больше", null)]
    [InlineData(
        SystemLanguage.Turkish,
        "düşen ekipmanın +1 potansiyel alma şansı +%20 artar (yüksek seviye şansını artırır).",
        "\"+%20 artar\""
    )]
    [InlineData(SystemLanguage.Turkish, "Tüm büyüler +%50 yenilenme hızı kazanır, ancak hasarları %30 azalır.", null)]
    [InlineData(SystemLanguage.Turkish, "+%25 düşman hasarı", null)]
    [InlineData(
        SystemLanguage.Turkish,
        "İlkinden sonraki her perinin gecikmesi ve ömrü +0,1 saniye artar.",
        "\"+0,1 saniye artar\""
    )]
    [InlineData(SystemLanguage.Turkish, "{x} tekrarlanma şansı (her tekrar +1 sn gecikir).", "\"+1 sn gecikir\"")]
    [InlineData(SystemLanguage.Turkish, "Her ek seviye +4 ok çağırır.", null)]
    public void A_plus_sign_after_a_word_that_means_by_is_a_slip(SystemLanguage language, string cell, string? fault)
    {
        var faults = ReadingSlipCheck.Faults(Table(("Go", language, cell)));

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Here the verdict needs the English key as well as the cell. "Hasar alır" passes when the key
    /// itself speaks of taking damage, and "yakında" passes when the key says "soon". "Sooner" in a
    /// key does not excuse it, and the longer "yakındaki" is a different word that passes. The
    /// fault quotes the word in the case it has in the cell.
    /// </summary>
    [Theory]
    [InlineData(
        "All Spells gain +50% Cooldown Recovery Rate and -30% Damage.",
        "Tüm büyüler +%50 yenilenme hızı ve -%30 hasar alır.",
        "which says that something takes damage"
    )]
    [InlineData(
        "All Spells gain +50% Cooldown Recovery Rate and -30% Damage.",
        "Tüm büyüler +%50 yenilenme hızı kazanır, ancak hasarları %30 azalır.",
        null
    )]
    [InlineData(
        "If the Wizard is on the highest Tile of the surrounding 3x3 area (ties included), take 30% less Damage.",
        "Büyücü, çevresindeki 3x3 alanın en yüksek karesindeyse (eşitlik dahil) %30 daha az hasar alır.",
        null
    )]
    [InlineData(
        "The Vengeance mod triggers a Direct Cast when the Wizard takes Damage.",
        "İntikam modu, büyücü hasar alınca Doğrudan Büyü tetikler.",
        null
    )]
    [InlineData(
        "Chain Cast {spell} nearby with -30% Damage.",
        "Yakında -%30 hasarla Zincir Büyü: {spell}.",
        "\"Yakında\", which means soon"
    )]
    [InlineData(
        "If there are no Enemies within 2 Tiles of the Wizard, Direct Cast Spells are cast 2 Tiles closer to the nearest Enemy.",
        "2 kare yakında düşman yoksa Doğrudan Büyüler en yakın düşmana 2 kare daha yakında oluşur.",
        "\"yakında\", which means soon"
    )]
    [InlineData(
        "Chain Cast {spell} nearby with -30% Damage.",
        "Yakın bir noktada -%30 hasarla Zincir Büyü: {spell}.",
        null
    )]
    [InlineData("New Wizards arrive soon.", "Yeni büyücüler yakında geliyor.", null)]
    [InlineData(
        "Enemies attack 0.5 seconds sooner after spawning",
        "Düşmanlar yakında belirir ve 0,5 saniye daha erken saldırır",
        "\"yakında\", which means soon"
    )]
    [InlineData(
        "Summon a Lightning Fairy that follows the Wizard, and jumps to explode out at nearby enemies.",
        "Büyücüyü izleyen ve yakındaki düşmanlara atlayıp patlayan bir şimşek perisi çağırır.",
        null
    )]
    public void A_word_that_reads_otherwise_than_its_key_is_a_slip(string key, string cell, string? fault)
    {
        // The key is passed through as the row's key, since the check reads the English meaning
        // from it.
        var faults = ReadingSlipCheck.Faults(Table((key, SystemLanguage.Turkish, cell)));

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Neither cell is wrong by itself; the slip is that two keys for the same action use different
    /// words. Any wording passes if both rows share it, as "an/aus" does in German.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Polish, "Włącz/wyłącz talizman", "Przełącz autoczary", "word \"toggle\" apart")]
    [InlineData(SystemLanguage.Polish, "Włącz/wyłącz talizman", "Włącz/wyłącz autoczary", null)]
    [InlineData(SystemLanguage.Japanese, "秘宝の有効/無効", "自動詠唱の切り替え", "word \"toggle\" apart")]
    [InlineData(SystemLanguage.Japanese, "秘宝の有効/無効", "自動詠唱の有効/無効", null)]
    [InlineData(SystemLanguage.ChineseSimplified, "启用/停用饰品", "切换自动施法", "word \"toggle\" apart")]
    [InlineData(SystemLanguage.German, "Talisman an/aus", "Autozauber an/aus", null)]
    [InlineData(SystemLanguage.Indonesian, "Sakelar Jimat", "Sakelar Rapal Otomatis", null)]
    public void Two_keys_that_toggle_word_it_alike(
        SystemLanguage language,
        string trinket,
        string autoCast,
        string? fault
    )
    {
        // Both rows go into one table because the check has to see the pair, and a mismatch must
        // give one fault for the pair, not one for each row.
        var table = Table(("Scrap Trinket", language, trinket), ("Toggle Auto-Cast", language, autoCast));

        var faults = ReadingSlipCheck.Faults(table);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Identical cells are the slip. A row left blank beside a translated one gives no fault.
    /// </summary>
    [Theory]
    [InlineData(
        "[Tekan tombol apa saja]",
        "[Tekan tombol apa saja]",
        "\"[Press any key]\" and \"[Press any button]\" both read"
    )]
    [InlineData("[Tekan tuts apa saja]", "[Tekan tombol apa saja]", null)]
    [InlineData("", "[Tekan tombol apa saja]", null)]
    public void Texts_shown_in_turn_in_one_place_must_read_differently(string key, string button, string? fault)
    {
        var table = Table((Key, SystemLanguage.Indonesian, key), (Button, SystemLanguage.Indonesian, button));

        var faults = ReadingSlipCheck.Faults(table);

        // StartsWith fixes the shape of the message too: the language's name comes first, then the
        // two keys in their order.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.StartsWith($"Indonesian: {fault}", Assert.Single(faults));
    }

    [Fact]
    public void Two_settings_rows_that_read_alike_are_found()
    {
        // These rows sit together in the settings, so equal names would leave a player unable to
        // tell them apart. The fault has to name the second key, so that a translator can find the
        // row.
        var table = Table(
            ("Floating Joysticks", SystemLanguage.Russian, "Плавающие стики"),
            ("Joystick Drift", SystemLanguage.Russian, "Плавающие стики")
        );

        Assert.Contains("\"Joystick Drift\"", Assert.Single(ReadingSlipCheck.Faults(table)));
    }

    /// <summary>
    /// Guards the real content: a new slip in text.tsv fails this test, and the failure lists the
    /// faults. The path starts at the test's output directory, so the table must be copied there by
    /// the build.
    /// </summary>
    [Fact]
    public void The_shipped_translations_make_no_reading_slip() =>
        Assert.Empty(
            ReadingSlipCheck.Faults(TextTable.Load(Path.Combine(AppContext.BaseDirectory, "content", "text.tsv")))
        );

    /// <summary>
    /// Joins the rows into the tab-separated text that TextTable parses, one line for each row. A
    /// cell must therefore hold no tab or line break of its own, or it would split into further
    /// cells or rows.
    /// </summary>
    private static TextTable Table(params (string Key, SystemLanguage Language, string Cell)[] rows) =>
        new(
            string.Join(
                '\n',
                rows.Select(row =>
                {
                    // The key fills column 0, which is also the English text, and the blanks bring
                    // the row to TextTable.Columns cells. For German, column 4, "Go" is followed
                    // by three blanks, the cell, and blanks to the end.
                    string[] cells = [row.Key, .. Enumerable.Repeat("", TextTable.Columns - 1)];
                    cells[S.ColumnOf(row.Language)] = row.Cell;
                    return string.Join('\t', cells);
                })
            )
        );
}
