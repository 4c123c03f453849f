using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: the mob's body and shadow.
    public Template<Mob> mob = new(() => new Mob().OnNode("Mob"));
}
