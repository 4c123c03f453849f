using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>The Void Trapper.</summary>
public sealed class MobVoidTrapper : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Void Trapper", ArtID.MobVoidTrapper, "VoidTrapper_");
}
