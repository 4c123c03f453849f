namespace LumarOrrivane.State;

/// <summary>Something that is filed under its own <see cref="ID"/>.</summary>
public class IDThing
{
    public ID id;
}
