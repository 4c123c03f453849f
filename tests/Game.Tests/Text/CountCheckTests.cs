/*
 * Tests the checks that find wrong grammar around numbers in translated and English texts. The
 * theories hand CountCheck a one-row TextTable or a single text and pick the quoted words out of
 * the fault messages, so they depend on the wording of those messages as well as on the verdict.
 * Two facts use the counts that CatalogueCounts gathers, which are keyed by the English text with
 * its {x} still in place.
 */
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Text;

public sealed class CountCheckTests
{
    /// <summary>
    /// English and translated terms pair up by their position between the commas, so Bell goes with
    /// Glocke and Chest with Truhe. Of "(temps de) recharge" only the word outside the brackets
    /// counts as the noun: "recharges" is a fault below and "temps" is not.
    /// </summary>
    private const string Glossary = """
        | English | Translation |
        | --- | --- |
        | Zone | Zone |
        | Bell, Chest | Glocke, Truhe |
        | Cooldown | (temps de) recharge |
        | Forge | Schmiede |
        | Health Orb | orbe de santé |
        | Flask | фляга |
        """;

    /// <summary>
    /// Serves as the row's key in the made-up tables and as a key in the real catalogue, so it must
    /// match a catalogue text exactly.
    /// </summary>
    private const string Quest = "Complete {x} Combat Zone without taking any damage.";

    /// <summary>
    /// Both "Kampfzone" and "Kampfzonen" fail for 1 and 2, as neither form suits both numbers. With
    /// 4, 8 and 12 the plural fits throughout and passes.
    /// </summary>
    [Theory]
    [InlineData("Schließe {x} Kampfzone ohne Schaden ab.", "1 2", "Kampfzone")]
    [InlineData("Schließe {x} Kampfzonen ohne Schaden ab.", "1 2", "Kampfzonen")]
    [InlineData("Läute {x} Glocken und öffne {x} Truhen.", "1 3", "Glocken Truhen")]
    [InlineData("Terminez {x} zones de combat.", "1 2", "zones")]
    [InlineData("Ramassez {x} orbes de santé.", "1 2", "orbes")]
    [InlineData("Gagnez {x} recharges.", "1 2", "recharges")]
    [InlineData("Выпейте {x} фляги.", "1 2", "фляги")]
    // Built to need no agreement, or filled with one number only.
    [InlineData("Schließe Kampfzonen ohne Schaden ab: {x}.", "1 2", "")]
    [InlineData("Créez {x} orbe(s) de santé.", "1 2", "")]
    [InlineData("Läute {x} Glocken.", "4 8 12", "")]
    [InlineData("Выпейте фляги: {x}.", "1 2", "")]
    [InlineData("+{x} Stufe Zone", "1", "")]
    // Words that only begin like a term, or a compound that ends elsewhere.
    [InlineData("Erzeugt {x} Zonenschmiede-Sockel.", "1 2", "")]
    [InlineData("Öffne {x} Glockenspiele.", "1 2", "")]
    [InlineData("Gagnez {x} temps.", "1 2", "")]
    public void A_count_before_a_term_must_agree_with_every_number(string cell, string numbers, string nouns)
    {
        var counts = new Dictionary<string, SortedSet<int>> { [Quest] = [.. numbers.Split(' ').Select(int.Parse)] };

        var faults = CountCheck.Faults(
            new TextTable($"{Quest}\t{cell}"),
            column: 1,
            counts,
            CountCheck.Terms(Glossary)
        );

        // The noun stands between the first " of " and the next comma of a fault. Order matters,
        // and an empty list of nouns expects no fault at all.
        Assert.Equal(
            nouns.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(noun => $"\"{noun}\""),
            faults.Select(fault => fault.Split(" of ")[1].Split(',')[0])
        );
    }

    [Fact]
    public void The_catalogue_tells_each_count_that_it_fills_in()
    {
        var counts = CountCheck.CatalogueCounts();

        Assert.Equal([1, 2], counts[Quest]);
        Assert.Equal([4, 8, 12], counts["Ring {x} Bells."]);
        Assert.Equal([1, 2, 3], counts["Forge locations have {x} more option"]);
        Assert.Equal([1, 2, 3, 4, 5], counts["+{x} Spell Levels"]);
    }

    /// <summary>
    /// The expected phrase runs from the 1 to the plural noun. The 1 must be a whole number by
    /// itself, so 1.5 and 11 pass, and "Glass" passes although it ends in s.
    /// </summary>
    [Theory]
    [InlineData("Ring 1 Bells.", "1 Bells")]
    [InlineData("Gain 1 random Legendary Equipments.", "1 random Legendary Equipments")]
    [InlineData(
        "Each bomb creates 1 additional, smaller bombs that are aimed at random.",
        "1 additional, smaller bombs"
    )]
    [InlineData("2 minutes 1 seconds", "1 seconds")]
    [InlineData("Ring 1 Bell.", "")]
    [InlineData("Each Mace creates 1 extra Mace(s) that is/are half as big.", "")]
    [InlineData("+1 Level for all Casts", "")]
    [InlineData("Lasts 1.5 seconds, or 11 seconds.", "")]
    [InlineData("1 Glass", "")]
    public void English_reads_the_singular_after_one(string shown, string plural)
    {
        var faults = CountCheck.EnglishFaults([shown]);

        // Joined without a separator, so an empty string means no fault and a second fault would
        // spoil the match.
        Assert.Equal(plural, string.Concat(faults.Select(fault => fault.Split('"')[1])));
    }

    [Fact]
    public void The_catalogue_and_the_durations_read_the_singular_after_one_in_English()
    {
        CountCheck.CatalogueCounts(out var shownWithOne);
        // Each duration has a part that equals one: 61 is a minute and a second, 7260 is two hours
        // and a minute, and 90000 is a day and an hour.
        double[] durations = [1, 61, 3660, 7260, 90000];

        Assert.Empty(CountCheck.EnglishFaults(shownWithOne.Values.Concat(durations.Select(Formatter.DurationS))));
    }

    /// <summary>
    /// A unit's cell is one fixed text for every number before it, so a full plural word is wrong
    /// as soon as 1 can come before it.
    /// </summary>
    [Theory]
    [InlineData("minutes", "Minuten", true)]
    [InlineData("seconds", "secondes", true)]
    [InlineData("minutes", "Min.", false)]
    [InlineData("seconds", "s", false)]
    [InlineData("minutes", "мин", false)]
    // Never after 1: the formatter takes "hour" there.
    [InlineData("hours", "Stunden", false)]
    public void A_unit_that_follows_any_number_is_a_symbol_or_an_abbreviation(string unit, string cell, bool faulty)
    {
        var faults = CountCheck.UnitFaults(new TextTable($"{unit}\t{cell}"), column: 1, CountCheck.UnitCounts());

        Assert.Equal(faulty, faults.Any());
    }

    /// <summary>
    /// The word named is the first after the verb, so "боевых зон" is reported by its adjective.
    /// Null expects no fault.
    /// </summary>
    [Theory]
    [InlineData("Активируйте алтарей: {x}.", "алтарей")]
    [InlineData("Выпейте фляг: {x}.", "фляг")]
    [InlineData("Пройдите боевых зон без урона: {x}.", "боевых")]
    [InlineData("Посетите локаций: {x}.", "локаций")]
    [InlineData("Соберите сундуки: {x}.", null)]
    [InlineData("Пройдите боевые зоны без урона: {x}.", null)]
    [InlineData("Позвоните в колокола: {x}.", null)]
    // A label, and a count that is not the object of the verb.
    [InlineData("Макс. зарядов: {x}", null)]
    [InlineData("Выберите 2-й вариант в кузнице (раз: {x}).", null)]
    public void A_russian_counter_names_what_it_counts_in_the_plural_not_the_genitive(string cell, string? noun)
    {
        var faults = CountCheck.RussianCounterFaults(new TextTable($"Collect {{x}} Chests.\t{cell}"), column: 1);

        if (noun is null)
            Assert.Empty(faults);
        else
            Assert.Contains($"\"{noun}\"", Assert.Single(faults));
    }
}
