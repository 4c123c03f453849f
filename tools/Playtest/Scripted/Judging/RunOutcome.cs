namespace LumarOrrivane.Playtest.Scripted.Judging;

/// <summary>How a scripted run ended. An abandoned run counts as a death.</summary>
public enum RunOutcome
{
    Victory,
    Death,
    Stall,
    Error,
}
