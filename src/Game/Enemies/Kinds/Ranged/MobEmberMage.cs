using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Ember Mage.</summary>
public sealed class MobEmberMage : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() => (myName, artID, gfxBaseString) = ("Ember Mage", ArtID.MobEmberMage, "EmberMage_");
}
