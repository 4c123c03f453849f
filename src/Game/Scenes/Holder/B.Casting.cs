using LumarOrrivane.Casting;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    /// <summary>The one template of every spell, enemy shot and effect.</summary>
    public readonly Template<SpellObject> spellObject = new(SpellObject.Build);
}
