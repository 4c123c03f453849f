namespace LumarOrrivane.Build.Trinkets.HighGround;

/// <summary>Ember Feather: the ground rises under the wizard, and hits on lower mobs may strike double.</summary>
public sealed class TraitHighGround_ElevatedPresence : TrinketDef
{
    public override void Setup()
    {
        myName = "Ember Feather";
        GetSprites("Trinkets_24");
        // TODO: the description, and the effect.
    }
}
