using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Animated Boxes.</summary>
public sealed class MobCubeSoldier : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Animated Boxes", ArtID.MobCubeSoldier, "CubeSoldier_");
}
