namespace LumarOrrivane.Run.Locations;

/// <summary>A boss fight.</summary>
public sealed partial class BossLocation : Location
{
    // TODO: the fight.

    public void BeginBossFight() { }

    public static int stage;
}
