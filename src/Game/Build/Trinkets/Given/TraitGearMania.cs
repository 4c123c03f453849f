namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Appraiser: dropped gear is better.</summary>
public sealed class TraitGearMania : TrinketDef
{
    public override void Setup()
    {
        myName = "Appraiser";
        GetSprites("Robe_3");
        canRoll = false;
        // TODO: the description.
    }
}
