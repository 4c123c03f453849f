/*
 * Setup draws one mod when the option is made, so the card's text and Activate speak of the same
 * one. Activate then walks all gear but sigils, worn or not, and Enchant either raises the mod's
 * rank, adds it at its first rank or reports that there is no room.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Events.Kinds.Gear;

/// <summary>Adds a rank of one mod to every piece of gear that has it, or has room for it.</summary>
public sealed class EventMassEnchant()
    : EventDef("Mass Enchant", "Every piece of Gear you have gains +1 Rank of {o1}, if possible.")
{
    private const int MostMods = 3;
    private const int MostModsWithSpell = 4;

    public override void Setup(EventOption option) => option.data1 = modDB.constantEffects.random;

    public override string Desc(EventOption option) => base.Desc(option).Replace("{o1}", option.data1.Name());

    public override void Activate(EventOption option)
    {
        var mod = modDB.modDefs[option.data1];
        foreach (var gear in gearManager.allGearNoSigils)
        {
            if (!Enchant(gear, mod))
                continue;
            gear.uiItem.OnLevelChanged();
            // Only worn gear has its game effect rebuilt here. The bonus summary is held back for
            // each item and refreshed once after the loop.
            if (gear.equipped)
                gear.RegenerateGameEffect(refreshBonusSummary: false, rememberIndicator: false);
        }
        equipUIManager.RefreshBonusSummary();
    }

    /// <summary>False when the item neither has the mod nor has room for it.</summary>
    private static bool Enchant(GearInfo gear, ModDef mod)
    {
        var effect = gear.gameEffectDesc;
        int index = effect.mods.FindIndex(component => component.modDef == mod);
        // Having the mod comes before the room check, so a full item can still gain a rank.
        if (index >= 0)
            RaiseRank(gear, index);
        else if (effect.mods.Count < (effect.isConstantEffect ? MostMods : MostModsWithSpell))
            effect.mods.Add(mod.possibleComponents[0]);
        else
            return false;
        return true;
    }

    private static void RaiseRank(GearInfo gear, int index)
    {
        var effect = gear.gameEffectDesc;
        var old = effect.mods[index];
        var ranks = old.modDef.possibleComponents;
        // At the top rank nothing changes, yet Enchant still returns true.
        if (old.level >= ranks.Length)
            return;

        // Ranks count from 1 and the array from 0, so the old level is the index of the next rank:
        // level 2 leads to ranks[2], the third.
        effect.mods[index] = ranks[old.level];
        // Trades the old rank's value for the new one's: an effect level of 7.5 with a mod going
        // from 1 to 1.75 becomes 8.25, and the gear level 8.
        effect.level = effect.level - old.value + ranks[old.level].value;
        gear.level = Math.Max((int)MathF.Floor(effect.level), 1);
    }
}
