using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the wizard's template fill this in.
    public Node aimingReticle = new("Reticle");
}
