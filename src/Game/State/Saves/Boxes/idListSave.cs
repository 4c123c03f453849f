/*
 * Keeps a replaceable list of IDs behind one shared reference.
 */
using LumarOrrivane.Core.Collections;

namespace LumarOrrivane.State.Saves.Boxes;

/// <summary>A saved list of <see cref="ID"/>s.</summary>
public sealed class idListSave
{
    public MyList<ID> value = new();

    public ID this[int index]
    {
        get => this.value[index];
        // Bare value is the incoming ID here, this.value the list.
        set => this.value[index] = value;
    }

    public static implicit operator MyList<ID>(idListSave box) => box.value;
}
