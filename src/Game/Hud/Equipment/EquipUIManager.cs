/*
 * Runs the equipment screen from opening to closing, with its fade, its input and the hold that
 * scraps the bag. Open takes exclusive control of time and input and registers for Update, which
 * drives the fade. Close only starts the fade out; TrueClose, reached from Update or ForceClose,
 * gives those controls back and clears isOpen. In between, CheckInputs turns keys into cursor
 * moves or other windows and advances the scrap hold.
 */
using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>The equipment screen: what is worn, the bag, the sigils, and a summary of it all. It stops the world.</summary>
public sealed partial class EquipUIManager : JCore, UIWindow
{
    private const float FadeSeconds = 0.15f;
    private const float ScrapAllSeconds = 0.6f;

    /// <summary>The slots as they stand on screen, from the top down.</summary>
    public static readonly GearSlot[] Slots =
    [
        GearSlot.Hat,
        GearSlot.Amulet,
        GearSlot.Wand,
        GearSlot.Robe,
        GearSlot.Catalyst,
    ];

    /// <summary>True until the screen has faded out.</summary>
    public bool isOpen;

    /// <summary>
    /// Off means that no fade is running, whether the screen is open or closed; isOpen tells those
    /// apart.
    /// </summary>
    private Fade transitionState;
    private float transitionTimer;
    private bool scrappingAll;
    private float scrapAllTimer;

    private enum Fade
    {
        Off,
        In,
        Out,
    }

    private EquipUI Screen => b.equipUI;

    private bool OnPad => inputController.inputMode == InputMode.gp;

    /// <summary>
    /// Holds the player in the screen only while the wand slot is empty and at least two items
    /// other than sigils are owned. With fewer, Close is not blocked by this.
    /// </summary>
    private bool TutorialAwaitsWand =>
        locationManager.currentLocation == j.tutorialLocation
        && tutorialManager.waitingForEquip
        && gearManager.allGearNoSigils.Count >= 2
        && !gearManager.IsSlotEquipped(GearSlot.Wand);

    /// <summary>A slot's place from the top; -1 for sigils.</summary>
    public static int SlotIndex(GearSlot slot) => Array.IndexOf(Slots, slot);

    public static Sprite? SlotEmptySprite(GearSlot slot) =>
        slot switch
        {
            GearSlot.Hat => SpriteCache.hat,
            GearSlot.Amulet => SpriteCache.amulet,
            GearSlot.Wand => SpriteCache.wand,
            GearSlot.Robe => SpriteCache.robe,
            GearSlot.Catalyst => SpriteCache.catalyst,
            _ => null,
        };

    /// <summary>
    /// Leaves the screen invisible, deaf to the pointer and with its slots empty, ready for the
    /// first Open.
    /// </summary>
    public override void Init()
    {
        emptySelect.j = Screen.j = j;
        foreach (var placeholder in Screen.equippedGear)
            placeholder.j = j;
        b.equipEmptyItem.Active = false;
        ResetGroup(takesPointer: false);
        ConfigureNewRun();
    }

    public void ConfigureNewRun()
    {
        foreach (var slot in Slots)
            ClearSlot(slot);
    }

    /// <summary>
    /// The slot must be one of Slots: SlotIndex gives -1 for others, which is no valid index.
    /// Screen.equippedGear has to follow the same order as Slots.
    /// </summary>
    public void ClearSlot(GearSlot slot) => Screen.equippedGear[SlotIndex(slot)].ShowEmpty(SlotEmptySprite(slot));

    /// <summary>
    /// Does nothing during the fade out either, since isOpen stays true until TrueClose.
    /// </summary>
    public void Open()
    {
        if (isOpen || WizardStatusManager.dead)
            return;

        audioManager.RequestUI(audioDB.openEquip, 1);
        // Keeps the automatic selection from sounding over that.
        audioManager.MuteSFX();

        // Set ahead of RefreshWidgets, because RefreshBonusSummary writes nothing while this is
        // false.
        isOpen = true;
        BeginFade(Fade.In);
        Register(MasterEvent.Update);
        hudManager.OpenDimmableWindow(this);
        hudManager.RefreshAutoButtons();
        runManager.timeControllers.AddExclusive(this);
        inputController.inputUsers.AddExclusive(this);
        inputController.dirHolding = null;
        // The openEquip input also closes the screen in HandleKeys, so a press that is still held
        // from opening should not count again.
        inputController.waitForNeutralButtons = true;

        ResetGroup(takesPointer: true);
        // Turns the highlighters off, and therefore comes before the selection is restored.
        RefreshWidgets();
        RestoreSelection();
        audioManager.UnMuteSFX();
    }

    /// <summary>Begins to fade out, unless another window lies on top or the tutorial waits for a wand.</summary>
    public override void Close()
    {
        // The tutorial is tested first, so the HUD is not even asked to close the window while a
        // wand is awaited.
        if (TutorialAwaitsWand || !hudManager.RequestCloseDimmableWindow(this))
            return;

        audioManager.RequestUI(audioDB.rowOut, 1);
        inputController.waitForNeutralButtons = true;
        hudManager.DeSelect();
        inputController.ConsumeAllInputs();
        BeginFade(Fade.Out);
    }

    /// <summary>Closes at once, even from under another window.</summary>
    public void ForceClose()
    {
        // Close may refuse, and its fade would take time, so the window is withdrawn and TrueClose
        // called whatever Close did. A fade out that is already running is not begun again, which
        // would repeat its sound.
        if (!isOpen)
            return;
        if (transitionState != Fade.Out)
            Close();
        hudManager.WithdrawWindow(this);
        TrueClose();
    }

    public override void Update()
    {
        if (transitionState == Fade.Off)
            return;

        transitionTimer += MyTime.deltaTime;
        // Capped at 1 so that a long frame cannot push the alpha out of range. After 0.06 of the
        // 0.15 seconds progress is 0.4, giving an alpha of 0.4 on the way in and 0.6 on the way
        // out.
        float progress = MathF.Min(transitionTimer / FadeSeconds, 1);
        Screen.group.Alpha = transitionState == Fade.In ? progress : 1 - progress;
        if (progress < 1)
            return;
        if (transitionState == Fade.Out)
            TrueClose();
        transitionState = Fade.Off;
    }

    public override void ControlTime() => MyTime.worldMultiplier = 0;

    public override void CheckInputs()
    {
        // A key that was handled must be let go before it acts again, and it takes precedence over
        // starting a scrap hold. Setting scrappingAll on later passes leaves the timer running.
        if (HandleKeys())
            inputController.waitForNeutralButtons = true;
        else if (inputController.scrapAll && OnPad)
            scrappingAll = true;

        HoldScrapAll();
        inputController.ConsumeAllInputs();
        lastSelectedItem = hudManager.selectedItem;
    }

    public void BeginScrapAll() => (scrappingAll, scrapAllTimer) = (true, 0);

    public void OnPointerDown() => hudManager.DeSelect();

    /// <summary>
    /// Touch never shows the back button, whatever state is asked for.
    /// </summary>
    public void SetBackButton(bool state) =>
        b.equipBackContainer.Active = state && inputController.inputMode != InputMode.touch;

    public Node GetTransform() => Screen.Node;

    private void BeginFade(Fade fade) => (transitionState, transitionTimer) = (fade, 0);

    /// <summary>
    /// The alpha starts from 0 in both cases, and Update raises it when opening. The pointer is
    /// accepted from the start of that fade.
    /// </summary>
    private void ResetGroup(bool takesPointer)
    {
        Screen.group.Alpha = 0;
        Screen.group.Interactable = Screen.group.BlocksPointer = takesPointer;
    }

    private void RefreshWidgets()
    {
        EquipLayout.Orient(b);
        foreach (var sigil in gearManager.sigils)
            sigil.uiItem.RefreshSigilBackingSprite();
        foreach (var gear in gearManager.allGear)
            gear.uiItem.highlighter.Node.Active = false;

        ShowScrapAllHint();
        EndScrapAll();
        RefreshBonusSummary();
    }

    public override void RefreshText()
    {
        if (isOpen)
            RefreshBonusSummary();
    }

    /// <summary>The hint names the button of the device in use, and changes with it while the screen is open.</summary>
    private void ShowScrapAllHint() => Screen.scrappAllButtonText.Recipe = ScrapAllHint;

    private string ScrapAllHint() =>
        OnPad
            ? S.s("Hold {button} to Scrap All", inputController.InputString(InputAction.ScrapAll))
            : S.s("Hold to Scrap All");

    /// <summary>
    /// Undoes what Open took. Time and input stay with the screen through the fade out and are
    /// released only here.
    /// </summary>
    private void TrueClose()
    {
        // An icon can still be selected during the fade, and its tooltip must not outlive the screen.
        if (hudManager.selectedItem is GearUIItem or GearInfo or EmptySelect)
            hudManager.DeSelect();

        ResetGroup(takesPointer: false);
        runManager.timeControllers.Remove(this);
        inputController.inputUsers.Remove(this);
        UnRegister(MasterEvent.Update);
        isOpen = false;
        // ForceClose arrives here without passing the end of Update, so the fade is stopped here
        // too.
        transitionState = Fade.Off;
        hudManager.RefreshAutoButtons();
    }

    /// <summary>
    /// Carries out at most one action per pass, the first that matches: left wins over right, and
    /// sideways over up and down. The result tells whether a key matched, not whether its action
    /// succeeded, so a refused Close still returns true.
    /// </summary>
    private bool HandleKeys()
    {
        var input = inputController;
        if (input.backButton || input.openEquip)
            Close();
        else if (input.mainMenu)
            mainMenuManager.Open(false);
        else if (input.openMap)
            mapManager.OpenMap();
        else if (input.left || input.right)
            AttemptMoveFocus(input.left ? -1 : 1, 0);
        else if (input.up || input.down)
            AttemptMoveFocus(0, input.up ? 1 : -1);
        else
            return false;
        return true;
    }

    private void HoldScrapAll()
    {
        // Without an input mode there is no device to ask, so the hold is paused rather than
        // ended.
        if (!scrappingAll || inputController.inputMode == InputMode.none)
            return;

        bool held = inputController.inputMode switch
        {
            InputMode.gp => inputController.scrapAll,
            InputMode.km => Devices.Mouse.Left.IsDown,
            _ => Compatibility.TouchCount() > 0,
        };
        // Letting go early loses the progress; the next hold starts from 0.
        if (!held)
        {
            EndScrapAll();
            return;
        }

        // The fill grows with the time held: 0.3 of the 0.6 seconds fills half. The bag is
        // scrapped once the timer has passed the limit, and EndScrapAll then empties the fill in
        // the same pass.
        scrapAllTimer += MyTime.deltaTime;
        SetScrapAllState(scrapAllTimer / ScrapAllSeconds);
        if (scrapAllTimer <= ScrapAllSeconds)
            return;
        inputController.waitForNeutralButtons = true;
        gearManager.ScrapAll();
        EndScrapAll();
    }

    private void EndScrapAll()
    {
        (scrappingAll, scrapAllTimer) = (false, 0);
        SetScrapAllState(0);
    }

    /// <summary>
    /// Scales only the width, so p = 0.5 gives half the bar at full height.
    /// </summary>
    private void SetScrapAllState(float p) => Screen.scrappAllFill.Size = EquipLayout.ScrapAllFill * new Vector2(p, 1);
}
