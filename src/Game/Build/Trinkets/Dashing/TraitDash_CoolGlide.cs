namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Lumar Skimmer: the dash recovers twice as fast, and the wizard walks slower.</summary>
public sealed class TraitDash_CoolGlide : TrinketDef
{
    public override void Setup()
    {
        myName = "Lumar Skimmer";
        GetSprites("Trinkets_1");
        // TODO: the description, and the effect.
    }
}
