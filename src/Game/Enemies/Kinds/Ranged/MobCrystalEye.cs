using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Crystal Eye Beast.</summary>
public sealed class MobCrystalEye : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Crystal Eye Beast", ArtID.MobCrystalEye, "CrystalEye_");
}
