/*
 * Checks the game's own wizard and archetype tables for gaps, and which archetypes are open at the
 * start. Both tests read the databases of a freshly started headless game, so a new wizard or
 * archetype is covered as soon as it is in the tables.
 */
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Wizards;

public sealed class WizardCatalogueTests
{
    [Fact]
    public void Every_wizard_is_complete_and_every_archetype_has_two_wizards()
    {
        using var game = HeadlessGame.Start();
        var wizards = game.J.wizardDB.wizards.Values;

        Assert.All(
            wizards,
            wizard =>
            {
                // Intersect drops repeats as well as unknown ids, so a wizard that lists one spell
                // twice comes to 11 and fails.
                Assert.Equal(12, wizard.spells.Intersect(game.J.itemDB.spellDefs.Keys).Count());
                Assert.Distinct(wizard.trinkets);
                Assert.Contains(wizard.dash, game.J.dashDB.dashes.Keys);
                Assert.NotNull(wizard.sprite);
            }
        );
        Assert.All(
            game.J.wizardDB.archetypes.Values,
            archetype =>
            {
                Assert.Equal(2, wizards.Count(wizard => wizard.archetypes.Contains(archetype.id)));
                Assert.NotNull(archetype.sprite);
            }
        );
    }

    [Fact]
    public void Archetypes_unlock_with_a_wizard_that_supports_them()
    {
        using var game = HeadlessGame.Start();
        var archetypes = game.J.wizardDB.archetypes;

        Assert.Equal(
            ["Flicker", "Stasis", "Truestrike", "Domination", "Hoarder", "Molasses"],
            archetypes.Values.Where(archetype => archetype.Unlocked()).Select(archetype => archetype.Name)
        );

        // Unlocked is asked again right after the purchase, with no step between, so it has to
        // follow the purchased nodes directly.
        game.J.miscValues.purchasedCoreNodes.Add(ID.Wizard6);
        Assert.True(archetypes[ID.ATGoldFiend].Unlocked());
    }
}
