namespace LumarOrrivane.Build.Trinkets.CloseRange;

/// <summary>Feral Totem: a mob that dies beside the wizard may set off a Direct Cast.</summary>
public sealed class TraitCloseRange_DeathTrigger : TrinketDef
{
    public override void Setup()
    {
        myName = "Feral Totem";
        GetSprites("Trinkets_27");
        // TODO: the description, and the effect.
    }
}
