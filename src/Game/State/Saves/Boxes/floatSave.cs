/*
 * Keeps a float in a shared object, so that holders of the same box see one value.
 */
using System.Globalization;

namespace LumarOrrivane.State.Saves.Boxes;

/// <summary>A saved float.</summary>
public sealed class floatSave
{
    public float value;

    public static implicit operator float(floatSave box) => box.value;

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);
}
