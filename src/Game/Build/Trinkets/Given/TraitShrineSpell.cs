namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Spell Shrine: a short blessing that gives every cast a level.</summary>
public sealed class TraitShrineSpell : TrinketDef
{
    public override void Setup()
    {
        myName = "Spell Shrine";
        GetSprites("AltarIcon2");
        canRoll = false;
        // TODO: the description, and the effect.
    }
}
