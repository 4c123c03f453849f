namespace LumarOrrivane.World.Physics;

/// <summary>The kind of ground under a body. There is only the one.</summary>
public sealed class Surface
{
    public static readonly Surface BasicGound = new();
}
