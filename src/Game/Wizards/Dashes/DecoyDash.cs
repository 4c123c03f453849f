/*
 * Records where the wizard stood as the dash began, casts the decoy's image there, and keeps the
 * decoy switched on until the window closes.
 */
using LumarOrrivane.Casting.Casts;

namespace LumarOrrivane.Wizards.Dashes;

/// <summary>A dash that leaves an image behind for enemies to aim at.</summary>
public sealed class DecoyDash : Dash
{
    private CastProperties castProperties = null!;

    /// <summary>
    /// Runs once, after DashDB.Add has set j; every later dash casts with this same object.
    /// </summary>
    public override void Init() => castProperties = new CastProperties(j);

    protected override void MyActivate()
    {
        wizardManager.useDecoy = true;
        wizardManager.decoyX = wizardStatusManager.x;
        wizardManager.decoyY = wizardStatusManager.y;
        wizardManager.decoyZ = wizardStatusManager.z;
        spellDB.decoyObject.Cast(castProperties);
    }

    protected override void DeActivate() => wizardManager.useDecoy = false;
}
