/*
 * Switches archetypes in currentArchetypes on and off within the limits bought in the core. Press,
 * the button caption and the advice in the tooltip all consult CanDisable, so they agree on when
 * an archetype may be switched off. EI_OptionArchUnfamiliar reuses this and narrows CanEnable.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>One of the wizard's own archetypes, which can be switched off and on again.</summary>
public class EI_OptionArch : EmbarkOptionDef
{
    protected virtual bool CanEnable => true;

    /// <summary>
    /// True when the current list holds an archetype that is not among the wizard's own.
    /// </summary>
    protected bool UnfamiliarEnabled => miscValues.currentArchetypes.Except(miscValues.currentWizard.archetypes).Any();

    /// <summary>An unfamiliar archetype makes up for one more that is disabled.</summary>
    private bool CanDisable
    {
        get
        {
            int disabled = miscValues.currentWizard.archetypes.Except(miscValues.currentArchetypes).Count();
            bool substitute = EmbarkUnlocks.UnfamiliarArchetype && UnfamiliarEnabled;
            // With one disable bought and an unfamiliar archetype enabled the limit is 2, so a
            // second own archetype can go but not a third. The strict comparison also guards the
            // unfamiliar one: it cannot be removed while an own archetype is disabled only on its
            // account.
            return disabled < EmbarkUnlocks.ArchetypeDisables + (substitute ? 1 : 0);
        }
    }

    public override Sprite? Icon(EmbarkScreenItem item) => wizardDB.archetypes[item.id].sprite;

    public override bool IsChosen(EmbarkScreenItem item) => miscValues.currentArchetypes.Contains(item.id);

    public override void Press(EmbarkScreenItem item, InputAction action)
    {
        if (IsChosen(item))
        {
            if (!CanDisable)
                return;
            miscValues.currentArchetypes.Remove(item.id);
            item.Recolor();
        }
        else if (CanEnable)
        {
            miscValues.currentArchetypes.Add(item.id);
            // The green frame marks a fresh enable; the next Recolor, such as on deselection,
            // replaces it with the usual chosen colour.
            item.Paint(EmbarkScreenItem.selectedFrameColor, bright: true);
        }

        // The cluster's entry takes this picture only while it is blank, so later presses leave
        // the first picture in place.
        var summary = embark.EmbarkItem(ID.ClusterArchetype).icon;
        if (summary.Sprite == ID.Blank.Sprite())
            summary.Sprite = item.icon.Sprite;
    }

    public override string DescText(EmbarkScreenItem item) => item.id.Desc() + Advice(IsChosen(item));

    protected override string? ButtonText(EmbarkScreenItem item) =>
        !IsChosen(item) ? "Enable"
        : CanDisable ? "Disable"
        : null;

    private string Advice(bool enabled)
    {
        if (enabled && !CanDisable)
            return "\n\n" + Aside("You must Enable another Archetype before you can Disable this one.");
        if (!enabled && !CanEnable)
        {
            return "\n\n"
                + Aside(
                    "Only one Unfamiliar Archetype can be Enabled! An Unfamiliar Archetype is one that the Wizard does not have intrinsically."
                );
        }

        string hint = enabled ? "{button} to Disable" : "{button} to Enable";
        return inputMode switch
        {
            InputMode.km => "\n\n" + S.s(hint, Inline.mouseL),
            InputMode.gp => "\n\n" + S.s(hint, Inline.aColored),
            _ => "",
        };
    }
}
