/*
 * Measures the gear scrapped this run against a target that grows by ten per level.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for scrapped gear.</summary>
public sealed class ModSigil_ScrapGear : SigilQuest
{
    protected override string Condition => "Scrap {x} pieces of equipment.";

    public override void Init() => Present(ID.ModSigil_ScrapGear, "Scrapper");

    /// <summary>
    /// Level 1 asks for 20 pieces, level 2 for 30.
    /// </summary>
    public override int SigilRequired(int level) => 10 * level + 10;

    public override int SigilProgress() => miscValues.scrappedThisRun;
}
