namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Titanic Keystone: spells grow, and so do enemy shots.</summary>
public sealed class TraitBigSpells_SpellGiants : TrinketDef
{
    public override void Setup()
    {
        myName = "Titanic Keystone";
        GetSprites("Trinkets_64");
        // TODO: the description, and the effect.
    }
}
