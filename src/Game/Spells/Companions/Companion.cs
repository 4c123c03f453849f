using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;

namespace LumarOrrivane.Spells.Companions;

/// <summary>A spell whose objects stay with the wizard; or, if it was cast from afar, at that offset from the wizard.</summary>
public abstract class Companion : PlayerSpell
{
    private Vector2 Wizard => new(wizardStatusManager.x, wizardStatusManager.y);

    private static ref float OffsetX(SpellObject so) => ref so.fval3;

    private static ref float OffsetY(SpellObject so) => ref so.fval4;

    protected SpellObject TakeCompanion(CastProperties cp, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        if (CastProperties.GhostCast)
            (OffsetX(so), OffsetY(so)) = (cp.xOrigin - Wizard.X, cp.yOrigin - Wizard.Y);
        return so;
    }

    /// <summary>The ground point that the object keeps company with.</summary>
    protected Vector2 Home(SpellObject so) => Wizard + new Vector2(OffsetX(so), OffsetY(so));
}
