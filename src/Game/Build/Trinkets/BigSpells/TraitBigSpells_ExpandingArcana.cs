namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Codex: each Direct Cast enlarges spells, until terrain is destroyed.</summary>
public sealed class TraitBigSpells_ExpandingArcana : TrinketDef
{
    public override void Setup()
    {
        myName = "Codex";
        GetSprites("Trinkets_13");
        // TODO: the description, and the effect.
    }

    /// <summary>Called after each Direct Cast.</summary>
    public void DirectCast()
    {
        // TODO: grow spells by a step.
    }

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed()
    {
        // TODO: take back the growth.
    }
}
