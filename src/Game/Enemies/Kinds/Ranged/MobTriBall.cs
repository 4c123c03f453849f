using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Corrupted Acolyte.</summary>
public sealed class MobTriBall : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Corrupted Acolyte", ArtID.MobTriBall, "TriBall_");
}
