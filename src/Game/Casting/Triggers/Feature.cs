using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting.Triggers;

/// <summary>Something that gear does for as long as it is worn.</summary>
public abstract class Feature : JCore
{
    protected Feature(J j) => this.j = j;

    public virtual void Activate() { }

    public virtual void DeActivate() { }
}
