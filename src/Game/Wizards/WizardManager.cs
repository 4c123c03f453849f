using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Wizards;

/// <summary>Moves the wizard and turns input into casts, dashes and drinks.</summary>
public sealed partial class WizardManager : JCore
{
    // TODO: movement, health and the hotbar.
    /// <summary>The point that enemies aim at: the wizard or the decoy.</summary>
    public float targetX,
        targetY,
        targetZ;

    public SpellUser entity = null!;
    public double rotatedX,
        rotatedY;
    public bool fallDamageFlag;
    public float speedzoneSpeed;
    public string speedzoneState = "Done";

    public void FellOff() { }

    public long lastDashTapDown;

    public static bool bypassTapToDash;

    public void AddHpPercent(float fraction) { }

    public readonly MyList<JCore> onDashWatchers = new();

    public float timeSinceLastHit = 999;

    public long lastCastAt;

    public double percentHp => 1;
}
