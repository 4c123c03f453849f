using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>The Demonic Pugilist.</summary>
public sealed class MobDemonBoxer : MobDef
{
    // TODO: its figures and its attack.
    public override void Setup() =>
        (myName, artID, gfxBaseString) = ("Demonic Pugilist", ArtID.MobDemonBoxer, "DemonBoxer_");
}
