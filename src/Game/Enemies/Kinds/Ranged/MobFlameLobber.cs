using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Flame Lobber.</summary>
public sealed class MobFlameLobber : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Flame Lobber", ArtID.MobFlameLobber, "FlameLobber_");
}
