/*
 * Describes the categories of the tome: heading, icon, entries and the most columns their grid may
 * have. TomeManager takes the list once, on first opening, and enumerates Entries again whenever
 * it fills the grid or counts the unlocked ones.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Tome;

/// <summary>A chapter of the tome. The statistics are the one without entries.</summary>
public sealed record TomeCategory(ID Key, string Heading, Sprite? Icon, IEnumerable<JCore> Entries, int Columns = 6)
{
    /// <summary>
    /// The order here is that of the category tiles and of the steps the triggers take. Headings
    /// stay untranslated, since TomeManager translates them on display. The empty list of the last
    /// category is what makes TomeManager show the statistics.
    /// </summary>
    public static TomeCategory[] All(J j) =>
        [
            new(ID.Achievements, "Achievements", SpriteCache.star_base, j.achievementManager.achievements.Values),
            new(ID.Archetypes, "Archetypes", ID.Wizard1.Sprite(), j.wizardDB.archetypes.Values),
            new(
                ID.Trinkets,
                "Trinkets",
                ID.TraitCadence_DirectCrescendo.Sprite(),
                j.trinketDB.trinketDefsCanRoll.Values
            ),
            new(
                ID.AllSpells,
                "Spells",
                ID.FrostSigil.Sprite(),
                j.itemDB.spellDefs.Values.Where(spell => spell.id != ID.FireArrow),
                Columns: 7
            ),
            new(ID.Enemies, "Enemies", j.mobDB.mobDefs[ID.MobViking].icon, j.mobDB.mobDefs.Values),
            new(ID.AchieveFulfillAllFates, "Fates", j.itemDB.sigilSprites.first, j.fatesManager.premadeFates.Values),
            new(ID.MiscStats, "Stats", SpriteCache.gold_base, []),
        ];
}
