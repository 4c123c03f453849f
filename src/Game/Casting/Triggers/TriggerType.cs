namespace LumarOrrivane.Casting.Triggers;

/// <summary>The event that a trigger waits for.</summary>
public enum TriggerType
{
    OnCast,
    DuringSpell,
    OnHit,
    OnDash,
    OnSpellExpire,
    MultiCast,
    OnTerrainDestroy,
    OnFlask,
    OnTakeDamage,
}
