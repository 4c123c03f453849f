using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>The Lumar Glutton.</summary>
public sealed class MobExploder : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() => (myName, artID, gfxBaseString) = ("Lumar Glutton", ArtID.MobExploder, "Exploder_");
}
