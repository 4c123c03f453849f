/*
 * Hands the level to the flask database as the number of charges to refill.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Refills the flask. No generated sigil carries it.</summary>
public sealed class ModReward_FlaskCharge : ModDef
{
    public override void Init() => id = ID.ModReward_FlaskCharge;

    /// <summary>
    /// The singular text is for level 1, where one charge is refilled.
    /// </summary>
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.Counted("Refill {x} Flask Charges.", level, one: "Refill {x} Flask Charge.");

    public override void Activate(int level) => flaskDB.RefillFlaskCharges(level);
}
