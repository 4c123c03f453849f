namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Spirit Extraction: broken terrain drops souls.</summary>
public sealed class TraitSoulStone : TrinketDef
{
    public override void Setup()
    {
        myName = "Spirit Extraction";
        GetSprites("SoulExtraction");
        canRoll = false;
        // TODO: the description.
    }
}
