using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>The Lumar Glitch.</summary>
public sealed class MobLumarGlitch : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() => (myName, artID, gfxBaseString) = ("Lumar Glitch", ArtID.MobLumarGlitch, "Glitch_");
}
