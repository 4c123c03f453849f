/*
 * Builds the text of the screen's main panel from the effects of the worn gear.
 * RefreshBonusSummary gathers those effects into geds, appends the groups that hang on events,
 * then a group for each equipped spell, and hands the finished string to EquipLayout. The helpers
 * share summary, geds, targetGed and chainCastGed as scratch space that is refilled on the way, so
 * geds must be filled before a group is written.
 */
using System.Text;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Equipment;

// The text that sums up what the worn gear does to the wizard's spells.
public sealed partial class EquipUIManager
{
    private const string EntryIndent = "\n  ";

    /// <summary>
    /// Headings are kept untranslated and looked up at each refresh, so that they follow a change
    /// of language. The order here is the order on screen.
    /// </summary>
    private static readonly (ID Kind, string Heading)[] DirectGroups =
    [
        (ID.ModDashCast, "On Dash"),
        (ID.ModFlaskCast, "On Flask"),
        (ID.ModDestroyCast, "On Terrain Destruction"),
        (ID.ModVengeanceCast, "On Take Damage"),
    ];

    private readonly StringBuilder summary = new();

    /// <summary>The effects that the summary tells of.</summary>
    private readonly MyList<GameEffectDesc> geds = new();

    /// <summary>The line that is being written.</summary>
    private readonly GameEffectDesc targetGed = new();

    /// <summary>What the other gear adds to that line's bonus spell.</summary>
    private readonly GameEffectDesc chainCastGed = new();

    /// <summary>A spell's translated name in the colour of its school.</summary>
    public static string ColoredName(SpellDef spell)
    {
        // A school without a colour gives null, and the name then goes out without a colour tag.
        string? color = spell.school switch
        {
            School.fire => "#ffabab",
            School.ice => "#abfffc",
            School.lightning => "#ffeeab",
            School.poison => "#feabff",
            _ => null,
        };
        return color is null ? S.s(spell.myName) : $"<color={color}>{S.s(spell.myName)}</color>";
    }

    /// <summary>Appends the source's mods. One that the target has already moves to the end, with the levels summed.</summary>
    public static void MergeMods(GameEffectDesc target, GameEffectDesc source)
    {
        foreach (var mod in source.mods)
        {
            // The sum goes into a new ModComponent, so the source's own component keeps its level.
            // With A at 2 and B at 1 in the target, merging A at 3 leaves B at 1 and A at 5.
            int level = mod.level;
            // Going backwards, a removal cannot make the loop skip an entry that it has yet to
            // check.
            for (int i = target.mods.Count - 1; i >= 0; i--)
            {
                if (target.mods[i].modDef.id == mod.modDef.id)
                    level += target.mods.RemoveIndex(i).level;
            }
            target.mods.Add(new ModComponent(mod.modDef, level, 0));
        }
    }

    /// <summary>
    /// Rebuilds the text from nothing. It returns at once while the screen is closed, so Open must
    /// set isOpen before it calls this.
    /// </summary>
    public void RefreshBonusSummary()
    {
        if (!isOpen)
            return;

        summary.Clear();
        geds.Clear();
        geds.AddRange(
            gearManager
                .equippedGear.Where(gear => gear.rarity != Rarity.Fate && gear.gameEffectDesc.isSpellEffect)
                .Select(gear => gear.gameEffectDesc)
        );

        if (geds.Count == 0)
            summary.Append(S.s("No Gear Equipped!"));
        foreach (var (kind, heading) in DirectGroups)
            AddDirectGroup(kind, S.s(heading));
        foreach (var spell in miscValues.equippedSpells)
            AddSpellGroup(spell);

        summary.Append("\n\n").Append(S.sx("Run Duration: {x}", Formatter.DurationS(miscValues.runTimer)));
        EquipLayout.SetMainPanelText(Screen, summary.ToString());
    }

    private void AddDirectGroup(ID kind, string heading)
    {
        // The heading waits for the first matching effect, so a kind that no worn item triggers on
        // leaves no trace in the text.
        bool headed = false;
        foreach (var effect in geds.Where(effect => effect.isDirectTriggeredEffect && effect.triggerCastType == kind))
        {
            BeginParagraph(headed ? "" : $"<color=#bababa>{heading}</color>");
            headed = true;
            summary.Append(EntryIndent).Append(effect.ShortDescForSummary(j));
        }
    }

    /// <summary>
    /// Writes a direct cast line if constant mods reach the spell, then a line for each effect that
    /// the spell triggers. A spell with neither gets no heading.
    /// </summary>
    private void AddSpellGroup(SpellDef spell)
    {
        (targetGed.triggerSpell, targetGed.triggerCastType, targetGed.bonusSpell) = (
            spell.id,
            ID.CastTypeDirect,
            ID.Blank
        );
        GatherConstantMods(targetGed, spell.id, ID.CastTypeDirect);

        bool headed = targetGed.mods.Count > 0;
        if (headed)
        {
            BeginParagraph(ColoredName(spell));
            summary
                .Append(EntryIndent)
                .Append(S.s("Direct Cast: {spell}", "{spell}", targetGed.ShortDescForSummary(j)));
        }

        foreach (var effect in geds.Where(effect => effect.isTriggeredEffect && effect.triggerSpell == spell.id))
        {
            // These are the mods for the bonus spell as a chain cast, not for the spell that
            // triggers it. They are merged into targetGed, which by now has served the direct cast
            // line and can be overwritten.
            GatherConstantMods(chainCastGed, effect.bonusSpell, ID.CastTypeChain);
            effect.CopyTo(targetGed);
            MergeMods(targetGed, chainCastGed);

            if (!headed)
                BeginParagraph(ColoredName(spell));
            headed = true;
            summary.Append(EntryIndent).Append(targetGed.ShortDescForSummary(j));
        }
    }

    /// <summary>Replaces the mods of <paramref name="total"/> with all that reach one type of cast of a spell.</summary>
    private void GatherConstantMods(GameEffectDesc total, ID spell, ID castType)
    {
        total.mods.Clear();
        foreach (var effect in geds)
        {
            // An effect must match both the cast and the spell, and each has a wildcard. One for
            // AllSpells with CastTypeChain adds to any bonus spell but not to a direct cast.
            bool reachesCast = effect.triggerCastType == ID.CastTypeAll || effect.triggerCastType == castType;
            bool reachesSpell = effect.triggerSpell == ID.AllSpells || effect.triggerSpell == spell;
            if (effect.isConstantEffect && reachesCast && reachesSpell)
                MergeMods(total, effect);
        }
    }

    /// <summary>
    /// The blank line is left out while the text is empty, so that the panel does not start with a
    /// gap.
    /// </summary>
    private void BeginParagraph(string heading) => summary.Append(summary.Length > 0 ? "\n\n" : "").Append(heading);
}
