/*
 * Holds one ID by reference, so that holders of the box share its changes.
 */
namespace LumarOrrivane.State.Saves.Boxes;

/// <summary>A saved <see cref="ID"/>.</summary>
public sealed class idSave
{
    public ID value;

    public static implicit operator ID(idSave box) => box.value;

    public override string ToString() => value.ToString();
}
