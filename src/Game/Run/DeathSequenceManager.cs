using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run;

/// <summary>Plays the wizard's death.</summary>
public sealed partial class DeathSequenceManager : JCore
{
    // TODO: the death sequence.

    public string state = "";
}
