namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>
/// How the seconds between two lines follow the wizard's lead, the lines ahead of him: brisk up to one lead, slowest
/// from the other, eased between them or not.
/// </summary>
public readonly record struct DropPace(
    float BriskSeconds,
    float SlowestSeconds,
    int BriskLead,
    int SlowestLead,
    bool Eased
);
