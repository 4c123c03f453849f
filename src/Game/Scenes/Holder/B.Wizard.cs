using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Scenes.Holder;

// The wizard's scene object.
public sealed partial class B
{
    public Player player = null!;

    /// <summary>Lies at the wizard's feet and points where a stick aims.</summary>
    public Node aimingReticle = null!;
}
