using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Electro Mage.</summary>
public sealed class MobElectroMage : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Electro Mage", ArtID.MobElectroMage, "ElectroMage_");
}
