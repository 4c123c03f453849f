namespace LumarOrrivane.Enemies.Bosses;

/// <summary>What the two final bosses share.</summary>
public class MobFinalBoss : MobDef
{
    // TODO: the fight.

    public static bool amBoss;

    public static bool anyNuked;
}
