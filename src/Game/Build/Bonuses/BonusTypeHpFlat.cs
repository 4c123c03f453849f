using LumarOrrivane.Core;

namespace LumarOrrivane.Build.Bonuses;

/// <summary>Health in points; a change redraws the health bar.</summary>
public sealed class BonusTypeHpFlat : BonusTypeFlat
{
    private const double startingHp = 100;

    private readonly J j;

    public BonusTypeHpFlat(J j)
    {
        this.j = j;
        value = startingHp;
    }

    public override void Recompute()
    {
        value = startingHp + Sum();
        j.hudManager?.RefreshHpBar();
    }
}
