using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Bosses;

/// <summary>The Lumar Eye.</summary>
public sealed class MobFinalBossEye : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() => (myName, artID, gfxBaseString) = ("Lumar Eye", ArtID.None, "CrystalBoss_");
}
