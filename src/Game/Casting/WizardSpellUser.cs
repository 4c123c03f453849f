/*
 * Answers a cast by calling OnCastSpell on wizardVisualsManager, and does nothing more.
 */
namespace LumarOrrivane.Casting;

/// <summary>The wizard's body.</summary>
public class WizardSpellUser : SpellUser
{
    public override void Cast() => wizardVisualsManager.OnCastSpell();
}
