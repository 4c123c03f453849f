using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Choices;

/// <summary>Souls and level-ups.</summary>
public sealed partial class LevelManager : JCore
{
    // TODO: level-ups.

    public void SoulsChanged(bool bypass) { }

    public double neededSouls;
}
