using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Sentient Flower.</summary>
public sealed class MobFlowerMonster : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Sentient Flower", ArtID.MobFlowerMonster, "FlowerMoster_");
}
