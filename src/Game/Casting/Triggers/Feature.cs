using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting.Triggers;

/// <summary>Something that gear does for as long as it is worn.</summary>
public partial class Feature : JCore
{
    public Feature(J j) => this.j = j;

    public virtual void Activate() { }

    public virtual void DeActivate() { }
}
