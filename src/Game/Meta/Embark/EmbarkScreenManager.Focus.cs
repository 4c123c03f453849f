/*
 * Turns gamepad input into actions on the embark screen. CheckInputs acts on one input per call,
 * and directions go through AttemptMoveFocus, which picks a From method by the container of the
 * selected item. Those methods only work out the neighbour, and null from them leaves the focus
 * where it is. Option indexes are bounded by optionsList, which ConfigureOptions fills, and not by
 * the size of the widget pool.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark;

// The gamepad. Pointers reach the items directly.
public sealed partial class EmbarkScreenManager
{
    private const int WizardColumns = 3;

    /// <summary>The storm's item, which only the portrait twin has, takes no focus.</summary>
    private const int FocusedConfigurations = 4;

    /// <summary>
    /// The first match in the chain wins, so left beats right, and a horizontal direction beats a
    /// vertical one that arrives with it.
    /// </summary>
    public override void CheckInputs()
    {
        if (inputController.inputMode != InputMode.gp || Devices.Gamepad is not { } pad)
            return;

        if (pad[PadButton.Select].IsDown)
            OnEmbarkButton();
        else if (inputController.left || inputController.right)
            AttemptMoveFocus(inputController.left ? -1 : 1, 0);
        else if (inputController.up || inputController.down)
            AttemptMoveFocus(0, inputController.up ? 1 : -1);
        else if (pad[PadButton.LeftTrigger].WentDown)
            AdjustStorm(-1);
        else if (pad[PadButton.RightTrigger].WentDown)
            AdjustStorm(1);
        else if (!screen.portrait && pad[PadButton.LeftStickClick].WentDown)
            screen.stormScroll.NormalizedPosition = 1;
        else if (!screen.portrait && pad[PadButton.RightStickClick].WentDown)
            screen.stormScroll.NormalizedPosition = 0;
        else
            return;

        // Reached only when a branch has acted, so input that matches nothing here is left
        // unconsumed.
        inputController.ConsumeAllInputs();
    }

    /// <summary>Moves the focus one step. Up is positive.</summary>
    public void AttemptMoveFocus(int dx, int dy)
    {
        // When nothing is selected, or something that is no embark item, any direction leads to
        // the first option.
        var next = hudManager.selectedItem switch
        {
            EmbarkScreenItem { container: ID.ClusterWizards } item => FromWizard(wizardItems.IndexOf(item), dx, dy),
            EmbarkScreenItem { container: ID.EmbarkLoadout } item => FromLoadout(loadoutItems.IndexOf(item), dx, dy),
            EmbarkScreenItem { container: ID.EmbarkOption } item => FromOption(optionItems.IndexOf(item), dx, dy),
            EmbarkScreenItem item => FromConfiguration(configurationItems.IndexOf(item), dx, dy),
            _ => Option(0),
        };
        // Options share one container whatever they offer, so their type, which holds the cluster,
        // is passed instead.
        if (next is not null)
            hudManager.SelectItem(next, next.container == ID.EmbarkOption ? next.type : next.container);
    }

    private EmbarkScreenItem? FromWizard(int at, int dx, int dy)
    {
        // Indexes 0 to 2 are the top row and 3 to 5 the bottom one. Right from 2 enters the
        // configuration items, and right from 5 the loadout.
        bool topRow = at < WizardColumns;
        int column = at % WizardColumns;
        return (dx, dy) switch
        {
            (< 0, _) => column == 0 ? null : wizardItems[at - 1],
            (> 0, _) when column < WizardColumns - 1 => wizardItems[at + 1],
            (> 0, _) => topRow ? configurationItems[0] : loadoutItems[0],
            (_, < 0) => topRow ? wizardItems[at + WizardColumns] : loadoutItems[0],
            _ => topRow ? null : wizardItems[at - WizardColumns],
        };
    }

    private EmbarkScreenItem? FromLoadout(int at, int dx, int dy) =>
        (dx, dy) switch
        {
            (< 0, _) => at == 0 ? wizardItems[^1] : loadoutItems[at - 1],
            (> 0, _) => at == loadoutItems.Count - 1 ? Option(0) : loadoutItems[at + 1],
            (_, > 0) => Option(0),
            _ => null,
        };

    private EmbarkScreenItem? FromOption(int at, int dx, int dy)
    {
        const int ThirdRow = 2;
        int columns = EmbarkLayout.OptionColumns(screen.portrait);
        // With 3 columns, index 7 is row 2, column 1, both counted from 0.
        var (row, column) = Math.DivRem(at, columns);
        bool lastRow = row == (optionsList.Count - 1) / columns;
        // Option caps the index, so a short row below still catches the focus: with 5 options in 3
        // columns, down from 2 asks for 5 and gets 4. Up from the top row goes to the
        // configuration item with the same index, or to item 3 from any column beyond it.
        return (dx, dy) switch
        {
            (< 0, _) => column == 0 ? loadoutItems[^1] : Option(at - 1),
            (> 0, _) => column == columns - 1 ? null : Option(at + 1),
            (_, < 0) => lastRow && row >= ThirdRow ? null : Option(at + columns),
            _ => row == 0 ? configurationItems[Math.Min(at, FocusedConfigurations - 1)] : Option(at - columns),
        };
    }

    /// <summary>
    /// Right stops at item 3, which keeps the focus off the storm's item at the end of the portrait
    /// list.
    /// </summary>
    private EmbarkScreenItem? FromConfiguration(int at, int dx, int dy) =>
        (dx, dy) switch
        {
            (< 0, _) => at == 0 ? wizardItems[WizardColumns - 1] : configurationItems[at - 1],
            (> 0, _) => at >= FocusedConfigurations - 1 ? null : configurationItems[at + 1],
            (_, < 0) => Option(at),
            _ => null,
        };

    /// <summary>The option at an index, or the last one if there are fewer.</summary>
    private EmbarkScreenItem? Option(int index) =>
        optionsList.Count == 0 ? null : optionItems[Math.Min(index, optionsList.Count - 1)];
}
