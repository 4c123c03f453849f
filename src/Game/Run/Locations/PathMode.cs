namespace LumarOrrivane.Run.Locations;

/// <summary>Whether the strip scrolls as the wizard advances, or stands still for a fight.</summary>
public enum PathMode
{
    travel,
    arena,
}
