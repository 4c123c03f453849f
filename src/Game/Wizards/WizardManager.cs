using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Wizards;

/// <summary>Moves the wizard and turns input into casts, dashes and drinks.</summary>
public sealed partial class WizardManager : JCore
{
    // TODO: movement, health and the hotbar.
    /// <summary>The point that enemies aim at: the wizard or the decoy.</summary>
    public float targetX,
        targetY,
        targetZ;
}
