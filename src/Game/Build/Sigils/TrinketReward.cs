/*
 * Turns a trinket into a sigil's reward: subclasses name it through Gift, the description quotes
 * its text, and activation calls its FirstGain whatever the level.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils;

/// <summary>A sigil's reward of one particular trinket.</summary>
public abstract class TrinketReward : ModDef
{
    protected abstract ID Gift { get; }

    /// <summary>
    /// Looked up anew at each use, so trinketDB must already hold Gift when text or activation is
    /// requested.
    /// </summary>
    private TrinketDef Kind => trinketDB.trinketDefs[Gift];

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.s("Gain the {name} Trinket:", "{name}", S.s(Kind.myName)) + " " + Kind.DescText(false);

    public override void Activate(int level) => Kind.FirstGain();
}
