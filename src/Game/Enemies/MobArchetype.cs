namespace LumarOrrivane.Enemies;

/// <summary>A mob's rank.</summary>
public enum MobArchetype
{
    normal,
    elite,

    /// <summary>The guardian of a bell or a forge. The final bosses are not of this rank.</summary>
    boss,
}
