namespace LumarOrrivane.Enemies;

/// <summary>The steps of an attack that has several. Each kind uses those it needs.</summary>
public enum MobAbilityState
{
    Waiting,
    Moving,
    Attacking,
    Dazed,
    TeleportingOut,
    TeleportingIn,
}
