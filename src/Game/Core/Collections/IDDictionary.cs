using LumarOrrivane.State;

namespace LumarOrrivane.Core.Collections;

/// <summary>A dictionary of things filed under their own <see cref="ID"/>.</summary>
public sealed class IDDictionary<T> : Dictionary<ID, T>
    where T : IDThing
{
    public void Add(T thing) => Add(thing.id, thing);
}
