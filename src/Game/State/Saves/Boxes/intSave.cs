using System.Globalization;

namespace LumarOrrivane.State.Saves.Boxes;

/// <summary>A saved int. Holders share the box, so <c>++</c> and <c>--</c> change it in place.</summary>
public sealed class intSave
{
    public int value;

    public static implicit operator int(intSave box) => box.value;

    public static implicit operator ID(intSave box) => (ID)box.value;

    public void operator ++() => value++;

    public void operator --() => value--;

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);
}
