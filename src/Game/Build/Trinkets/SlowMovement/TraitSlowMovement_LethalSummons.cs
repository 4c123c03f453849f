namespace LumarOrrivane.Build.Trinkets.SlowMovement;

/// <summary>Electric Flower: a spell's kills lengthen its next cast.</summary>
public sealed class TraitSlowMovement_LethalSummons : TrinketDef
{
    /// <summary>Kills not yet turned into lifetime, for each of the three spell slots.</summary>
    public readonly int[] bonusLifetime = new int[3];

    public override void Setup() =>
        Present(
            "Electric Flower",
            "Trinkets_23",
            "When a Spell kills an enemy, the next cast of that Spell gains +5% Lifetime (up to +30%)."
        );
}
