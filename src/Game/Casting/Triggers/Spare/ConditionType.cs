namespace LumarOrrivane.Casting.Triggers.Spare;

/// <summary>What a <see cref="BonusFeature"/> waits for. All after <see cref="OnCast"/> follow from a hit.</summary>
public enum ConditionType
{
    None,
    OnCast,
    OnHit,
    OnCrit,
    OnKill,
    OnNoKill,
    OnEchoHit,
    OnWitherHit,
    OnBehemothHit,
    OnCadenceHit,
    OnBountyHit,
    OnShiftHit,
}
