using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>The Ember Knight.</summary>
public sealed class MobEmberKnight : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Ember Knight", ArtID.MobEmberKnight, "EmberKnight_");
}
