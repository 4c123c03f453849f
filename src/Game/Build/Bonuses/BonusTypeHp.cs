using LumarOrrivane.Core;

namespace LumarOrrivane.Build.Bonuses;

/// <summary>A health factor; a change redraws the health bar.</summary>
public sealed class BonusTypeHp(J j) : BonusType
{
    public override void Recompute()
    {
        base.Recompute();
        j.hudManager?.RefreshHpBar();
    }
}
