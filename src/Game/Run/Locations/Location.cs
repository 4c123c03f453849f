using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run.Locations;

/// <summary>A kind of place that the wizard can be in.</summary>
public class Location : JCore
{
    // TODO: entering, leaving and laying the path.

    public float summonRowTimer;

    public virtual bool GeneratePath() => false;

    public PathMode pathMode;
}
