/*
 * Puts spells from the spellbook into the three loadout slots. A key, pad button or tooltip button
 * becomes one of the actions spell1 to spell3, and Press turns that into a slot index for
 * MakeSelection. If the spell already sits in another slot, EI_LoadoutSpell makes the two trade
 * places.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items.Loadout;

/// <summary>A spell of the spellbook. Each of three buttons puts it into one of the three slots.</summary>
public sealed class EI_OptionSpell : EmbarkOptionDef
{
    /// <summary>
    /// Links each slot's action to its pad button, glyph and hint, so that input and hints on the
    /// pad stay in step.
    /// </summary>
    private static readonly (InputAction Action, PadButton Button, string Glyph, string Hint)[] Slots =
    [
        (InputAction.spell1, PadButton.South, Inline.aColored, "{button} to equip to Slot 1"),
        (InputAction.spell2, PadButton.West, Inline.xColored, "{button} to equip to Slot 2"),
        (InputAction.spell3, PadButton.North, Inline.yColored, "{button} to equip to Slot 3"),
    ];

    /// <summary>
    /// The wizard's list order decides what is open: with the four starting spells, indices 0 to 3
    /// are open and index 4 is locked.
    /// </summary>
    public override void Setup(EmbarkScreenItem item) =>
        item.locked = miscValues.currentWizard.spells.IndexOf(item.id) >= EmbarkUnlocks.Spells;

    public override bool IsChosen(EmbarkScreenItem item) => miscValues.currentSpells.Contains(item.id);

    public override void Press(EmbarkScreenItem item, InputAction action)
    {
        // The subtraction needs the three actions to be consecutive: spell2 gives index 1. Other
        // actions, such as none, equip nothing.
        if (action is >= InputAction.spell1 and <= InputAction.spell3)
            embark.MakeSelection(EmbarkScreenManager.SpellSlots[action - InputAction.spell1], item.id);
        embark.RecolorOptions();
    }

    public override string DescText(EmbarkScreenItem item) =>
        item.locked ? Aside("Unlock additional Spells in the Lumar Core") : $"{SpellText(item.id)}\n{Hints()}";

    /// <summary>
    /// The buttons appear even for an equipped spell, because it can still move to another slot.
    /// </summary>
    protected override void OfferButtons(EmbarkScreenItem item, TooltipWindow tooltip) =>
        tooltip.SetButtons("Slot 1", "Slot 2", "Slot 3");

    protected override InputAction? PressedAction() =>
        inputMode switch
        {
            InputMode.km when inputController.spell1 => InputAction.spell1,
            InputMode.km when inputController.spell2 => InputAction.spell2,
            InputMode.km when inputController.spell3 => InputAction.spell3,
            InputMode.gp => PressedOnPad(),
            _ => null,
        };

    private static InputAction? PressedOnPad()
    {
        foreach (var slot in Slots)
        {
            // Without a gamepad the lookup gives null, which is not true, so no action results. If
            // two buttons go down together, the earlier slot wins.
            if (Devices.Gamepad?[slot.Button].WentDown == true)
                return slot.Action;
        }
        return null;
    }

    /// <summary>
    /// Keyboard hints show the key bound to each action. Touch gets none, as its tooltip carries
    /// the buttons.
    /// </summary>
    private string Hints() =>
        inputMode switch
        {
            InputMode.km => string.Concat(
                Slots.Select(slot => "\n" + S.s(slot.Hint, inputController.InputString(slot.Action)))
            ),
            InputMode.gp => string.Concat(Slots.Select(slot => "\n" + S.s(slot.Hint, slot.Glyph))),
            _ => "",
        };
}
