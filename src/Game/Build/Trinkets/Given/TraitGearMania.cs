/*
 * Supplies the name, icon and text and sets canRoll to false; the added potential is not applied
 * here.
 */
namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Appraiser: dropped gear is better.</summary>
public sealed class TraitGearMania : TrinketDef
{
    public override void Setup()
    {
        Present("Appraiser", "Robe_3", "All found Equipment has +2 Potential (increases the chance of higher Level).");
        canRoll = false;
    }
}
