using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Wizards;

/// <summary>Animates the wizard.</summary>
public sealed partial class WizardVisualsManager : JCore
{
    // TODO: the wizard's sprites.

    public static float quadrantFacingDelay;

    public void RefreshIndicators() { }

    public SpriteRenderer[] spellIndicators = [new(), new(), new()];

    public void StartCastingSpell() { }

    public void OnCastSpell() { }
}
