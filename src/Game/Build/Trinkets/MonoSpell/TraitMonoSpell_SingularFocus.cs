namespace LumarOrrivane.Build.Trinkets.MonoSpell;

/// <summary>Solid Cube: the first spell gains a level and the other two lose one.</summary>
public sealed class TraitMonoSpell_SingularFocus : TrinketDef
{
    public override void Setup()
    {
        myName = "Solid Cube";
        GetSprites("Trinkets_58");
        // TODO: the description, and the effect.
    }
}
