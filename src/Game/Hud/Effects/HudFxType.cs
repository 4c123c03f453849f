namespace LumarOrrivane.Hud.Effects;

/// <summary>The looks of <see cref="HudFX"/>.</summary>
public enum HudFxType
{
    Unlock,
    General,
    SoulsImpact,
    Rune,
    CombatTotem,
    GreenCross,
    RaidBossDeath,
    RaidBossSlowDeath,
}
