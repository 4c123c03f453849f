namespace LumarOrrivane.Build.Trinkets.GoldFiend;

/// <summary>Golden Broom: with little equipment, Direct and Chain Casts take turns to gain a level.</summary>
public sealed class TraitGoldFiend_GoldenBroom : TrinketDef
{
    /// <summary>The next level goes to a Direct Cast, and not to a Chain Cast.</summary>
    public static bool onDirectCast = true;

    /// <summary>The wizard owns little enough equipment.</summary>
    public static bool myActive;

    public override void Setup()
    {
        myName = "Golden Broom";
        GetSprites("Trinkets_72");
        myActive = false;
        // TODO: the description, and the effect.
    }
}
