using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Embark;

/// <summary>A playable wizard.</summary>
public class WizardDef : JCore
{
    // TODO: its looks and loadout.
    public int highestStormWin;
}
