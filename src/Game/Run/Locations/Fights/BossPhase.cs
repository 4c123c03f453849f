namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>How far the final boss has come in one stage of its fight.</summary>
public enum BossPhase
{
    None,
    FadeIn,
    Fight1,
    NukePlayer,
    Recover,
    Fight2,
    Die,
}
