using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run;

/// <summary>The numbers that grow with level and difficulty.</summary>
public sealed partial class BalanceManager : JCore
{
    // TODO: the difficulty tables.

    public double TerrainHP(int level) => 1;

    public double SoulsDropValue(double zone) => 1;

    public double spellCooldownFactor = 2;
}
