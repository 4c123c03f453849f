using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Bosses;

/// <summary>The Mad Jester.</summary>
public sealed class MobFinalBossJester : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() => (myName, artID, gfxBaseString) = ("Mad Jester", ArtID.None, "JesterBoss_");
}
