using LumarOrrivane.Casting;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Mods;

/// <summary>A mod that adds to the tags of casts, and takes exactly as much away again.</summary>
public abstract class TagModifier(ID kind, string name) : ModDef
{
    public override void Init() => Present(kind, name);

    public sealed override void Apply(SpellTagsNew tags, int level) => Add(tags, level);

    public sealed override void UnApply(SpellTagsNew tags, int level) => Add(tags, -level);

    /// <summary>Adds so many levels' worth; a negative number takes them away.</summary>
    protected abstract void Add(SpellTagsNew tags, int levels);
}
