namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Crystal Grail: the flask holds one stronger charge, refilled after each zone.</summary>
public sealed class TraitFlasks_OneChargeMiracle : TrinketDef
{
    public override void Setup()
    {
        myName = "Crystal Grail";
        GetSprites("Trinkets_17");
        exclusive = true;
        // TODO: the description, and the effect.
    }
}
