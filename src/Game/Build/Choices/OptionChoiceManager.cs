using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Build.Choices;

/// <summary>
/// The modal window in which level-ups, shops and events offer their options as cards. What an option is, and what
/// picking or rerolling does, is the business of the choice's master.
/// </summary>
public sealed class OptionChoiceManager : JCore, UIWindow
{
    /// <summary>The cards in option order. A card adds itself when set up, and leaves when it starts to exit.</summary>
    public readonly MyList<OptionChoiceWindow> optionWindows = new();

    public JCoreBase optionChoiceMaster = null!;

    /// <summary>
    /// The card that the interface has selected now, if any: only it takes a pick. It is read from the one selection
    /// rather than kept, so that a card whose highlight went out with the mouse, or with the focus moving onto the
    /// HUD, is never pressed by a later confirm.
    /// </summary>
    public OptionChoiceWindow? selectedWindow =>
        hudManager.selectedItem is OptionChoiceWindow card && optionWindows.Contains(card) ? card : null;

    /// <summary>The English of the open choice's heading.</summary>
    private string titleKey = "";

    /// <summary>Whether a pick closes the window. In a shop it does not.</summary>
    public bool exclusiveOptions;

    /// <summary>The card that the keyboard or gamepad is on.</summary>
    public int lastSelection;

    /// <summary>The master answered a pick with a new stage, which that pick must not close.</summary>
    private bool optionsReplaced;

    public bool isOptionsOpen => optionWindows.Count > 0;

    public override void Init()
    {
        OptionChoiceLayout.Orient(b);
        b.optionChoiceUI.Active = false;
    }

    /// <summary>Offers one to five options. Ignored while a choice is open or the wizard is dead.</summary>
    /// <param name="title">The heading in English, which the window translates.</param>
    public void CreateOptionChoice(JCoreBase master, MyList<JCoreBase> options, string title, bool exclusive)
    {
        if (isOptionsOpen || WizardStatusManager.dead)
            return;

        audioManager.RequestUI(audioDB.rowIn);
        audioManager.MuteSFX();
        (exclusiveOptions, optionsReplaced) = (exclusive, false);
        ShowWindow(title);

        optionChoiceMaster = master;
        SpawnCards(options);
        lastSelection = Math.Min(2, (optionWindows.Count - 1) / 2);
        hudManager.SelectItem(optionWindows[lastSelection], ID.Blank, false);
        ShowButtons();
        OptionChoiceLayout.Deal(b, optionWindows);
        audioManager.UnMuteSFX();
    }

    /// <summary>Goes on to a second stage; for a master to call from its <c>OptionPicked</c>.</summary>
    public void ReplaceOptions(JCoreBase master, MyList<JCoreBase> options, string title, bool exclusive)
    {
        DismissCards();
        CreateOptionChoice(master, options, title, exclusive);
        optionsReplaced = true;
    }

    /// <summary>Deals new cards into the open choice; for a master to call from its <c>Reroll</c>.</summary>
    public void SetRerollOptions(MyList<JCoreBase> options)
    {
        foreach (var card in optionWindows)
            card.Free();
        optionWindows.Clear();
        SpawnCards(options);
        OptionChoiceLayout.Deal(b, optionWindows);
        hudManager.SelectItem(optionWindows[Math.Min(1, optionWindows.Count - 1)], ID.Blank, false);
    }

    public override void RefreshText()
    {
        if (!isOptionsOpen)
            return;
        b.optionChoiceTitle.Text = S.s(titleKey);
        foreach (var card in optionWindows)
            card.RefreshTexts();
        if (b.optionChoiceMagicDice.Active)
            hudManager.RefreshRerollMagicDiceCount();
    }

    public void RefreshOptions()
    {
        foreach (var card in optionWindows)
        {
            card.RefreshSubText();
            card.RefreshAvailability();
        }
    }

    public void MadeSelection(OptionChoiceWindow card)
    {
        optionChoiceMaster.OptionPicked(card.owner);
        if (optionsReplaced)
            optionsReplaced = false;
        else if (exclusiveOptions)
            MadeExclusiveSelection(card);
    }

    public void AttemptReroll()
    {
        if (!optionChoiceMaster.CanReroll() || miscValues.magicDice < 1)
            return;
        audioManager.RequestUI(audioDB.reroll);
        miscValues.magicDice--;
        optionChoiceMaster.Reroll(0);
        hudManager.RefreshRerollMagicDiceCount();
        miscValues.rerolledThisRun++;
    }

    /// <summary>Leaves without a pick, unless another window lies on top.</summary>
    public void LeaveOptions()
    {
        if (!hudManager.RequestCloseDimmableWindow(this))
            return;
        audioManager.RequestUI(audioDB.rowOut);
        ForceClose();
    }

    /// <summary>Leaves without a pick or a sound, whatever lies on top.</summary>
    public void Withdraw()
    {
        hudManager.WithdrawWindow(this);
        ForceClose();
    }

    /// <summary>Closes without a sound, and without a word to the window stack.</summary>
    public void ForceClose()
    {
        DismissCards();
        HideWindow();
        inputController.inputUsers.Remove(this);
    }

    public override void CheckInputs()
    {
        if (!isOptionsOpen)
            return;
        if (HandleInput(inputController))
            inputController.waitForNeutralButtons = true;
        inputController.ConsumeAllInputs();
    }

    public override void ControlTime() => MyTime.worldMultiplier = 0;

    public void SetBackButton(bool state) => b.optionBackContainer.Active = state && Compatibility.landscape;

    public Node GetTransform() => b.masterOptionChoice;

    private void ShowWindow(string title)
    {
        if (!hudManager.uiWindows.Contains(this))
            hudManager.OpenDimmableWindow(this);
        inputController.dirHolding = null;
        titleKey = title;
        b.optionChoiceTitle.Text = S.s(title);
        TakeInput();
        runManager.timeControllers.AddExclusive(this);
        b.optionChoiceUI.Active = true;
    }

    /// <summary>Souls fly on under any screen, so a level-up can open over another window, or under the main menu.</summary>
    private void TakeInput()
    {
        var users = inputController.inputUsers;
        users.Remove(this);
        int menu = users.IndexOf(mainMenuManager);
        users.Insert(menu < 0 ? users.Count : menu, this);
    }

    private void HideWindow()
    {
        b.optionChoiceUI.Active = false;
        runManager.timeControllers.Remove(this);
    }

    private void ShowButtons()
    {
        bool canExit = optionChoiceMaster.CanExit();
        bool gamepad = inputController.inputMode == InputMode.gp;
        b.optionChoiceX.Active = canExit && !gamepad;
        b.optionChoiceControllerBack.Node.Active = canExit && gamepad;

        b.optionChoiceMagicDice.Active = optionChoiceMaster.CanReroll();
        if (b.optionChoiceMagicDice.Active)
            hudManager.RefreshRerollMagicDiceCount();
    }

    private void SpawnCards(MyList<JCoreBase> options)
    {
        foreach (var option in options)
            b.optionChoiceWindow.Spawn(b.optionChoiceTransform).Setup(j, option);
    }

    private void DismissCards()
    {
        while (isOptionsOpen)
            optionWindows.peek.ExitFancy();
    }

    private void MadeExclusiveSelection(OptionChoiceWindow picked)
    {
        picked.ExitSelection();
        DismissCards();
        // The pick may have opened a message over this window.
        hudManager.WithdrawWindow(this);
        HideWindow();
    }

    /// <summary>False when none of the frame's inputs means anything here.</summary>
    private bool HandleInput(InputController input)
    {
        // Escape is also the menu's key: a choice that cannot be left lets it open the menu.
        if (input.backButton && optionChoiceMaster.CanExit())
            LeaveOptions();
        else if (input.left)
            ChangeSelection(-1, 0);
        else if (input.right)
            ChangeSelection(1, 0);
        else if (input.up)
            ChangeSelection(0, 1);
        else if (input.down)
            ChangeSelection(0, -1);
        else if (input.confirm)
            selectedWindow?.Press();
        else if (input.mainMenu)
            mainMenuManager.Open(false);
        else if (input.openMap)
            mapManager.OpenMap();
        else if (input.openEquip)
            equipUIManager.Open();
        else if (input.rerollButton)
            AttemptReroll();
        else
            return input.backButton;
        return true;
    }

    /// <summary>Sideways steps through the cards; up and down hand the focus to the HUD, until it comes back.</summary>
    private void ChangeSelection(int dx, int dy)
    {
        if (hudManager.generalHudSelected)
        {
            if (!hudManager.AttemptMoveFocus(dx, dy, true))
                return;
        }
        else if (dx == 0)
        {
            hudManager.AttemptMoveFocus(0, dy, false);
            return;
        }
        else
            lastSelection += dx;

        if (lastSelection < 0)
            lastSelection = optionWindows.Count - 1;
        else if (lastSelection >= optionWindows.Count)
            lastSelection = 0;
        hudManager.SelectItem(optionWindows[lastSelection], ID.Blank, false);
    }
}
