using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark;

/// <summary>The catalogue of wizards and archetypes.</summary>
public sealed partial class WizardDB : JCore
{
    // TODO: register the wizards.

    public readonly Dictionary<ID, WizardDef> wizards = [];
}
