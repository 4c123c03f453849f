namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Minor Movement Augmentation: a little more speed.</summary>
public sealed class TrinketSmallMove : TrinketDef
{
    public override void Setup()
    {
        myName = "Minor Movement Augmentation";
        GetSprites("Movement");
        canRoll = false;
        // TODO: the description, and the effect.
    }
}
