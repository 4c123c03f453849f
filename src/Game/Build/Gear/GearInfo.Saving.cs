/*
 * Turns an item into a flat list of whole numbers, then into text, and fills a blank item back
 * from such a list. When saving, GearManager calls RefreshSaveData and then RefreshSaveString,
 * which renders whatever the list holds. When loading, it splits the text and keeps an item only
 * if UnpackSaveData returns true. Fields are known by position alone, so the writing and reading
 * order must change together.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;

namespace LumarOrrivane.Build.Gear;

public sealed partial class GearInfo
{
    public const char FieldEnd = '@';
    public const char ItemEnd = ',';

    /// <summary>The fields that every item has; a mod and its level follow for each component.</summary>
    private const int FixedFields = 10;

    public readonly MyList<int> saveData = new();

    /// <summary>The text of <see cref="saveData"/>, or null when it is out of date.</summary>
    public string? saveString;

    public void RefreshSaveData()
    {
        var effect = gameEffectDesc;
        saveData.Clear();
        saveData.Add(level, (int)slot, (int)rarity, spriteIndex, equipped ? 1 : 0, examined ? 1 : 0);
        // The effect's level is rounded up to fit a whole number: 3.2 is saved as 4 and loads as
        // 4.
        saveData.Add(
            (int)MathF.Ceiling(effect.level),
            (int)effect.triggerSpell,
            (int)effect.triggerCastType,
            (int)effect.bonusSpell
        );
        foreach (var mod in effect.mods)
            saveData.Add((int)mod.modDef.id, mod.level);
        saveString = null;
    }

    /// <summary>
    /// Every field and the item itself are closed by an end mark, not separated, so the loader
    /// drops the empty piece after the last mark.
    /// </summary>
    public void RefreshSaveString() =>
        saveString = string.Concat(saveData.Select(field => SaveManager.IntToString(field) + FieldEnd)) + ItemEnd;

    /// <summary>Fills the item from its saved fields.</summary>
    /// <returns>False when the fields describe no item that could be shown and worn.</returns>
    public bool UnpackSaveData(MyList<int> g)
    {
        if (g.Count < FixedFields)
            return false;

        level = g[0];
        slot = (GearSlot)g[1];
        rarity = (Rarity)g[2];
        spriteIndex = g[3];
        equipped = g[4] == 1;
        examined = g[5] == 1;
        // A fresh description leaves no mods from the pooled item's earlier use, since UnpackMods
        // only adds.
        gameEffectDesc = new()
        {
            level = g[6],
            triggerSpell = (ID)g[7],
            triggerCastType = (ID)g[8],
            bonusSpell = (ID)g[9],
        };
        saveString = null;
        // Mods must be unpacked first, because HasUsableEffect judges them. On false the item
        // stays partly filled.
        return UnpackMods(g) && HasKnownLook && HasUsableEffect;
    }

    private bool HasKnownLook =>
        slot is >= GearSlot.Wand and <= GearSlot.Sigil
        && Enum.IsDefined(rarity)
        && spriteIndex >= 0
        && spriteIndex < Looks;

    private bool HasUsableEffect
    {
        get
        {
            var effect = gameEffectDesc;
            if (rarity == Rarity.Fate)
                return IsSigil && effect.mods.Count == 0 && !effect.isSpellEffect;
            if (effect.mods.Count == 0)
                return false;

            // Only the first mod may be a trigger, and only if the effect counts as triggered.
            bool headedByTrigger = !effect.mods.first.modDef.constantEffect;
            if (
                headedByTrigger != effect.isTriggeredEffect
                || effect.mods.Skip(1).Any(mod => !mod.modDef.constantEffect)
            )
                return false;
            if (!effect.isSpellEffect)
                return IsSigil && effect.mods.All(mod => mod.modDef is not TagModifier);
            if (effect.isTriggeredEffect)
                return IsSpell(effect.bonusSpell)
                    && (
                        effect.mods.first.modDef.amDirectCastTrigger
                            ? effect.isDirectTriggeredEffect
                            : IsSpell(effect.triggerSpell)
                    );
            return (effect.triggerSpell == ID.AllSpells || IsSpell(effect.triggerSpell))
                && effect.triggerCastType is ID.CastTypeAll or ID.CastTypeDirect or ID.CastTypeChain;
        }
    }

    private bool IsSpell(ID spell) => itemDB.spellDefs.ContainsKey(spell);

    private bool UnpackMods(MyList<int> g)
    {
        // Mods are pairs of id and level from index 10. With 13 fields, 10 and 11 make one mod and
        // the unpaired 12 is ignored.
        for (int i = FixedFields; i + 1 < g.Count; i += 2)
        {
            int modLevel = g[i + 1];
            if (
                !modDB.modDefs.TryGetValue((ID)g[i], out var kind)
                || modLevel < 1
                || modLevel > kind.possibleComponents.Length
            )
                return false;
            // Levels count from 1, so level 1 takes component 0.
            gameEffectDesc.mods.Add(kind.possibleComponents[modLevel - 1]);
        }
        return true;
    }
}
