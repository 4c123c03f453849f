/*
 * Grants one trinket from the same weighted draw that ModReward_TraitCycle uses.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Gives a random trinket.</summary>
public sealed class ModReward_Trinket : ModDef
{
    public override void Init() => id = ID.ModReward_Trinket;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) => S.s("Gain a random Trinket.");

    /// <summary>
    /// Ignores the level, so a higher one still gives a single trinket.
    /// </summary>
    public override void Activate(int level) => trinketDB.RandomClassWeightedTrait.FirstGain();
}
