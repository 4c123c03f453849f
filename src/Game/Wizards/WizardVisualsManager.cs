using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Wizards;

/// <summary>Animates the wizard.</summary>
public sealed partial class WizardVisualsManager : JCore
{
    // TODO: the wizard's sprites.

    public static float quadrantFacingDelay;

    public void RefreshIndicators() { }
}
