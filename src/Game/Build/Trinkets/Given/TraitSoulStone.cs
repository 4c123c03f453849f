/*
 * Supplies the name, icon and text and sets canRoll to false; the souls are not dropped here.
 */
namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Spirit Extraction: broken terrain drops souls.</summary>
public sealed class TraitSoulStone : TrinketDef
{
    public override void Setup()
    {
        Present("Spirit Extraction", "SoulExtraction", "Terrain tiles drop Souls when destroyed");
        canRoll = false;
    }
}
