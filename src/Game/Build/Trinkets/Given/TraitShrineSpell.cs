namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Spell Shrine: a short blessing that gives every cast a level.</summary>
public sealed class TraitShrineSpell : ShrineBlessing
{
    public override void Setup()
    {
        Present("Spell Shrine", "AltarIcon2", "+1 Level for all Casts for 4 seconds");
        canRoll = false;
    }

    protected override void Apply(int copies) => bonusManager.globalAllCasts.level += copies;
}
