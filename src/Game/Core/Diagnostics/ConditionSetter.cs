using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Core.Diagnostics;

/// <summary>Fixed moments of a run at which a developer can stage a scenario. In a normal build none does anything.</summary>
public sealed partial class ConditionSetter : JCore
{
    /// <summary>A run was configured or resumed, in debug mode.</summary>
    public void SetupRun() { }

    /// <summary>A new run's biome was chosen.</summary>
    public void SetBiome() { }

    /// <summary>A zone's path pattern was chosen.</summary>
    public void SetPattern() { }

    /// <summary>Embarking is about to configure the run.</summary>
    public void RunBegin1() { }

    /// <summary>Embarking has configured the run.</summary>
    public void RunBegin2() { }
}
