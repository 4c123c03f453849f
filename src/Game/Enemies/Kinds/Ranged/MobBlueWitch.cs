using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Blue Witch.</summary>
public sealed class MobBlueWitch : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() => (myName, artID, gfxBaseString) = ("Blue Witch", ArtID.MobBlueWitch, "BlueWitch_");
}
