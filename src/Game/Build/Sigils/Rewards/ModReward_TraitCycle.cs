/*
 * Removes the first trinket held, then grants two random ones, whatever the level.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Trades the oldest trinket for two random ones.</summary>
public sealed class ModReward_TraitCycle : ModDef
{
    public override void Init() => id = ID.ModReward_TraitCycle;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.s("Lose your leftmost Trinket. Gain 2 random Trinkets.");

    public override void Activate(int level)
    {
        // Goes before the gains, so with no trinkets held nothing is lost, rather than one of the
        // new ones.
        miscValues.currentTrinkets.FirstOrDefault()?.MyDestroy();
        trinketDB.RandomClassWeightedTrait.FirstGain();
        trinketDB.RandomClassWeightedTrait.FirstGain();
    }
}
