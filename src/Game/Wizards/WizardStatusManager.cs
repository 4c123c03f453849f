using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Wizards;

/// <summary>The wizard's position, damage intake and statuses.</summary>
public sealed partial class WizardStatusManager : JCore
{
    // TODO: follow the body, and take damage.
    public float x => 0;
    public float y => 0;

    public double maxHp = 100;

    public static bool dead;
}
