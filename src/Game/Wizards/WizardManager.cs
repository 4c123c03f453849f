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

    public PhysEntity entity = null!;
    public double rotatedX,
        rotatedY;
    public bool fallDamageFlag;
    public float speedzoneSpeed;
    public string speedzoneState = "Done";

    public void FellOff() { }

    public long lastDashTapDown;

    public static bool bypassTapToDash;

    public void AddHpPercent(float fraction) { }
}
