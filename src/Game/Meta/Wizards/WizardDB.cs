/*
 * Registers archetypes and wizards by id, entering each in the item catalogue under the same id. A
 * wizard's trinkets are collected from its archetypes once, as it is added.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Wizards;

/// <summary>The catalogue of wizards and archetypes.</summary>
public sealed partial class WizardDB : JCore
{
    public readonly Dictionary<ID, WizardDef> wizards = [];
    public readonly Dictionary<ID, Archetype> archetypes = [];

    public override void Init()
    {
        // Archetypes go first: AddWizard looks up each archetype that a wizard lists, and a
        // missing key throws.
        SetupArchetypes();
        SetupWizards();
    }

    private void AddArchetype(ID archetypeId, string name, string description, MyList<ID> trinkets)
    {
        var archetype = new Archetype
        {
            j = j,
            id = archetypeId,
            myName = name,
            myDesc = description,
            trinkets = trinkets,
        };
        archetypes.Add(archetypeId, archetype);
        itemDB.Add(archetypeId, icon: null, name, description);
        // The trinket definitions must exist by now. A trinket listed by two archetypes points
        // back to the one added last.
        foreach (var trinket in trinkets)
            trinketDB.trinketDefs[trinket].archetype = archetype;
    }

    private void AddWizard(WizardDef wizard)
    {
        wizard.j = j;
        wizards.Add(wizard.id, wizard);
        itemDB.Add(wizard.id, wizard.mySprite, wizard.myName, wizard.myDesc);
        foreach (var archetype in wizard.archetypes)
            wizard.trinkets.AddRange(archetypes[archetype].trinkets);
    }
}
