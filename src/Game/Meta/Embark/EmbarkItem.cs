using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Embark;

/// <summary>One slot or option of the embark screen.</summary>
public class EmbarkItem : JCoreMB
{
    // TODO: its icon and tooltip.
}
