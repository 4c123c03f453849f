namespace LumarOrrivane.Enemies;

/// <summary>A mob's rank. The boss rank is a bell fight's guardian, not the final boss.</summary>
public enum MobArchetype
{
    normal,
    elite,
    boss,
}
