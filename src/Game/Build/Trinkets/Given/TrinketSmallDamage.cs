namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Minor Damage Augmentation: a little more damage.</summary>
public sealed class TrinketSmallDamage : TrinketDef
{
    public override void Setup()
    {
        myName = "Minor Damage Augmentation";
        GetSprites("multiplication1");
        canRoll = false;
        // TODO: the description, and the effect.
    }
}
