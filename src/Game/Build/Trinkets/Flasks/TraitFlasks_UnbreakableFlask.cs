namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Adamantine Vial: the flask uses no charges, but needs a kill between drinks.</summary>
public sealed class TraitFlasks_UnbreakableFlask : TrinketDef
{
    /// <summary>A mob was killed since the last drink.</summary>
    public static bool ready;

    public override void Setup()
    {
        myName = "Adamantine Vial";
        GetSprites("Trinkets_0");
        exclusive = true;
        ready = true;
        // TODO: the description, and the effect.
    }
}
