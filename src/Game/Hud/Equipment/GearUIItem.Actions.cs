/*
 * Turns presses, keys and tooltip buttons on an icon into actions on its item. Pointer presses and
 * the confirm key meet in Tap, which acts at once or, by touch, only selects the icon; the
 * tooltip's buttons then lead to Press, a scrap hold or a reroll. CheckInputs advances the scrap
 * hold, whose state is static and so shared between icons. Actions that move or remove an item end
 * with SelectFromMemory, so that a gamepad's cursor lands on what is there now.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Equipment;

// Wearing, scrapping, rerolling and activating the item.
public sealed partial class GearUIItem : IPointerDown, IPointerEnter, IPointerExit
{
    /// <summary>In magic dice.</summary>
    public const float GearRerollCost = 0.25f;

    private const int PressButton = 1;
    private const int ScrapButton = 2;
    private const int RerollButton = 3;

    // There is one scrap hold for all icons.
    private static bool selling;
    private static float sellingTimer;

    /// <summary>The hold has scrapped an item, and must be let go before it scraps another.</summary>
    private static bool waitingForSellUp;

    /// <summary>
    /// With fast selling the limit is 0, so the first pass of HoldScrap scraps at once and never
    /// reaches its division by the limit.
    /// </summary>
    private static float KeyScrapSeconds => OptionsManager.fastGearSell ? 0 : 0.25f;

    private static float TouchScrapSeconds => OptionsManager.fastGearSell ? 0.25f : 0.75f;

    private bool RerollAvailable =>
        !Item.nuked && miscValues.magicDice >= GearRerollCost && ID.CoreDiceGear.CorePurchased();

    /// <summary>
    /// Needs an effect with at least two mods. Only Activate reads it, for sigils.
    /// </summary>
    private ModComponent Reward => Item.gameEffectDesc.mods[1];

    public void OnPointerDown(PointerEvent pointer) => Tap();

    /// <summary>
    /// An empty placeholder has no gear and is not pointed at.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (gear is not null && !Compatibility.mobileUI)
            hudManager.PointAt(this);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (gear is not null && !Compatibility.mobileUI)
            hudManager.PointAway(this);
    }

    public override void CheckInputs()
    {
        // Sigils can only be confirmed, never scrapped or rerolled by key, and gear that is nuked
        // takes no input here.
        if (Item.IsSigil)
        {
            if (Item.empoweredSigil && inputController.confirm)
                Confirm();
        }
        else if (!Item.nuked)
        {
            CheckGearInputs();
        }
    }

    public override void OnTooltipButton(int button)
    {
        inputController.UIElementPressed();
        switch (button)
        {
            case PressButton:
                Press();
                break;
            case ScrapButton:
                BeginTouchScrap();
                break;
            case RerollButton:
                AttemptReroll();
                break;
        }
    }

    /// <summary>Wears or takes off gear, or spends a sigil whose quest is done.</summary>
    public void Press()
    {
        if (gear is null || MobFinalBoss.anyNuked || (gear.IsSigil && !gear.empoweredSigilComplete))
            return;

        inputController.waitForNeutralButtons = true;
        audioManager.RequestUI(audioDB.equipGear, 1);
        // The mouse keeps its selection because the pointer still rests on the icon. For a
        // gamepad, SelectFromMemory below selects again after the item has moved.
        if (inputController.inputMode != InputMode.km)
            hudManager.DeSelect();

        if (gear.IsSigil)
            Activate();
        else if (gear.equipped)
            TakeOff();
        else
            Wear();
        equipUIManager.SelectFromMemory();
    }

    private void Tap()
    {
        inputController.UIElementPressed();
        // By touch a tap only selects, and wearing the item takes a second step through the
        // tooltip's button.
        if (!ByTouch)
        {
            Press();
            return;
        }

        // The tap sweeps every tooltip away, so an icon that is selected already must be selected anew.
        hudManager.DeSelect();
        hudManager.SelectItem(this);
    }

    private void Confirm()
    {
        inputController.waitForNeutralButtons = true;
        Tap();
    }

    private void Activate()
    {
        // The reward is read through the item, so it is activated before the item is destroyed.
        Reward.modDef.Activate(Reward.level);
        Item.Destroy();
    }

    private void TakeOff()
    {
        // The room is checked first, so with a full bag the item stays worn and only a message
        // appears.
        if (!gearManager.HasRoomFor(Item.slot))
        {
            ToastManager.Toast(() => S.s("The Gear Bag cannot hold more of this type!"));
            return;
        }
        Item.Unequip(-1, save: true, refresh: true, forceAllow: false);
        highlighter.Node.Active = false;
    }

    private void Wear()
    {
        // Read before Equip, which changes what is worn in the slot.
        var otherItem = Item.equippedInSlot;
        CloseTooltips();
        Item.Equip();
        achievementManager.AchieveNoEquipmentRun = false;

        // The old item now lies under the pointer.
        if (otherItem is not null && inputController.inputMode == InputMode.km)
            hudManager.SelectItem(otherItem.uiItem);
    }

    private void CheckGearInputs()
    {
        // Scrapping comes before confirming, and confirming before rerolling, if several are
        // pressed together.
        if (inputController.scrapButton)
        {
            HoldScrap(KeyScrapSeconds);
        }
        else if (inputController.confirm)
        {
            Confirm();
        }
        else if (inputController.rerollButton)
        {
            inputController.waitForNeutralButtons = true;
            AttemptReroll();
        }
        else if (!ByTouch || Compatibility.TouchCount() == 0)
        {
            // Nothing is held any more, so the hold ends, the tint goes and the next scrap is
            // allowed.
            waitingForSellUp = selling = false;
            icon.Color = Color.White;
        }
        else if (selling)
        {
            HoldScrap(TouchScrapSeconds);
        }
    }

    private void AttemptReroll()
    {
        if (!RerollAvailable)
            return;

        miscValues.rerolledThisRun++;
        miscValues.magicDice -= GearRerollCost;
        Item.Reroll(0);
        equipUIManager.RefreshBonusSummary();
        // Shows the new effect in the tooltip.
        Select();
    }

    /// <summary>
    /// Starts the hold that CheckGearInputs continues while the finger stays down. For worn gear
    /// selling becomes false, so no hold begins.
    /// </summary>
    private void BeginTouchScrap()
    {
        inputController.closeTooltips = false;
        if (waitingForSellUp)
            return;
        (selling, sellingTimer) = (!Item.equipped, 0);
        inputController.ConsumeAllInputs();
    }

    private void HoldScrap(float seconds)
    {
        if (waitingForSellUp)
            return;
        inputController.ConsumeAllInputs();
        if (Item.equipped)
            return;

        // A fresh hold starts from 0 and a running one adds this frame. With a limit of 0.75
        // seconds, 0.25 held gives a tint of one third.
        sellingTimer = (selling ? sellingTimer : 0) + MyTime.deltaTime;
        selling = true;
        if (sellingTimer >= seconds)
            DoScrap();
        else
            SetScrapVisuals(sellingTimer / seconds);
    }

    /// <summary>
    /// Fades green and blue together: 0 leaves the icon white, 0.5 gives (1, 0.5, 0.5) and 1 would
    /// be pure red.
    /// </summary>
    private void SetScrapVisuals(float p) => icon.Color = new(1, 1 - p, 1 - p, 1);

    private void DoScrap()
    {
        // Set before SelectFromMemory, which can put another icon under the cursor while the
        // button is still down. That icon sees the shared flag in HoldScrap and is spared.
        waitingForSellUp = inputController.waitForNeutralButtons = true;
        audioManager.RequestUI(audioDB.scrapGear, 1);
        Item.Scrap();
        equipUIManager.SelectFromMemory();
    }
}
