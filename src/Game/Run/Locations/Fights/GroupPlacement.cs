namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>Where the mobs of one group arrive.</summary>
public enum GroupPlacement
{
    /// <summary>Each anywhere in the arena.</summary>
    FullRandom,

    /// <summary>All along one line of the strip.</summary>
    Rows,

    /// <summary>All around one cell.</summary>
    Clusters,
}
